namespace Yardbird.Engine.UI;

/// <summary>
/// Widgets for developers, which exist only for the frame that asks for them and lie over everything else.
/// Their areas are measured from the top left of the screen.
/// </summary>
public static class DebugWidgets
{
    private const float ButtonTextSize = 28;
    private static readonly Color ButtonFace = new(0.1f, 0.1f, 0.1f, 0.8f);
    private static readonly Color ListFace = new(0, 0, 0, 0.7f);

    internal static List<Widget> Shown { get; } = [];

    public static void Label(Rect area, string text, float fontSize, Color color) =>
        Shown.Add(new(area, text, fontSize, color, Alignment.TopLeft));

    /// <summary>True on the frame in which the button is clicked.</summary>
    public static bool Button(Rect area, string text)
    {
        Shown.Add(new(area, text, ButtonTextSize, Color.White, Alignment.Center, ButtonFace));
        return Pointer.WasReleased && IsUnder(area, Pointer.Position);
    }

    /// <summary>Returns the value, which follows the mouse while its button is held in the area.</summary>
    public static float Slider(Rect area, float value, float min, float max)
    {
        if (Input.IsHeld(Key.MouseLeft) && IsUnder(area, Pointer.Position))
            value = float.Lerp(min, max, (Pointer.Position.X - area.Min.X) / area.Width);
        Shown.Add(
            new(
                area with
                {
                    Size = new(area.Width * (value - min) / (max - min), area.Height),
                },
                "",
                1,
                Color.White,
                Alignment.Center,
                Color.White
            )
        );
        Shown.Add(new(area, $"{value:0.00}", ButtonTextSize, Color.White, Alignment.Center, ListFace));
        return value;
    }

    /// <summary>Shows lines from the one numbered <paramref name="scroll"/> on, and returns where the wheel moved it.</summary>
    public static float List(Rect area, IReadOnlyList<string> lines, float scroll, float fontSize, Color color)
    {
        if (IsUnder(area, Pointer.Position))
            scroll -= Input.Wheel * 3;
        scroll = Math.Clamp(scroll, 0, Math.Max(0, lines.Count - 1));
        var text = string.Join('\n', lines.Skip((int)scroll).Take((int)(area.Height / fontSize)));
        Shown.Add(new(area, text, fontSize, color, Alignment.TopLeft, ListFace));
        return scroll;
    }

    internal static bool Covers(Vector2 screenPoint)
    {
        foreach (var widget in Shown)
            if (widget.Face is not null && IsUnder(widget.Area, screenPoint))
                return true;
        return false;
    }

    private static bool IsUnder(Rect area, Vector2 point) => area.Contains(point with { Y = Screen.Height - point.Y });

    internal readonly record struct Widget(
        Rect Area,
        string Text,
        float FontSize,
        Color Color,
        Alignment Alignment,
        Color? Face = null
    );
}
