/*
 * Registers three effects for each of two rewards, notes and diamonds: a burst, a flying pile and
 * an arrival flash. The sprays are variations on one shared set of sparks, recoloured for the
 * reward. Layer puts each effect on a canvas of its own, high in the sorting order. The burst and
 * the arrival end by themselves, while the pile loops until it is stopped.
 */
using static Yardbird.Framework.ResPathDefine.EffectPath;

namespace Yardbird.Content.Effects;

/// <summary>A claimed reward bursts over the screen, flies to the currency bar as a pile, and lands with a flash.</summary>
internal static class RewardFlights
{
    /// <summary>
    /// Sorting order of the effect's own canvas; it draws over canvases whose order is lower.
    /// </summary>
    private const int OverAllScreens = 10_000;

    /// <summary>
    /// The common base for the sprays. Users copy it using a with expression, so a change here
    /// reaches every value they don't override.
    /// </summary>
    private static readonly Particles Sparks = new(Specks.Sparkle, 14)
    {
        Life = (0.4f, 0.7f),
        Flat = true,
        Spread = 180,
        Speed = (500, 1100),
        Drag = 5,
        Size = (36, 70),
        Growth = 0.3f,
        Fade = (0, 0.4f),
    };

    public static void Register()
    {
        Register(Icons.Notes, Skin.Money, getBigMoneyUIEffect, getBigMoneyFlyUIEffect, getBigMoneyArriveUIEffect);
        Register(Icons.Diamond, Skin.Gem, getDiamondsUIEffect, getDiamondsFlyUIEffect, getDiamondsArriveUIEffect);
    }

    private static void Register(string icon, Color glint, string burst, string flyer, string arrival)
    {
        // This copy carries the reward's colours and is shared by the burst and the arrival, which
        // differ in speed and ring size. The functions below capture it.
        var sparks = Sparks with { Colors = [glint, Color.White, Skin.Gold] };
        Templates.Register(
            burst,
            () => Layer("burst", Shower(icon), Ring(glint, 160), sparks with { Speed = (900, 2000) })
        );
        Templates.Register(flyer, () => Pile(icon, glint));
        Templates.Register(arrival, () => Layer("arrival", Ring(glint, 60), sparks with { Speed = (300, 700) }));
    }

    /// <summary>
    /// Starts from the uncoloured base, so the icons aren't given the glint colours. The downward
    /// pull makes them arc and fall.
    /// </summary>
    private static Particles Shower(string icon) =>
        Sparks with
        {
            Picture = ScreenEffects.PictureOf(icon),
            Count = 18,
            Life = (0.7f, 0.95f),
            Speed = (700, 1900),
            Pull = new(0, -700, 0),
            Size = (80, 125),
            Growth = 0.8f,
            Angle = (-40, 40),
            Spin = (-160, 160),
            Fade = (0.05f, 0.3f),
        };

    private static Particles Ring(Color color, float size) =>
        new(Specks.Ring, 1)
        {
            Life = 0.45f,
            Size = size,
            Growth = 4.5f,
            Colors = [color],
            Fade = (0, 0.8f),
        };

    /// <summary>It loops, so that it lasts until the flight stops it.</summary>
    private static SceneObject Pile(string icon, Color glint) =>
        Layer("flyer", Sparks with { Loops = true, Count = 8, Speed = (200, 500), Colors = [glint, Color.White] })
            .With(
                Skin.Icon("left", icon, 100).At(-46, -34).Tilted(18),
                Skin.Icon("right", icon, 100).At(48, -40).Tilted(-16),
                Skin.Icon("top", icon, 136)
            )
            .Animated(Clip.Loop("jostle", 0.4f).Bob("left", y: 10).Bob("right", y: 10, lag: 0.5f).Swing("top", z: 8));

    /// <summary>
    /// Without OverridesSorting the canvas would keep its parent's order and the number would have
    /// no effect.
    /// </summary>
    private static SceneObject Layer(string name, params Particles[] sprays) =>
        new SceneObject(name)
            .With(new Canvas { OverridesSorting = true, SortingOrder = OverAllScreens })
            .Emitting(sprays);
}
