/*
 * Builds a small prison scene in code and gives tests the means to put entities into it and wait
 * on them. A test calls Open first: it initialises the data and models, registers the templates,
 * lays out the markers and doors, and only then starts the managers. After that Admit hands an
 * entity to the entity manager, and the Await methods run the shared host until a condition holds,
 * or fail the test when time runs out. The private helpers build the points and their parent
 * objects, with every point at height 0.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Tests;

/// <summary>
/// The least that prisoners can live in: open ground with one desk, one gate, two blocks of six cells, a window and
/// a guard room. Nothing happens by chance and nobody arrives unless the test says so. For use inside a fresh run.
/// </summary>
public static class SmallPrison
{
    /// <summary>
    /// Length of the one clip that a door from Door carries, so a test that waits for a swing can
    /// reckon with it.
    /// </summary>
    public const float DoorSeconds = 0.5f;

    /// <summary>
    /// The steps go from data to scene to managers. A manager added here belongs after the markers
    /// and doors, so that it starts with the scene in place.
    /// </summary>
    public static void Open()
    {
        StaticData.OnInit();
        ModelManager.Instance.OnInit();
        GameFormulaCtrl.OnInit();
        // The three shells share a recipe but not an object, since the factory builds a new one at
        // each call.
        foreach (
            var shell in (string[])[EntityPath.entityModel, EntityPath.npcEntityModel, EntityPath.visitorEntityModel]
        )
            Templates.Register(
                shell,
                () =>
                    new SceneObject("Shell", new SceneObject("takeUpRoot"))
                        .With(new PathfindingComponent())
                        .With(new EntityAnimator())
            );
        Templates.Register(
            EntityPath.skookumRoom,
            () => new("Cell", new SceneObject("point", At(0, 1, "waitpoint"), At(0, 2, "sleeppoint")))
        );
        PlaceMarkers();
        // Adding the cell number to a block's first door type relies on its six types having
        // consecutive values. The doors stand at z 9, one unit from the room points at z 10: cell
        // 2 of block A gets its door at x 12, where Row(10, 10, 6) puts the third room.
        for (var cell = 0; cell < 6; cell++)
        {
            Door(PrisonDoorType.SkookumHouseA1 + cell, new(10 + cell, 0, 9));
            Door(PrisonDoorType.SkookumHouseB1 + cell, new(-15 + cell, 0, 9));
        }

        GlobalAdditionAttrCenter.Instance.OnStart();
        SecurityCheckManager.Instance.RegisterSecurityCheckCenter();
        PrisonAreaManager.Instance.RegisterCasinoAreaCenter();
        SecurityCheckWaitCenter.Instance.OnStart();
        SkookumHouseManager.Instance.OnStart();
        EntityTalkCenter.Instance.OnStart();
    }

    /// <summary>
    /// Returns the very object it was given, in its own type, so a test can create, admit and keep
    /// an entity in one expression.
    /// </summary>
    public static T Admit<T>(T entity)
        where T : EntityBase
    {
        EntityManager.Instance.CreateOneEntity(entity);
        return entity;
    }

    /// <summary>
    /// Asks the manager by Guid at each call. An entity that the manager does not find as a
    /// prisoner counts as outside, so AwaitExit passes for one that was never admitted.
    /// </summary>
    public static bool IsInside(this EntityBase entity) =>
        EntityManager.Instance.GetPrisonerEntity(entity.Guid) is not null;

    public static void Await(Func<bool> condition, double withinSeconds = 120) =>
        Assert.True(Fresh.Host.RunUntil(condition, withinSeconds), $"Not within {withinSeconds} s.");

    /// <summary>
    /// The message is put together after the run has ended, so it names the step the entity had
    /// reached when time ran out.
    /// </summary>
    public static void AwaitStep(this EntityBase entity, string step, double withinSeconds = 120) =>
        Assert.True(
            Fresh.Host.RunUntil(() => entity.EntityNowAction == step, withinSeconds),
            $"Still at {entity.EntityNowAction}, not at {step}."
        );

    public static void AwaitExit(this EntityBase entity, double withinSeconds = 120) =>
        Assert.True(
            Fresh.Host.RunUntil(() => !entity.IsInside(), withinSeconds),
            $"Stuck at {entity.EntityNowAction}."
        );

    /// <summary>
    /// The clip does not loop, so a swing ends after DoorSeconds. Without a position the door
    /// stands at the origin.
    /// </summary>
    public static SceneObject Door(PrisonDoorType type, Vector3 position = default) =>
        new SceneObject("Door") { Position = position }
            .With(new Animator { Controller = new(new AnimationClip("swing", DoorSeconds, Loops: false)) })
            .With(new AutoDoorComponent { m_PrisonDoorType = type });

    private static SceneObject At(float x, float z, string name = "Point") => new(name) { Position = new(x, 0, z) };

    /// <summary>
    /// The points lie one unit apart along x: Row(0, 28, 3) gives x 0, 1 and 2, all at z 28.
    /// </summary>
    private static SceneObject Row(float x, float z, int count, string name = "Row") =>
        new SceneObject(name).With(Enumerable.Range(0, count).Select(i => At(x + i, z)));

    /// <summary>
    /// The inside point lies one unit further along z: Sides(8, 4) gives outside at z 4 and inside
    /// at z 5.
    /// </summary>
    private static SceneObject Sides(float x, float z) => new("Door", At(x, z, "outside"), At(x, z + 1, "inside"));

    private static SceneObject Box(float x, float z) => At(x, z).With(new BoxCollider { Center = new(0, 0.5f, 0) });

    /// <summary>
    /// The points sit two levels down, so what a marker is handed is the parent of the windows, not
    /// a window.
    /// </summary>
    private static SceneObject Window(float z) =>
        new("Windows", new SceneObject("Window", At(-5, z, "StandPoint"), At(-6, z, "SitDownPoint")));

    private static void PlaceMarkers()
    {
        SceneObject desk = new(
            "Desk",
            At(0, 20, "GameingObservePoint"),
            Row(0, 28, 3, "GamingStand"),
            At(0, 29, "GameingNPCHeadPoint")
        );
        Component[] markers =
        [
            new GameAreaPointComponent
            {
                m_WalkStartObj = At(1, 1),
                m_VisitStartObj = At(1, -3),
                m_EntranceObj = At(0, 12),
                m_WalkEndObj = At(2, 2),
                m_WalkExitObj = At(2, -5),
                m_GameArea = [new("Area", desk)],
                m_JettonExchangeObj = [new("Gate", At(6, 22), At(6, 16), At(6, 14), At(6, 15))],
            },
            new SkookumHousePointComponent
            {
                m_RoomAreasA = [Row(10, 10, 6)],
                m_RoomAreasB = [Row(-15, 10, 6)],
                m_UndergroundRoomA = At(20, 10),
                m_UndergroundRoomB = At(-20, 10),
            },
            new AutoDoorPointComponent
            {
                m_SkookumHouseA = Sides(8, 4),
                m_SkookumHouseB = Sides(-8, 4),
                m_VisitationRoomDoor1 = Sides(-3, 1),
                m_VisitationRoomDoor2 = Sides(-3, 8),
                m_TreatmentRoom = Sides(12, 20),
            },
            new EntityAccessToolsPointComponent { m_AreaAccessToolsObjs = [Box(2, 24)] },
            new SecurityCheckWaitPointComponent { m_CheckArea1Objs = Box(9, 24) },
            new VisitPrisonerPointComponent { m_VisitPointObj = Window(3), m_ByVisitingPointObj = Window(6) },
            new GuardHousePointComponent
            {
                m_GuardHouseObjs = [new("Cage", At(-12, 20, "StandPoint"), At(-13, 20, "PunishPoint"))],
            },
        ];
        var root = new SceneObject("Markers");
        Array.ForEach(markers, marker => root.Add(marker));
        // This marker sits on its own row instead of the root, with the points at x -10 and -9 as
        // its children.
        Row(-10, 22, 2).Add(new PatrolAreaPointComponent { m_PatrolAreaType = PatrolAreaType.GuardHouse });
    }
}
