namespace Yardbird.Content;

// Texts are centred in a box one line high, and shrink to fit it.
public static partial class Skin
{
    /// <summary>The name of a window or dialog, placed in its header.</summary>
    public static SceneObject Title(string name, string text = "") =>
        Text(name, text, 58, FontWeight.Heavy).Outlined().OneLine().Wide(140).Height(96).Top(18);

    /// <summary>The name of a card or row, in ink.</summary>
    public static SceneObject Heading(string name, string text = "") =>
        Text(name, text, 42, FontWeight.Heavy).OneLine();

    /// <summary>Running text, in ink.</summary>
    public static SceneObject Body(string name, string text = "") => Text(name, text, 36, FontWeight.Regular);

    /// <summary>The small print.</summary>
    public static SceneObject Note(string name, string text = "") =>
        Text(name, text, 30, FontWeight.Regular).Tint(Muted);

    /// <summary>A word or a number in white with an ink outline, for use on colour.</summary>
    public static SceneObject Caption(string name, string text = "") =>
        Text(name, text, 40, FontWeight.Heavy).Outlined().OneLine();

    private static SceneObject Text(string name, string text, float size, FontWeight weight) =>
        new SceneObject(name)
            .Wide()
            .Height(MathF.Ceiling(size * 1.3f))
            .With(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Weight = weight,
                    Color = Ink,
                }
            );
}
