/*
 * Converts to and from Color, clamping each channel before rounding it, so 1.2 packs as 255 and
 * 0.5 as 128.
 */
namespace Yardbird.Engine;

/// <summary>A colour in four bytes.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(ByteColor c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static explicit operator ByteColor(Color c) => new(Pack(c.R), Pack(c.G), Pack(c.B), Pack(c.A));

    private static byte Pack(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
