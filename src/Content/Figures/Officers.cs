/*
 * Registers a template for each card officer from a name, a skill number, a Person factory and a
 * gesture. Officer makes the common body, the factory dresses it through "with", and Add bakes the
 * result on first use and shares it among that template's figures. Heights are counted from
 * different places: Extras and Trim use whole-figure coordinates, Hat and Features start at the
 * chin, and InHand starts at the hand. A piece moved from one of these properties to another must
 * be shifted to match.
 */
using static Yardbird.Content.Figures.Joints;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Figures;

/// <summary>
/// The officers on the cards. They patrol like the rest of the staff but are seen large on their cards, so they have
/// hands, ears, noses and the tools of their trade. Each one's skill clip names its skill, whose effect then plays.
/// </summary>
internal static class Officers
{
    /// <summary>
    /// Put before each name to form the template path, so whoever asks for a template must use the
    /// same prefix.
    /// </summary>
    public const string Folder = "CharacterCard/";

    /// <summary>
    /// Pieces in Extras add this to their height, because they are placed in whole-figure
    /// coordinates: the nose at Chin + 0.43 ends up at 2.45.
    /// </summary>
    private const float Chin = NeckHeight;
    /// <summary>
    /// Pieces on the face add a small step to this depth, as the 0.015 for drowsy eyes, to stay in
    /// front of the skin.
    /// </summary>
    private const float Face = Person.FaceDepth;

    /// <summary>
    /// Taken from Staff, so that the officers' navy always matches that of the patrolling staff.
    /// </summary>
    private static readonly Color Navy = Staff.Navy;
    /// <summary>
    /// Several of these cloth colours are also lightened or darkened where they are worn, so a
    /// change here carries over to seams, belts and hat bands.
    /// </summary>
    private static readonly Color Khaki = Color.Hex(0xc9a66b);
    private static readonly Color Moss = Color.Hex(0x5f8f3e);
    private static readonly Color Plum = Color.Hex(0x6b3f8f);
    private static readonly Color Cassock = Color.Hex(0x2b2d3a);
    private static readonly Color Denim = Color.Hex(0x4a6fa5);
    private static readonly Color Rust = Color.Hex(0xb8562d);
    private static readonly Color Vest = Color.Hex(0xffb21f);
    private static readonly Color Track = Color.Hex(0xd9413a);
    private static readonly Color Flannel = Color.Hex(0xc23b32);
    private static readonly Color Oilskin = Color.Hex(0xf6c431);

    /// <summary>
    /// The number is the skill that the clip will announce, and the gesture only decides how it
    /// looks. Officers can share a gesture, as CookDot and TinnyTess share Swipe, because Add calls
    /// it anew with each one's own number.
    /// </summary>
    public static void Register()
    {
        Add("RookiePip", 1, RookiePip, Gestures.Blow);
        Add("CookDot", 2, CookDot, Gestures.Swipe);
        Add("OldBarnacle", 3, OldBarnacle, Gestures.Throw);
        Add("OfficerFern", 4, OfficerFern, Gestures.Scatter);
        Add("DozyDoug", 5, DozyDoug, Gestures.Yawn);
        Add("SergeantBramble", 6, SergeantBramble, Gestures.Bellow);
        Add("MissHush", 7, MissHush, Gestures.Hush);
        Add("NurseStitch", 8, NurseStitch, Gestures.Jab);
        Add("PadreBell", 9, PadreBell, Gestures.Ring);
        Add("TinnyTess", 10, TinnyTess, Gestures.Swipe);
        Add("RangerBirch", 11, RangerBirch, Gestures.Chop);
        Add("CoachDash", 12, CoachDash, Gestures.Sprint);
        Add("InspectorLoupe", 13, InspectorLoupe, Gestures.Peer);
        Add("ForemanFlint", 14, ForemanFlint, Gestures.Chop);
        Add("CaptainBrass", 15, CaptainBrass, Gestures.Bellow);
        Add("MadameKeys", 16, MadameKeys, Gestures.Twirl);
        // The parade dress keeps number 15, so it sets off the same skill as CaptainBrass, but
        // with a salute in place of the bellow. Its own name gives it a separate template and
        // bake.
        Add("CaptainBrassParade", 15, CaptainBrassParade, Gestures.Salute);
    }

    /// <summary>The card's skill plays with its own id, which is the card's.</summary>
    private static void Add(string name, int skill, Func<Person> person, Func<string, AnimationClip> gesture)
    {
        // Baking waits for the first figure, so an officer who never appears costs nothing but the
        // registration. Lazy then keeps the result, and if the factory throws it keeps that
        // exception too and throws it again for each later figure. The invariant culture keeps the
        // skill's text the same on every machine.
        Lazy<(Baked Skin, AnimatorController Motions)> shared = new(() =>
            (
                person().Bake(),
                Gestures.Controller(gesture(skill.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            )
        );
        // The lambda makes a new figure on each call, while the skin and the motions come from the
        // shared value.
        Templates.Register(
            Folder + name,
            () =>
            {
                var figure = Person.Rig.Figure(name, shared.Value.Skin, shared.Value.Motions);
                figure.Tag = TagDefine.EntityModel;
                // The component is made anew for each figure, since it is attached to that figure
                // alone.
                return figure.With(new EntitySkillAniEvent());
            }
        );
    }

    /// <summary>An officer: hands, ears and a nose on whatever the crowd's figure would wear.</summary>
    private static Person Officer(
        int skin,
        int hair,
        Color top,
        Color bottom,
        params (string Bone, Model Model)[] extras
    )
    {
        // One skin colour serves face, hands, ears and nose, so a change of index keeps them all
        // in step.
        var flesh = Palette.Skin[skin];
        // The same ball is used for both hands, at x 0.66 and -0.66. Each is tied to its arm's
        // bone, so it follows the arm through every clip.
        var hand = Ball(0.21f, flesh, sides: 6).Glow(0.2f);
        // Only the ear at +x is modelled; scaling x by -1 gives the other. Its height is 2.02 +
        // 0.36 = 2.38.
        var ear = Box(0.14f, 0.3f, 0.22f, flesh, 0.05f).At(0.6f, Chin + 0.36f, 0.02f);
        return new(flesh, Hair[hair], top, bottom)
        {
            Shoes = Ink,
            Extras =
            [
                (ArmR, hand.At(0.66f, 0.86f, 0)),
                (ArmL, hand.At(-0.66f, 0.86f, 0)),
                (Head, (ear + ear.Scale(-1, 1, 1)).Glow(0.3f)),
                (Head, Box(0.2f, 0.2f, 0.16f, flesh.Darker(0.06f), 0.06f).At(0, Chin + 0.43f, Face).Glow(0.3f)),
                (Chest, Trims.Front(0.18f, 0.2f, Gold, -0.28f, 1.62f).Glow(0.5f)),
                .. extras,
            ],
        };
    }

    private static Model OnHead(Model hat) => hat.Up(Chin);

    // Green

    private static Person RookiePip() =>
        Officer(0, 1, Police, Navy, (Head, Box(0.12f, 0.08f, 0.3f, Gold).At(0.34f, Chin + 1.15f, 0.4f))) with
        {
            Girth = 0.86f,
            Features = Looks.Rosy,
            // The cap is a size too big, and slips over one ear.
            Hat = Hats.Peaked(Police).Scale(1.18f).Tilt(z: 8).Up(-0.12f),
            Trim = Trims.Neckline(White) + Trims.Tie(Ink) + Trims.Belt(Ink),
            InHand =
                Rod(new(0, 0, 0), new(0, -0.1f, 0.45f), 0.09f, Steel) + Ball(0.12f, Tin, sides: 5).At(0, -0.12f, 0.5f),
        };

    /// <summary>
    /// The hat is a straight band with a ball on top, flattened to 0.6 of its height to make the
    /// puff. The apron's corners already hold their final heights, so its At call only brings it
    /// forward.
    /// </summary>
    private static Person CookDot() =>
        Officer(3, 0, White, Steel) with
        {
            Girth = 1.32f,
            Hairdo = Hairdos.Bun,
            Features = Looks.Rosy,
            Hat =
                Cylinder(0.5f, 0.55f, White, sides: 8).Up(0.82f)
                + Ball(0.62f, White, sides: 7).Scale(1, 0.6f, 1).Up(1.42f),
            Trim =
                Trims.Neckline(Red)
                + Panel([(-0.46f, 0.6f), (0.46f, 0.6f), (0.4f, 1.55f), (-0.4f, 1.55f)], Linen).At(0, 0.4f)
                + Box(1.2f, 0.12f, 0.82f, Red).Bottomless().Up(1.1f),
            // A ladle, bowl down.
            InHand =
                Rod(new(0, 0.1f, 0), new(0, -0.25f, 0.95f), 0.06f, Tin, sides: 5)
                + Dome(0.24f, Tin, sides: 7).Tilt(x: 180).At(0, -0.2f, 1.05f),
        };

    /// <summary>
    /// The seam and the buttons come from Front and so lie at one depth. They must not overlap: the
    /// seam reaches x 0.05, and the buttons begin at 0.18 - 0.06 = 0.12.
    /// </summary>
    private static Person OldBarnacle() =>
        Officer(1, 4, Oilskin, Navy) with
        {
            Girth = 1.1f,
            Features = Looks.Bearded,
            Hairdo = Hairdos.Nape,
            Hat = Hats.Brimmed(Oilskin, Oilskin.Darker(0.15f), brim: 1.05f, height: 0.42f).Tilt(x: -8),
            Trim =
                Trims.Front(0.1f, 1.1f, Oilskin.Darker(0.25f), 0, 1.35f)
                + Trims.Front(0.12f, 0.12f, Ink, 0.18f, 1.7f)
                + Trims.Front(0.12f, 0.12f, Ink, 0.18f, 1.3f),
            // A coil of rope over the shoulder.
            InHand = Cylinder(0.3f, 0.12f, Plank, sides: 7).Tilt(z: 90).At(0.05f, -0.05f, 0.1f),
        };

    /// <summary>
    /// The pink cone is an extra on the left arm's bone, because InHand is already taken by the
    /// trowel. It sits 0.1 above the left hand and 0.28 in front of it, and moves with that arm.
    /// </summary>
    private static Person OfficerFern() =>
        Officer(
            2,
            2,
            Moss,
            Khaki,
            (ArmL, Cone(0.18f, 0.42f, Pink, sides: 5, topRadius: 0.26f).At(-0.66f, 0.96f, 0.28f))
        ) with
        {
            Hairdo = Hairdos.Pigtails,
            Features = Looks.Plain,
            Hat = Hats.Brimmed(Sand, Red, brim: 1.18f, height: 0.32f),
            Trim = Trims.Neckline(White) + Trims.Belt(Wood) + Trims.Front(0.2f, 0.24f, Leaf, 0.26f, 1.5f),
            // A trowel.
            InHand =
                Rod(new(0, 0, 0), new(0, -0.1f, 0.3f), 0.08f, Wood)
                + Panel([(-0.13f, 0), (0.13f, 0), (0, 0.42f)], Tin).Tilt(x: 80).At(0, -0.1f, 0.3f),
        };

    /// <summary>
    /// On the right of an equals sign, Trim is the palette's colour and not the Person property
    /// being set. Warp bends the nightcap by moving only points above 1.8, counted from the chin:
    /// one at (0.3, 2, 0) goes to (0.5, 1.75, 0). The bobble is placed by hand near the bent tip,
    /// so it must be moved whenever the bend changes.
    /// </summary>
    private static Person DozyDoug() =>
        Officer(1, 3, Navy, Trim) with
        {
            Girth = 1.18f,
            Features = Drowsy,
            Hairdo = Hairdos.Nape,
            Hat =
                Hats.Pointed(Trim).Warp(at => at.Y > 1.8f ? at + new Vector3(0.2f, -0.25f, 0) : at)
                + Ball(0.2f, White, sides: 5).At(0.62f, 1.72f, -0.25f),
            Trim = Trims.Stripes(Trim.Lighter(0.25f)) + Trims.Neckline(White),
            // A lantern, for walking the night shift with his eyes shut.
            InHand =
                Box(0.3f, 0.36f, 0.3f, Lamp).Glow(0.9f).At(0, -0.45f, 0)
                + Box(0.36f, 0.08f, 0.36f, Steel).At(0, -0.1f, 0)
                + Rod(new(0, 0.05f, 0), new(0, -0.1f, 0), 0.04f, Steel),
        };

    // Blue

    private static Person SergeantBramble() =>
        Officer(
            2,
            4,
            Navy,
            Navy,
            (
                Head,
                Box(0.96f, 0.2f, 0.18f, Hair[4]).Taper(0.55f, 1).At(0, Chin + 0.3f, Face + 0.04f)
                    + Ball(0.13f, Hair[4], sides: 4).At(0.5f, Chin + 0.36f, Face).MirrorX()
            )
        ) with
        {
            Girth = 1.28f,
            Features = Looks.Grumpy,
            Hairdo = Hairdos.Nape,
            Hat = Hats.Peaked(Navy).Swap(Navy.Lighter(0.12f), Police),
            Trim =
                Trims.Belt(White)
                + Trims.Tie(Red)
                + (Trims.Front(0.34f, 0.08f, Gold, 0.3f, 1.2f) + Trims.Front(0.34f, 0.08f, Gold, 0.3f, 1.32f))
                + Box(1.66f, 0.12f, 0.4f, Gold).Bottomless().Up(1.96f),
            InHand =
                Rod(new(0, 0, -0.2f), new(0, -0.12f, 1.1f), 0.1f, Wood) + Ball(0.13f, Gold, sides: 4).At(0, 0, -0.2f),
        };

    /// <summary>
    /// The pages are a second box inside the cover, moved 0.05 sideways so that one edge shows:
    /// 0.05 + 0.21 = 0.26 against the cover's 0.25. They are also 0.02 thicker than the cover. The
    /// gold bar at depth 0.03 lies in front of the pale strip, which Front puts at 0.015.
    /// </summary>
    private static Person MissHush() =>
        Officer(0, 0, Plum, Steel) with
        {
            Girth = 0.92f,
            Hairdo = Hairdos.Bun,
            Features = Looks.Bespectacled,
            Trim =
                Trims.Neckline(White)
                + Trims.Front(0.08f, 1, Plum.Lighter(0.3f), 0, 1.35f)
                + Trims.Skirt(Steel)
                + Box(0.06f, 0.5f, 0.06f, Gold).At(0, 1.5f, Person.ChestDepth + 0.03f),
            // A thick book, held shut with one finger in it.
            InHand =
                Box(0.5f, 0.66f, 0.2f, Red, 0.04f).At(0, -0.3f, 0.15f)
                + Box(0.42f, 0.58f, 0.22f, Linen).At(0.05f, -0.26f, 0.15f),
        };

    /// <summary>
    /// The red cross is two panels at one depth and in one colour, so no edge shows where they
    /// meet. A tilt of 90 lays the syringe's barrel along z, and the needle begins at 0.05 + 0.75 =
    /// 0.8, so a longer barrel needs its needle moved as well.
    /// </summary>
    private static Person NurseStitch() =>
        Officer(3, 1, White, Teal) with
        {
            Hairdo = Hairdos.Bob,
            Features = Looks.Rosy,
            Hat =
                Box(0.9f, 0.32f, 0.5f, White, 0.06f).Tilt(x: -18).At(0, 1.02f, 0.12f)
                + Panel(Outline.Rectangle(0.3f, 0.1f), Red).At(0, 1.05f, 0.39f)
                + Panel(Outline.Rectangle(0.1f, 0.3f), Red).At(0, 1.05f, 0.39f),
            Trim = Trims.Neckline(Teal) + Trims.Belt(Teal) + Trims.Front(0.3f, 0.3f, Pink, 0.24f, 1.5f),
            // The famous syringe: the size is the cure.
            InHand =
                Cylinder(0.17f, 0.75f, Shallows, sides: 7).Glass().Tilt(x: 90).At(0, -0.05f, 0.05f)
                + Rod(new(0, -0.05f, 0.8f), new(0, -0.05f, 1.3f), 0.035f, Tin)
                + Rod(new(0, -0.05f, -0.05f), new(0, -0.05f, -0.35f), 0.05f, White),
        };

    /// <summary>
    /// Top, legs and skirt share one colour, which makes them read as a single robe. The cross is
    /// two Front strips of the same gold, so their overlap is invisible. The bell hangs just under
    /// the handle's lower end at -0.2, and the clapper, at -0.66, peeps out below the mouth at
    /// -0.62.
    /// </summary>
    private static Person PadreBell() =>
        Officer(1, 4, Cassock, Cassock) with
        {
            Girth = 1.16f,
            Hairdo = Hairdos.Balding,
            Features = Looks.Rosy,
            Trim =
                Box(0.5f, 0.14f, 0.8f, White).Bottomless().Up(1.96f)
                + Trims.Skirt(Cassock)
                + Trims.Front(0.08f, 0.3f, Gold, 0, 1.55f)
                + Trims.Front(0.24f, 0.08f, Gold, 0, 1.62f),
            // The hand bell, mouth down.
            InHand =
                Rod(new(0, 0.05f, 0), new(0, -0.2f, 0), 0.06f, Wood)
                + Cone(0.3f, 0.4f, Gold, sides: 8, topRadius: 0.12f).Glow(0.4f).At(0, -0.62f, 0)
                + Ball(0.07f, Steel, sides: 4).At(0, -0.66f, 0),
        };

    /// <summary>
    /// The goggles are extras on the head, so their heights include Chin. Each lens is narrower
    /// than its rim but 0.02 longer, which keeps the glass from being buried in the metal, and
    /// MirrorX serves the second eye. The spanner's outline is a U with a gap 0.16 wide and 0.16
    /// deep; it is tilted to lie along z and placed at the rod's far end, (0, -0.1, 0.7).
    /// </summary>
    private static Person TinnyTess() =>
        Officer(
            0,
            2,
            Denim,
            Denim,
            (Head, Box(1.24f, 0.14f, 1.08f, Ink).Bottomless().Up(Chin + 0.82f)),
            (
                Head,
                (
                    Cylinder(0.2f, 0.12f, Tin, sides: 7).Tilt(x: 90)
                    + Cylinder(0.14f, 0.14f, Gem, sides: 7).Glass().Tilt(x: 90)
                )
                    .At(0.24f, Chin + 0.88f, 0.46f)
                    .MirrorX()
            )
        ) with
        {
            Hairdo = Hairdos.Quiff,
            Features = Looks.Plain,
            Trim =
                Panel([(-0.4f, 0.7f), (0.4f, 0.7f), (0.36f, 1.6f), (-0.36f, 1.6f)], Denim.Darker(0.12f))
                    .At(0, 0, Person.ChestDepth + 0.012f)
                + Trims.Front(0.3f, 0.2f, Rust, 0, 1.25f)
                + Trims.Neckline(Track),
            // A spanner.
            InHand =
                Rod(new(0, 0, 0), new(0, -0.1f, 0.7f), 0.07f, Tin, sides: 4)
                + Extrude(
                        [
                            (-0.2f, 0),
                            (0.2f, 0),
                            (0.2f, 0.3f),
                            (0.08f, 0.3f),
                            (0.08f, 0.14f),
                            (-0.08f, 0.14f),
                            (-0.08f, 0.3f),
                            (-0.2f, 0.3f),
                        ],
                        0.08f,
                        Tin
                    )
                    .Tilt(x: 90)
                    .At(0, -0.1f, 0.7f),
        };

    // Purple

    private static Person RangerBirch() =>
        Officer(2, 3, Flannel, Khaki) with
        {
            Girth = 1.14f,
            Features = Looks.Bearded,
            Hairdo = Hairdos.Nape,
            Hat = Hats.Brimmed(Moss, Wood, brim: 1.08f, height: 0.5f),
            Trim =
                Trims.Stripes(Ink)
                + Trims.Front(0.08f, 1.2f, Ink, 0.3f, 1.3f)
                + Trims.Front(0.08f, 1.2f, Ink, -0.3f, 1.3f)
                + Trims.Belt(Wood),
            // An axe, for cutting the long way round.
            InHand =
                Rod(new(0, 0.1f, -0.1f), new(0, -0.1f, 1.1f), 0.07f, Plank)
                + Extrude([(0, 0), (0.42f, -0.12f), (0.48f, 0.3f), (0, 0.2f)], 0.08f, Tin).Turn(90).At(0, -0.12f, 0.9f),
        };

    /// <summary>
    /// Hairdo is a function of the hair colour, so the ponytail can be added to the plain crop and
    /// still match it. The two cords run from the shoulders to one point at (0, 1.55, 0.42), and
    /// the whistle hangs 0.1 below. All of these are tied to the chest and lean with it when he
    /// sprints.
    /// </summary>
    private static Person CoachDash() =>
        Officer(
            3,
            2,
            Track,
            Track,
            (
                Chest,
                Rod(new(-0.3f, 2, 0.39f), new(0, 1.55f, 0.42f), 0.03f, White)
                    + Rod(new(0.3f, 2, 0.39f), new(0, 1.55f, 0.42f), 0.03f, White)
            ),
            (Chest, Box(0.14f, 0.2f, 0.1f, Tin).At(0, 1.45f, 0.44f))
        ) with
        {
            Girth = 0.9f,
            Hairdo = hair => Hairdos.Crop(hair) + Cone(0.2f, 0.8f, hair, sides: 4).Tilt(x: -130).At(0, 1.05f, -0.5f),
            Features = Looks.Plain,
            Sleeves = White,
            Shoes = White,
            Hat = Box(1.28f, 0.16f, 1.16f, White).Bottomless().Up(0.78f),
            Trim =
                Trims.Front(0.1f, 1.3f, White, 0.46f, 1.3f)
                + Trims.Front(0.1f, 1.3f, White, -0.46f, 1.3f)
                + Trims.Front(0.36f, 0.26f, White, 0.2f, 1.6f),
            // A stopwatch.
            InHand =
                Cylinder(0.2f, 0.1f, Gold, sides: 7).Tilt(x: 90).At(0, -0.15f, 0.12f)
                + Panel(0.22f, 0.22f, White).At(0, -0.15f, 0.18f),
        };

    /// <summary>
    /// The glass and its gold ring share one tilt and one position and must be moved together. The
    /// glass is narrower, 0.24 against 0.3, but thicker, 0.08 against 0.06, so it shows within the
    /// ring. The coat's belt is a box of its own, wider and deeper than Trims.Belt, to fit around
    /// the coat.
    /// </summary>
    private static Person InspectorLoupe() =>
        Officer(1, 1, Khaki, Steel) with
        {
            Girth = 1.04f,
            Features = Looks.Moustached,
            Hairdo = Hairdos.Nape,
            Hat = Hats.Brimmed(Khaki.Darker(0.18f), Ink, brim: 0.92f, height: 0.5f),
            Trim =
                Trims.Skirt(Khaki)
                + Box(1.24f, 0.16f, 0.86f, Khaki.Darker(0.1f)).Bottomless().Up(1.05f)
                + Panel([(-0.2f, 2), (0, 1.6f), (0.2f, 2)], Ink).At(0, 0, Person.ChestDepth + 0.02f)
                + Trims.Front(0.12f, 0.12f, Ink, 0.2f, 1.35f),
            // The magnifying glass.
            InHand =
                Rod(new(0, 0, 0), new(0, 0.1f, 0.5f), 0.06f, Wood)
                + Cylinder(0.3f, 0.06f, Gold, sides: 9).Tilt(x: 70).At(0, 0.2f, 0.75f)
                + Cylinder(0.24f, 0.08f, Window, sides: 9).Glass().Tilt(x: 70).At(0, 0.2f, 0.75f),
        };

    /// <summary>
    /// Dome and brim are both raised by 0.78, so they meet at one level; move them together, and
    /// the lamp with them. The pick's head is one tube through three points, thinning from 0.07 at
    /// the upper end to 0.02 at the lower, and its middle point at z 1.05 lies close to the shaft's
    /// end at 1.1.
    /// </summary>
    private static Person ForemanFlint() =>
        Officer(2, 0, Vest, Denim) with
        {
            Girth = 1.2f,
            Features = Looks.Grumpy,
            Hairdo = Hairdos.Nape,
            Hat =
                Dome(0.72f, Gold, sides: 9).Scale(1, 0.8f, 1).Up(0.78f)
                + Box(1.7f, 0.08f, 1.5f, Gold).Bottomless().Up(0.78f)
                + Cylinder(0.16f, 0.16f, Lamp, sides: 7).Glow(1).Tilt(x: 80).At(0, 1.12f, 0.62f),
            Trim =
                Trims.Front(1.02f, 0.1f, White, 0, 1.2f)
                + Trims.Front(1.02f, 0.1f, White, 0, 1.5f)
                + Trims.Front(0.2f, 1.2f, Denim, 0, 1.35f)
                + Trims.Belt(Wood),
            // A pick, for checking the tunnels' workmanship.
            InHand =
                Rod(new(0, 0.1f, -0.1f), new(0, -0.1f, 1.1f), 0.07f, Wood)
                + Tube(
                    [new(0, 0.35f, 0.85f), new(0, -0.05f, 1.05f), new(0, -0.45f, 0.9f)],
                    0.07f,
                    Tin,
                    sides: 4,
                    endRadius: 0.02f
                ),
        };

    // Golden

    private static Person CaptainBrass() =>
        Officer(2, 4, Navy, Navy, Medals, Epaulettes(Gold)) with
        {
            Girth = 1.16f,
            Features = Looks.Moustached,
            Hairdo = Hairdos.Nape,
            Hat = Hats.Peaked(Navy).Swap(Navy.Lighter(0.12f), White),
            Trim = Trims.Belt(Gold) + Trims.Tie(Gold) + Trims.Neckline(White),
            InHand =
                Rod(new(0, 0, -0.1f), new(0, -0.1f, 0.9f), 0.08f, Ink)
                + Ball(0.13f, Gold, sides: 5).At(0, -0.1f, 0.95f),
        };

    /// <summary>Captain Brass at five stars, in the whites he keeps for the governor.</summary>
    private static Person CaptainBrassParade() =>
        Officer(2, 4, White, White, Medals, Epaulettes(Gold), (Chest, Sash)) with
        {
            Girth = 1.16f,
            Features = Looks.Moustached,
            Hairdo = Hairdos.Nape,
            Hat =
                Hats.Peaked(White)
                + Box(1.3f, 0.1f, 1.16f, Gold).Bottomless().Tilt(x: -12).Up(0.98f)
                + Sheet(
                    Red,
                    new(0, 1.25f, 0.1f),
                    new(0.15f, 1.9f, -0.2f),
                    new(0, 2.05f, -0.5f),
                    new(-0.15f, 1.9f, -0.2f)
                ),
            Trim = Trims.Belt(Gold) + Trims.Neckline(Gold),
            Shoes = White,
            // A sabre at the salute.
            InHand =
                Rod(new(0, 0, 0), new(0, 1.4f, 0.3f), 0.05f, Tin, sides: 3).Glow(0.5f)
                + Box(0.34f, 0.06f, 0.12f, Gold).At(0, 0.08f, 0),
        };

    /// <summary>
    /// The ring of keys belongs to the chest, so it moves with the trunk and not with a hand. The
    /// large key lies along z, with its bow behind the hand at -0.12 and its bit near the far end,
    /// at 0.7 of 0.8. Only the shaft glows, since Glow is called on the rod before the other pieces
    /// are added.
    /// </summary>
    private static Person MadameKeys() =>
        Officer(
            0,
            3,
            Plum,
            Ink,
            (Chest, Rim(Outline.Circle(0.3f, 8), 0.06f, 0.06f, Gold).Tilt(x: 90).At(0.3f, 1.05f, 0.45f))
        ) with
        {
            Hairdo = Hairdos.Curls,
            Features = Looks.Rosy,
            Hat =
                Hats.Brimmed(Plum.Darker(0.15f), Gold, brim: 1.1f, height: 0.3f)
                + Sheet(
                    Pink,
                    new(0.3f, 1.2f, -0.1f),
                    new(0.65f, 1.85f, -0.3f),
                    new(0.5f, 1.9f, -0.55f),
                    new(0.35f, 1.3f, -0.35f)
                ),
            Trim =
                Trims.Skirt(Plum)
                + Trims.Neckline(Gold)
                + Box(1.2f, 0.22f, 0.85f, White).Bottomless().Up(1.9f)
                + Trims.Front(0.1f, 0.1f, Gold, 0, 1.4f)
                + Trims.Front(0.1f, 0.1f, Gold, 0, 1.15f),
            // The golden key to every door.
            InHand =
                Rod(new(0, 0, 0), new(0, -0.05f, 0.8f), 0.06f, Gold).Glow(0.4f)
                + Rim(Outline.Circle(0.16f, 7), 0.06f, 0.06f, Gold).Tilt(x: 90).At(0, 0, -0.12f)
                + Box(0.06f, 0.22f, 0.2f, Gold).At(0, -0.15f, 0.7f),
        };

    /// <summary>
    /// Four medals stand 0.14 apart, at x -0.42, -0.28, -0.14 and 0. The ribbons are 0.12 wide,
    /// which leaves gaps of 0.02, and they alternate between Red for even and Gem for odd numbers.
    /// The gold pieces are brought 0.01 further forward so that they lie over the ribbons' lower
    /// ends. The bone is part of the pair, ready to be passed to Officer as an extra.
    /// </summary>
    private static (string, Model) Medals =>
        (
            Chest,
            Group(
                    Enumerable
                        .Range(0, 4)
                        .Select(i =>
                            Trims.Front(0.12f, 0.16f, i % 2 == 0 ? Red : Gem, -0.42f + 0.14f * i, 1.72f)
                            + Trims.Front(0.12f, 0.12f, Gold, -0.42f + 0.14f * i, 1.56f).At(0, 0, 0.01f)
                        )
                )
                .Glow(0.5f)
        );

    /// <summary>
    /// One shoulder is modelled at x 0.5 and MirrorX supplies the other. Being tied to the chest
    /// and not to the arms, the epaulettes stay level when an arm is raised for the salute.
    /// </summary>
    private static (string, Model) Epaulettes(Color color) =>
        (Chest, Box(0.4f, 0.1f, 0.5f, color).Glow(0.4f).At(0.5f, 2.06f, 0).MirrorX());

    /// <summary>
    /// Runs from the wearer's left shoulder to the right hip. Its depth of 0.02 puts it over the
    /// medals' ribbons at 0.015 but under their gold at 0.025, so keep it between those two.
    /// </summary>
    private static Model Sash =>
        Panel([(-0.5f, 2.05f), (-0.3f, 2.05f), (0.5f, 0.95f), (0.3f, 0.95f)], Red).At(0, 0, Person.ChestDepth + 0.02f);

    /// <summary>Eyes shut in two ink lines.</summary>
    private static Model Drowsy(Color hair) =>
        Panel(Outline.Rectangle(0.22f, 0.06f).At(0.22f, 0.56f), Ink).At(0, Face + 0.015f).MirrorX()
        + Panel([(-0.12f, 0.3f), (0.12f, 0.3f), (0, 0.24f)], Color.Hex(0x8c3b36)).At(0, Face + 0.015f);
}
