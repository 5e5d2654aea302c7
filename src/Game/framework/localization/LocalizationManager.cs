namespace Yardbird.Framework;

/// <summary>Carries the news of a language switch.</summary>
public static class LocalizationManager
{
    public static List<Action> OnLocalize { get; } = [];

    /// <summary>Gives a new label the look that an author starts from.</summary>
    public static void InitValue(LocalizationText text)
    {
        text.Color = new ByteColor(50, 50, 50);
        text.Rectangle.SizeDelta = new(160, 30);
        text.Owner.Layer = LayerDefine.UI;
    }
}
