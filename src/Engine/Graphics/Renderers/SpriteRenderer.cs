/*
 * Hands out one upright quad with the sprite's shared picture, stretched to Size whatever its own
 * proportions, or none without a sprite.
 */
using Yardbird.Engine.UI;

namespace Yardbird.Engine.Graphics;

/// <summary>A sprite standing in the world.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public Sprite? Sprite { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A Size of (2, 1) reaches from (-1, -0.5, 0) to (1, 0.5, 0).
    /// </summary>
    public override Bounds LocalBounds => new(new(-Size / 2, 0), new(Size / 2, 0));

    public override void AddQuads(List<Quad> quads, Vector3 right, Vector3 up)
    {
        if (Sprite is not null)
            quads.Add(Upright(Picture.OfSprite(Sprite), Size, Color));
    }
}
