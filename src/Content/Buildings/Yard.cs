/*
 * Assembles the outdoor ground of the prison as one model from a Grounds layout and a Landscape
 * style. Build lays the paving first in its sum, then adds beds, street furniture, fixed props,
 * planting and parks. Paving and Bed can also be called from elsewhere, while the other helpers
 * serve Build alone. Scattered plants take their seeds from constants or from a footprint's
 * position, and Planting tests its points against the footprints that are already occupied.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>Everything under the open sky within the wall: paving, lamps, beds and whatever grows on the lawns.</summary>
internal static class Yard
{
    /// <summary>
    /// The three slots lie at 0.08, above the disc at 0.06, because surfaces at one height would
    /// flicker through each other.
    /// </summary>
    private static readonly Model Manhole =
        Patch(Outline.Circle(0.8f, 8), Rock).Up(0.06f) + Patch(0.9f, 0.14f, Asphalt).Row(3, z: 0.32f).Up(0.08f);

    /// <summary>
    /// The gate strip, stretched north to the inside edge, is appended only for paving, so the
    /// centre line and planting steps further down don't see it. A border wider than it is deep
    /// gets benches, any other a plain bed. Centre lines go only on streets over 50 wide and under
    /// 7 deep. A landscape may supply its own park; if it has no such function, or that returns
    /// null for a site, the pond park below is built.
    /// </summary>
    public static Model Build(Grounds grounds, Landscape landscape) =>
        Group(
            grounds
                .Streets.Append(Forecourt.Gate.Threshold with { North = grounds.Inside.South })
                .Select(street => Paving(street, landscape))
        )
        + Group(
            grounds
                .Plots.Select(plot => plot.Entrance.Threshold)
                .Append(Checkpoint.WorkDoor.Threshold)
                .Select(gap => gap.Painted(landscape.Paving, 0.03f))
        )
        + Group(
            Grounds.Borders.Select(border =>
                border.Width > border.Depth ? BenchRow(border, landscape) : Bed(border, landscape)
            )
        )
        + Group(grounds.Plots.Select(plot => StreetFurniture(plot, landscape)))
        + landscape.Lamp.AtEach([
            (15, 7.5f),
            (30, 51.3f),
            (48, 51.3f),
            (-14, 51.3f),
            (-30, 51.3f),
            (36, 14.8f),
            (-18.5f, 3.3f),
        ])
        + Props.Badge(2.4f, Trim).Scale(1, 1, 0.02f).Tilt(-90).Turn(180).At(Forecourt.WalkEnd.X, 0.07f, 10)
        + Props.FlagPole(8, Police).At(16, 13)
        + Manhole.AtEach([(41, 55), (-8, 52.8f), (5.5f, 17), (19.5f, 66), (45, 16.8f)])
        + Group(grounds.Streets.Where(street => street.Width > 50 && street.Depth < 7).Select(CentreLine))
        + Planting(grounds, landscape)
        + Group(grounds.Parks.Select(site => landscape.Park?.Invoke(site) ?? Park(site, landscape)));

    public static Model Paving(Footprint street, Landscape landscape) =>
        landscape.Laying.Pave(street, landscape.Paving, landscape.Kerb);

    /// <summary>A raised bed, thick with the prison's own small plants.</summary>
    public static Model Bed(Footprint ground, Landscape landscape) =>
        Rim(ground.Outline, 0.25f, 0.55f, landscape.Stone.Body)
        + ground.Grown(-0.2f).Painted(Soil, 0.4f)
        + Scatter(
                ground.Grown(-0.7f).Outline,
                (int)(ground.Width * ground.Depth / 2),
                (int)ground.South,
                landscape.Plants,
                apart: 1.1f
            )
            .Up(0.4f);

    /// <summary>
    /// The bed keeps the border's full depth but only 2.6 of its width, which leaves room for the
    /// two benches spaced 7 apart.
    /// </summary>
    private static Model BenchRow(Footprint ground, Landscape landscape) =>
        Props.Bench.Row(2, 7).At(ground.Centre) + Bed(Footprint.Around(ground.Centre, 2.6f, ground.Depth), landscape);

    /// <summary>
    /// One dash for each 4 units of width: a street 54 wide gets 13 dashes, each 1.6 long with 2.4
    /// between them.
    /// </summary>
    private static Model CentreLine(Footprint street) =>
        Patch(1.6f, 0.25f, White).Row((int)(street.Width / 4), 4).At(street.Centre with { Y = 0.05f });

    /// <summary>Lamps stand in the half unit along a street's edge where nobody walks.</summary>
    private static Model StreetFurniture(Plot plot, Landscape landscape)
    {
        var (west, south, east, _) = plot.Bounds;

        // The manhole's place varies with the plot number without any random source. The product
        // is taken before the remainder, so plot 3 gives 21 % 17 = 4 and lands 10 east of the
        // plot's west edge. For numbers from zero up the shift stays between 0 and 16.
        return landscape.Lamp.AtEach([
                (west + 0.3f, south - 0.25f),
                (east + 0.25f, south + 0.3f),
                (east + 0.25f, south + 17),
            ]) + Manhole.At(west + 6 + plot.Number * 7 % 17, south - 3);
    }

    /// <summary>
    /// Scatters 60 trees and 150 small plants with fixed seeds, 1 and 2, changing either of which
    /// rearranges the lawn.
    /// </summary>
    private static Model Planting(Grounds grounds, Landscape landscape)
    {
        // Ground where nothing may be scattered. The last entry is a strip one unit deep along the
        // checkpoint line, across the full inside width. A new building needs an entry here unless
        // its plot covers it, or trees can come up through its floor.
        Footprint[] taken =
        [
            .. grounds.Streets,
            .. grounds.Plots.Select(plot => plot.Bounds),
            .. grounds.Parks,
            .. CellBlock.Both.Select(block => block.Bounds),
            VisitingRoom.Bounds,
            GuardHouse.Bounds,
            Infirmary.Bounds,
            MonitorRoom.Bounds,
            Offices.Warden,
            Offices.Studio,
            grounds.Inside with
            {
                South = Checkpoint.Z - 0.5f,
                North = Checkpoint.Z + 0.5f,
            },
        ];
        // Makes a filter that widens each taken footprint by the given room before testing a
        // point. A spot 1.2 from a street fails for a tree, which asks for 1.4, but passes for a
        // plant, which asks for 0.9.
        Func<float, float, bool> Clear(float room) =>
            (x, z) => !taken.Any(ground => ground.Grown(room).Contains(new(x, 0, z)));
        var lawn = grounds.Inside.Grown(-0.9f).Outline;
        // Trees have a second condition: they stay more than 3 north of the warden's office's
        // south edge.
        return Scatter(
                lawn,
                60,
                1,
                landscape.Trees,
                apart: 5.5f,
                (x, z) => z > Offices.Warden.South + 3 && Clear(1.4f)(x, z)
            ) + Scatter(lawn, 150, 2, landscape.Plants, apart: 2, Clear(0.9f));
    }

    /// <summary>A walk round a pond, among the prison's own trees.</summary>
    private static Model Park(Footprint site, Landscape landscape)
    {
        // The seed comes from the park's corner, so parks at different places usually differ while
        // each keeps its own shape between builds. West -20.5 and south 40 give 19, as the cast
        // drops the fraction.
        var seed = (int)(site.West + site.South);
        var pond = Outline.Blob(12, 8, seed);
        var walk = Outline.Rectangle(19, 14, 5);
        var beyondWalk = walk.Grown(2.2f);
        var park =
            Patch(pond.Grown(0.7f), landscape.Kerb).Up(0.02f)
            + Patch(pond, Color.Hex(0x4cc6ec)).Water().Up(0.05f)
            + Patch(Outline.Circle(0.6f, 6), Leaf).AtEach([(-2, 1), (-0.8f, 1.6f), (2.4f, -1)]).Up(0.08f)
            + (
                Ribbon(walk.Closed(), 2, landscape.Paving) + Patch(2.5f, 4, landscape.Paving).At(0, -site.Depth / 2 + 2)
            ).Up(0.04f)
            + Props.Bench.Row(2, 6).South(0, 5.2f)
            + landscape.Lamp.AtEach([(-2, -9), (7.5f, 4.5f)])
            + Scatter(
                Outline.Rectangle(site.Width - 3, site.Depth - 3),
                14,
                seed,
                landscape.Trees,
                apart: 4.2f,
                (x, z) => !beyondWalk.Contains(x, z) && (z > -4 || x < -8)
            )
            + Scatter(
                Outline.Rectangle(site.Width - 2, site.Depth - 2),
                36,
                seed + 1,
                landscape.Plants,
                apart: 1.6f,
                (x, z) => !beyondWalk.Contains(x, z) && Math.Abs(x) > 2.2f
            );
        // Everything above is measured from the park's own centre, including the filters that keep
        // plants off the walk and the southern entrance, so the move to the site has to come last.
        return park.At(site.Centre);
    }
}
