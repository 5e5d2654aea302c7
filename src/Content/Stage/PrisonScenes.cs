/*
 * Registers a scene for each prison and builds it on loading from two sources: the grounds, which
 * follow from the prison's config row, and the landscape, which sets its look. Build stores the
 * landscape in a static property, because the common buildings are a separate template that reads
 * it when it is made. That template must therefore be made after the prison it belongs to. A
 * prison without a landscape of its own falls back on Meadow.
 */
namespace Yardbird.Content.Stage;

/// <summary>The eleven prison scenes: the shared buildings in each prison's own landscape.</summary>
public static class PrisonScenes
{
    /// <summary>
    /// Holds factories, looked up on loading, so a landscape can be set after Register has run.
    /// Setting one again replaces the first.
    /// </summary>
    private static readonly Dictionary<PlaceTransferType, Func<Landscape>> Landscapes = [];

    // Read here, so that a prison can be built and looked at without starting the game.
    private static readonly Lazy<List<std_placeTransfer_data>> Rows = new(() =>
        StaticDataLoader
            .ResourcesLoadData<ConfigFile<std_placeTransfer_data>>($"JsonConfig/{ConfigType.std_placeTransfer}")
            ?.varList
        ?? []
    );

    /// <summary>That of the prison loaded last, for the buildings that are added to it afterwards.</summary>
    public static Landscape Landscape { get; private set; } = new(Meadow);

    /// <summary>Gives a prison its landscape, which is not made until the prison is loaded.</summary>
    public static void SetLandscape(PlaceTransferType prison, Func<Landscape> make) => Landscapes[prison] = make;

    /// <summary>The Moon and Mars have each other's numbers.</summary>
    public static string SceneOf(PlaceTransferType prison) =>
        prison switch
        {
            PlaceTransferType.MoonPrison => SceneName.PrisonCity10,
            PlaceTransferType.MarsPrison => SceneName.PrisonCity11,
            _ => $"PrisonCity{(int)prison}",
        };

    /// <summary>
    /// The rows are read once, on first use. If the config cannot be loaded the list is empty, and
    /// this throws for whichever prison is asked for instead of building on unknown grounds.
    /// </summary>
    public static Grounds GroundsOf(PlaceTransferType prison) =>
        new(
            Rows.Value.Find(row => row.PlaceType == (int)prison)?.OpenUpAreaType
                ?? throw new InvalidOperationException($"std_placeTransfer has no row for {prison}.")
        );

    internal static void Register()
    {
        // Each pass has its own prison variable, so every lambda builds the prison of its own
        // scene name.
        foreach (var prison in Enum.GetValues<PlaceTransferType>())
            Scenes.Register(SceneOf(prison), () => Build(prison));
        Templates.Register(ResPathDefine.SceneModelPath.sceneCommon, Common);
        Markers.Register();
        Controllers.Register();
        CellBlocks.Register();
        Gates.Register();
        PunishmentRooms.Register();
    }

    private static void Build(PlaceTransferType prison)
    {
        // Comes before the landscape and the buildings are made, so that it cannot reach the
        // shared models of this load.
        Model.ForgetShared();
        // Looked up before the landscape is replaced: a prison without a config row throws here
        // and leaves the Landscape property as it was.
        var grounds = GroundsOf(prison);
        var landscape = Landscape = Landscapes.TryGetValue(prison, out var make) ? make() : new Landscape(Meadow);
        MainCamera();
        Mark.Group("Taps", Views.TapBoxes(grounds).Select(TapBox));
        // Walking depends on the floors and obstacles of the grounds alone. Moving a model in the
        // yard or the surroundings does not change where people can go, so the two have to be kept
        // in step.
        new SceneObject(
            "Prison",
            landscape.Surroundings(grounds),
            (Yard.Build(grounds, landscape) + Roadside.Build(landscape)).Scenery("Yard"),
            SquareModel.Build(landscape),
            CheckpointFence.Build(grounds),
            Weather(grounds.Horizon, landscape.Weather)
        )
            .With(new Lighting { Daylight = landscape.Daylight })
            .With(new NavSurface { Floors = [.. grounds.Floors], Obstacles = [.. grounds.Obstacles] });
    }

    /// <summary>Many small emitters, so that only those in view are drawn.</summary>
    private static SceneObject Weather(Footprint ground, Particles[] kinds)
    {
        const float tile = 30;
        // The number of columns is rounded down, and the rows get one more after rounding down.
        // Ground 100 wide and 70 deep gives 3 columns, centred 15, 45 and 75 from the west edge,
        // and 3 rows at the same distances from the south. A centre at half the area's height puts
        // the bottom of the box on the ground.
        var sprays =
            from kind in kinds
            let filling = kind with
            {
                Loops = true,
                Area = new(tile, kind.Area.Y, tile),
            }
            from column in Enumerable.Range(0, (int)(ground.Width / tile))
            from row in Enumerable.Range(0, (int)(ground.Depth / tile) + 1)
            select Placing.Spray(
                filling,
                new(ground.West + (column + 0.5f) * tile, kind.Area.Y / 2, ground.South + (row + 0.5f) * tile)
            );
        return new SceneObject("Weather").With(sprays);
    }

    /// <summary>
    /// Takes the roof colour from the prison loaded last. Before any prison is loaded, that is the
    /// default landscape's.
    /// </summary>
    private static SceneObject Common() =>
        new(
            "SceneCommon",
            VisitingRoomModel.Build(),
            StaffBuildings.Office(Landscape.Roofs),
            StaffBuildings.Studio(),
            StaffBuildings.Monitors(),
            PunishmentRooms.GuardHouseSite().Scenery("GuardHouseSite"),
            SquareModel.RollCallLight()
        );

    private static void MainCamera()
    {
        var camera = new SceneObject("Main Camera")
        {
            Tag = Camera.MainTag,
            LocalPosition = Views.Start,
            LocalAngles = new(Views.Pitch, Views.Yaw, 0),
        };
        // The mask clears the bits of the two interface layers, so this camera draws all the
        // others. The listener is a child, moved along the camera's own z axis by the distance to
        // the ground, and so travels with the view.
        camera
            .With(new Camera { Size = Views.StartSize, LayerMask = ~(1 << LayerDefine.UI | 1 << LayerDefine.UIEffect) })
            .With(new GodViewCamera())
            .With(
                new CameraController
                {
                    m_AudioListenerRoot = camera.Keep(
                        Mark.Point("Listener", new Vector3(0, 0, Views.DistanceToGround))
                    ),
                }
            )
            .With(new SceneObjectClickEvent());
    }

    private static SceneObject TapBox((string Tag, Footprint Ground, float Height) tap)
    {
        // The tag doubles as the object's name. Mark.Box puts the collider on the object it
        // returns, so the tag and layer set next apply to the collider's own object.
        var box = Mark.Box(tap.Tag, tap.Ground, tap.Height);
        (box.Tag, box.Layer) = (tap.Tag, LayerDefine.RayCollision);
        return box;
    }

    /// <summary>The surroundings of a prison that has no landscape of its own.</summary>
    private static SceneObject Meadow(Grounds grounds)
    {
        var stone = new Masonry(Palette.Concrete, Palette.Wall, Palette.Trim);
        // Both kinds of wall join the ground in a single model, with 6 for the back runs and 2.8
        // for the front ones.
        var walls = grounds
            .BackWalls.Select(run => stone.Run(run, 6))
            .Concat(grounds.FrontWalls.Select(run => stone.Run(run, 2.8f)));
        return (grounds.Horizon.Painted(Palette.Grass, 0) + Model.Group(walls)).Scenery("Meadow");
    }
}
