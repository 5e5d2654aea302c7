namespace Yardbird.Desktop;

/// <summary>Where the 9:16 picture lies in a window: as large as fits, and centred. In pixels from the top left.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public static Viewport FitInto(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var across = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var down = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((width - across) / 2, (height - down) / 2, across, down);
    }

    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - X) / Width, 1 - (pixel.Y - Y) / Height) * Screen.Size;

    public Vector2 ToPixel(Vector2 screen) =>
        new(X + screen.X / Screen.Width * Width, Y + (1 - screen.Y / Screen.Height) * Height);
}
