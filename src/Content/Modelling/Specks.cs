/*
 * Draws the particle pictures once, as static fields, from SVG path strings around a centre of
 * (50, 50). Shapes go straight to Picture.OfPath, some with a blur, or through Outlined for a
 * shared border; round ones get their path from Circle.
 */
namespace Yardbird.Content.Modelling;

/// <summary>White shapes for particles to tint.</summary>
public static class Specks
{
    public static readonly Picture Dot = Picture.OfPath(Circle(46));
    public static readonly Picture Glow = Picture.OfPath(Circle(24), blur: 10);
    /// <summary>
    /// Both circles run the same way round, so the middle stays open only under an even-odd fill;
    /// the band is 7 wide.
    /// </summary>
    public static readonly Picture Ring = Picture.OfPath(Circle(47) + Circle(40));
    public static readonly Picture Square = Picture.OfPath("M10 24H90V76H10Z");
    public static readonly Picture Puff = Picture.OfPath(
        "M24 78A19 19 0 0 1 18 42A23 23 0 0 1 56 23A20 20 0 0 1 84 46A19 19 0 0 1 72 79A33 33 0 0 1 24 78Z",
        blur: 1
    );
    public static readonly Picture Sparkle = Picture.OfPath("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z");
    public static readonly Picture Drop = Picture.OfPath("M50 4Q80 48 80 66A30 30 0 0 1 20 66Q20 48 50 4Z");
    public static readonly Picture Leaf = Picture.OfPath("M8 92Q4 12 92 8Q96 88 8 92Z");
    public static readonly Picture Star = Outlined("M50 9L63 36L92 40L71 61L76 90L50 76L24 90L29 61L8 40L37 36Z");
    /// <summary>
    /// Each lobe's ends lie about 44.2 apart, more than twice 21, so SVG enlarges the arc to a half
    /// circle.
    /// </summary>
    public static readonly Picture Heart = Outlined("M50 90L15 52A21 21 0 0 1 50 25A21 21 0 0 1 85 52Z");
    public static readonly Picture Plus = Outlined("M37 10H63V37H90V63H63V90H37V63H10V37H37Z");
    public static readonly Picture Arrow = Outlined("M50 8L88 50H66V92H34V50H12Z");
    public static readonly Picture Bolt = Outlined("M62 7L20 56H45L37 93L81 40H54Z");
    public static readonly Picture Snore = Outlined("M18 12H82V30L46 69H84V88H16V70L52 31H18Z");
    public static readonly Picture Tune = Outlined("M48 8Q80 16 84 44Q72 32 60 32V72A20 18 0 1 1 48 56Z");

    /// <summary>
    /// Paths given here keep their coordinates within 7 to 93, which leaves room for the border of
    /// 5.
    /// </summary>
    private static Picture Outlined(string path) => Picture.OfPath(path, outline: 5);

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing. For 46 it runs
    /// from x = 4 to 96 and back.
    /// </summary>
    private static string Circle(int r) => $"M{50 - r} 50a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";
}
