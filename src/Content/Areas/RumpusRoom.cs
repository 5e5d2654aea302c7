/*
 * Builds the rumpus room's emblem, its desks and the moving parts at each seat and desk, in three
 * grades that run from crates to arcade cabinets. Workplace makes the still furniture,
 * SeatMachinery adds what one player handles, and Machinery adds the occasional win in the middle
 * of the desk. The three have to agree on positions: the card and games tables share TableTop with
 * their moving parts, while the arcade's parts use plain numbers that match Arcade and Cabinet.
 * The small models further down, such as Card, Die and Star, are built around the origin and
 * placed by their callers.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Games: cards on upturned crates, then a games room with baize tables, then an arcade of glowing cabinets.</summary>
internal sealed partial class RumpusRoom() : Area(PrisonAreaType.RumpusRoom)
{
    /// <summary>
    /// The height of the playing surface in the first two grades. Both the tables and the parts
    /// that move on them are measured from it, so they rise and sink together.
    /// </summary>
    private const float TableTop = 1.3f;

    /// <summary>Where a player's cards or dice land on the table: to the right and well ahead, clear of their head.</summary>
    private const float Beside = 0.55f,
        Ahead = 1.75f;

    private static readonly Color Felt = Color.Hex(0x2f9a5e);
    private static readonly Color Neon = Color.Hex(0xff4fd8);
    private static readonly Color Night = Color.Hex(0x2b2657);
    /// <summary>
    /// Picked with a remainder of 3, so there must be at least three.
    /// </summary>
    private static readonly Color[] Cabinets = [Purple, Trim, Red];
    /// <summary>
    /// Picked with desk % 2, so neighbouring desks get different blankets.
    /// </summary>
    private static readonly Color[] Blanket = [Color.Hex(0x5f9480), Color.Hex(0x8a4a36)];

    /// <summary>
    /// The two cards overlap as seen from the front, so they stand at different depths, -0.4 and
    /// -0.6.
    /// </summary>
    public override Model Emblem =>
        Card(Red, Trim).Scale(3.6f).Tilt(-8, -10).At(-0.5f, 0.2f, -0.4f)
        + Card(Ink, Red).Scale(3.6f).Tilt(-4, 16).At(0.8f, 0.1f, -0.6f)
        + Die(1.5f, Red, White, White).Turn(25).At(1.5f, 0, 1.2f)
        + Joystick(Gold).Scale(2.2f).At(-1.4f, 0, 1.2f);

    /// <summary>
    /// The desk number does not affect the layout of the seats. It varies colours, chips and small
    /// things, so that a row of desks does not look copied.
    /// </summary>
    public override Model Workplace(Grade grade, int desk) =>
        grade switch
        {
            Grade.Makeshift => CardTable(desk),
            Grade.Proper => GamesTable(desk),
            _ => Arcade(desk),
        };

    /// <summary>A door laid over two crates, and crates to sit on.</summary>
    private static Model CardTable(int desk)
    {
        // The bands are 1.16 wide around a box of 1.1, so they stand out by 0.03 on each side.
        var crate =
            Box(1.1f, Desk.SeatHeight, 1.1f, Plank)
            + Box(1.16f, 0.14f, 1.16f, Wood).Row(2, 0, 0).Up(0.15f)
            + Box(1.16f, 0.14f, 1.16f, Wood).Up(Desk.SeatHeight - 0.16f);
        // The plank is 0.16 thick and the blanket 0.04. Placed at TableTop - 0.2, the blanket's
        // upper side comes out at exactly TableTop. The stripes are 0.01 thicker and 0.02 deeper
        // than the blanket, so they show on top and at its edges.
        var top =
            Box(5.6f, 0.16f, 2.3f, Plank).Mottle(0.05f)
            + Box(4.4f, 0.04f, 2.4f, Blanket[desk % 2]).Up(0.16f)
            + Box(0.3f, 0.05f, 2.42f, White).Row(2, 3.2f).Up(0.16f);
        var caps = Cylinder(0.16f, 0.08f, Red, 5)
            .Stack(Cylinder(0.16f, 0.08f, Gold, 5), Cylinder(0.16f, 0.08f, Tin, 5));
        // Laid out with the tabletop at y = 0 and lifted as a whole. The house of cards changes
        // sides with the desk, at x = -1.7 on even ones and 1.4 on odd ones; its second At adds to
        // the first.
        var things =
            Card(Red, Trim).Tilt(-90).Turn(20 + desk * 13).At(-1.2f, 0.06f, 0.3f)
            + Card(Ink, Red).Tilt(-90).Turn(-35).At(0.9f, 0.06f, 0.55f)
            + caps.AtEach([(-0.2f, 0.8f), (0.3f, 0.6f), (1.8f, 0.9f)])
            + CardHouse.At(0, 0, 0.9f).At(desk % 2 == 0 ? -1.7f : 1.4f, 0)
            + Cylinder(0.18f, 0.7f, Money.Darker(0.3f), 6).Stack(Cone(0.1f, 0.35f, Gold, 4).Glow()).At(2.3f, 0.9f);
        // These seats stand at fixed places, -2, 0 and 2, while the other two grades space theirs
        // by Desk.SeatPitch.
        return crate.Turn(8).At(-2, -1)
            + crate.Turn(-5).At(0, -1)
            + crate.Turn(3).At(2, -1)
            + Box(1.3f, TableTop - 0.16f, 1.3f, Wood).Topped(Plank).Row(2, 3.6f).At(0, 1.2f)
            + top.At(0, TableTop - 0.2f, 1.2f)
            + things.At(0, TableTop, 0.2f);
    }

    /// <summary>Green baize, a rail of wood, chips in stacks and chairs with backs.</summary>
    private static Model GamesTable(int desk)
    {
        var chair = Furniture.Stool(Red) + Box(1.1f, 1.2f, 0.2f, Red, bevel: 0.08f).At(0, 0.75f, -0.55f);
        // Stacks hold two to four chips, shifted by the desk: desk 0 has 2, 3, 4 and 2, and desk 1
        // has 3, 4, 2 and 3.
        var chips = Grid(
            4,
            1,
            0.42f,
            0,
            (i, _) => Repeat(2 + (i + desk) % 3, j => Cylinder(0.18f, 0.1f, Books.Covers[(i + j) % 5], 6).Up(j * 0.1f))
        );
        // The wooden top ends at TableTop, and the cloth, the gold line and the cards follow at
        // steps of 0.01, so that no two of them share a plane.
        return chair.Row(3, Desk.SeatPitch).At(0, -1)
            + Cone(0.55f, TableTop - 0.3f, Wood, 6, 0.3f).Row(2, 3.6f).At(0, 1.3f)
            + Prism(Outline.Rectangle(6, 2.7f, 1.1f), 0.26f, Wood, 0.08f).At(0, TableTop - 0.26f, 1.3f)
            + Patch(Outline.Rectangle(5.5f, 2.2f, 0.9f), Felt).At(0, TableTop + 0.01f, 1.3f)
            + Ribbon(Outline.Rectangle(4.2f, 1.2f, 0.5f).Closed(), 0.06f, Gold).At(0, TableTop + 0.02f, 1.45f)
            + chips.At(-1.8f, TableTop, 2.15f)
            + Card(Red, Trim).Tilt(-90).Turn(10).Row(3, 0.42f).At(1.7f, TableTop + 0.03f, 2.05f);
    }

    /// <summary>Three cabinets side by side, their screens towards the players.</summary>
    private static Model Arcade(int desk)
    {
        // The cushion is 0.22 thick and ends at Desk.SeatHeight. It starts 0.02 below the end of
        // the stem, which leaves no gap.
        var stool =
            Cylinder(0.12f, Desk.SeatHeight - 0.2f, Tin, 5)
            + Cylinder(0.4f, 0.08f, Tin, 6)
            + Cylinder(0.55f, 0.22f, Neon, 8, 0.08f).Up(Desk.SeatHeight - 0.22f);
        // Stools and cabinets share one pitch, so each stool faces a cabinet. The same index picks
        // the cabinet's colour and its screen, so the two stay paired; desk 1 shows 1, 2, 0.
        return stool.Row(3, Desk.SeatPitch).At(0, -1)
            + Grid(3, 1, Desk.SeatPitch, 0, (i, _) => Cabinet(Cabinets[(i + desk) % 3], (i + desk) % 3)).At(0, 1.65f)
            + Patch(6, 0.5f, Gold).Glow(0.6f).At(0, 0.03f, 0.55f);
    }

    /// <summary>
    /// Shared models are looked up by key, so a key has to name whatever the model depends on: the
    /// card's includes seat % 2 because its pip colour does, while the die is alike for all seats.
    /// Clip lengths grow with the seat, 1.4 and then 1.55 for the cards, so neighbours drift out of
    /// step. The stick sits at 2.2, on top of the cabinet's control box, and the ship 0.03 in front
    /// of the screen. Sliding by 0.45 with a half width of 0.25, the ship just reaches the screen's
    /// edge at 0.7.
    /// </summary>
    public override SceneObject SeatMachinery(Grade grade, int seat) =>
        grade switch
        {
            // A card is slapped down, face up, and picked up again: snap!
            Grade.Makeshift => Shared((Type, grade, "card", seat % 2), () => Card(seat % 2 == 0 ? Red : Ink, Trim))
                .Part("card")
                .Moved(Beside, TableTop + 0.1f, Ahead)
                .Playing(
                    Clip.Loop("snap", 1.4f + seat * 0.15f)
                        .Turn("", Axis.X, -90, -40, 40, 90, 90, 90)
                        .Slide("", Axis.Y, 0, 0.8f, 0.8f, 0, 0, 0)
                ),
            Grade.Proper => Shared((Type, grade, "die"), () => Die(0.45f).Centered())
                .Part("die")
                .Moved(Beside, TableTop + 0.25f, Ahead)
                .Playing(
                    Clip.Loop("roll", 1.1f + seat * 0.1f)
                        .Spin("", x: 360, z: 180)
                        .Hop("", 0.5f)
                        .Slide("", Axis.Z, 0, 0.4f, 0.6f, 0.3f, 0)
                ),
            // The ship on the screen dodges as the stick is pushed; both stop when the player gets up.
            _ => new SceneObject(
                "Player",
                Shared((Type, grade, "stick"), () => Joystick(Red)).Part("stick").Moved(-0.35f, 2.2f, 0.9f),
                Shared((Type, grade, "ship"), () => Ship).Part("ship").Moved(0, 2.9f, 1.2f)
            ).Playing(
                Clip.Loop("play", 1.6f + seat * 0.2f)
                    .Turn("stick", Axis.Z, 0, 25, 0, -25, 0)
                    .Slide("ship", Axis.X, 0, -0.45f, 0, 0.45f, 0)
                    .Slide("ship", Axis.Y, 0, 0.2f, 0, 0.2f, 0)
            ),
        };

    /// <summary>Now and then a hand is won: the pot jumps, or the jackpot pays out.</summary>
    public override SceneObject Machinery(Grade grade, int desk)
    {
        // Copies the shared spray with changes, so the template keeps its own values.
        var win = Sprays.Chips with
        {
            Picture = grade == Grade.Lavish ? Specks.Star : Specks.Square,
            Count = 12,
            Size = (0.3f, 0.5f),
            Colors = grade.Pick<Color[]>([White, Red], [Red, Gold, White, Trim], [Gold, Neon, Gem]),
        };
        // Each desk's clip is 0.2 longer than the last, 3.6, 3.8, 4 and so on, so that the desks
        // do not all win at once.
        var clip = Clip.Once("win", 3.6f + desk * 0.2f);
        // The clip finds its targets by name: "pot", "wheel" and "star" must match the names given
        // to Part, and the event "win" must match the cue of the burst. Each desk gets its own
        // Bursts, while the models are shared by type and grade.
        return grade switch
        {
            Grade.Makeshift => new SceneObject(
                "Pot",
                Shared((Type, grade, "pot"), () => Pot).Part("pot").Moved(0, TableTop, 1.2f),
                Bursts.Cued("win", win, 0, TableTop + 0.4f, 1.2f)
            )
                .With(new Bursts())
                .Playing(clip.Hop("pot", 0.25f, times: 3).Swing("pot", y: 20, times: 3).Event(0.7f, "win")),
            Grade.Proper => new SceneObject(
                "Wheel",
                Shared((Type, grade, "wheel"), () => Roulette).Part("wheel").Moved(0, TableTop + 0.02f, 1.2f),
                Bursts.Cued("win", win, 0, TableTop + 0.4f, 1.2f)
            )
                .With(new Bursts())
                .Playing(clip.Spin("wheel", y: 1080).Event(0.9f, "win")),
            _ => new SceneObject(
                "Jackpot",
                Shared((Type, grade, "star"), () => Star.Scale(0.9f)).Part("star").Moved(0, 4.9f, 1.8f),
                Bursts.Cued("win", win with { Count = 16 }, 0, 4.4f, 1.5f)
            )
                .With(new Bursts())
                .Playing(clip.Spin("star", y: 360).Grow("star", 1, 1.4f, 1, 1, 1).Event(0.25f, "win")),
        };
    }

    /// <summary>Upright, about 0.5 by 0.7, with its face towards +z and its back in another colour.</summary>
    private static Model Card(Color pip, Color back) =>
        Box(0.5f, 0.7f, 0.04f, back)
        + Panel(0.44f, 0.64f, White).At(0, 0.03f, 0.025f)
        + Panel(Outline.Star(0.16f, 0.08f, 4), pip).At(0, 0.35f, 0.03f)
        + Panel(0.1f, 0.1f, pip).At(-0.15f, 0.52f, 0.03f);

    /// <summary>Centred in x and z, on the origin, with pips on the faces that the camera sees.</summary>
    private static Model Die(float size) => Die(size, White, Ink, Red);

    /// <summary>
    /// Shows one pip on top, two towards -z and three towards +x; the other faces stay blank. Pips
    /// float 0.01 off the body. A panel grows upwards from its lower edge, so it starts at 0.41 of
    /// the size: with half its height, 0.09, that puts its centre at 0.5.
    /// </summary>
    private static Model Die(float size, Color body, Color spots, Color ace)
    {
        var (half, pip) = (size / 2 + 0.01f, size * 0.18f);
        return Box(size, size, size, body, bevel: size * 0.15f)
            + Panel(pip, pip, ace).Tilt(-90).At(0, size + 0.01f, pip / 2)
            + Panel(pip, pip, spots).Row(2, size * 0.45f).Turn(180).At(0, size * 0.41f, -half)
            + Panel(pip, pip, spots).Row(3, size * 0.3f).Turn(90).At(half, size * 0.41f, 0);
    }

    /// <summary>
    /// The origin is at the foot, so turning the stick in SeatMachinery leans it from the base.
    /// </summary>
    private static Model Joystick(Color knob) =>
        Box(0.5f, 0.15f, 0.5f, Ink) + Cylinder(0.06f, 0.5f, Steel, 4).Up(0.1f) + Ball(0.16f, knob, 6).Up(0.5f);

    /// <summary>
    /// A card 0.7 high that leans by 18 degrees reaches about 0.67, so the middle pair, raised by
    /// 0.66, stands on the tops of the outer two.
    /// </summary>
    private static Model CardHouse =>
        Repeat(
            3,
            i =>
                (Card(Red, Trim).Tilt(18).At(0, 0, -0.12f) + Card(Ink, Red).Tilt(-18).At(0, 0, 0.12f)).At(
                    (i - 1) * 0.5f,
                    i == 1 ? 0.66f : 0,
                    0
                )
        );

    /// <summary>
    /// Nine chips in three piles: i % 3 picks the pile and the whole-number division i / 3 the
    /// layer, each as high as a chip. Chip 5 lands at x = 0.2 and y = 0.37.
    /// </summary>
    private static Model Pot =>
        Cone(0.5f, 0.3f, Tin, 7, 0.6f)
        + Repeat(
            9,
            i => Cylinder(0.14f, 0.07f, i % 2 == 0 ? Gold : Red, 5).At(i % 3 * 0.2f - 0.2f, 0.3f + i / 3 * 0.07f, 0)
        );

    /// <summary>
    /// A grid without spacing puts all four wedges at the centre, and each is then turned by
    /// another 90 degrees. The wheel is centred on its axis, so it spins in place, and the ball off
    /// to the side makes the spin visible.
    /// </summary>
    private static Model Roulette =>
        Cylinder(0.7f, 0.14f, Wood, 10)
        + Grid(
                4,
                1,
                0,
                0,
                (i, _) =>
                    Sheet(i % 2 == 0 ? Red : Ink, new(0, 0, 0), new(0.6f, 0, 0.25f), new(0.6f, 0, -0.25f)).Turn(i * 90)
            )
            .Up(0.16f)
        + Cylinder(0.15f, 0.28f, Gold, 5)
        + Ball(0.08f, White, 4).At(0.45f, 0.16f, 0);

    /// <summary>A cabinet 1.7 wide with its screen and controls towards -z, where the player sits.</summary>
    private static Model Cabinet(Color color, int seed)
    {
        // The outline is a side view, with depth as x and height as y. After the extrusion,
        // Turn(-90) brings the player's side, at negative x, round to -z. The dent between 2.05
        // and 3.9 makes room for the controls and the screen.
        Outline side =
        [
            (-0.7f, 0),
            (0.7f, 0),
            (0.7f, 3.9f),
            (-0.2f, 3.9f),
            (-0.4f, 3.35f),
            (-0.25f, 2.35f),
            (-0.7f, 2.05f),
        ];
        // The seed must be 0, 1 or 2; anything else throws.
        var screen = new[] { Gem, Money, Pink }[seed];
        // Panels face +z when built, hence the half turns towards the player. The screen is mixed
        // with ink to keep it dark behind the ship, and at -0.42 it clears the case, which comes
        // forward to -0.4 at 3.35. The brighter strip lies another 0.01 in front.
        return Extrude(side, 1.7f, color).Turn(-90)
            + Box(1.76f, 0.3f, 1.46f, Ink)
            + Box(1.6f, 0.25f, 0.6f, Ink).At(0, 1.95f, -0.75f)
            + Panel(0.14f, 0.14f, Gold).Glow().Row(3, 0.28f).Tilt(-90).At(0.35f, 2.21f, -0.7f)
            + Panel(1.4f, 0.95f, Color.Lerp(screen, Ink, 0.6f)).Glow(0.8f).Turn(180).At(0, 2.4f, -0.42f)
            + Panel(1.2f, 0.12f, screen).Glow().Turn(180).At(0, 2.55f, -0.43f)
            + Box(1.74f, 0.5f, 0.45f, Neon).Glow(0.8f).At(0, 3.9f, 0.1f)
            + Panel(1.5f, 0.3f, Gold).Glow(0.5f).Turn(180).At(0, 3.99f, -0.13f)
            + Panel(0.5f, 0.8f, Ink.Lighter(0.2f)).Turn(180).At(0, 0.45f, -0.71f);
    }

    /// <summary>The little ship on an arcade screen, towards -z.</summary>
    private static Model Ship =>
        Panel([(-0.25f, 0), (0.25f, 0), (0, 0.35f)], White).Glow().Turn(180)
        + Panel(0.1f, 0.12f, Gold).Glow().At(0, -0.1f, 0.01f).Turn(180);

    /// <summary>
    /// The white star is smaller but thicker, 0.3 against 0.25, so it shows through the faces of
    /// the gold one. Callers scale it: 0.9 over a desk and 2.2 on the mast of the arcade.
    /// </summary>
    private static Model Star =>
        Extrude(Outline.Star(0.8f, 0.4f), 0.25f, Gold).Glow(0.6f)
        + Extrude(Outline.Star(0.5f, 0.25f), 0.3f, White).Glow();
}
