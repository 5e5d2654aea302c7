using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Effects;

/// <summary>How officers stop a prisoner from afar. Each plays on the officer, who faces +z.</summary>
internal static class SkillEffects
{
    private const string Folder = "Prefabs/Effect/Skill/";

    public static void Register()
    {
        Templates.Register(Folder + "Whistle", Whistle);
        Templates.Register(Folder + "Net", Net);
        Templates.Register(Folder + "Shout", Shout);
    }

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

    private static SceneObject Whistle() =>
        new(
            "whistle",
            Mouth().Emitting(Blast(Specks.Tune, 6) with { Colors = [Gem, White, Gold] }),
            Feet().Emitting(Shockwave(Gem, reach: 5))
        );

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

    private static Model Mesh()
    {
        (float Radius, float Y)[] hoops = [(0.1f, 3.7f), (1.1f, 3.3f), (1.7f, 2.3f), (1.9f, 1.2f), (2.1f, 0.2f)];
        var rib = Tube([.. hoops.Select(hoop => new Vector3(0, hoop.Y, hoop.Radius))], 0.08f, Linen, sides: 3);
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
        return (rib + strands + Ball(0.22f, Red, sides: 4).At(0, 2.1f)).Glow(0.5f).Ring(8);
    }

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

    private static SceneObject Mouth() => new SceneObject("mouth").Moved(0, 2.5f, 0.8f);

    private static SceneObject Feet() => new SceneObject("feet").Moved(0, 0.2f, 0);
}
