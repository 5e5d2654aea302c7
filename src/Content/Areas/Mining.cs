/*
 * Builds the work places, occasional events and hand tools of the mining area for each grade.
 * Workplace gives the still rock that the workers face, Machinery a one-shot event placed over
 * that rock, and Tool the looping tool with its chips; they meet only through coordinates such as
 * Face, so a change to one has to be carried to the others. In the animated objects, clips find
 * parts and bursts by name, which makes those strings part of the contract. The small model
 * builders at the end are also used by the half of the class that makes the surroundings.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Digging: picks at a rock face, then drills beside a railway of ore carts, then a seam of glowing crystals.</summary>
internal sealed partial class Mining() : Area(PrisonAreaType.Mining)
{
    /// <summary>How far ahead of the workers the rock begins.</summary>
    private const float Face = 0.9f;

    private static readonly Color Ore = Color.Hex(0xe0a33a);
    private static readonly Color Slate = Color.Hex(0x5b6078);
    /// <summary>
    /// Seam and the cave's crystal clusters index this with a remainder of 4 written out. A shorter
    /// array would make some seeds throw, and a fifth colour would never be picked until those
    /// remainders change.
    /// </summary>
    private static readonly Color[] Crystals = [Gem, Pink, Purple, Money];

    public override Model Emblem =>
        Cart(Trim, Ore).Scale(1.3f).At(0.4f, 0, 0.3f)
        + Crystal(Gem, 2.6f).Tilt(-10, 14).At(-1.4f, 0, -0.6f)
        + Crystal(Pink, 1.8f).Tilt(12, -18).At(-0.6f, 0, -1.2f)
        + Pick(Wood, Tin).Scale(1.6f).Tilt(-30, 55).At(1.2f, 2.4f, 0.4f);

    public override Model Workplace(Grade grade, int desk) =>
        grade switch
        {
            Grade.Makeshift => RockFace(desk),
            Grade.Proper => Railway(desk),
            _ => Seam(desk),
        };

    /// <summary>A heap of rock shored up with timber, with ore showing through.</summary>
    private static Model RockFace(int desk)
    {
        // The desk number seeds each boulder's shape and turn, so a desk looks the same each time
        // it is built while its neighbours differ. The recolouring applies to this group alone;
        // the loose stones added later keep their own colour.
        var rock = Group(
                Boulder(2.2f, 2.8f, 1.8f, desk).At(-1.7f, 0, 2),
                Boulder(2.4f, 3.5f, 1.8f, desk + 1).At(0.1f, 0, 2.1f),
                Boulder(2, 2.4f, 1.7f, desk + 2).At(1.9f, 0, 1.95f)
            )
            .Swap(Rock, Color.Hex(0xb47e52));
        // The places are measured from Face, so the ore moves along if the rock's starting line
        // does.
        var nuggets = Box(0.35f, 0.3f, 0.3f, Ore)
            .Glow(0.3f)
            .Turn(30)
            .AtEach([(-1.9f, Face + 0.4f), (0.9f, Face + 0.5f), (2.3f, Face + 0.6f)]);
        // The beam rests on posts 3.6 tall, and the lamp's string runs from 3.1 up to 3.6, ending
        // exactly at the beam's underside.
        var props =
            Box(0.35f, 3.6f, 0.35f, Wood).Row(2, 5.6f).At(0, 2.7f)
            + Box(6.2f, 0.4f, 0.45f, Wood).At(0, 3.6f, 2.7f)
            + Cylinder(0.04f, 0.5f, Ink, 3).At(-1.2f, 3.1f, 2.5f)
            + Ball(0.22f, Lamp, 5).Glow().At(-1.2f, 2.8f, 2.5f);
        return rock
            + nuggets.Up(0.25f)
            + props
            + Stone.Scale(0.8f).AtEach([(-2.6f, 0.2f), (1.4f, 0.1f), (-0.4f, 0.4f)])
            + Bucket(Tin, Ore).At(2.6f, 0.1f);
    }

    /// <summary>A rail along the face, with the cart's buffers at each end and lamps on the rock.</summary>
    private static Model Railway(int desk)
    {
        // The rails' tops lie at 0.12 + 0.14 = 0.26, and Machinery sets its cart at that height
        // and at z = 1.1, where this track is placed. Raise or move the track and the cart must
        // follow.
        var track =
            Box(0.5f, 0.12f, 1.6f, Wood).Row(6, 1.05f)
            + Box(6, 0.14f, 0.16f, Steel).Row(2, z: 1.1f).Up(0.12f)
            + Box(0.4f, 0.6f, 1.5f, Red).Row(2, 5.6f).Topped(Gold);
        var rock = Group(
            Boulder(3, 3.2f, 1.4f, desk + 3).At(-1.45f, 0, 2.35f),
            Boulder(2.8f, 3.8f, 1.4f, desk + 4).At(1.5f, 0, 2.35f)
        );
        // The turn comes after the offset, so it swings the panel round to z = -0.16, on the side
        // facing the workers and 0.01 proud of the housing. It applies to the panel alone.
        var lamp =
            Box(0.5f, 0.5f, 0.3f, Steel).Stack(Box(0.6f, 0.12f, 0.4f, Gold))
            + Panel(0.36f, 0.3f, Lamp).Glow().At(0, 0.1f, 0.16f).Turn(180);
        // The ore lumps run from x = -2.1 to 2.1 in steps of 1.4 and alternate between heights 1
        // and 1.9, each turned 40 degrees more than the last so that they don't look like copies.
        return track.At(0, 1.1f)
            + rock
            + Repeat(
                4,
                i => Box(0.5f, 0.4f, 0.3f, Ore).Glow(0.3f).Turn(i * 40).At(i * 1.4f - 2.1f, 1 + i % 2 * 0.9f, 1.9f)
            )
            + lamp.AtEach([(-0.2f, 2.1f)]).Up(2.7f)
            + (Box(0.4f, 1.2f, 0.4f, Gold) + Props.Striped(1.6f, 0.1f, Gold, Ink).Up(1.2f)).At(-2.7f, -0.2f);
    }

    /// <summary>A glowing seam of crystals in dark rock, with a drill on a stand beside each worker.</summary>
    private static Model Seam(int desk)
    {
        var rock = Group(
            Boulder(3, 3, 1.3f, desk + 6).Paint(Slate).At(-1.5f, 0, 2.4f),
            Boulder(2.8f, 3.6f, 1.3f, desk + 7).Paint(Slate).At(1.5f, 0, 2.4f)
        );
        // Two neighbouring colours are used, the first one twice. Desk 3 gives money, gem and
        // money, as the remainder wraps 4 back to 0.
        var cluster = Group(
            Crystal(Crystals[desk % 4], 2.6f).Tilt(-12, 10),
            Crystal(Crystals[(desk + 1) % 4], 1.8f).Tilt(-20, -25).At(0.5f, 0, 0.2f),
            Crystal(Crystals[desk % 4], 1.4f).Tilt(-8, 30).At(-0.5f, 0, 0.1f)
        );
        // One cluster is placed three times, with different turns and one smaller scale to hide
        // the repetition. The middle one, at (0.2, Face + 0.9), is where Machinery puts the gem
        // that rings.
        return rock
            + cluster.At(-2.3f, 0, Face + 0.5f)
            + cluster.Turn(40).At(0.2f, 0.4f, Face + 0.9f)
            + cluster.Scale(0.8f).Turn(-30).At(2.4f, 0, Face + 0.5f)
            + Patch(Outline.Rectangle(6, 1.2f, 0.4f), Gem).Glow(0.5f).At(0, Area.Inlay, Face)
            + (Box(0.5f, 0.2f, 0.5f, Steel) + Cylinder(0.1f, 1.2f, Gold, 4)).Row(2, 4).At(0, -0.3f);
    }

    /// <summary>Now and then the face gives: rock tumbles, the cart rolls, or a crystal rings and sparkles.</summary>
    public override SceneObject Machinery(Grade grade, int desk)
    {
        // The length grows by 0.25 per desk, 4 for desk 0 and 5 for desk 4, so events that start
        // together don't end together. Each arm below adds its own tracks to this clip.
        var clip = Clip.Once("yield", 4 + desk * 0.25f);
        // This is a copy of the common chips with colours chosen by grade, one set for each in
        // rising order. Only the lavish grade gets glowing sparkles; the cart narrows the copy
        // again to a smaller burst over its load.
        var burst = Sprays.Chips with
        {
            Count = 14,
            Area = new(5, 1, 0.5f),
            Colors = grade.Pick<Color[]>([Rock, Ore, Soil], [Ore, Rock, Gold], [Gem, Pink, White]),
            Picture = grade == Grade.Lavish ? Specks.Sparkle : Specks.Square,
            Glows = grade == Grade.Lavish,
        };
        var dust = Sprays.Poof with { Count = 6, Colors = [Sand.WithAlpha(0.8f)], Area = new(4, 0.5f, 0.5f) };
        // Every slide ends at 0, which returns the piece to its starting place for the next time
        // the clip plays. Names must match on both sides: "boulder" ties the part to its tracks,
        // and "crack" ties the cued burst to its event. The boulder drops from 2.9 to 0.6 while
        // rolling towards the workers, and with keys spread evenly it lands at 0.4, between the
        // crack at 0.35 and the dust at 0.42. The cart goes from x = -2 to 2, where its load burst
        // waits.
        return grade switch
        {
            Grade.Makeshift => new SceneObject(
                "Rubble",
                Shared((Type, grade, "boulder"), () => Boulder(0.8f, 0.7f, 0.8f, desk).Centered())
                    .Part("boulder")
                    .Moved(0.8f, 2.9f, 1.6f),
                Bursts.Cued("crack", burst, 0, 1.6f, Face + 0.3f),
                Bursts.Cued("dust", dust, 0, 0.4f, Face)
            )
                .With(new Bursts())
                .Playing(
                    clip.Slide("boulder", Axis.Y, 0, 0, -2.3f, -2.3f, -2.3f, 0)
                        .Slide("boulder", Axis.Z, 0, 0, -0.9f, -1.1f, -1.1f, 0)
                        .Spin("boulder", x: -180)
                        .Event(0.35f, "crack")
                        .Event(0.42f, "dust")
                ),
            Grade.Proper => new SceneObject(
                "Cart",
                Shared((Type, grade, "cart"), () => Cart(Trim, Ore)).Part("cart").Moved(-2, 0.26f, 1.1f),
                Bursts.Cued("load", burst with { Count = 8, Area = new(1, 0.5f, 1) }, 2, 1.6f, 1.1f)
            )
                .With(new Bursts())
                .Playing(clip.Slide("cart", Axis.X, 0, 0, 4, 4, 4, 0).Event(0.45f, "load")),
            _ => new SceneObject(
                "Ring",
                Shared((Type, grade, "gem"), () => Crystal(White, 1.4f).Paint(Gem).Glow())
                    .Part("gem")
                    .Moved(0.2f, 2.4f, Face + 0.9f),
                Bursts.Cued("ring", burst, 0, 1.8f, Face + 0.6f)
            )
                .With(new Bursts())
                .Playing(
                    clip.Grow("gem", 1, 1.35f, 1, 1.2f, 1)
                        .Spin("gem", y: 360)
                        .Slide("gem", Axis.Y, 0, 0.5f, 0.3f, 0.5f, 0)
                        .Event(0.2f, "ring")
                ),
        };
    }

    public override SceneObject Tool(Grade grade)
    {
        // Fewer chips than in Machinery, since these fly on each round of a short loop.
        var chips = Sprays.Chips with
        {
            Count = 6,
            Colors = grade.Pick<Color[]>([Rock, Ore], [Rock, Gold], [Gem, White]),
            Glows = grade == Grade.Lavish,
        };
        // Tools are modelled pointing along +z, so a turn about x raises or lowers the head: -120
        // carries the pick up and back over the shoulder, and 30 brings it down in front. With
        // even keys that low point falls at 0.5, when the strike fires. The drill's bit and the
        // laser's beam are separate parts so that they can spin or pulse alone, and their models
        // need a third element in the shared key to stay distinct from the body. Strikes are
        // placed near the tips: the bit ends at 1.15 + 0.7 = 1.85, and its chips start at 1.9.
        return grade switch
        {
            // Up over the shoulder, and down on the rock.
            Grade.Makeshift => new SceneObject(
                "Pick",
                Shared((Type, grade), () => Pick(Wood, Steel).Scale(1.5f)).Part("pick"),
                Bursts.Cued("strike", chips, 0, -0.9f, 1.3f)
            )
                .With(new Bursts())
                .Playing(Clip.Loop("dig", 0.9f).Turn("pick", Axis.X, -120, -120, 30, 20, -120).Event(0.5f, "strike")),
            Grade.Proper => new SceneObject(
                "Drill",
                Shared((Type, grade), () => Drill).Part("drill"),
                Shared((Type, grade, "bit"), () => Cone(0.18f, 0.7f, Tin, 5).Tilt(90)).Part("bit").Moved(0, 0, 1.15f),
                Bursts.Cued("strike", chips, 0, 0, 1.9f)
            )
                .With(new Bursts())
                .Playing(
                    Clip.Loop("drill", 0.6f)
                        .Spin("bit", z: 1080)
                        .Bob("drill", y: 0.05f, times: 6)
                        .Slide("drill", Axis.Z, 0, 0.15f, 0.15f, 0)
                        .Event(0.4f, "strike")
                ),
            _ => new SceneObject(
                "Laser",
                Shared((Type, grade), () => Laser).Part("laser"),
                Shared((Type, grade, "beam"), () => Cone(0.2f, 1.2f, Gem, 6, 0.05f).Tilt(90).Beam(0.8f, 0.3f))
                    .Part("beam")
                    .Moved(0, 0, 1.1f),
                Bursts.Cued("strike", chips, 0, 0, 2.2f)
            )
                .With(new Bursts())
                .Playing(
                    Clip.Loop("cut", 1.2f)
                        .Grow("beam", 1, 1.3f, 0.8f, 1.3f, 1)
                        .Swing("laser", y: 8, times: 2)
                        .Event(0.3f, "strike")
                ),
        };
    }

    /// <summary>A rough lump of rock about this big, sitting on the origin.</summary>
    private static Model Boulder(float width, float height, float depth, int seed) =>
        Lathe([(0.45f, 0), (0.5f, 0.35f), (0.34f, 0.8f), (0.08f, 1)], Rock, 6)
            .Jitter(0.07f, seed)
            .Turn(seed * 37)
            .Scale(width, height, depth)
            .Mottle(0.05f, seed)
            .Shaded();

    /// <summary>A pointed crystal on the origin, six-sided.</summary>
    private static Model Crystal(Color color, float height) =>
        Lathe([(0.05f, 0), (height * 0.24f, height * 0.1f), (height * 0.22f, height * 0.7f), (0, height)], color, 5)
            .Paint(at => at.Y > height * 0.7f ? color.Lighter(0.35f) : color)
            .Glow(0.6f);

    /// <summary>A cart on four wheels, heaped with its load, its axles along z.</summary>
    private static Model Cart(Color color, Color load) =>
        Box(1.8f, 1, 1.3f, color, bevel: 0.08f).Taper(1.15f, 1.2f).Up(0.35f)
        + Rim(Outline.Rectangle(2.05f, 1.55f), 0.1f, 0.14f, Steel).Up(1.28f)
        + Cone(0.8f, 0.5f, load, 6, 0.25f).Jitter(0.08f).Up(1.2f)
        + Wheel(0.3f, 0.12f, Steel, 6).At(0.6f, 0.3f, 0.7f).MirrorX().MirrorZ();

    /// <summary>Held at the foot of its handle, which runs along +z to the head.</summary>
    private static Model Pick(Color handle, Color head) =>
        Rod(new(0, 0, -0.25f), new(0, 0, 1.25f), 0.09f, handle)
        + Box(0.26f, 0.3f, 0.3f, head).At(0, -0.15f, 1.2f)
        + Tube(
            [new(0, -0.6f, 1.0f), new(0, -0.1f, 1.28f), new(0, 0.1f, 1.28f), new(0, 0.55f, 1.05f)],
            0.14f,
            head,
            5,
            0.03f
        );

    /// <summary>A drill held in both hands, its bit towards +z.</summary>
    private static Model Drill =>
        Box(0.45f, 0.5f, 1, Gold, bevel: 0.08f).At(0, -0.25f, 0.4f)
        + Box(0.5f, 0.14f, 0.3f, Ink).At(0, 0.25f, 0.1f)
        + Cylinder(0.16f, 0.25f, Steel, 5).Tilt(90).At(0, 0, 0.9f);

    /// <summary>A cutter with a gem at its muzzle.</summary>
    private static Model Laser =>
        Box(0.4f, 0.45f, 1.1f, White, bevel: 0.1f).At(0, -0.22f, 0.35f)
        + Box(0.42f, 0.12f, 0.6f, Purple).At(0, 0.22f, 0.3f)
        + Crystal(Gem, 0.5f).Tilt(90).At(0, 0, 0.9f);
}
