/*
 * Builds the infirmary in its locked and open states, the guard house, and the court that stands
 * on the guard house's ground before it. Register hands Templates a factory for each of the first
 * three under its resource path, so callers get them by path, while GuardHouseSite is called
 * directly. Both infirmary states take their shell from Ward and differ in colours and contents.
 * Positions come mostly from the Infirmary and GuardHouse plans, in ground plan coordinates, so
 * the models follow when a plan changes, except where a number is written out.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>Where the two sides of a fight end up: the treatment room and the guard house.</summary>
internal static class PunishmentRooms
{
    private static readonly Color Mint = Color.Hex(0x5fd0b4);

    public static void Register()
    {
        // LockedWard returns a bare model, so the lambda turns it into named scenery. The other
        // two already return scene objects and can be passed as they are.
        Templates.Register(
            ResPathDefine.SceneAreaPath.treatmentRoomLockModel,
            () => LockedWard().Scenery("TreatmentRoomLock")
        );
        Templates.Register(ResPathDefine.SceneAreaPath.treatmentRoomOpenModel, OpenWard);
        Templates.Register(ResPathDefine.SceneAreaPath.guardhouseModel, Guardhouse);
    }

    /// <summary>The tennis court that the guard house is later built over.</summary>
    public static Model GuardHouseSite()
    {
        // The negative growth shrinks the floor, which leaves a margin of bare colour round the
        // court's outer line.
        var court = GuardHouse.Floor.Grown(-1.5f);
        // The lines lie at 0.05 and the ground colour at 0.03, since surfaces at the same height
        // would flicker through each other. The two cross lines are court.Depth - 3 apart, the
        // depth of the inner rectangle, so they run along its short edges and carry them out to
        // the full width.
        return GuardHouse.Floor.Painted(Color.Hex(0xdf9468), 0.03f)
            + court.Lined(0.2f, White, 0.05f)
            + Footprint.Around(court.Centre, court.Width / 2, court.Depth - 3).Lined(0.16f, White, 0.05f)
            + (
                Patch(0.3f, court.Depth, White)
                + Patch(court.Width / 2, 0.16f, White)
                + Patch(court.Width, 0.16f, White).Row(2, z: court.Depth - 3)
            ).At(court.Centre with { Y = 0.05f });
    }

    /// <summary>
    /// The shell that both states share: cut-away walls, door frame, tiles, windows and the cross
    /// on its disc. A box stands on its base, so each arm of the cross is lowered by half its
    /// height to centre it, 0.3 for the flat one and 0.9 for the upright. The upright is 0.02
    /// deeper, which keeps their faces from coinciding where they cross.
    /// </summary>
    private static Model Ward(Masonry walls, Color floor, Color otherFloor, Color cross) =>
        walls.Cutaway(Infirmary.Bounds, 4.2f, Infirmary.Door)
        + walls.Frame(Infirmary.Door, 3.8f)
        + Infirmary.Bounds.Tiled(1.6f, floor, otherFloor)
        + Furniture.Pane(2.4f, 1.6f, Tin).Row(4, 4).South(Infirmary.Floor.Centre.X + 0.5f, Infirmary.Floor.North, 2)
        + (
            Extrude(Outline.Circle(1.4f), 0.4f, White)
            + (Box(1.8f, 0.6f, 0.5f, cross).Up(-0.3f) + Box(0.6f, 1.8f, 0.52f, cross).Up(-0.9f)).Glow(0.5f)
        ).South(Infirmary.Bounds.Centre.X, Infirmary.Bounds.North - 0.5f, 5.4f);

    private static Model LockedWard()
    {
        var door = Infirmary.Door;
        // Centred before it is tilted, so that the plank turns about its middle; MirrorX then adds
        // the opposite slant and makes an X. The boards are built round the origin and go to the
        // door together with its slab.
        var boards =
            Box(door.Width + 0.8f, 0.55f, 0.15f, Plank).Centered().Tilt(z: 28).MirrorX().At(0, 1.9f, -0.6f)
            + Props.Padlock.At(0, 1.2f, -0.8f);
        var dustSheet = Box(2.3f, 1.3f, 4.2f, Linen, bevel: 0.35f).Taper(0.85f, 0.92f).Jitter(0.1f);
        // Taped off along the low walls, so that it reads as shut from afar.
        var (bounds, top) = (Infirmary.Bounds, 1.32f);
        // Each strip is 1 shorter than its side and set in by 0.5, so the two meet at the
        // south-east corner. Striped runs along x, hence the quarter turn for the east side.
        var tape =
            Props.Striped(bounds.Width - 1, 0.22f, Gold, Ink).At(bounds.Centre.X, top, bounds.South + 0.5f)
            + Props.Striped(bounds.Depth - 1, 0.22f, Gold, Ink).Turn(90).At(bounds.East - 0.5f, top, bounds.Centre.Z);
        // The crates, barrier and cone stand at written-out coordinates and have to be moved by
        // hand if the infirmary moves. The third crate is at 1.3, the height of a crate's box, and
        // so rests on the other two.
        return Ward(
                new(Rock, Concrete, Color.Hex(0x8d97ad)),
                Color.Hex(0xc6c8cf),
                Color.Hex(0xbcbfc9),
                Color.Hex(0xd98c86)
            )
            + (Box(door.Width, 3.8f, 0.3f, Color.Hex(0x7b8499)) + boards).Put(door.Spot)
            + tape
            + Props.Padlock.Scale(1.8f).Turn(180).At(bounds.Centre.X, top, bounds.South + 0.5f)
            + Group(Infirmary.Beds.Select(bed => dustSheet.At(bed.Inside with { Y = 0 })))
            + Props.Crate.AtEach([(55, 62), (56.6f, 62.3f)])
            + Props.Crate.Turn(20).At(55.7f, 1.3f, 62.1f)
            + Props.Barrier(4).At(48.5f, 62)
            + Props.TrafficCone.At(52, 61.5f);
    }

    private static SceneObject OpenWard()
    {
        var drip =
            Cone(0.35f, 0.25f, Tin, 5)
            + Cylinder(0.06f, 3.2f, Tin, 3)
            + Box(0.4f, 0.65f, 0.2f, Pink, bevel: 0.08f).At(0.25f, 2.4f, 0);
        var bedside =
            Box(1, 1.3f, 1, White).Stack(Furniture.Display(1, 0.8f, Money)).At(1.6f, -1.6f) + drip.At(-1.3f, -1.2f);
        // Bedside and drip are placed relative to the bed, so one call to South below carries the
        // whole bay to each bed.
        var bay = Furniture.Bed(Tin, Mint) + bedside;
        // The body is 1.2 deep, which puts its front at 0.6; the panels at 0.62 lie just before it
        // and stay visible.
        var cabinet =
            Box(3, 3, 1.2f, White, bevel: 0.1f)
            + Panel(1.2f, 1.3f, Palette.Window).Row(2, 1.4f).At(0, 1.4f, 0.62f)
            + Panel(2.6f, 0.2f, Red).At(0, 0.9f, 0.62f);
        var model =
            Ward(new(Mint, White, Mint), White, Color.Hex(0xd3f1ea), Pine)
            + Group(Infirmary.Beds.Select(bed => bay.South(bed.Inside.X, bed.Inside.Z)))
            + cabinet.East(41.7f, 66.8f)
            + Furniture.PottedPlant.At(59.3f, 65.3f);
        // The door is a child of its own because it has to swing, while the rest is fixed scenery.
        return new SceneObject(
            "TreatmentRoomOpen",
            model.Scenery(),
            Doors.Swinging(PrisonDoorType.TreatmentRoom1, Infirmary.Door, Doors.GlazedLeaf(Infirmary.Door, White))
        );
    }

    private static SceneObject Guardhouse()
    {
        // The cage's base, bars, lock and bunk are all measured from this, so changing it resizes
        // the cage as a whole.
        const float side = GuardHouse.CageSize - 0.3f;
        var walls = new Masonry(Color.Hex(0x2f5fb8), Color.Hex(0xdde4f2), Police);
        var (floor, counter) = (GuardHouse.Floor, GuardHouse.Counter);
        // Four grilles as long as the side, each half a side from the centre, close into a square.
        // Cages are placed without a turn, so the gold lock at -side / 2 is on the south.
        var cage =
            Box(side + 0.2f, 0.14f, side + 0.2f, Color.Hex(0xe6eaf4))
            + Props.Bars(side, 2.9f, Color.Hex(0x56628a)).Ring(4, side / 2)
            + Box(0.6f, 0.6f, 0.25f, Gold).At(0.8f, 1.2f, -side / 2)
            + Box(side - 0.5f, 0.7f, 0.7f, Tin).At(0, 1.1f);
        var desk =
            Box(4.2f, 1.5f, 1.5f, Wood).Topped(Plank)
            + Furniture.Display(1.3f, 1, Gem).At(0.9f, 1.5f, -0.2f)
            + Box(0.8f, 0.2f, 1, White).Turn(12).At(-0.9f, 1.5f, 0);
        // The stripes before the cages are a bar only 0.02 high, stretched from 0.16 to 0.4 deep,
        // so that it reads as paint on the floor.
        var model =
            walls.Cutaway(GuardHouse.Bounds, 4.4f, GuardHouse.Door)
            + walls.Frame(GuardHouse.Door)
            + GuardHouse.Bounds.Tiled(2, Color.Hex(0xc3c8d6), Color.Hex(0xb5bccd))
            + Group(GuardHouse.Cages.Select(berth => cage.At(berth.Inside)))
            + Group(
                GuardHouse.CageRows.Select(row =>
                    Props
                        .Striped(row.Width, 0.02f, Gold, Steel)
                        .Scale(1, 1, 2.5f)
                        .At(row.Centre.X, Masonry.RugHeight, row.South - 0.3f)
                )
            )
            + desk.South(counter.Centre.X, counter.South + 0.9f)
            + Furniture.Lockers(4, Police).South(counter.Centre.X, floor.North - 0.5f)
            + Props.Badge(0.9f, Steel).South(GuardHouse.Door.Spot.Position.X, GuardHouse.Bounds.South - 0.2f, 4.4f)
            + Furniture.NoticeBoard.East(floor.West - 0.05f, 12.5f, 1.8f);
        // Built round the origin and moved to the corner only afterwards, so that it spins about
        // its own axis.
        var beacon = (
            Cylinder(0.42f, 0.6f, Red, 6, bevel: 0.2f).Glow() + Box(1, 0.3f, 0.2f, Lamp).Glow().Up(0.1f)
        ).Part("Beacon");
        return new SceneObject(
            "Guardhouse",
            model.Scenery(),
            beacon.Moved(GuardHouse.Bounds.East - 0.5f, 4.9f, GuardHouse.Bounds.North - 0.5f).Spinning(Axis.Y, 1.5f)
        );
    }
}
