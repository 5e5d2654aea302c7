namespace Yardbird.Engine.Graphics;

/// <summary>A way of colouring a surface, or a camera's whole picture.</summary>
public sealed class Shader
{
    private Shader(string name) => Name = name;

    /// <summary>Solid, lit by the sun and shadowed.</summary>
    public static Shader Lit { get; } = new("Lit");

    /// <summary>Lit, with ripples that drift and surf along the shore.</summary>
    public static Shader Water { get; } = new("Water");

    /// <summary>Lit and see-through by its alpha.</summary>
    public static Shader Glass { get; } = new("Glass");

    /// <summary>Adds its colour to what lies behind, as a beam of light does.</summary>
    public static Shader Beam { get; } = new("Beam");

    /// <summary>Drains the colour from a picture.</summary>
    public static Shader Grey { get; } = new("Grey");

    public string Name { get; }

    public bool IsSeeThrough => this == Glass || this == Beam;

    public static Shader? Find(string name) =>
        Array.Find([Lit, Water, Glass, Beam, Grey], shader => shader.Name == name);
}
