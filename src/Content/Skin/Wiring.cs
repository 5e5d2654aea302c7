using Yardbird.Framework;
using Yardbird.UI;

namespace Yardbird.Content;

/// <summary>Gives a node of the skin one of the game's own components.</summary>
public static class Wiring
{
    /// <summary>Makes a text show the language table's entry of that number, whatever is written to it.</summary>
    public static SceneObject Says(this SceneObject node, int textNumber)
    {
        var plain = node.Require<Label>();
        plain.DestroyNow();
        return node.With(
            new LocalizationText
            {
                KeyString = $"IDS_COMMON_{textNumber}",
                Color = plain.Color,
                TakesRays = plain.TakesRays,
                FontSize = plain.FontSize,
                MinScale = plain.MinScale,
                Weight = plain.Weight,
                Alignment = plain.Alignment,
                Wraps = plain.Wraps,
                LineSpacing = plain.LineSpacing,
                OutlineColor = plain.OutlineColor,
                OutlineWidth = plain.OutlineWidth,
                ShadowDepth = plain.ShadowDepth,
            }
        );
    }

    /// <summary>Lets a button repeat, and pulse, while it is held.</summary>
    public static SceneObject Holdable(this SceneObject button) =>
        button.With(new PointerEventListener()).With(new ButtonScale { IsRepeating = true, pressed = new(0.93f) });
}
