namespace Yardbird.Engine.Graphics;

/// <summary>The light of a place. Vary <see cref="Noon"/> with <c>with</c>.</summary>
public sealed record Daylight
{
    public static Daylight Noon { get; } = new();

    /// <summary>What level ground in full sun is multiplied by: white shows the palette as it is.</summary>
    public Color Sun { get; init; } = new(1.02f, 1f, 0.96f);

    /// <summary>What level ground in shadow is multiplied by.</summary>
    public Color Shade { get; init; } = new(0.62f, 0.71f, 0.92f);

    /// <summary>Points from the ground to the sun.</summary>
    public Vector3 ToSun { get; init; } = new(-0.2f, 0.8f, -0.56f);

    /// <summary>Seen wherever nothing is drawn.</summary>
    public Color Backdrop { get; init; } = new(0.18f, 0.66f, 0.86f);
}
