/*
 * Builds the loading window as one tree under a full background picture, with empty labels for the
 * step and the tip, to be filled in while loading runs.
 */
namespace Yardbird.Content.Screens;

/// <summary>The game's name over its bird on the prison wall, with the progress bar in the sea below.</summary>
internal static class LoadingScreen
{
    /// <summary>
    /// The slider starts at 0 to agree with its "0%" label. The bar covers 156 to 224 from the
    /// bottom, so the label at 236 clears it by 12 and the tips, ending at 140, by 16.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Blocker(
            "LoadingView",
            Skin.Node(
                    "bg#rawimg",
                    Skin.Caption("name", "YARDBIRD")
                        .FontSize(168)
                        .Tint(Skin.Gold)
                        .Wide(30)
                        .Height(230)
                        .Top(190)
                        .Tilted(3),
                    Skin.Caption("motto").FontSize(46).Says(30050).Wide(120).Height(64).Top(420).Tilted(3),
                    Skin.Caption("desc#text").Bottom(236),
                    Skin.Bar("progress#sld", Hue.Gold, Skin.Caption("ProgressLabe#text", "0%").Fill(0, 0, 0, 2))
                        .Size(820, 68)
                        .Bottom(156)
                        .Set<Slider>(bar => bar.Value = 0),
                    Skin.Body("tips#text").FontSize(34).Tint(Color.White).Wide(110).Height(96).Bottom(44)
                )
                .With(new RawImage { Texture = Sprite.Load("ui/textures/common/loading") })
        );
}
