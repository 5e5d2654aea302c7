/*
 * Keeps a picture of the current text and hands it out as one upright quad, whose width follows
 * from Height and the picture's aspect.
 */
namespace Yardbird.Engine.Graphics;

/// <summary>A line of outlined text standing in the world.</summary>
public sealed class TextRenderer : QuadRenderer
{
    private Picture? _picture;

    public string Text
    {
        get;
        set
        {
            // Only a changed text gets a new picture; empty text has none, so it draws nothing and
            // its width is 0.
            if (value != field)
                _picture = value is "" ? null : Picture.OfText(value);
            field = value;
        }
    } = "";

    public float Height { get; set; } = 1;
    public Color Color { get; set; } = Color.White;

    public override Bounds LocalBounds => new(new(-Size / 2, 0), new(Size / 2, 0));

    private Vector2 Size => new(Height * (_picture?.Aspect ?? 0), Height);

    public override void AddQuads(List<Quad> quads, Vector3 right, Vector3 up)
    {
        if (_picture is not null)
            quads.Add(Upright(_picture, Size, Color));
    }
}
