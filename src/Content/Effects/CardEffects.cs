/*
 * Registers the light effects for drawn cards under their resource paths. Four of them come from
 * Shine, which scales one design by colour, size and duration, and the fifth is a separate white
 * burst. Shine layers two sunbursts under a glow and a spray of motes, and its clip finds the
 * sunbursts by the names "rays" and "inner", so those names have to match.
 */
using static Yardbird.Framework.ResPathDefine.EffectPath;

namespace Yardbird.Content.Effects;

/// <summary>The shine behind a drawn card: the better the quality, the bigger and longer.</summary>
public static class CardEffects
{
    /// <summary>
    /// Each entry hands over a function, so registering builds no scene object by itself.
    /// </summary>
    public static void Register()
    {
        // The last two numbers are size and seconds. Here they give rays 640 across, 10 motes and
        // a turn of -66 degrees in 1.1 seconds.
        Templates.Register(cardGreen, () => Shine("Green", Color.Hex(0x59d18e), 1, 1.1f));
        Templates.Register(cardBlue, () => Shine("Blue", Color.Hex(0x38b1f3), 1.1f, 1.3f));
        // Size 1.25 makes the rays 800 across and gives 12 motes, since 12.5 is cut to a whole
        // number. The motes are released over the first 0.8 of the 1.6 seconds.
        Templates.Register(cardPurple, () => Shine("Purple", Color.Hex(0xaa80ff), 1.25f, 1.6f));
        // Passing a picture changes more than the shape: Shine lets the motes glow only when none
        // is given, so the stars are drawn without glow.
        Templates.Register(cardGolden, () => Shine("Golden", Color.Hex(0xfdcc40), 1.45f, 2.2f, Specks.Star));
        // Takes no colour or size and has no clip, so its length is set by its particles, of which
        // the longest lives 0.7 seconds.
        Templates.Register(cardFlash, Flash);
    }

    /// <summary>Rays that open out and turn, and motes that drift off them.</summary>
    private static SceneObject Shine(string name, Color color, float size, float seconds, Picture? mote = null) =>
        new SceneObject(
            name,
            Skin.Sunburst("rays").Size(640 * size).Tint(color),
            Skin.Sunburst("inner").Size(480 * size).Tint(Color.White.WithAlpha(0.8f))
        )
            .Emitting(
                new Particles(Specks.Glow, 1)
                {
                    Life = seconds * 0.8f,
                    Size = 420 * size,
                    Growth = 1.3f,
                    Colors = [color.WithAlpha(0.9f)],
                    Fade = (0.15f, 0.6f),
                    Glows = true,
                },
                Sprays.Twinkles with
                {
                    Picture = mote ?? Specks.Sparkle,
                    Loops = false,
                    Count = (int)(10 * size),
                    Over = seconds * 0.5f,
                    Life = (0.5f, 0.9f),
                    Area = new(220 * size, 300 * size, 0),
                    Speed = (30, 80),
                    Size = (24, 44),
                    Colors = [color, Color.White],
                    Glows = mote is null,
                }
            )
            .Animated(
                Clip.Once("shine", seconds)
                    .Spin("rays", z: -60 * seconds)
                    .Spin("inner", z: 90 * seconds)
                    .Grow("rays", 0, 1.1f, 1, 1, 0.9f, 0)
                    .Grow("inner", 0, 1, 0.9f, 0.8f, 0)
            );

    /// <summary>A burst of white light over a golden card.</summary>
    private static SceneObject Flash() =>
        new SceneObject("Flash").Emitting(
            new Particles(Specks.Glow, 1)
            {
                Life = 0.45f,
                Size = 260,
                Growth = 3,
                Colors = [Color.White],
                Fade = (0.05f, 0.8f),
                Glows = true,
            },
            new Particles(Specks.Sparkle, 8)
            {
                Life = (0.4f, 0.7f),
                Speed = (500, 900),
                Drag = 4,
                Spread = 180,
                Flat = true,
                Size = (40, 70),
                Spin = (-180, 180),
                Colors = [Color.White, Palette.Gold],
                Glows = true,
            }
        );
}
