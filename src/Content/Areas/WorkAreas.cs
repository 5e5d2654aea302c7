/*
 * Registers a builder under a path for each piece of each area. Register goes through the areas
 * and calls RegisterLook once for the closed state and once for each grade, then RegisterTools
 * where the area has a tool holder. PathOf makes the paths, so whoever loads a piece should ask it
 * too. Desks count from 1 and seats from 0 throughout, except where a component is filled in.
 */
namespace Yardbird.Content.Areas;

/// <summary>Makes the templates of every work area: scenery, desks and tools, closed and in each grade.</summary>
public static class WorkAreas
{
    public const string Closed = "Closed";

    private static readonly Area[] All =
    [
        new Salvaging(),
        new Canteen(),
        new Mariculture(),
        new Garden(),
        new Library(),
        new MedicalCenter(),
        new Church(),
        new Cannery(),
        new Felling(),
        new RumpusRoom(),
        new Mining(),
    ];

    /// <summary>The areas' places on the ground plan.</summary>
    public static IEnumerable<Plot> Plots => All.Select(area => area.Plot);

    /// <param name="look">A grade's name, or <see cref="Closed"/>.</param>
    /// <param name="piece">"Scenery", "Tool", or "Desk1" to "Desk5".</param>
    public static string PathOf(Plot plot, string look, string piece) => $"Prefabs/Areas/{plot.Name}/{look}/{piece}";

    public static void Register()
    {
        foreach (var area in All)
        {
            RegisterLook(area, Closed, () => BuildingSite.Around(area), desk => BuildingSite.Desk(area, desk));
            // Each pass of a foreach has its own variable, so a builder that runs later still sees
            // its own area and grade.
            foreach (var grade in Enum.GetValues<Grade>())
                RegisterLook(area, $"{grade}", () => area.Setting(grade), desk => Furnish(area, grade, desk));
            // An area without a path in this table gets no tool templates, and only such an area
            // may return null from Tool.
            if (ModelArrayPath.EntityAccessToolsPaths.TryGetValue(area.Type, out var holder))
                RegisterTools(area, holder);
        }
    }

    private static void RegisterLook(Area area, string look, Func<SceneObject> setting, Func<int, SceneObject> furnish)
    {
        // The spot goes on the built child, which leaves the template's root free of any placement
        // of its own.
        void Register(string piece, Func<SceneObject> build, Spot spot) =>
            Templates.Register(PathOf(area.Plot, look, piece), () => new SceneObject(piece, build().Put(spot)));

        Register("Scenery", setting, new Spot(area.Plot.Origin));
        foreach (var (i, desk) in area.Plot.Desks.Index())
            Register($"Desk{i + 1}", () => furnish(i + 1), desk.Spot);
    }

    private static void RegisterTools(Area area, string holder)
    {
        Templates.Register(
            holder,
            () =>
                new SceneObject(
                    "Tools",
                    new SceneObject("moveRoot") { LocalPosition = Area.Hands },
                    new SceneObject("workRoot") { LocalPosition = area.Grip }
                ).With(new EntityAccessToolModelCreate())
        );

        // The pool resets the placement of a root, so the clip plays on a child.
        foreach (var grade in Enum.GetValues<Grade>())
            Templates.Register(
                PathOf(area.Plot, $"{grade}", "Tool"),
                () =>
                    new SceneObject(
                        "Tool",
                        area.Tool(grade) ?? throw new InvalidOperationException($"{area.Type} needs a tool.")
                    )
            );
    }

    private static SceneObject Furnish(Area area, Grade grade, int desk)
    {
        // The desk is part of the key because a workplace may differ by desk, as in Salvaging,
        // where the loose tyre changes sides between odd and even ones.
        var model = Model.Shared((area.Type, grade, desk), () => area.Workplace(grade, desk));
        // Placed at the desk's spot, turned as the desk is.
        var root = new SceneObject("Workplace", model.Scenery(turn: area.Plot.Desks[desk - 1].Spot.Yaw));
        if (area.Machinery(grade, desk) is { } machinery)
        {
            // Looks through all children, even inactive ones, as the animator may sit below the
            // root. Without one, the machinery is tagged as an effect.
            machinery.Tag = machinery.GetInChildren<Animator>(includeInactive: true) is null
                ? TagDefine.DeskTickEffectTag
                : TagDefine.DeskTickAnimatorTag;
            machinery.SetParent(root, keepWorldPlacement: false);
        }
        foreach (var seat in Desk.Seats)
        {
            if (area.SeatMachinery(grade, seat) is not { } moving)
                continue;
            // Here only the object itself is asked for an animator, so a clip on one of its
            // children would count as an effect. The seat becomes 1 to 3.
            moving.Add(
                new AutoDeskComponent
                {
                    m_PrisonAreaType = area.Type,
                    m_DeskAnimatorType = moving.Get<Animator>() is null
                        ? DeskAnimatorType.EffectType
                        : DeskAnimatorType.AnimatorType,
                    m_DeskIndex = desk,
                    m_PosIndex = seat + 1,
                }
            );
            // Seat 1 is the middle one and stays at x 0; seats 0 and 2 go one pitch to either
            // side.
            moving.Moved((seat - 1) * Desk.SeatPitch, 0, 0).SetParent(root, keepWorldPlacement: false);
        }
        return root;
    }
}
