namespace Yardbird.Content.Buildings;

/// <summary>A pattern of paving. It lies on one grid for the whole prison, so that it runs on where two streets meet.</summary>
/// <param name="Length">Of one stone, from west to east.</param>
/// <param name="Stagger">How far each course is shifted against the last, as a share of a stone.</param>
/// <param name="Joint">The gap between stones, in which the kerb's colour shows.</param>
/// <param name="Wear">How much one stone differs from the next in brightness.</param>
public sealed record Laying(float Length, float Width, float Stagger = 0, float Joint = 0, float Wear = 0.018f)
{
    public static Laying Chequers { get; } = new(2.5f, 2.5f) { Contrast = 0.22f };
    public static Laying Boards { get; } = new(7.5f, 1.25f, Stagger: 0.37f, Joint: 0.12f, Wear: 0.05f);
    public static Laying Flagstones { get; } = new(3.2f, 2, Stagger: 0.5f, Joint: 0.18f, Wear: 0.06f);
    public static Laying Plates { get; } = new(5, 5, Joint: 0.16f, Wear: 0.03f);

    /// <summary>How far every other stone leans towards the kerb's colour.</summary>
    public float Contrast { get; init; }

    /// <summary>How much is cut from the corners of each stone, which trebles its triangles.</summary>
    public float Chamfer { get; init; }

    public Model Pave(Footprint street, Color paving, Color kerb)
    {
        var other = Color.Lerp(paving, kerb, Contrast);
        var stones =
            from z in Cuts(street.South, street.North, Width, 0)
            from x in Cuts(street.West, street.East, Length, z.Index * Stagger % 1 * Length)
            select Model.Patch(Stone(new(x.From, z.From, x.To, z.To)), (x.Index + z.Index) % 2 == 0 ? paving : other);
        return street.Grown(0.35f).Painted(kerb, 0.02f) + Model.Group(stones).Mottle(Wear).Up(0.04f);
    }

    private Outline Stone(Footprint ground)
    {
        var (west, south, east, north) = ground;
        var cut = Math.Min(Chamfer, Math.Min(ground.Width, ground.Depth) / 3);
        return cut == 0
            ? ground.Outline
            :
            [
                (west + cut, south),
                (east - cut, south),
                (east, south + cut),
                (east, north - cut),
                (east - cut, north),
                (west + cut, north),
                (west, north - cut),
                (west, south + cut),
            ];
    }

    private IEnumerable<(int Index, float From, float To)> Cuts(float from, float to, float step, float shift)
    {
        for (var i = (int)MathF.Floor((from - shift) / step); i * step + shift < to; i++)
        {
            var (start, end) = (Math.Max(from, i * step + shift), Math.Min(to, (i + 1) * step + shift - Joint));
            if (end - start > 0.01f)
                yield return (i, start, end);
        }
    }
}
