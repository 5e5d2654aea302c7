/*
 * Registers builders for the prison gate's two styles and for the security lanes. Both styles go
 * through PrisonGate, which sets a fixed gatehouse at the forecourt's gate and adds sliding
 * leaves; they differ in the masonry, roof and colours passed in, and the splendid one gains a
 * crown, carpet and sparkle. A security lane has two separate pieces: the working scanner, and a
 * holder with the closed lane's model and its obstacle.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>The prison gate, plain and splendid, and the security gates.</summary>
internal static class Gates
{
    public static void Register()
    {
        Templates.Register(ResPathDefine.SceneModelPath.normalGate, NormalGate);
        Templates.Register(ResPathDefine.SceneModelPath.vipGate, VipGate);
        Templates.Register(ResPathDefine.SceneDesksPath.securityCheckObj1, Scanner);
        // The lambda below captures this counter, so all holders made through this registration
        // share it. They get variants 0, 1, 2, then 0 again, which keeps neighbours in the order
        // of making from looking alike.
        var gatesMade = 0;
        Mark.Register(ResPathDefine.SceneDesksPath.securityCheckModel, root => Holder(root, gatesMade++ % 3));
    }

    /// <summary>
    /// Each child is kept under the root and also assigned to the field that refers to it. "Open"
    /// and "Effect" start out empty. The key for the closed model includes the variant, so that the
    /// three designs are told apart.
    /// </summary>
    private static SecurityCheckBaseComponent Holder(SceneObject root, int variant) =>
        new()
        {
            m_OpenModelRoot = root.Keep(new SceneObject("Open")),
            m_LockModelObj = root.Keep(Shared(("closed gate", variant), () => ClosedGate(variant)).Scenery("Closed")),
            m_EffectRoot = root.Keep(new SceneObject("Effect")),
            m_OnOffObj = root.Keep(
                new SceneObject("Passage").With(
                    new NavObstacle { Width = SecurityGate.PassageWidth, Depth = SecurityGate.Depth }
                )
            ),
        };

    private static SceneObject NormalGate() =>
        PrisonGate(
            "NormalGate",
            Gatehouse(
                PrisonScenes.Landscape.Stone,
                Model.Roof(4.3f, 1.9f, 3.9f, PrisonScenes.Landscape.Roofs, hip: 2),
                Trim
            ),
            Steel,
            Trim
        );

    private static SceneObject VipGate()
    {
        var dome = Lathe([(1.7f, 0), (2, 0.7f), (1.5f, 1.7f), (0.3f, 2.5f), (0, 3.5f)], Gold).Glow(0.3f);
        // The spikes start at 0.55, just under the 0.6 top of the band, so that they are rooted in
        // it.
        var crown =
            Cone(0.8f, 0.6f, Gold, 6, 1)
            + Cone(0.32f, 0.8f, Gold, 4).Ring(6, 0.75f).Up(0.55f)
            + Ball(0.45f, Red, 6).Up(0.4f);
        // Both strips are 14 long, so the wider gold one shows as a border of 0.3 along the two
        // sides. It lies 0.02 lower to keep the surfaces from flickering.
        var carpet = Patch(4.6f, 14, Gold).At(0, 0.14f, -1.6f) + Patch(4, 14, Palette.Roof).At(0, 0.16f, -1.6f);
        var model = Gatehouse(new(Purple, White, Gold), dome, Purple) + crown.Glow(0.3f).At(0, 8, 0.6f) + carpet;
        // The with expressions make changed copies, so the Twinkles preset and the gate's own
        // position stay as they are. Y = 8 is the height of the crown.
        return PrisonGate("VipGate", model, Color.Hex(0xd9a226), Purple)
            .With(
                Placing.Spray(
                    Sprays.Twinkles with
                    {
                        Area = new(14, 5, 3),
                    },
                    Forecourt.Gate.Spot.Position with
                    {
                        Y = 8,
                    }
                )
            );
    }

    /// <summary>
    /// The gatehouse must be modelled round the origin, because it is put at the gate's spot here,
    /// as Doors.Sliding does for the leaves. The leaf and its travel both follow from the gate's
    /// width: at 6, each leaf is 2.96 wide and slides 2.85, leaving 0.13 in view.
    /// </summary>
    private static SceneObject PrisonGate(string name, Model gatehouse, Color bars, Color plate) =>
        new(
            name,
            gatehouse.Put(Forecourt.Gate.Spot).Scenery(),
            Doors.Sliding(
                PrisonDoorType.PrisonGate,
                Forecourt.Gate,
                Doors.BarredLeaf(Forecourt.Gate, 4.4f, bars, plate)
            )
        );

    private static Model Gatehouse(Masonry stone, Model towerRoof, Color accent)
    {
        // The towers share equally what the gate leaves of the gatehouse. With 16 and 6, each is 5
        // wide and centred at 5.5, so it spans 3 to 8.
        var width = (Forecourt.Gatehouse.Width - Forecourt.Gate.Width) / 2;
        var lookout =
            Box(width - 0.7f, 1.3f, 2.4f, Palette.Window).Glow(0.5f)
            + Box(0.35f, 1.3f, 0.35f, stone.Body).Corners(width - 0.7f, 2.4f);
        var banner =
            Panel([(-0.65f, 4.6f), (0.65f, 4.6f), (0.65f, 2.4f), (0, 1.8f), (-0.65f, 2.4f)], accent)
            + Panel(Outline.Star(0.45f, 0.2f).At(0, 3.5f), Gold).At(0, 0.02f);
        // The banner's 1.44 is a fixed distance forward, so it has to be adjusted if the
        // gatehouse's depth changes.
        var tower =
            stone.Run(Footprint.Around(default, width, Forecourt.Gatehouse.Depth), 5.6f).Stack(lookout, towerRoof)
            + banner.At(0, 1.44f);
        // The points run along the underside and back over the top, 1.3 higher throughout. The
        // lowest, at 4.6, clears the leaves, which are 4.4 high.
        var arch = Extrude(
                [
                    (-3.6f, 4.6f),
                    (-1.8f, 5.3f),
                    (1.8f, 5.3f),
                    (3.6f, 4.6f),
                    (3.6f, 5.9f),
                    (1.8f, 6.6f),
                    (-1.8f, 6.6f),
                    (-3.6f, 5.9f),
                ],
                1.1f,
                stone.Body
            )
            .Topped(stone.Coping);
        return tower.At(Forecourt.Gate.Width / 2 + width / 2, 0).MirrorX()
            + arch
            + Props.Badge(1.35f, accent).At(0, 6.5f, 0.7f);
    }

    private static SceneObject Scanner()
    {
        // The body is fixed scenery under a shared key; the lamp is kept out of it because it
        // moves.
        var body = Shared(
            "scanner",
            () =>
            {
                var arch =
                    (Box(0.4f, 3.8f, 0.9f, White) + Box(0.44f, 2.6f, 0.25f, Gem).Glow().Up(0.7f)).At(1.1f, 0).MirrorX()
                    + Box(2.9f, 0.6f, 1.1f, Police, bevel: 0.18f).Up(3.8f);
                var belt =
                    Box(0.95f, 1, 2.9f, Tin).Topped(Steel)
                    + Box(1.05f, 1, 1.2f, White, bevel: 0.2f).Up(1)
                    + Panel(0.75f, 0.65f, Ink).South(0, -0.62f, 1)
                    + Box(0.55f, 0.3f, 0.5f, Prisoner).At(0, 1, -1.1f);
                // Spans from the inner face of one upright to that of the other, at x = -0.9 and
                // 0.9.
                var turnstile = Rod(new(-0.9f, 1.4f, -0.4f), new(0.9f, 1.4f, -0.4f), 0.09f, Red);
                // The two mats meet end to end at z = 1.5.
                return arch
                    + belt.At(1.9f, 0)
                    + turnstile
                    + Box(1.1f, 1.2f, 0.3f, Trim).At(-1.9f, 0)
                    + Patch(1.8f, 3, Money).Up(Masonry.RugHeight)
                    + Patch(2.6f, 10, Color.Hex(0x86aee8)).At(0, Masonry.FloorHeight, 6.5f)
                    + Props.Chevrons(White).South(0, 6.5f);
            }
        );
        // Sits on top of the arch, whose lintel ends at 3.8 + 0.6 = 4.4.
        var lamp = Shared("scanner lamp", () => Dome(0.36f, Money, 6).Glow()).Part("Lamp").Moved(0, 4.4f, 0);
        // The growth ends at the size it began with, so the loop repeats without a jump.
        return new SceneObject(
            "SecurityCheckObj1",
            body.Scenery(),
            lamp.Playing(Clip.Loop("blink", 1.4f).Grow("", 1, 1.3f, 1))
        );
    }

    /// <summary>A barrier, and behind it the scanner still in its packing. Nobody has cause to walk into a closed lane.</summary>
    private static Model ClosedGate(int variant)
    {
        var packed = Props.Crate.Scale(1.7f, 1.3f, 1.3f) + Panel(1, 0.7f, White).South(0, -0.94f, 0.5f);
        var shrubs =
            Box(3, 0.7f, 1.5f, Palette.Wall, bevel: 0.1f).Topped(Soil) + Props.Shrub.Scale(0.8f).Row(2, 1.4f).Up(0.7f);
        // Holder passes 0 to 2, and the last arm takes 2. The goods stand from about z = 3 to 7,
        // between the barrier at the front and the shrubs at 8.6.
        var stores = variant switch
        {
            0 => packed.At(0, 3.5f) + Props.Crate.Scale(0.8f).Turn(25).At(0.3f, 1.7f, 3.5f) + Props.Barrel.At(-0.8f, 6),
            1 => Box(2.6f, 2.2f, 2, Color.Hex(0x7fb0e6), bevel: 0.5f).Taper(0.8f, 0.8f).Jitter(0.12f).At(0, 4.5f)
                + Props.TrafficCone.At(1, 6.6f),
            _ => packed.Turn(80).At(-0.3f, 5.8f) + Props.Crate.Turn(10).At(0.7f, 3.2f),
        };
        return Props.Barrier(4.2f) + Props.Padlock.South(0, -0.3f, 0.8f) + stores + shrubs.At(0, 8.6f);
    }
}
