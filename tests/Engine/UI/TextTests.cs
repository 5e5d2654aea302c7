/*
 * Checks how a label breaks, shrinks and reports its text, with the line widths taken from the
 * label's own PreferredWidth so that those cases do not depend on the font's measurements.
 */
namespace Yardbird.Tests.Engine;

public class TextTests
{
    [Fact]
    public void LinesBreakBetweenWordsAndAroundChinesePunctuation() =>
        Fresh.Run(() =>
        {
            (string Text, string WidestLine, string[] Lines)[] cases =
            [
                ("lunch is served", "lunch is s", ["lunch is", "served"]),
                ("one\n\ntwo", "one two", ["one", "", "two"]),
                ("0000000", "000", ["000", "000", "0"]),
                ("开饭了，快来", "开饭了", ["开饭", "了，快", "来"]),
                ("<color=#ff0000>a <size=36>b</size></color> <3", "a b <3", ["a b <3"]),
            ];
            foreach (var (text, widest, lines) in cases)
            {
                // The right-hand side is read before anything is assigned, so the width is that of
                // the widest line and not of the text under test. A MinScale of 1 rules out
                // shrinking. With room for 开饭了, the 了 still moves down, so that the comma does not
                // open a line.
                var label = LabelOf(widest, 0, 1000);
                (label.Rectangle.Width, label.Text, label.MinScale) = (label.PreferredWidth, text, 1);
                Assert.Equal(lines, label.Fitted.Lines);
            }
        });

    [Fact]
    public void TextShrinksBeforeItOverflowsAndNamesWhatItCannotDraw() =>
        Fresh.Run(() =>
        {
            var label = LabelOf("Mariculture", 0, 200);
            label.Rectangle.Width = label.PreferredWidth * 0.8f;
            Assert.Equal(["Mariculture"], label.Fitted.Lines);
            Assert.InRange(label.FittedFontSize, 27, 29);
            Assert.False(label.Overflows);

            label.Rectangle.Size = new(60, 40);
            Assert.True(label.Overflows);

            // Only the last character may be reported; the wide space, the bullet, the
            // multiplication sign and the Chinese comma must be drawable.
            label.Text = "\u3000● 2 × 3、\U000F0123";
            Assert.Equal("\U000F0123", label.MissingGlyphs);
        });

    private static Label LabelOf(string text, float width, float height)
    {
        var label = new SceneObject().Add(new Label { Text = text });
        label.Rectangle.Size = new(width, height);
        return label;
    }
}
