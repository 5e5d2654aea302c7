namespace Yardbird.Engine.Graphics;

/// <summary>One line of outlined text, centred in its object's x-y plane.</summary>
public sealed class TextRenderer : QuadRenderer
{
    private Picture? _picture;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, _picture) = (value, null);
        }
    } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Of the line, in the object's units.</summary>
    public float Height { get; set; } = 1;

    public override Bounds LocalBounds => Bounds.Around(default, new(Size, 0));

    private Picture Picture => _picture ??= Picture.OfText(Text);
    private Vector2 Size => new(Height * Picture.Aspect, Height);

    public override void AddQuads(List<Quad> quads, Vector3 right, Vector3 up) => quads.Add(Upright(Picture, Size, Color));
}
