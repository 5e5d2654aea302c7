namespace Yardbird.Content.Areas;

/// <summary>
/// The art of one work area, from which <see cref="WorkAreas"/> makes its templates. Scenery is built with the plot's
/// south-west corner at the origin, and a desk in its own frame (see <see cref="Desk"/>).
/// </summary>
internal abstract class Area(PrisonAreaType type)
{
    /// <summary>The height of the flooring, and of two layers that may lie on it.</summary>
    public const float Flooring = 0.04f,
        Inlay = 0.06f,
        Marking = 0.08f;

    /// <summary>Where a worker holds a tool, from the feet.</summary>
    public static readonly Vector3 Hands = new(0, 1.35f, 0.8f);

    public static readonly Footprint Ground = new(0, 0, Plot.Width, Plot.Depth);

    public PrisonAreaType Type => type;
    public Plot Plot { get; } = Plot.All[(int)type - 1];

    public Footprint Floor => Local(Plot.Floor);

    /// <summary>The middle of the gap in the south border.</summary>
    public Vector3 Entrance => Plot.Entrance.Spot.Position - Plot.Origin;

    /// <summary>The middle of the tool rack, facing those who come to it. It is 6 wide and 2.5 deep.</summary>
    public Spot Rack =>
        new(Local(Plot.ToolRack).Centre, Plot.ToolBox.West < Plot.ToolRack.West ? Spot.FacingWest : Spot.FacingEast);

    /// <summary>The two runs of the low border, each starting at the entrance.</summary>
    public Outline[] Border
    {
        get
        {
            var (x, z, half, east) = (Entrance.X, Entrance.Z, Plot.Entrance.Width / 2 + 0.4f, Floor.East + 0.5f);
            return
            [
                [(x - half, z), (0.5f, z)],
                [(x + half, z), (east, z), (east, Floor.North)],
            ];
        }
    }

    /// <summary>What stands for the area while it is closed: about 4 high and wide, with its front towards +z.</summary>
    public abstract Model Emblem { get; }

    /// <summary>Where a tool's origin is while it is used, from the worker's feet.</summary>
    public virtual Vector3 Grip => Hands;

    /// <summary>All but the desks: the whole <see cref="Ground"/>, both strips, the border and the rack.</summary>
    public abstract SceneObject Setting(Grade grade);

    /// <summary>What stands still of desk 1 to 5.</summary>
    public abstract Model Workplace(Grade grade, int desk);

    /// <summary>
    /// What moves while anybody is at the desk. Its clips play once and begin again, so they start and end as built.
    /// With no animator, its particles play instead.
    /// </summary>
    public virtual SceneObject? Machinery(Grade grade, int desk) => null;

    /// <summary>
    /// Where nothing is carried: what goes on at one seat while it is taken, built as for the middle seat. A looping
    /// animator on its root runs and pauses; without one the whole object shows and hides.
    /// </summary>
    public virtual SceneObject? SeatMachinery(Grade grade, int seat) => null;

    /// <summary>What is carried, as built, with the hands at its origin. Its looping clip plays at the desk.</summary>
    public virtual SceneObject? Tool(Grade grade) => null;

    /// <summary>A copy of the model on each side of the entrance.</summary>
    public Model Gateposts(Model post) => post.Row(2, Plot.Entrance.Width + 1).At(Entrance);

    /// <summary>A model for each run of the border.</summary>
    public Model Bordered(Func<Outline, Model> run) => Model.Group(Border.Select(run));

    /// <summary>A copy of the model in the frame of each desk: mats, stains, painted bays.</summary>
    public Model UnderDesks(Model model) =>
        Model.Group(Plot.Desks.Select(desk => model.Put(desk.Spot))).At(-Plot.Origin);

    private Footprint Local(Footprint world) => world.Moved(-Plot.Origin);
}
