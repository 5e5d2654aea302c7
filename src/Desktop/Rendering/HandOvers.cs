using Silk.NET.OpenGL;

namespace Yardbird.Desktop;

/// <summary>
/// The rasteriser's threads fill no pixels until they are handed what has been drawn. Handing it over every so many
/// triangles lets them fill the first part of a picture while the drawing thread works out the corners of the rest,
/// where otherwise they would wait for all of it. Each hand-over costs the threads a round of their own: every tile of
/// the target is put away and fetched again. So the larger the target, the more triangles go between hand-overs: a
/// smoothed frame holds four samples a pixel, and a world drawn at half the size a quarter of the pixels.
/// </summary>
internal struct HandOvers
{
    /// <summary>Samples of the target for each triangle between two hand-overs.</summary>
    private const int SamplesPerTriangle = 80;

    /// <summary>A round also keeps every thread waiting for the others, which many threads feel on a small target.</summary>
    private const int FewestTriangles = 4_000;

    private int _every;
    private int _since;

    /// <summary>Starts the counting for a target of so many samples.</summary>
    public void Begin(long samples) =>
        (_every, _since) = ((int)Math.Clamp(samples / SamplesPerTriangle, FewestTriangles, int.MaxValue), 0);

    public void Count(GL gl, int drawn)
    {
        if ((_since += drawn) < _every)
            return;
        // Only queues the work: it neither waits nor changes what is drawn.
        gl.Flush();
        _since = 0;
    }
}
