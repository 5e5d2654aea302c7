/*
 * Lays out the road, kerb, pavement and street furniture as one fixed model, measured from the
 * Forecourt plan. Build takes its colours and lamp from the landscape and calls Shelter for the
 * bus stop, which is modelled round the origin and then turned south.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>The road past the prison gate, with its pavement and bus stop.</summary>
internal static class Roadside
{
    public static Model Build(Landscape landscape)
    {
        var (road, pavement, unload) = (Forecourt.Road, Forecourt.Pavement, Forecourt.CarUnload);
        // One piece of road 7 long. The edge lines fill it and join up from piece to piece, while
        // the 3 long dash leaves a gap of 4.
        var stretch =
            Patch(7, road.Depth, landscape.Road).Up(0.03f)
            + (Patch(3, 0.3f, White).At(0, -1.6f) + Patch(7, 0.22f, White).Row(2, z: road.Depth - 1)).Up(0.05f);
        // Only whole pieces are laid, centred on the road: a width of 50 would give 7 pieces, 49
        // in all.
        return stretch.Row((int)(road.Width / 7), 7).At(road.Centre)
            + Yard.Paving(pavement with { South = road.North + 0.35f }, landscape).Up(0.02f)
            + (pavement with { South = road.North - 0.1f, North = road.North + 0.35f }).Block(0.2f, White, bevel: 0.08f)
            + Footprint.Around(unload, 20, 5).Lined(0.25f, Gold, 0.07f)
            + Shelter(landscape.Roofs).South(Forecourt.BusShelter.Centre.X, Forecourt.BusShelter.Centre.Z)
            + landscape.Lamp.Row(4, 22).At(4.5f, road.North + 0.2f)
            + Props.Bench.South(24, pavement.North - 0.7f)
            + Props.Bin.At(27, pavement.North - 0.7f)
            + Lathe([(0.4f, 0), (0.28f, 0.2f), (0.28f, 0.9f), (0.38f, 0.95f), (0, 1.3f)], Red, 6)
                .At(31, road.North + 0.9f)
            + Props.TrafficCone.AtEach([(20.8f, road.North + 0.9f), (22.2f, road.North + 1)]);
    }

    /// <summary>
    /// Three posts 3.6 apart span 7.2, exactly the width of the glass.
    /// </summary>
    private static Model Shelter(Color roof) =>
        Box(0.22f, 4, 0.22f, Steel).Row(3, 3.6f).At(0, -0.8f)
        + Panel(7.2f, 2.8f, Palette.Window).Glass(0.45f).At(0, 0.8f, -0.8f)
        + Box(8, 0.25f, 1.8f, roof, bevel: 0.1f).Tilt(-6).At(0, 4, -0.1f)
        + Props.Bench.At(1.5f, 0)
        + Furniture.Painting(White, Palette.Window).At(-1.8f, 1.7f, -0.7f)
        + (
            Cylinder(0.09f, 4, Tin, 4)
            + Extrude(Outline.Circle(0.75f, 10), 0.24f, Police).Up(4.2f)
            + Box(0.9f, 0.5f, 0.3f, White).Up(4)
        ).At(-4.4f, 0.6f);
}
