/*
 * Builds a prison in a chosen state of growth and photographs it from fixed sights. The public
 * Photograph goes through Ages for the first prison, then takes the last age to the other prisons
 * at fewer sights. Both paths end in the private overload, which loads the prison, places
 * buildings and cells, opens gates and shoots. One loaded scene serves all the sights wanted of
 * it, so nothing may change the scene between two shots.
 */
namespace Yardbird.Tools;

/// <summary>
/// The buildings in their places in the first prison, as they are at the start, midway and at the end; and as they end
/// up in each of the other prisons, to see that they sit well in every landscape.
/// </summary>
public sealed class BuildingsRoom : IGalleryRoom
{
    /// <summary>
    /// LevelA and LevelB pick a cell block's model and also how many rows of cells are furnished;
    /// Gates is how many gates stand open; Extras are template names and must match them exactly.
    /// </summary>
    private static readonly (string Name, int LevelA, int LevelB, int Gates, string[] Extras)[] Ages =
    [
        ("early", 1, 1, 1, ["NormalGate", "TreatmentRoomLock"]),
        ("mid", 3, 2, 4, ["NormalGate", "TreatmentRoomOpen", "Guardhouse"]),
        ("late", 5, 4, 8, ["VipGate", "TreatmentRoomOpen", "Guardhouse"]),
    ];

    private static readonly (string Name, Vector3 Ground, float Size)[] Sights =
    [
        ("start", Views.SeenFrom(Views.Start), Views.StartSize),
        ("front", new(22, 0, 4), 27),
        ("offices", new(43, 0, 22), 27),
        ("visits", new(-18, 0, 20), 27),
        ("gates", new(-4, 0, 56), 27),
        ("ward", new(38, 0, 54), 27),
    ];

    /// <summary>Where the other prisons are looked at: the way in, with the offices, and the ward beside the gates.</summary>
    private static readonly string[] Elsewhere = ["front", "ward"];

    public void Photograph(Studio studio)
    {
        foreach (var (age, levelA, levelB, gates, extras) in Ages)
            Photograph(
                studio,
                PlaceTransferType.AtSeaPrison,
                $"buildings-{age}",
                Sights,
                levelA,
                levelB,
                gates,
                extras
            );
        // The last entry stands for the finished prison, so a new age belongs before it.
        var (_, lastA, lastB, allGates, lastExtras) = Ages[^1];
        var sights = Sights.Where(sight => Elsewhere.Contains(sight.Name)).ToArray();
        foreach (var prison in Enum.GetValues<PlaceTransferType>().Where(p => p != PlaceTransferType.AtSeaPrison))
            Photograph(studio, prison, $"buildings-{prison}", sights, lastA, lastB, allGates, lastExtras);
    }

    private static void Photograph(
        Studio studio,
        PlaceTransferType prison,
        string prefix,
        (string Name, Vector3 Ground, float Size)[] sights,
        int levelA,
        int levelB,
        int gates,
        string[] extras
    )
    {
        // The sights are filtered before anything is loaded, so a set of which no picture is
        // wanted costs no loading.
        var wanted = sights.Where(sight => studio.Wants($"{prefix}-{sight.Name}")).ToList();
        if (wanted.Count == 0)
            return;
        PrisonSet.Load(prison);
        foreach (var template in Templates.All.Where(template => extras.Contains(template.Name)))
            template.Instantiate();
        Furnish(CellBlock.A, levelA);
        Furnish(CellBlock.B, levelB);
        // Gates open in the order they are found: with 4, those at index 0 to 3 open and the rest
        // are set closed.
        foreach (var (i, gate) in World.FindAll<SecurityCheckBaseComponent>().Index())
        {
            Templates.Find(ResPathDefine.SceneDesksPath.securityCheckObj1)?.Instantiate(gate.m_OpenModelRoot);
            gate.SetSecurityCheckOpenState(i < gates);
        }
        Studio.Freeze();
        studio.Host.Run(2);
        foreach (var (name, ground, size) in wanted)
        {
            // The start sight is upright, 810 by 1440, and the others nearly square. The cast
            // keeps the ratio at 0.5625; whole-number division would give 0.
            var (width, height) = name == "start" ? (810, 1440) : (1200, 1100);
            Studio.LookAt(ground, size, (float)width / height);
            studio.Shoot($"{prefix}-{name}", width, height);
        }
    }

    private static void Furnish(CellBlock block, int level)
    {
        PrisonSet.Place($"Prefabs/Model/SkookumHouse/Cell_{block.Letter}_Lv{level}");
        // Level 3 furnishes the first three rows of cells; Take stops early if the block has
        // fewer.
        foreach (var (i, cell) in block.Cells.Take(level * CellBlock.CellsInRow).Index())
        {
            var room = PrisonSet.Place(ResPathDefine.EntityPath.skookumRoom);
            (room.Position, room.LocalScale) = (cell.Position, cell.Scale);
            // Cells 3, 7, 11 and so on lose the open model and the others lose the lock, so one
            // picture holds both kinds.
            room.Find(i % 4 == 3 ? "model/open" : "model/lock")?.SetActive(false);
        }
    }
}
