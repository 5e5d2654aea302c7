/*
 * Registers the visitors with Cast, one entity path to each Person factory. They share Person.Rig
 * and Motions.OfVisitors, so they differ only in colours, girth and what they wear or hold. Unlike
 * the constables they have no common base: each factory states its whole outfit, and whatever it
 * leaves out keeps Person's default.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;
using static Yardbird.Framework.ResPathDefine.EntityPath;

namespace Yardbird.Content.Figures;

/// <summary>Family, friends and counsel. None wears orange or police blue.</summary>
internal static class Visitors
{
    public static void Register()
    {
        Add(visit01, Granny);
        Add(visit02, Lawyer);
        Add(visit03, Sweetheart);
        Add(visit04, KidBrother);
        Add(visit05, Baker);
        Add(visit06, Accomplice);
    }

    /// <summary>
    /// The factory runs inside the lambda, so registering builds no model; that waits until Cast
    /// asks for the bake.
    /// </summary>
    private static void Add(string path, Func<Person> person) =>
        Cast.Add(path, Person.Rig, () => person().Bake(), Motions.OfVisitors);

    /// <summary>
    /// The basket is lowered by its height plus 0.1, 0.45 + 0.1 = 0.55, to hang under the hand.
    /// </summary>
    private static Person Granny() =>
        new(Palette.Skin[0], Hair[4], Purple, Linen)
        {
            Girth = 1.1f,
            Hairdo = Hairdos.Bun,
            Features = Looks.Bespectacled,
            Trim = Trims.Skirt(Purple.Darker(0.2f)) + Trims.Neckline(White),
            InHand = Box(0.3f, 0.45f, 0.65f, Red).Taper(0.6f, 0.75f).Up(-0.55f),
        };

    /// <summary>
    /// The case follows the same sum as Granny's basket: 0.65 + 0.1 = 0.75 down.
    /// </summary>
    private static Person Lawyer() =>
        new(Palette.Skin[3], Hair[0], Asphalt, Steel)
        {
            Hairdo = Hairdos.Quiff,
            Features = Looks.Grumpy,
            Trim = Trims.Neckline(White) + Trims.Tie(Red),
            InHand = Box(0.26f, 0.65f, 0.95f, Wood).Up(-0.75f),
        };

    /// <summary>
    /// The legs take the same skin entry as the face, so they look bare below the skirt; change
    /// both indexes together.
    /// </summary>
    private static Person Sweetheart() =>
        new(Palette.Skin[1], Hair[3], Pink, Palette.Skin[1])
        {
            Girth = 0.9f,
            Shoes = Red,
            Hairdo = Hairdos.Bob,
            Features = Looks.Rosy,
            Trim = Trims.Skirt(Pink) + Trims.Neckline(White),
            InHand = Cone(0.05f, 0.8f, Leaf, sides: 5, topRadius: 0.4f).Topped(Red).Tilt(x: 50),
        };

    /// <summary>
    /// Turning the cap by 180 puts it on back to front.
    /// </summary>
    private static Person KidBrother() =>
        new(Palette.Skin[2], Hair[1], Leaf, Steel)
        {
            Girth = 0.9f,
            Shoes = White,
            Sleeves = White,
            Hairdo = Hairdos.Nape,
            Hat = Hats.Cap(Red).Turn(180),
            Trim = Trims.Pack(Gold) + Trims.Stripes(White),
        };

    /// <summary>The handle of a file sticks out of the cake.</summary>
    private static Person Baker() =>
        new(Palette.Skin[3], Hair[0], Teal, Linen)
        {
            Girth = 1.2f,
            Hairdo = Hairdos.Curls,
            Features = Looks.Rosy,
            Trim = Trims.Front(0.62f, 0.85f, White, 0, 0.9f),
            InHand = (
                Cylinder(0.45f, 0.45f, Soil, sides: 6).Topped(Pink)
                + Rod(new(0, 0.4f, 0), new(0.2f, 1, 0.1f), 0.09f, Tin, 3)
            ).At(0.1f, -0.1f, 0.5f),
        };

    /// <summary>
    /// The skirt repeats the colour of the top, so that the two read as one long coat.
    /// </summary>
    private static Person Accomplice() =>
        new(Palette.Skin[0], Hair[2], Dirt, Soil)
        {
            Hairdo = Hairdos.Nape,
            Features = Looks.Shades,
            Hat = Hats.Brimmed(Steel, Red),
            Trim = Trims.Skirt(Dirt) + Trims.Belt(Soil),
        };
}
