namespace Yardbird.Engine.UI;

/// <summary>Hides whatever of its subtree lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Element
{
    /// <summary>How far beyond the rectangle things can still be seen.</summary>
    public Edges Overhang { get; set; }
}
