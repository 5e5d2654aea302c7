using static Yardbird.Content.Screens.Rewards.RewardPieces;

namespace Yardbird.Content.Screens.Rewards;

/// <summary>A spinner that covers the game while an advert is fetched.</summary>
internal static class AdvertWait
{
    public static SceneObject Build() =>
        Skin.Dimmer(
            "LoadAdView",
            Skin.Card("card", Skin.Heading("word").FontSize(44).Says(36100).Wide(30).Height(64).Bottom(40))
                .Size(560, 330),
            Skin.Icon("Load#img", Spinner, 150).Y(50)
        );
}
