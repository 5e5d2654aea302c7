namespace Yardbird.Engine.UI;

/// <summary>Something painted in a rectangle, which the pointer can hit.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When false, the pointer passes through.</summary>
    public bool TakesRays { get; set; } = true;
}
