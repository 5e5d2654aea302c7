/*
 * Hands Cast a rig, a bake function and a set of motions for each entity path. The people go
 * through Add, whose lambda builds and bakes a Person only when Cast calls it; the dog brings its
 * own rig and motions. Constable is the common base, which Register and Chief vary through "with",
 * so a property named there replaces the constable's value entirely.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;
using static Yardbird.Framework.ResPathDefine.EntityPath;

namespace Yardbird.Content.Figures;

/// <summary>The officers, the doctor and the dog.</summary>
internal static class Staff
{
    public static readonly Color Navy = Color.Hex(0x2a4390);

    public static void Register()
    {
        Add(police01, () => Constable(1, 1) with { Features = Looks.Moustached, Girth = 1.2f });
        Add(police02, () => Constable(3, 0) with { Features = Looks.Shades });
        Add(police03, () => Constable(0, 2) with { Features = Looks.Rosy, Girth = 0.92f });
        Add(police04, Chief);
        Add(doctor01, Doctor);
        Cast.Add(takeDogPolice, Dog.Rig, Dog.Bake, Dog.Motions);
    }

    private static void Add(string path, Func<Person> person) =>
        Cast.Add(path, Person.Rig, () => person().Bake(), Motions.OfStaff);

    /// <summary>
    /// Both numbers index the palette's lists and must stay within them. No Features are set here,
    /// so each caller picks the face.
    /// </summary>
    private static Person Constable(int skin, int hair) =>
        new(Palette.Skin[skin], Hair[hair], Police, Navy)
        {
            Shoes = Ink,
            Hairdo = Hairdos.Nape,
            Hat = Hats.Peaked(Police),
            Trim =
                Trims.Belt(Ink) + Trims.Neckline(White) + Trims.Tie(Ink) + Trims.Front(0.18f, 0.2f, Gold, -0.26f, 1.5f),
            InHand = Rod(new(0, 0, -0.25f), new(0, -0.15f, 1), 0.11f, Ink),
        };

    /// <summary>
    /// The new Trim drops the constable's neckline and badge, while shoes, hairdo and baton carry
    /// over.
    /// </summary>
    private static Person Chief() =>
        Constable(2, 4) with
        {
            Top = Navy,
            Girth = 1.12f,
            Features = Looks.Moustached,
            Hat = Hats.Peaked(Navy).Swap(Navy.Lighter(0.12f), White),
            Trim = Trims.Belt(White) + Trims.Tie(Gold) + Box(1.7f, 0.12f, 0.42f, Gold).Bottomless().Up(1.96f),
        };

    private static Person Doctor() =>
        new(Palette.Skin[1], Hair[4], White, Teal)
        {
            Shoes = White,
            Hairdo = Hairdos.Nape,
            Features = Looks.Bespectacled,
            Hat = Box(1.22f, 0.45f, 1.1f, White, 0.12f).Bottomless().Up(0.86f) + Cross.Tilt(x: -90).Up(1.32f),
            Trim = Trims.Neckline(Teal) + Trims.Skirt(White) + Cross.Turn(180).At(0, 1.45f, -0.4f),
        };

    /// <summary>
    /// Both bars share one plane and one colour, so their overlap does not show. A tilt of -90 lays
    /// the cross flat on the doctor's cap.
    /// </summary>
    private static Model Cross =>
        Panel(Outline.Rectangle(0.66f, 0.22f), Leaf) + Panel(Outline.Rectangle(0.22f, 0.66f), Leaf);
}
