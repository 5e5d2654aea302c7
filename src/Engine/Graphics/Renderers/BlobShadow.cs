namespace Yardbird.Engine.Graphics;

/// <summary>A soft dark patch at the feet of something that moves.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>Across (x) and along (z) its object.</summary>
    public Vector2 Size { get; set; } = new(2.4f);

    public override Bounds LocalBounds => Bounds.Around(default, new(Size.X, 0, Size.Y));
}
