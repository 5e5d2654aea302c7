using static Yardbird.Content.Modelling.Model;

namespace Yardbird.Content.Figures;

/// <summary>How a member of the crowd looks. What it wears must keep it within <see cref="MostTriangles"/>.</summary>
public sealed record Person(Color Skin, Color Hair, Color Top, Color Bottom)
{
    public const int MostTriangles = 300;

    /// <summary>How far the face and the front of the chest are from the middle.</summary>
    internal const float FaceDepth = 0.52f;
    internal const float ChestDepth = 0.38f;

    internal static readonly Rig Rig = new(Joints.OfPerson);

    /// <summary>1 is ordinary, 0.85 lean and 1.3 stout.</summary>
    public float Girth { get; init; } = 1;
    public Color Shoes { get; init; } = Palette.Steel;
    public Color? Sleeves { get; init; }
    public Func<Color, Model> Hairdo { get; init; } = Hairdos.Crop;
    public Func<Color, Model> Features { get; init; } = Looks.Plain;

    /// <summary>Built with the chin at the origin, like hair and features.</summary>
    public Model Hat { get; init; } = Empty;

    /// <summary>Worn on the trunk; built in place on a figure of ordinary girth.</summary>
    public Model Trim { get; init; } = Empty;

    /// <summary>Built with the right hand at the origin.</summary>
    public Model InHand { get; init; } = Empty;

    /// <summary>More parts on named bones, built in place on the standing figure: for figures that are seen large.</summary>
    public IReadOnlyList<(string Bone, Model Model)> Extras { get; init; } = [];

    public Baked Bake()
    {
        var trunk = (SoftBox(1.12f, 1.38f, 2 * ChestDepth, Top, 0.17f).Up(0.72f) + Trim).Warp(Fattened);
        var head = SoftBox(1.16f, 1.12f, 2 * FaceDepth, Skin, 0.2f).Glow(0.3f) + Features(Hair) + Hairdo(Hair) + Hat;
        var arm = Limb((0.92f, 0.3f, 0.32f, 0), (1.2f, 0.36f, 0.4f, 0), (2, 0.34f, 0.4f, 0))
            .Paint(at => at.Y < 1.2f ? Skin : Sleeves ?? Top)
            .Glow(0.2f)
            .At(0.66f, 0);
        var leg = Limb((0, 0.44f, 0.7f, 0.12f), (0.26f, 0.42f, 0.46f, 0), (0.95f, 0.48f, 0.54f, 0))
            .Paint(at => at.Y < 0.26f ? Shoes : Bottom)
            .Glow(0.12f)
            .At(0.27f, 0);
        return Rig.Skin([
            (Joints.Chest, trunk.Glow(0.25f)),
            (Joints.Head, head.Up(Joints.NeckHeight)),
            (Joints.ArmR, arm + InHand.At(0.66f, 1.02f, 0)),
            (Joints.ArmL, arm.Scale(-1, 1, 1)),
            (Joints.LegR, leg),
            (Joints.LegL, leg.Scale(-1, 1, 1)),
            .. Extras,
        ]);
    }

    private static Model Limb(params (float Y, float Width, float Depth, float Z)[] sections) =>
        Loft(Color.White, [.. sections.Select(at => Outline.Rectangle(at.Width, at.Depth).At(0, at.Z).Level(at.Y))]);

    /// <summary>Girth goes to the belly: the shoulders must stay where the arms are.</summary>
    private Vector3 Fattened(Vector3 point)
    {
        var belly = float.Lerp(Girth, 1, Math.Clamp(point.Y - 0.9f, 0, 1.2f) / 1.6f);
        return point * new Vector3(belly, 1, belly * belly);
    }
}
