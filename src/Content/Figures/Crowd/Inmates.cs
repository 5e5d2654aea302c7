/*
 * Registers skeletons, bodies and luggage as separate templates, each body and pendant with a JSON
 * config beside it that says how it is attached. For each prison and number, Jailed and Freed both
 * start from Somebody, which picks skin, hair, face and girth by arithmetic, so the released
 * figure is recognisably the jailed one in other clothes. Nothing is random: the same prison and
 * number give the same person. Register only writes the configs and stores builders; models are
 * made when a template is built.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;
using static Yardbird.Models.PlaceTransferType;

namespace Yardbird.Content.Figures;

/// <summary>The split parts from which the game assembles prisoners, under the paths that std_characterModel names.</summary>
internal static class Inmates
{
    private const int PerPrison = 8;

    private static readonly (string Name, float Scale)[] Heights = [("Short", 0.92f), ("Plain", 1), ("Tall", 1.08f)];
    /// <summary>
    /// Seven colours for eight people: Freed steps through them one by one, so within a prison only
    /// the first and the last share a top.
    /// </summary>
    private static readonly Color[] OwnClothes = [Teal, Pink, Purple, Leaf, Red, Linen, Gold];

    /// <summary>What the released take home. Only they have pendants, which keeps each of the crowd to one draw.</summary>
    private static readonly (string Name, Func<Model> Build)[] Luggage =
    [
        ("suitcase", () => Box(0.34f, 0.7f, 1.05f, Wood, 0.08f).Up(-0.8f) + Box(0.38f, 0.72f, 0.16f, Gold).Up(-0.8f)),
        (
            "bindle",
            () => Rod(new(0, -0.1f, 0.35f), new(0.1f, 1.8f, -0.9f), 0.07f, Wood) + Ball(0.42f, Red, 5).At(0.1f, 1, -1)
        ),
        ("balloon", () => Rod(default, new(0.4f, 2.3f, 0), 0.04f, White, 3) + Ball(0.5f, Pink, 6).At(0.4f, 2.25f, 0)),
    ];

    public static void Register()
    {
        Catalog.Register("Character/Animator/Inmate", Motions.OfInmates);
        foreach (var (name, scale) in Heights)
            Templates.Register($"Character/Bone/{name}", () => Skeleton(name, scale));

        // The name ties a pendant to its bearers: it is in the path, in the config and in the list
        // that the freed bodies carry. All three come from Luggage, so renaming an entry there
        // keeps them together.
        foreach (var (name, build) in Luggage)
            AddPart(
                $"character/pendant/{name}",
                new()
                {
                    name = name,
                    skinType = SplitPartData.Pendant,
                    parent = Joints.ArmR,
                    pos = new(0.06f, -0.83f, 0),
                    scale = Vector3.One,
                },
                () => Shared(name, build).Part(name)
            );

        // A prison added to the enum gets its bodies without further work, but wears the last
        // outfit in Dress, as Mars does, until it has a line of its own there. The loop variables
        // are new in each round, so the stored builders keep their own prison and number.
        foreach (var prison in Enum.GetValues<PlaceTransferType>())
        foreach (var i in Enumerable.Range(0, PerPrison))
        {
            // Paths count from 1 while i counts from 0, so i = 0 is "Inmate1". The "Free" suffix
            // must go with the same i, or the released prisoner would be somebody else.
            var path = $"Character/Body/{prison}Inmate{i + 1}";
            AddBody(path, () => Jailed(prison, i), []);
            AddBody(path + "Free", () => Freed(prison, i), [Luggage[i % Luggage.Length].Name]);
        }
    }

    /// <summary>Two hats and a trim say where a prisoner is from; the orange says what it is.</summary>
    private static (Model First, Model Second, Model Trim) Dress(PlaceTransferType prison) =>
        prison switch
        {
            AtSeaPrison => (Hats.Sailor(), Hats.Bandana(Red), Trims.Stripes(White)),
            ShadePrison => (Hats.Frog(), Hats.LilyPad(), Trims.Belt(Pine)),
            GloomyPrison => (Hats.Pumpkin(), Hats.Bat(), Trims.Stripes(Ink)),
            SunPrison => (Hats.Brimmed(Sand, Teal), Hats.Cap(Pink), Trims.Scarf(Pink)),
            ForestPrison => (Hats.Antlers(), Hats.Raccoon(), Trims.Scarf(Pine)),
            PeakPrison => (Hats.Feathered(), Hats.Beanie(Red), Trims.Pack(Wood)),
            DesertPrison => (Hats.Brimmed(Wood, Ink), Hats.SunCloth(), Trims.Scarf(Red)),
            IcelandPrison => (Hats.Parka(), Hats.Horned(Tin), Trims.Scarf(White)),
            MagicPrison => (Hats.Pointed(Purple), Hats.Toadstool(), Trims.Cape(Purple)),
            MoonPrison => (Hats.SpaceHelmet(), Hats.SpaceHelmet().Swap(White, Gold), Trims.Pack(White)),
            _ => (Hats.Feelers(Money), Hats.SpaceHelmet().Swap(White, Steel), Trims.Pack(Teal)),
        };

    /// <summary>
    /// Of the eight, 0, 2 and 6 wear the first hat, 3 and 5 the second, and 1, 4 and 7 go
    /// bareheaded with their full hair. Under a hat the hair is cut down to Nape, so that it does
    /// not poke through. Numbers 0, 3 and 6 have the numbered trim in place of the prison's own.
    /// </summary>
    private static Person Jailed(PlaceTransferType prison, int i)
    {
        var (first, second, trim) = Dress(prison);
        var person = Somebody(prison, i) with { Trim = i % 3 == 0 ? Trims.Numbered : trim };
        return i is 0 or 2 or 3 or 5 or 6
            ? person with
            {
                Hat = i % 2 == 0 ? first : second,
                Hairdo = Hairdos.Nape,
            }
            : person;
    }

    /// <summary>
    /// No hat is set, so the hair picked by Somebody shows in full; the prison's trim stays as a
    /// reminder of where the person was.
    /// </summary>
    private static Person Freed(PlaceTransferType prison, int i) =>
        Somebody(prison, i) with
        {
            Top = OwnClothes[(i + (int)prison) % OwnClothes.Length],
            Bottom = i % 2 == 0 ? Steel : Dirt,
            Shoes = i % 2 == 0 ? White : Soil,
            Trim = Dress(prison).Trim,
        };

    /// <summary>Each list is stepped through at a pace of its own, so that no two prisons have the same people.</summary>
    private static Person Somebody(PlaceTransferType prison, int i)
    {
        // The prison's number times the pace sets where a list starts, and i steps on from there.
        // With nine options and pace 4, prison 1 starts at index 4, and its i = 7 gives 11 % 9 =
        // 2. A pace that is a multiple of the list's length would start each prison at the same
        // place. Enum values must not be negative, or the index could be too.
        T Pick<T>(int pace, params T[] options) => options[(i + pace * (int)prison) % options.Length];
        var (hairdo, features) = Pick<(Func<Color, Model>, Func<Color, Model>)>(
            4,
            (Hairdos.Quiff, Looks.Plain),
            (Hairdos.Balding, Looks.Bearded),
            (Hairdos.Pigtails, Looks.Rosy),
            (Hairdos.Crop, Looks.Masked),
            (Hairdos.Curls, Looks.Plain),
            (Hairdos.Mohawk, Looks.Grumpy),
            (Hairdos.Bun, Looks.Bespectacled),
            (Hairdos.Crop, Looks.Moustached),
            (Hairdos.Bob, Looks.Rosy)
        );
        // The second skin is listed twice, as the second hair colour is below, which makes it
        // twice as likely to come up as the others. On Mars the even numbers take Money as their
        // skin instead.
        var skin = prison == MarsPrison && i % 2 == 0 ? Money : Pick(1, [.. Palette.Skin, Palette.Skin[1]]);
        return new(skin, Pick(2, [.. Hair, Hair[1]]), Prisoner, Prisoner)
        {
            Hairdo = hairdo,
            Features = prison == SunPrison && i % 2 == 1 ? Looks.Shades : features,
            Girth = Pick(1, 1, 1.2f, 0.9f),
        };
    }

    private static SceneObject Skeleton(string name, float scale)
    {
        var root = Person.Rig.Skeleton(name);
        // Scaling at the hips alone would leave the feet off the floor, so the hips move by the
        // same share of their height: up 8% for 1.08, down 8% for 0.92.
        root.Find(Joints.Hips)?.Scaled(scale).Moved(0, Joints.HipHeight * (scale - 1), 0);
        return root.With(new Animator());
    }

    private static void AddBody(string path, Func<Person> person, List<string> pendants)
    {
        // The skin is baked when the first body is built and then shared; the object and its
        // renderer are new each time. Bone names come from Person.Rig, which Skeleton also uses,
        // so they match at all three heights.
        Lazy<Baked> skin = new(() => person().Bake());
        AddPart(
            path,
            new()
            {
                name = "body",
                skinType = SplitPartData.Skinned,
                bones = [.. Person.Rig.BoneNames],
                pendants = pendants,
            },
            () => new SceneObject("body").With(skin.Value.Fill(new SkinnedRenderer()))
        );
    }

    /// <summary>
    /// The config is written out at once, so changing the object afterwards has no effect, and its
    /// path must stay the part's path plus "_config".
    /// </summary>
    private static void AddPart(string path, SplitPartData config, Func<SceneObject> build)
    {
        Templates.Register(path, build);
        Assets.RegisterText(path + "_config", Json.Write(config));
    }
}
