using Yardbird.Content.Modelling;

namespace Yardbird.Content.Screens.Rewards;

/// <summary>What the reward and offer screens have in common.</summary>
internal static class RewardPieces
{
    public const string PriceTag = "features/price-tag";
    public const string Spinner = "rewards/spinner";
    public const string Crown = "rewards/crown";
    public const string Hourglass = "rewards/hourglass";
    public const string Doubled = "rewards/double";
    public const string Warden = "hud/warden";
    public const string Gift = "hud/gift";
    public const string Fund = "hud/fund";

    /// <summary>A title and the red cross. These screens play no click for closing: some of them pay as they close.</summary>
    public static SceneObject Header(string name, int title) =>
        Skin.Node(name, Skin.Title("title").Says(title), Skin.CloseButton());

    /// <summary>A cream sheet of a given height with a title and the red cross, under "Bg".</summary>
    public static SceneObject Sheet(string root, int title, float height, params ReadOnlySpan<SceneObject> info) =>
        Skin.Dimmer(
            root,
            Skin.Dialog("Bg", Header("topLayer", title), Skin.Node("info", info).Fill(40, 150, 40, 40))
                .Size(980, height)
                .Y(-90)
        );

    /// <summary>Buys a store product for the price that the screen writes, beside a price tag.</summary>
    public static SceneObject StoreButton(string name, string price, float width = 420) =>
        Skin.IconButton(name, Hue.Green, Skin.Icon("currency", PriceTag), Skin.Caption(price).FontSize(48))
            .Size(width, 132);

    /// <summary>Stands where a store button stood once the product is bought.</summary>
    public static SceneObject Bought(string name, int word) =>
        Skin.Hollow(
                name,
                Skin.Icon("icon", Icons.Tick, 84).Left(26).Y(2),
                Skin.Caption("word").Tint(Skin.Gold).FontSize(48).Says(word).Wide(120, 24)
            )
            .Size(420, 124)
            .Hidden()
            .Set<Image>(image => image.TakesRays = false);

    /// <summary>A line of an offer's contents: an icon and what it gives.</summary>
    public static SceneObject Perk(string name, string icon, int word) =>
        Skin.Hollow(
                name,
                Skin.Icon("icon", icon, 84).Left(22),
                Skin.Heading("word").FontSize(38).Says(word).Align(Alignment.Left).Wide(126, 20).Height(56)
            )
            .Wide()
            .Height(112);

    /// <summary>Golden rays behind a prize; the screens turn them.</summary>
    public static SceneObject Glow(string name, float size) =>
        Skin.Sunburst(name).Size(size).Tint(new Color(1, 0.85f, 0.35f, 0.75f));

    /// <summary>Sparks thrown up around a prize for a moment.</summary>
    public static SceneObject Celebration() =>
        new SceneObject("celebration").Emitting(
            Sprays.Twinkles with
            {
                Count = 14,
                Area = new(420, 300, 0),
                Speed = 0,
                Size = (30, 60),
                Colors = [Color.White, Palette.Gold],
                Glows = false,
            }
        );
}
