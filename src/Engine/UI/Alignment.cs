namespace Yardbird.Engine.UI;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Alignments
{
    /// <summary>The place as fractions of the rectangle's size, from its bottom left corner.</summary>
    public static Vector2 Fraction(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
