/*
 * Registers sixteen one-shot skill effects, each put together from the same few pieces. Mouth,
 * Hand and Feet give the starting points on the officer, Blast gives a forward spray and Shockwave
 * a ring that spreads over the ground. An effect copies one of these or a shared spray and changes
 * only what sets it apart. The thrown net is the exception, with a mesh of its own moved by a
 * clip.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Effects;

/// <summary>How officers stop a prisoner from afar. Each plays on the officer, who faces +z.</summary>
internal static class SkillEffects
{
    /// <summary>
    /// These effects are found by this folder plus a name, so changing either breaks any lookup
    /// that uses the old path.
    /// </summary>
    private const string Folder = "Prefabs/Effect/Skill/";

    /// <summary>
    /// Passes the methods themselves, so an effect is built when its template is asked for and not
    /// here.
    /// </summary>
    public static void Register()
    {
        Templates.Register(Folder + "Whistle", Whistle);
        Templates.Register(Folder + "Net", Net);
        Templates.Register(Folder + "Shout", Shout);
        // Three notes at size 0.6 instead of Blast's six-strong, 0.8-sized whistle, and no
        // shockwave, which keeps it visibly weaker than Whistle. The puff is pointed along +z to
        // leave the mouth with the notes.
        Templates.Register(Folder + "Toot", Toot);
        // Adding the forward and upward unit vectors aims the soup 45 degrees up. The shared smoke
        // has its looping turned off, because this effect is meant to end.
        Templates.Register(Folder + "Ladle", Ladle);
        Templates.Register(Folder + "Leaves", Leaves);
        // Made from scratch instead of from Blast, since the snores should float slowly and not
        // shoot forward. The last of them starts at about 0.5 seconds and lives 1.2, so the effect
        // runs for about 1.7.
        Templates.Register(Folder + "Snooze", Snooze);
        Templates.Register(Folder + "Hush", Hush);
        Templates.Register(Folder + "Jab", Jab);
        // Both sprays replace Blast's forward direction with up. The rings have no spread and a
        // speed of 1, so they swell almost in place above the raised hand while the notes scatter.
        Templates.Register(Folder + "Peal", Peal);
        Templates.Register(Folder + "Sparks", Sparks);
        // The start point is shifted down and forward, to the ground in front of the officer. The
        // chips change only their count and keep the shared colours, and the leaves tumble either
        // way because their spin runs from -200 to 200.
        Templates.Register(Folder + "Timber", Timber);
        // A spread of 80 opens the sparkles into nearly a half sphere. Behind them one glow swells
        // to 2.5 times its size of 1.5, about 3.75 across, and fades over most of its life.
        Templates.Register(Folder + "Clue", Clue);
        Templates.Register(Folder + "Rubble", Rubble);
        // The stars fan out at 70 while the notes keep Blast's narrower 32, so the music carries
        // ahead through the middle of the shower.
        Templates.Register(Folder + "Fanfare", Fanfare);
        // The sparkles circle the hand and climb about 1.35 in their life (1.5 x 0.9), instead of
        // flying forward as a Blast would.
        Templates.Register(Folder + "Keys", Keys);
    }

    /// <summary>
    /// Reach is a radius: starting from size 1, the growth of twice the reach is the final
    /// diameter, so reach 5 ends 10 across. Two rings start within 0.3 seconds and live 0.5, so the
    /// wave is over after about 0.8. Level keeps it flat on the ground. SceneEffects uses it too,
    /// so a change shows beyond the skills.
    /// </summary>
    public static Particles Shockwave(Color color, float reach) =>
        new(Specks.Ring, 2)
        {
            Life = 0.5f,
            Over = 0.3f,
            Size = 1,
            Growth = 2 * reach,
            Level = true,
            Colors = [color, White],
            Fade = (0, 0.5f),
        };

    /// <summary>
    /// The colours replace only that one setting of Blast, so the notes keep its cone, speed and
    /// fall-off. The ring at the feet shows how far the sound carries.
    /// </summary>
    private static SceneObject Whistle() =>
        new(
            "whistle",
            Mouth().Emitting(Blast(Specks.Tune, 6) with { Colors = [Gem, White, Gold] }),
            Feet().Emitting(Shockwave(Gem, reach: 5))
        );

    /// <summary>
    /// With no spread and a single speed, the rings follow one another in a straight line like a
    /// voice. The bolts have a range of speeds and keep Blast's cone, so they scatter round that
    /// line.
    /// </summary>
    private static SceneObject Shout() =>
        new(
            "shout",
            Mouth()
                .Emitting(
                    Blast(Specks.Ring, 4) with
                    {
                        Spread = 0,
                        Speed = 15,
                        Growth = 4,
                        Colors = [White, Gold],
                    },
                    Blast(Specks.Bolt, 6) with
                    {
                        Speed = (11, 16),
                        Colors = [Gold, Red],
                    }
                ),
            Feet().Emitting(Shockwave(Gold, reach: 6))
        );

    /// <summary>
    /// The flight takes the first half of the second and the rest is spent lying on the ground. At
    /// t = 0.25 flown is 0.5, which puts the net at height 1 + 2.6 = 3.6 and 2 ahead; from t = 0.5
    /// it rests at height 0, 4 ahead. The dust waits 0.45 seconds at that same distance, so it
    /// rises just as the net lands. The pattern always matches and only serves to name the value.
    /// The final scale of 0 makes the net vanish.
    /// </summary>
    private static SceneObject Net() =>
        new SceneObject(
            "throw",
            Shared("thrown net", Mesh).Part("net"),
            Feet().Moved(0, 0, 4).Emitting(Sprays.Poof with { Delay = 0.45f, Size = (0.7f, 1), Colors = [Sand] })
        ).Animated(
            Clip.Once("throw", 1)
                .Track(
                    "net",
                    Channel.Move,
                    t =>
                        Math.Min(1, 2 * t) is var flown
                            ? new(0, 2 - 2 * flown + 2.6f * float.SinPi(flown), 4 * flown)
                            : default
                )
                .Turn("net", Axis.Y, 0, 200, 200)
                .Grow("net", 0.2f, 0.7f, 1.1f, 1, 1, 1, 1, 0)
        );

    /// <summary>The rookie's little whistle: a peep and a few notes.</summary>
    private static SceneObject Toot() =>
        new(
            "toot",
            Mouth()
                .Emitting(
                    Blast(Specks.Tune, 3) with
                    {
                        Size = 0.6f,
                        Colors = [White, Gem],
                    },
                    Sprays.Poof with
                    {
                        Count = 4,
                        Size = (0.4f, 0.6f),
                        Direction = Vector3.UnitZ,
                        Spread = 30,
                    }
                )
        );

    /// <summary>A ladle of soup, flung.</summary>
    private static SceneObject Ladle() =>
        new(
            "ladle",
            Hand()
                .Emitting(
                    Sprays.Chips with
                    {
                        Picture = Specks.Drop,
                        Count = 12,
                        Direction = Vector3.UnitZ + Vector3.UnitY,
                        Colors = [Color.Hex(0xe8a33a), Sand, White],
                    },
                    Sprays.Smoke with
                    {
                        Loops = false,
                        Count = 3,
                        Life = 1,
                        Over = 0.2f,
                    }
                )
        );

    /// <summary>
    /// The pull of -3 lets the leaves sink as they fly. Any starting angle and spin in both
    /// directions keep them from looking like copies of one another.
    /// </summary>
    private static SceneObject Leaves() =>
        new(
            "leaves",
            Hand()
                .Emitting(
                    Blast(Specks.Leaf, 10) with
                    {
                        Spread = 70,
                        Spin = (-200, 200),
                        Angle = (0, 360),
                        Pull = new(0, -3, 0),
                        Colors = [Leaf, Grass, Pine],
                    }
                ),
            Feet().Emitting(Shockwave(Grass, reach: 3))
        );

    /// <summary>A yawn so catching that the whole yard nods off.</summary>
    private static SceneObject Snooze() =>
        new(
            "snooze",
            Mouth()
                .Emitting(
                    new Particles(Specks.Snore, 5)
                    {
                        Life = 1.2f,
                        Over = 0.5f,
                        Speed = (1.5f, 2.5f),
                        Spread = 25,
                        Size = (0.6f, 1),
                        Growth = 1.5f,
                        Angle = (-20, 20),
                        Colors = [Lamp, White],
                        Fade = (0.1f, 0.5f),
                    }
                ),
            Feet().Emitting(Shockwave(Lamp, reach: 4))
        );

    /// <summary>
    /// Slower than the shout, at 6 against 15, with a shockwave that lives 0.8 seconds instead of
    /// 0.5, so the same parts read as quiet.
    /// </summary>
    private static SceneObject Hush() =>
        new(
            "hush",
            Mouth()
                .Emitting(Blast(Specks.Ring, 3) with { Spread = 0, Speed = 6, Growth = 3, Colors = [Purple, White] }),
            Feet().Emitting(Shockwave(Purple, reach: 4) with { Life = 0.8f })
        );

    /// <summary>
    /// The hand is pushed 1.2 further forward to where the needle would touch. Low speeds keep the
    /// burst there: even the fastest plus sign covers less than 4.2 units (7 x 0.6) before drag.
    /// </summary>
    private static SceneObject Jab() =>
        new(
            "jab",
            Hand()
                .Moved(0, 0, 1.2f)
                .Emitting(
                    Blast(Specks.Plus, 6) with
                    {
                        Spread = 60,
                        Speed = (4, 7),
                        Colors = [Red, White],
                    },
                    Blast(Specks.Heart, 3) with
                    {
                        Spread = 50,
                        Speed = (3, 5),
                        Colors = [Pink],
                    }
                )
        );

    /// <summary>The padre's bell, heard across the yard.</summary>
    private static SceneObject Peal() =>
        new(
            "peal",
            Hand()
                .Moved(0, 1.2f, 0)
                .Emitting(
                    Blast(Specks.Tune, 5) with
                    {
                        Direction = Vector3.UnitY,
                        Spread = 60,
                        Colors = [Gold, White],
                    },
                    Blast(Specks.Ring, 3) with
                    {
                        Spread = 0,
                        Direction = Vector3.UnitY,
                        Speed = 1,
                        Growth = 5,
                        Colors = [Gold],
                    }
                ),
            Feet().Emitting(Shockwave(Gold, reach: 5))
        );

    /// <summary>
    /// Mixes an undirected shower of chips drawn as sparkles with three forward bolts, both
    /// starting 0.8 in front of the hand. It has no shockwave, so it reads as a close-range effect.
    /// </summary>
    private static SceneObject Sparks() =>
        new(
            "sparks",
            Hand()
                .Moved(0, 0, 0.8f)
                .Emitting(
                    Sprays.Chips with
                    {
                        Picture = Specks.Sparkle,
                        Count = 14,
                        Colors = [Gold, Lamp, White],
                        Size = (0.3f, 0.5f),
                    },
                    Blast(Specks.Bolt, 3) with
                    {
                        Spread = 60,
                        Colors = [Gem, White],
                    }
                )
        );

    /// <summary>A tree comes down, in woodchips.</summary>
    private static SceneObject Timber() =>
        new(
            "timber",
            Hand()
                .Moved(0, -1, 1)
                .Emitting(
                    Sprays.Chips with
                    {
                        Count = 14,
                    },
                    Blast(Specks.Leaf, 6) with
                    {
                        Colors = [Leaf, Pine],
                        Spin = (-200, 200),
                    }
                ),
            Feet().Emitting(Shockwave(Wood, reach: 4))
        );

    /// <summary>A clue, found: a glint and a trail of sparkles.</summary>
    private static SceneObject Clue() =>
        new(
            "clue",
            Hand()
                .Moved(0, 0.3f, 0.8f)
                .Emitting(
                    Blast(Specks.Sparkle, 8) with
                    {
                        Spread = 80,
                        Speed = (3, 6),
                        Colors = [White, Gold, Gem],
                        Glows = true,
                    },
                    new Particles(Specks.Glow, 1)
                    {
                        Life = 0.6f,
                        Size = 1.5f,
                        Growth = 2.5f,
                        Colors = [Lamp],
                        Glows = true,
                        Fade = (0.1f, 0.6f),
                    }
                )
        );

    /// <summary>
    /// Two separate objects are needed, because the debris bursts 1.5 in front while the ring stays
    /// centred on the officer. Both are called "feet", which does no harm as no clip looks them up.
    /// </summary>
    private static SceneObject Rubble() =>
        new(
            "rubble",
            Feet()
                .Moved(0, 0, 1.5f)
                .Emitting(
                    Sprays.Chips with
                    {
                        Count = 14,
                        Colors = [Rock, Steel, Gem],
                        Speed = (5, 9),
                    },
                    Sprays.Poof with
                    {
                        Colors = [Dirt],
                    }
                ),
            Feet().Emitting(Shockwave(Dirt, reach: 6))
        );

    /// <summary>Medals jingle, trumpets sound.</summary>
    private static SceneObject Fanfare() =>
        new(
            "fanfare",
            Mouth()
                .Emitting(
                    Blast(Specks.Star, 8) with
                    {
                        Spread = 70,
                        Colors = [Gold, White, Red],
                    },
                    Blast(Specks.Tune, 4) with
                    {
                        Colors = [Gold],
                    }
                ),
            Feet().Emitting(Shockwave(Gold, reach: 6))
        );

    /// <summary>Golden keys ring the officer, then fly to every lock.</summary>
    private static SceneObject Keys() =>
        new(
            "keys",
            Hand()
                .Emitting(
                    new Particles(Specks.Sparkle, 10)
                    {
                        Life = 0.9f,
                        Over = 0.3f,
                        Orbit = (1.4f, 1.2f),
                        Speed = 1.5f,
                        Direction = Vector3.UnitY,
                        Size = (0.5f, 0.8f),
                        Colors = [Gold, Lamp],
                        Glows = true,
                        Fade = (0.1f, 0.5f),
                    }
                ),
            Feet().Emitting(Shockwave(Gold, reach: 4))
        );

    /// <summary>
    /// Models one eighth of the net and repeats it round the vertical axis. The hoops run from the
    /// top down, each a radius and a height, and shape both the ribs and the cross strands, so
    /// editing this list reshapes the whole net.
    /// </summary>
    private static Model Mesh()
    {
        (float Radius, float Y)[] hoops = [(0.1f, 3.7f), (1.1f, 3.3f), (1.7f, 2.3f), (1.9f, 1.2f), (2.1f, 0.2f)];
        var rib = Tube([.. hoops.Select(hoop => new Vector3(0, hoop.Y, hoop.Radius))], 0.08f, Linen, sides: 3);
        // Each strand runs level from the rib to the point 45 degrees round, as 0.707 is both the
        // sine and the cosine of that angle. There it meets the next rib. The top hoop is skipped,
        // being only 0.1 in radius.
        var strands = Group(
            hoops
                .Skip(1)
                .Select(hoop =>
                    Rod(
                        new(0, hoop.Y, hoop.Radius),
                        new Vector3(0.707f * hoop.Radius, hoop.Y, 0.707f * hoop.Radius),
                        0.08f,
                        Linen,
                        sides: 3
                    )
                )
        );
        // The count of 8 belongs with the 45 degrees above; another count needs other strand ends,
        // or the net would gape or overlap. The red weight sits at 2.1, the radius of the lowest
        // hoop, so each rib gets one.
        return (rib + strands + Ball(0.22f, Red, sides: 4).At(0, 2.1f)).Glow(0.5f).Ring(8);
    }

    /// <summary>
    /// The base for what an officer sends forward: a cone along +z, slowed by drag and growing as
    /// it goes. Particles start within 0.35 seconds and live 0.6, so an unchanged blast is over
    /// after about 0.95. Callers override settings on a copy.
    /// </summary>
    private static Particles Blast(Picture picture, int count) =>
        new(picture, count)
        {
            Life = 0.6f,
            Over = 0.35f,
            Direction = Vector3.UnitZ,
            Spread = 32,
            Speed = (9, 13),
            Drag = 2,
            Size = 0.8f,
            Growth = 1.9f,
            Angle = (-25, 25),
        };

    /// <summary>
    /// These three return a new object on each call, so an effect can shift it and add sprays
    /// without touching another's. Forward is +z, which puts the mouth 0.8 in front of the officer.
    /// </summary>
    private static SceneObject Mouth() => new SceneObject("mouth").Moved(0, 2.5f, 0.8f);

    private static SceneObject Hand() => new SceneObject("hand").Moved(0.7f, 1.2f, 0.6f);

    /// <summary>
    /// Raised 0.2 so that the flat rings don't sink into the ground.
    /// </summary>
    private static SceneObject Feet() => new SceneObject("feet").Moved(0, 0.2f, 0);
}
