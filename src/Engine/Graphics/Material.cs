namespace Yardbird.Engine.Graphics;

/// <summary>A shader and a tint. Materials never change: to recolour a renderer, give it a copy made with <c>with</c>.</summary>
public sealed record Material(Shader Shader)
{
    public static Material Default { get; } = new(Shader.Lit);

    public Color Color { get; init; } = Color.White;
}
