/*
 * Registers the effects drawn on the interface: seven emotion faces, small shines and signals, the
 * guide's arrow and the curtain that covers a change of city. It also starts the registration of
 * the reward flights, which in turn borrow PictureOf from here. Each template is a function that
 * puts together icons, sprays and a clip, where the clip addresses children by name.
 */
using static Yardbird.Framework.ResPathDefine.EffectPath;

namespace Yardbird.Content.Effects;

/// <summary>The effects of the main screen and the overlay.</summary>
public static class ScreenEffects
{
    private const int OverAllScreens = 10_000;

    /// <summary>
    /// Pairs each effect path with a sprite in the "faces" folder. Adding a row is enough to
    /// register another face, since the loop in Register does the rest.
    /// </summary>
    private static readonly (string Path, string Sprite)[] Faces =
    [
        (entityAngryUIEffect, "angry"),
        (entityCryUIEffect, "cry"),
        (entitySmileUIEffect, "smile"),
        (entityReproachUIEffect, "scold"),
        (entityTerrifiedUIEffect, "terrified"),
        (entitySmallCryUIEffect, "sniffle"),
        (entityGloatUIEffect, "gloat"),
    ];

    /// <summary>
    /// One clip serves all the faces, which works because each of them names its icon "face". It
    /// breathes twice in every swing.
    /// </summary>
    private static readonly AnimationClip Wobble = Clip.Loop("wobble", 0.8f)
        .Swing("face", z: 9)
        .Breathe("face", 0.08f, times: 2);

    public static void Register()
    {
        // The loop variables are new on each pass, so each function keeps its own sprite although
        // it runs later.
        foreach (var (path, sprite) in Faces)
            Templates.Register(
                path,
                () => new SceneObject(sprite, Skin.Icon("face", $"faces/{sprite}", 76)).Animated(Wobble)
            );
        Templates.Register(entityIconShineUIEffect, Shine);
        Templates.Register(alarmUIEffect, AlarmLight);
        Templates.Register(getSmallMoneyUIEffect, Earning);
        // The arrow is a particle made from a sprite, lifted to 36 and hopping 16, with ripples
        // left at the origin to mark the spot. The root's scale of 0.12 shrinks all these numbers,
        // so 36 ends up as about 4.3.
        Templates.Register(guideTipEffect, Pointer);
        Templates.Register(entitySwitchCityUIEffect, Curtain);
        RewardFlights.Register();
    }

    /// <summary>
    /// Falls back to a plain dot when the skin has no such sprite, so a spray always has something
    /// to draw.
    /// </summary>
    internal static Picture PictureOf(string icon) =>
        Skin.Sprite(icon) is { } sprite ? Picture.OfSprite(sprite) : Specks.Dot;

    /// <summary>
    /// With speed 0 the sparkles stay where they appear, within an area of 130 by 110. Loops isn't
    /// overridden, so the setting of the shared twinkles applies.
    /// </summary>
    private static SceneObject Shine() =>
        new SceneObject("shine").Emitting(
            Sprays.Twinkles with
            {
                Count = 4,
                Area = new(130, 110, 0),
                Speed = 0,
                Size = (28, 46),
                Colors = [Color.White],
                Glows = false,
            }
        );

    /// <summary>
    /// The beams come first in the list, behind the siren. Both growth tracks end on the value they
    /// start with, so the loop joins without a jump in size.
    /// </summary>
    private static SceneObject AlarmLight() =>
        new SceneObject(
            "alarmLight",
            Skin.Sunburst("beams").Size(190).Tint(Palette.Red),
            Skin.Icon("siren", "hud/siren", 92)
        ).Animated(
            Clip.Loop("flash", 0.6f).Spin("beams", z: -60).Grow("beams", 0.5f, 1, 0.5f).Grow("siren", 1, 1.2f, 1)
        );

    /// <summary>It outlasts the money pop that plays it, which therefore never stops somebody else's.</summary>
    private static SceneObject Earning() =>
        new SceneObject("earning").Emitting(
            Sprays.Chips with
            {
                Picture = Specks.Sparkle,
                Count = 5,
                Life = (0.5f, 1.3f),
                Speed = (5, 8),
                Drag = 3,
                Spread = 80,
                Pull = default,
                Size = (0.7f, 1.1f),
                Spin = 90,
                Colors = [Palette.Gold, Palette.White],
                Fade = (0, 0.7f),
            }
        );

    /// <summary>
    /// Covers the screen while the next prison is built beneath it, then the bars part on it: the cell door that the
    /// whole prison walks out of. It plays once.
    /// </summary>
    private static SceneObject Curtain()
    {
        // Width of each side. The panels are centred at -280 and 280, so they meet in the middle
        // and together cover 1120.
        const float Half = 560;
        // Builds one half, mirrored by the sign of side. The bars stand at -230, -50 and 130 from
        // the panel's centre on the right, which is 50, 230 and 410 from the middle of the screen;
        // the left half has the same distances negated.
        static SceneObject Side(string name, int side) =>
            Skin.Wash(name, Color.Hex(0x17265c))
                .Size(Half, 2300)
                .X(side * Half / 2)
                .With([
                    .. Enumerable
                        .Range(0, 3)
                        .Select(i => Skin.Tile($"bar{i}", Hue.Grey).Size(64, 2300).X(side * (i * 180 - 230))),
                ]);
        // The first two slide values are both 0, which holds the halves shut before they part.
        // Each then travels its own width plus 60, or 620, so its inner edge goes past where the
        // outer edge was. The badge shrinks to nothing by its third value, so it is gone before
        // the opening is complete.
        return new SceneObject(
            "curtain",
            Side("left", -1),
            Side("right", 1),
            Skin.Node("badge", Skin.Sunburst("burst").Size(760).Tint(Palette.Gold), Skin.Icon("pin", "hud/move", 300))
                .Size(760)
        )
            .Fill()
            .With(new Canvas { OverridesSorting = true, SortingOrder = OverAllScreens })
            .Animated(
                Clip.Once("part", 1.4f)
                    .Slide("left", Axis.X, 0, 0, -Half - 60)
                    .Slide("right", Axis.X, 0, 0, Half + 60)
                    .Grow("badge", 1, 1.15f, 0, 0)
                    .Spin("burst", z: -90)
            );
    }

    /// <summary>An arrow that bounces on its origin. Guides set the root's scale themselves, to this very value.</summary>
    private static SceneObject Pointer() => new SceneObject(
            "pointer",
            new SceneObject("arrow")
                .Moved(0, 36, 0)
                .Emitting(
                    new Particles(PictureOf("hud/pointer"), 1)
                    {
                        Loops = true,
                        Size = 42,
                        Fade = (0, 0),
                    }
                ),
            new SceneObject("ripples").Emitting(
                Sprays.Ripples with
                {
                    Life = 1.4f,
                    Size = 14,
                    Colors = [Palette.White],
                }
            )
        ).Scaled(0.12f).Animated(Clip.Loop("bounce", 0.7f).Hop("arrow", 16));
}
