/*
 * Registers the looping and one-shot effects shown on characters and buildings, along with the
 * opening camera sweep, and then has SkillEffects register its own. Most are particle sprays set
 * on a scene object. The exclamation mark is a solid model moved by a clip, and the sweep is a
 * camera moved the same way. Clips find their targets by name, so a renamed part has to be renamed
 * in its clip as well.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;
using static Yardbird.Framework.ResPathDefine.EffectPath;

namespace Yardbird.Content.Effects;

/// <summary>The effects that play on people, desks and buildings.</summary>
public static class SceneEffects
{
    /// <summary>
    /// The one entry point for this group; the skill effects are registered only through the call
    /// at its end.
    /// </summary>
    public static void Register()
    {
        Templates.Register(entitySleepEffect, Snores);
        Templates.Register(sceneEntityDizzinessEffect, Dizziness);
        Templates.Register(sceneEntityBleedEffect, Hurt);
        // Nests a cloud raised to 1.7, about the middle of a body, and a ground ring at 0.2. They
        // are separate objects because each spray starts from its own object's position.
        Templates.Register(entityMorphEffect, ChangeOfClothes);
        Templates.Register(sceneSpeedUpBuffEffect, Hurry);
        Templates.Register(sceneTipEffect, ExclamationMark);
        // The slide values are offsets from the lens's resting place. The camera starts 45 short
        // of z = -9, at -54, and after 2 seconds stands exactly on the position given to Moved, so
        // moving the end view means changing that position and not the clip.
        Templates.Register(sceneIntro, FlyOver);
        SkillEffects.Register();
    }

    /// <summary>
    /// Each snore drifts up and slightly towards +x and +z while growing from 0.5 to 2.6 times that
    /// size, about 1.3. The tilt of up to 18 degrees either way keeps the letters from looking
    /// stamped.
    /// </summary>
    private static SceneObject Snores() =>
        new SceneObject("snores").Emitting(
            new Particles(Specks.Snore, 3)
            {
                Loops = true,
                Life = 2.4f,
                Direction = new(0.25f, 1, 0.25f),
                Speed = 1.4f,
                Orbit = (0.2f, 0.5f),
                Size = 0.5f,
                Growth = 2.6f,
                Angle = (-18, 18),
                Colors = [White, Window.Lighter(0.5f)],
                Fade = (0.1f, 0.3f),
            }
        );

    /// <summary>
    /// Neither spray fades in or out, so the stars and the ring beneath them stay at even strength
    /// while the loop repeats. Level lays the ring flat instead of turning it to the camera.
    /// </summary>
    private static SceneObject Dizziness() =>
        new SceneObject("dizziness").Emitting(
            new Particles(Specks.Star, 4)
            {
                Loops = true,
                Orbit = (1.05f, 0.9f),
                Size = 0.85f,
                Colors = [Gold],
                Fade = (0, 0),
            },
            new Particles(Specks.Ring, 1)
            {
                Loops = true,
                Size = 2.3f,
                Level = true,
                Colors = [White.WithAlpha(0.7f)],
                Fade = (0, 0),
            }
        );

    /// <summary>
    /// Combines two sprays: drops thrown up by the shared fountain, with its remaining settings
    /// left as they are, and a single plus sign that repeats every 1.1 seconds.
    /// </summary>
    private static SceneObject Hurt() =>
        new SceneObject("hurt").Emitting(
            Sprays.Fountain with
            {
                Picture = Specks.Drop,
                Count = 5,
                Life = 0.8f,
                Speed = (4, 5),
                Spread = 35,
                Size = (0.45f, 0.6f),
                Colors = [Red],
            },
            new Particles(Specks.Plus, 1)
            {
                Loops = true,
                Life = 1.1f,
                Speed = 2,
                Size = 0.7f,
                Growth = 2,
                Colors = [White],
            }
        );

    /// <summary>A cloud thick enough to change behind.</summary>
    private static SceneObject ChangeOfClothes() =>
        new SceneObject(
            "changeOfClothes",
            new SceneObject("cloud")
                .Moved(0, 1.7f, 0)
                .Emitting(
                    Sprays.Poof with
                    {
                        Count = 14,
                        Area = new(1, 2.4f, 1),
                        Spread = 180,
                        Speed = (3, 5),
                        Size = (1.4f, 2),
                        Life = (0.6f, 0.9f),
                    },
                    Sprays.Chips with
                    {
                        Picture = Specks.Sparkle,
                        Life = (0.7f, 1),
                        Speed = (7, 10),
                        Size = (0.7f, 1.1f),
                        Colors = [Gold, Gem, Pink],
                    }
                ),
            new SceneObject("ring").Moved(0, 0.2f, 0).Emitting(SkillEffects.Shockwave(Gold, reach: 3))
        );

    /// <summary>
    /// Speed times life sets how far the marks travel: arrows about 4 units (4.5 x 0.9) and
    /// sparkles 3.5. The sparkles circle wider, outside the arrows.
    /// </summary>
    private static SceneObject Hurry() =>
        new SceneObject("hurry").Emitting(
            new Particles(Specks.Arrow, 4)
            {
                Loops = true,
                Life = 0.9f,
                Speed = 4.5f,
                Orbit = (1.7f, 0.35f),
                Size = 1.1f,
                Colors = [Gem, Money],
                Fade = (0.2f, 0.35f),
            },
            new Particles(Specks.Sparkle, 5)
            {
                Loops = true,
                Life = 0.7f,
                Speed = 5,
                Orbit = (2.1f, 1.2f),
                Size = (0.5f, 0.8f),
                Colors = [White],
            }
        );

    /// <summary>The game turns it by 45 degrees, which brings its +x side round to the camera.</summary>
    private static SceneObject ExclamationMark()
    {
        // Builds the bar and dot once for a given outline growth, so that the gold mark and its
        // dark border come from the same shape.
        static Model Mark(float grown, float thickness, Color color)
        {
            // The bar tapers from 1.3 wide at the top to 0.6 at the bottom, 1.5 above the origin.
            // The dot beneath reaches from 0.1 to 1.0, which leaves a gap of 0.5, or about 0.1
            // between the grown borders.
            Outline bar = [(-0.3f, 1.5f), (0.3f, 1.5f), (0.65f, 4.2f), (-0.65f, 4.2f)];
            return Extrude(bar.Grown(grown).Rounded(0.3f), thickness, color)
                + Extrude(Outline.Circle(0.45f + grown, 10).At(0, 0.55f), thickness, color);
        }
        // The gold is 0.5 thick and the larger ink shape only 0.4, so the gold stands out in front
        // and the ink shows just round its edge. The tilt has to come before the turn: the other
        // way round, the mark would lean sideways instead of towards its face.
        var model = Shared(
            "exclamation",
            () => (Mark(0, 0.5f, Gold) + Mark(0.2f, 0.4f, Ink)).Glow(0.9f).Tilt(x: -35).Turn(90)
        );
        // The three motions share the part "mark", and their lags stop them from peaking together.
        return new SceneObject("exclamation", model.Part("mark")).Playing(
            Clip.Loop("bounce", 0.9f).Hop("mark", 1.1f).Breathe("mark", 0.1f, lag: 0.25f).Swing("mark", x: 5, lag: 0.1f)
        );
    }

    /// <summary>A camera that sweeps in from the road to the start view.</summary>
    private static SceneObject FlyOver() =>
        new SceneObject(
            "flyOver",
            new SceneObject("lens") { Tag = Camera.MainTag, LocalAngles = new(Views.Pitch, Views.Yaw, 0) }
                .Moved(62, 85, -9)
                .With(new Camera { Size = 40, Far = 300 })
        ).Animated(Clip.Once("sweep", 2).Slide("lens", Axis.Z, -45, 0));
}
