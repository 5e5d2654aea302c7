/*
 * Builds the root of the tips view and two kinds of notice as node trees. Both notices go through
 * Notice, which puts an icon and the caller's texts on a card.
 */
namespace Yardbird.Content.Screens;

/// <summary>Short notices that pass over whatever is open, without taking the pointer.</summary>
internal static class TipBanner
{
    public static SceneObject Build() => Skin.Node("TipsView", Skin.Node("TipsRoot#go"));

    public static SceneObject GoodNews() =>
        Notice(
            "TipsFinishItem",
            Icons.Tick,
            Skin.Heading("desc#text").Wrapping().Align(Alignment.Left).Fill(160, 16, 32, 28)
        );

    public static SceneObject Warning() =>
        Notice(
            "TipsSwindlerItem",
            "hud/siren",
            Skin.Heading("title#text").Tint(Skin.Bad).Align(Alignment.Left).Wide(160, 32).Top(18),
            Skin.Body("desc#text").FontSize(32).Align(Alignment.Left).Fill(160, 70, 32, 26)
        );

    /// <summary>
    /// ClickThrough must come last: Card blocks the pointer, and only children already added are
    /// let through. The icon spans 30 to 138, so the callers' texts start at 160.
    /// </summary>
    private static SceneObject Notice(string name, string icon, params ReadOnlySpan<SceneObject> words) =>
        Skin.Node(name, Skin.Card("bg", words).With(Skin.Icon("icon", icon, 108).Left(30).Y(6)).Fill().ClickThrough())
            .Size(900, 184);
}
