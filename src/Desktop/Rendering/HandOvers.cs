using Silk.NET.OpenGL;

namespace Yardbird.Desktop;

/// <summary>
/// The rasteriser's threads fill no pixels until they are handed what has been drawn. Handing it over every so many
/// triangles lets them fill the first part of a picture while the drawing thread works out the corners of the rest,
/// where otherwise they would wait for all of it. Each hand-over costs the threads a round of their own, which many
/// threads feel more than few: a couple of them a frame keep what a rasteriser with few threads gains, and cost one with
/// many next to nothing.
/// </summary>
internal struct HandOvers
{
    private const int Triangles = 25_000;

    private int _since;

    public void Count(GL gl, int drawn)
    {
        if ((_since += drawn) < Triangles)
            return;
        // Only queues the work: it neither waits nor changes what is drawn.
        gl.Flush();
        _since = 0;
    }
}
