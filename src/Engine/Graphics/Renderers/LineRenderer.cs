/*
 * Turns each pair of neighbouring points into one quad that lies along the segment and spreads its
 * width across the view; fewer than two points draw nothing.
 */
namespace Yardbird.Engine.Graphics;

/// <summary>Draws a line through points in the world.</summary>
public sealed class LineRenderer : QuadRenderer
{
    public IReadOnlyList<Vector3> Points { get; set; } = [];
    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Points are in the world, so their box is taken back to local space, which Bounds then
    /// undoes.
    /// </summary>
    public override Bounds LocalBounds =>
        Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal)
            ? Bounds.Of(Points).Grown(Width).Transformed(toLocal)
            : default;

    public override void AddQuads(List<Quad> quads, Vector3 right, Vector3 up)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var half = (Points[i] - Points[i - 1]) / 2;
            var across = up * Vector3.Dot(half, right) - right * Vector3.Dot(half, up);
            // Zero for a repeated point or a segment seen end on, which Normalize would turn into
            // NaN.
            if (across != Vector3.Zero)
                quads.Add(new(Picture.Solid, Points[i] - half, half, Vector3.Normalize(across) * Width / 2, Color));
        }
    }
}
