/*
 * Turns marked-up text into a flat list of letters whose glyph, size and colour are settled. Read
 * walks the text once; a tag at the current place changes one of two stacks, and the tops of those
 * stacks style the letters that follow. TextBlock then works from the list alone.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Yardbird.Engine.UI;

/// <summary>One character with the size and colour that its tags give it. Without a colour it has the label's.</summary>
internal readonly record struct Letter(Rune Character, Glyph Glyph, float Size, Color? Color)
{
    public float Width => Glyph.Advance * Size;
    public bool IsSpace => Character.Value == ' ';
}

/// <summary>Reads colour and size tags. Anything else between angle brackets is ordinary text.</summary>
internal static partial class RichText
{
    public static List<Letter> Read(string text, float fontSize, FontWeight weight)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        for (var i = 0; i < text.Length; )
        {
            if (text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                if (Color.TryParse(tag.Groups["color"].ValueSpan, out var color))
                    colors.Push(color);
                else if (tag.Groups["size"].Success)
                    sizes.Push(float.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture));
                else if (tag.Value == "</color>")
                    colors.TryPop(out _);
                else
                    sizes.TryPop(out _);
                i += tag.Length;
                continue;
            }
            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out var length);
            i += length;
            // A tag's size replaces the label's: at font size 36, a letter inside size=20 gets 20,
            // and after the closing tag 36 returns.
            var size = sizes.TryPeek(out var tagged) ? tagged : fontSize;
            letters.Add(
                new(character, Typefaces.GlyphOf(character, weight), size, colors.TryPeek(out var tint) ? tint : null)
            );
        }
        return letters;
    }

    /// <summary>
    /// \G ties the match to the index passed in, so a tag further along is not taken early.
    /// </summary>
    [GeneratedRegex(@"\G<(color=#(?<color>[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)|size=(?<size>[0-9]{1,3})|/color|/size)>")]
    private static partial Regex Tag();
}
