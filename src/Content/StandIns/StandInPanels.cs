using Yardbird.Content.Screens.Rewards;
using Yardbird.Content.Startup;
using Yardbird.Engine.Services;
using Yardbird.Models;
using Yardbird.Services;

namespace Yardbird.Content.StandIns;

/// <summary>What the player sees in place of an advert or a store's own window.</summary>
public static class StandInPanels
{
    /// <summary>For a host with a player in front of it. Without these the stand-ins answer as they were scripted to.</summary>
    public static void Install()
    {
        (Host.Adverts as AdvertStandIn)?.Presenter = ShowAdvert;
        (Host.Store as StoreStandIn)?.Presenter = AskToBuy;
    }

    private static void ShowAdvert(Action<bool> answer)
    {
        // The panel accepts only its first answer, so a skip and the end of the film cannot both
        // reach the caller.
        var panel = new StandInPanel(answer);
        var burst = Skin.Sunburst("burst").Size(1500).Y(260);
        var bird = Skin.Icon("bird", Logo.Bird, 520);
        var bar = Skin.Bar("time", Hue.Gold).Size(720, 56).Y(-420);
        panel.Show(
            "AdvertStandIn",
            Skin.Wash("sky", Color.Hex(0x17265c)).Fill().Blocking(),
            burst,
            Skin.Ribbon("ribbon", Skin.Title("title").Says(34000)).Y(680),
            bird,
            Skin.Card("card", Skin.Body("text").Says(34001).FontSize(42).Fill(48, 24, 48, 36)).Size(900, 260).Y(-200),
            bar,
            panel
                .Answering(false, Skin.TextButton("skip", Hue.Blue, Skin.Caption("text").Says(34002)))
                .Size(560, 124)
                .Y(-600),
            new SceneObject("film").With(Film())
        );

        // Called while the arguments of Show are put together, after the bar, bird and burst that
        // Pose moves have been made. The film is a child of the panel's root and goes when the
        // root is destroyed.
        VideoPlayer Film()
        {
            var film = new VideoPlayer(AdvertStandIn.VideoLength, Pose);
            film.Ended += () => panel.Answer(true);
            // Sets the first frame at once, so the pieces do not show in their unposed places
            // before the player's first step.
            Pose(0);
            return film;
        }

        void Pose(float seconds)
        {
            // Runs from 0 to 1 over the length of the film, so the bar is full just as the answer
            // is given.
            bar.Require<Slider>().Value = seconds / AdvertStandIn.VideoLength;
            // The absolute sine makes the bird bounce between 240 and 300, landing about every
            // 0.52 seconds, as the sine crosses zero each time seconds * 6 grows by pi.
            bird.Y(240 + 60 * MathF.Abs(MathF.Sin(seconds * 6))).Tilted(8 * MathF.Cos(seconds * 6));
            burst.Tilted(seconds * 14);
        }
    }

    private static void AskToBuy(Product product, Action<bool> answer)
    {
        var panel = new StandInPanel(answer);
        // Looked up before the panel is shown. An unknown product still gets a picture and a name,
        // so the dialog opens for it as well.
        var (picture, name) = Describe(product.Id);
        panel.Show(
            "StoreStandIn",
            Skin.Dimmer(
                "dimmer",
                Skin.Dialog(
                        "bg",
                        Skin.Title("title").Says(34010),
                        Skin.Sunburst("glow").Size(420).Top(95),
                        Skin.Icon("picture", picture, 260).Top(175),
                        Skin.Heading("product", name).FontSize(52).Size(780, 70).Top(450),
                        Skin.Body("text").Says(34011).Size(760, 110).Top(545),
                        panel
                            .Answering(false, Skin.TextButton("cancel", Hue.Red, Skin.Caption("text").Says(34012)))
                            .Size(370, 124)
                            .Left(56)
                            .Bottom(60),
                        panel
                            .Answering(true, Skin.TextButton("confirm", Hue.Green, Skin.Caption("text").Says(34013)))
                            .Size(370, 124)
                            .Right(56)
                            .Bottom(60)
                    )
                    .Size(880, 890)
            )
        );
    }

    /// <summary>What the player would get: a diamond pack by its own picture and count.</summary>
    private static (string? Picture, string Name) Describe(string productId)
    {
        // The id dollars_12 leads to shop row 12. An id without the prefix, or with something
        // other than a whole number after it, gives null and is left to the cases below.
        var pack =
            productId.StartsWith("dollars_") && int.TryParse(productId["dollars_".Length..], out var number)
                ? StaticData.GetData<std_shop_data>(ConfigType.std_shop, number)
                : null;
        // The fixed products are tried first. A pack counts only if its icon row exists too;
        // otherwise it ends in the last case, with the plain diamond and a general name. The count
        // is grouped by thousands in the current culture's way.
        return productId switch
        {
            ProductDefine.productKey_warden_1 => (RewardPieces.Warden, Text(34015)),
            ProductDefine.productKey_gate_1 => (RewardPieces.Gift, Text(34016)),
            ProductDefine.productKey_welfare_1 => (RewardPieces.Fund, Text(34017)),
            _ when pack is not null
                    && StaticData.GetData<std_sprite_data>(ConfigType.std_sprite, pack.IconId) is { } icon => (
                $"{icon.ResPath}/{icon.SpriteName}",
                string.Format(Text(34018), $"{pack.ShopNum:N0}")
            ),
            _ => (Icons.Diamond, Text(34014)),
        };

        static string Text(int number) => Localization.Get($"IDS_COMMON_{number}");
    }
}
