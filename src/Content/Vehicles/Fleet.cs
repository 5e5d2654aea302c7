/*
 * Registers four vehicles as templates, each from a body model, a beacon position and a list of
 * axle positions. Add joins the body with a light bar, hangs two flashing halos on it, sets the
 * axles below and gives both to Wheels. The models are put together from shared pieces such as
 * Cab, Ends, Barred and Badge, with z pointing forwards. Numbers in one piece often follow from
 * those in another, so a changed size usually needs its neighbours changed too.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;
using static Yardbird.Framework.ResPathDefine.EntityPath;

namespace Yardbird.Content.Vehicles;

/// <summary>What brings prisoners. Each is centred on its origin, and short enough for its gap in the road's queue.</summary>
public static class Fleet
{
    /// <summary>
    /// Used as the radius of the wheel model, the height of the axles and the radius given to
    /// Wheels, so the tyres touch the ground and all three stay in step.
    /// </summary>
    private const float Tyre = 0.8f;

    private static readonly Color Tinted = Color.Hex(0x5aa6dc);

    /// <summary>
    /// The names must match those of the two halos in Add. Red is large while blue is small and the
    /// other way round, and each row ends on its first value so that the loop closes without a
    /// jump.
    /// </summary>
    private static readonly AnimationClip Flash = Clip.Loop("flash", 0.7f)
        .Grow("red", 1, 1.3f, 0.3f, 0.3f, 1)
        .Grow("blue", 0.3f, 0.3f, 1, 1.3f, 0.3f);

    public static void Register()
    {
        // The beacon's height is the top of the roof it stands on, so it must move with the roof.
        // For the van, Cab has height 3.6 and its roof adds 0.25 and 0.35, which makes 4.2.
        Add(vehicleSmallCarModel, PatrolCar, beacon: new(0, 3.55f, -0.35f), axles: [1.9f, -1.9f]);
        Add(vehicleMiddleCarModel, Van, beacon: new(0, 4.2f, 2.1f), axles: [3, -2.8f]);
        Add(vehicleBigCarModel, CageLorry, beacon: new(0, 4.9f, 5.6f), axles: [7, 2.2f, -4.9f, -6.8f]);
        Add(vehicleBusCarModel, Bus, beacon: new(0, 5.2f, 5.2f), axles: [6.4f, -3.9f, -5.8f]);
    }

    private static void Add(string path, Func<Model> build, Vector3 beacon, float[] axles) =>
        Templates.Register(
            path,
            () =>
            {
                // The body is shared under the path and the axle under the path with a word added,
                // so the two cannot take each other's place.
                var model = Shared(path, () => build() + LightBar().At(beacon));
                var size = model.Bounds.Size;
                var body = model.Part("body").With(Light("red", Red, beacon, -1), Light("blue", Gem, beacon, 1));
                // One axle is a pair of wheels, set in by 0.6 from half the model's width: 1.5 to
                // either side if the model is 4.2 wide. Anything that sticks out from the sides
                // widens the bounds and moves the wheels outwards.
                var axle = Shared((path, "axle"), () => Wheel().At(size.X / 2 - 0.6f, 0).MirrorX());
                SceneObject[] rolling = [.. axles.Select(z => axle.Part("axle").Moved(0, Tyre, z))];
                // The clip plays on the body, as the halos it scales are the body's children. The
                // axles are separate objects beside it, so that they can turn without it.
                return new SceneObject(AvatarCtrl.GetNameByPath(path), [body.Playing(Flash), .. rolling])
                    .WithBlob(size.X * 1.8f, size.Z * 1.5f)
                    .With(new Wheels(body, rolling, Tyre));
            }
        );

    private static Model PatrolCar()
    {
        var cabin = Box(3.2f, 1.3f, 3.5f, Tinted).Taper(0.86f, 0.72f).Glow(0.3f);
        // The rods follow the edges of the tapered cabin. Its half width of 1.6 shrinks by 0.86 to
        // about 1.38, and the rods lean from 1.56 to 1.34, so the taper and the rods have to
        // change together.
        var pillars =
            Rod(new(1.56f, 0, 1.7f), new(1.34f, 1.3f, 1.22f), 0.16f, White).MirrorZ()
            + Rod(new(1.58f, 0, 0), new(1.36f, 1.3f, 0), 0.14f, White);
        // The white band is 3.68 wide on a body of 3.6. The 0.04 on either side keeps the faces
        // from lying in one plane, where they would flicker.
        return SoftBox(3.6f, 1.6f, 6, Police, 0.35f).Up(0.5f)
            + Box(3.68f, 1.3f, 2.2f, White, 0.25f).Up(0.72f)
            + (cabin + pillars.MirrorX() + Box(2.95f, 0.3f, 2.75f, White, 0.16f).Up(1.25f)).At(0, 2, -0.35f)
            + Box(1, 0.04f, 5.2f, White).Up(2.08f)
            + OnSides(Badge(0.5f), 1.85f, 1.3f, 0)
            + Ends(3.6f, 6);
    }

    private static Model Van() =>
        SoftBox(4.2f, 4.1f, 6, White, 0.35f).At(0, 0.6f, -1.6f)
        + Box(4.28f, 1, 6.08f, Police).At(0, 1.3f, -1.6f)
        + Box(4.26f, 0.2f, 6.06f, Gold).At(0, 2.3f, -1.6f)
        + Cab(White, Police, 3.6f).At(0, 1.3f)
        + OnSides(Barred(1.5f, 0).At(-1.1f, 0) + Barred(1.5f, 1).At(1.1f, 0), 2.11f, 2.85f, -1.6f)
        + BackDoors().At(0, 1, -4.66f)
        + Badge(1.3f).Tilt(x: -90).At(0, 4.72f, -1)
        + Box(1.6f, 0.3f, 1, Tin, 0.12f).At(0, 4.7f, -3.4f)
        + Ends(4.2f, 9.3f);

    /// <summary>A tractor and an open cage, so that the load can be seen.</summary>
    private static Model CageLorry()
    {
        var walls = Outline.Rectangle(4.1f, 12);
        // Column + 3 * row numbers the eight passengers 0, 1, 3, 4, 6, 7, 9 and 10, so neighbours
        // differ in skin and hair. The posts and the top rim both follow the walls outline.
        var cage =
            Box(4.5f, 0.9f, 12.4f, Figures.Staff.Navy, 0.12f).Topped(Plank)
            + Box(4.56f, 0.22f, 12.46f, Gold).Up(0.3f)
            + Box(0.16f, 2.8f, 0.16f, Tin).Bottomless().Along(walls.Closed(), 1).Up(0.9f)
            + Rim(walls.Grown(0.2f), 0.4f, 0.3f, Police).Up(3.7f)
            + Box(4, 0.2f, 0.25f, Police).Row(2, z: 4).Up(3.75f)
            + Grid(2, 4, 1.9f, 2.7f, (column, row) => Passenger(column + 3 * row).Turn(column == 0 ? -110 : -150))
                .Up(0.9f);
        // The cage is raised by 1.5, which is the top of the frame: 0.8 up and 0.7 high.
        return cage.At(0, 1.5f, -2.4f)
            + Box(3, 0.7f, 16.5f, Steel).Up(0.8f)
            + Cab(Police, Police, 4.3f).At(0, 4.6f)
            + Cylinder(0.22f, 4.4f, Tin, sides: 6).At(1.7f, 1.2f, 4.25f).MirrorX()
            + Ends(4.2f, 17.2f);
    }

    /// <summary>
    /// The luggage looks random but is the same on each build: the turns come out as -8, -2, 4, -7
    /// and -1. The colour array needs one entry for each of the five pieces. The window's index
    /// also picks its passenger.
    /// </summary>
    private static Model Bus() =>
        SoftBox(4.6f, 4.6f, 14.6f, Gold, 0.5f).Topped(White).At(0, 0.6f, -1.3f)
        + SoftBox(3.8f, 2.3f, 3.2f, Gold, 0.45f).At(0, 0.6f, 7)
        + Box(4.68f, 0.55f, 13.8f, Figures.Staff.Navy).At(0, 1.75f, -1.3f)
        + Box(4.66f, 0.16f, 13.8f, Ink).At(0, 1.3f, -1.3f)
        + OnSides(Repeat(6, i => Barred(1.7f, i).At(2.15f * (i - 2.5f), 0)), 2.31f, 2.9f, -1.3f)
        + Panel(3.5f, 1.5f, Tinted).Glow(0.3f).At(0, 3.1f, 6.02f)
        + BackDoors().At(0, 1.3f, -8.62f)
        + Rim(Outline.Rectangle(3.2f, 7), 0.15f, 0.45f, Steel).At(0, 5.2f, -3.8f)
        + Repeat(
            5,
            i =>
                Box(2.2f - i % 2 * 0.6f, 0.6f + i % 3 * 0.2f, 1.1f, new[] { Wood, Red, Teal, Plank, Purple }[i], 0.12f)
                    .Turn(i * 23 % 17 - 8)
                    .At(i % 2 * 0.4f - 0.2f, 5.2f, -6.3f + 1.27f * i)
        )
        + Badge(1.2f).Tilt(x: -90).At(0, 5.22f, 2.2f)
        + Ends(4.2f, 17.2f);

    /// <summary>A driver's cab and bonnet, reaching forwards from the origin.</summary>
    private static Model Cab(Color color, Color bonnet, float height) =>
        SoftBox(4, 2, 3.8f, bonnet, 0.35f).At(0, 0.6f, height / 2 - 0.2f)
        + Box(3.7f, height - 2.2f, 2.3f, Tinted).Taper(0.94f, 0.8f).Glow(0.3f).At(0, 2.5f, 1)
        + Rod(new(1.8f, 2.5f, 2.1f), new(1.7f, height + 0.3f, 1.88f), 0.18f, color).MirrorX()
        + Box(3.8f, 0.35f, 2.3f, color, 0.18f).At(0, height + 0.25f, 0.9f)
        + Box(3.8f, height - 2.2f, 0.5f, color).Up(2.5f)
        + OnSides(Badge(0.5f), 2.01f, 1.85f, 0.6f);

    /// <summary>Bumpers, lamps and a grille.</summary>
    private static Model Ends(float width, float length) =>
        Box(width, 0.45f, 0.45f, Tin, 0.12f).At(0, 0.55f, length / 2).MirrorZ()
        + Box(0.65f, 0.45f, 0.25f, Lamp).Glow().At(width / 2 - 0.75f, 1.2f, length / 2 - 0.04f).MirrorX()
        + Box(0.5f, 0.4f, 0.25f, Red).Glow(0.7f).At(width / 2 - 0.55f, 1.2f, 0.02f - length / 2).MirrorX()
        + Box(1.2f, 0.55f, 0.2f, Ink).At(0, 1.1f, length / 2 - 0.04f);

    /// <summary>
    /// Modelled facing forwards and then turned round to the back. The small steps in depth keep
    /// the layered panels apart, and null leaves the windows empty.
    /// </summary>
    private static Model BackDoors() =>
        (
            Panel(3, 3.2f, Tin)
            + (Panel(1.36f, 3, White).At(0, 0.1f, 0.02f) + Barred(1, null).At(0, 1.6f, 0.04f)).At(0.72f, 0).MirrorX()
        ).Turn(180);

    /// <summary>A window, perhaps with somebody looking out.</summary>
    private static Model Barred(float width, int? passenger)
    {
        var window = Panel(width, 1.3f, Ink) + Box(0.1f, 1.3f, 0.1f, Tin).Row(3, x: width / 3).At(0, 0.08f);
        if (passenger is not { } who)
            return window;
        // The remainder keeps any passenger number, from 0 up, within the first four skin colours:
        // number 5 gets the second.
        return window
            + Panel(1, 0.3f, Prisoner).Glow(0.4f).At(0, 0.02f)
            + Panel(Outline.Rectangle(0.85f, 0.8f, 0.2f).At(0, 0.68f), Palette.Skin[who % 4]).Glow(0.4f).At(0, 0.03f)
            + Panel(0.1f, 0.18f, Ink).At(0.2f, 0.65f, 0.05f).MirrorX();
    }

    private static Model Passenger(int who) =>
        Box(1.4f, 1.1f, 0.8f, Prisoner, 0.2f).Glow(0.25f)
        + (
            Box(1.16f, 1.1f, 1.04f, Palette.Skin[who % 4], 0.2f).Glow(0.3f)
            + Figures.Hairdos.Crop(Hair[who % 5])
            + Figures.Looks.Plain(Ink)
        ).Up(1.1f);

    private static Model Badge(float radius) =>
        Panel(Outline.Circle(radius, 10), Figures.Staff.Navy)
        + Panel(Outline.Star(0.8f * radius, 0.36f * radius), Gold).Glow(0.4f).At(0, 0.02f);

    /// <summary>
    /// Turns a piece that faces forwards to face sideways and mirrors it to the other side. Its own
    /// x then runs along the vehicle. The x given here should lie just outside the body: 2.11 for
    /// the van, whose half width is 2.1.
    /// </summary>
    private static Model OnSides(Model front, float x, float y, float z) => front.Turn(90).At(x, y, z).MirrorX();

    /// <summary>
    /// The tilt lays the cylinder's axis across the vehicle. The star is 0.76 thick against the
    /// tyre's 0.7, so it shows on the outside.
    /// </summary>
    private static Model Wheel() =>
        (Cylinder(Tyre, 0.7f, Ink, sides: 10, bevel: 0.14f) + Prism(Outline.Star(0.48f, 0.3f), 0.76f, Tin)).Tilt(
            z: -90
        );

    private static Model LightBar() =>
        Box(2.3f, 0.16f, 0.8f, Steel)
        + (Box(0.95f, 0.42f, 0.65f, Red, 0.12f).At(-0.55f, 0) + Box(0.95f, 0.42f, 0.65f, Gem, 0.12f).At(0.55f, 0))
            .Glow()
            .Up(0.16f);

    /// <summary>
    /// Side is -1 or 1, and 0.55 matches the offset of the coloured boxes in LightBar. Their tops
    /// are 0.58 above the beacon, so the halo at 0.7 sits just over them.
    /// </summary>
    private static SceneObject Light(string name, Color color, Vector3 beacon, int side) =>
        new SceneObject(name)
            .Moved(beacon.X + 0.55f * side, beacon.Y + 0.7f, beacon.Z)
            .Emitting(Sprays.Halo with { Size = 3, Colors = [color.WithAlpha(0.7f)] });
}
