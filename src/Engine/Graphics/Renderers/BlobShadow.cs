namespace Yardbird.Engine.Graphics;

/// <summary>A soft dark patch at the feet of something that moves.</summary>
public sealed class BlobShadow : Renderer
{
    private static readonly Picture Patch = Picture.OfPath("M16 50a34 34 0 1 0 68 0a34 34 0 1 0 -68 0Z", blur: 6);
    private static readonly Color Darkness = new(0.08f, 0.12f, 0.3f, 0.36f);

    /// <summary>Across (x) and along (z) its object.</summary>
    public Vector2 Size { get; set; } = new(2.4f);

    public override Bounds LocalBounds => Bounds.Around(default, new(Size.X, 0, Size.Y));

    /// <summary>Level, however its object leans.</summary>
    public Quad Quad
    {
        get
        {
            var toWorld = Owner.LocalToWorld;
            var across = new Vector3(toWorld.M11, 0, toWorld.M13);
            return new(
                Patch,
                toWorld.Translation,
                across * Size.X / 2,
                new Vector3(-across.Z, 0, across.X) * Size.Y / 2,
                Darkness
            );
        }
    }
}
