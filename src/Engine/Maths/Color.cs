/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so blending and
 * multiplying treat alpha like the other channels. The arithmetic does not clamp, so results can
 * leave the range from 0 to 1.
 */
using System.Globalization;

namespace Yardbird.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        var isHex = uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value);
        // With eight digits the lowest byte is alpha: 11223380 splits into 112233 and 128 / 255.
        // The colour is filled in even for bad text, so callers must go by the returned value.
        color = digits.Length == 8 ? Hex(value >> 8, (value & 255) / 255f) : Hex(value);
        return isHex && digits.Length is 6 or 8;
    }

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float share) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), share));

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves the transparency as it was.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);
}
