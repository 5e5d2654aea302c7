using Yardbird.Engine.UI;

namespace Yardbird.Engine.Graphics;

/// <summary>Draws a sprite in its object's x-y plane.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds LocalBounds => Bounds.Around(default, new(Size, 0));

    public override void AddQuads(List<Quad> quads, Vector3 right, Vector3 up)
    {
        if (Sprite is not null)
            quads.Add(Upright(Picture.Of(Sprite), Size, Color));
    }
}
