using System.Runtime.CompilerServices;
using Yardbird.Content;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Tests.Operations;

/// <summary>
/// A new player's prison with its real markers and tables, but without screens, scenery or figures. No car, visitor,
/// buff or incident comes until a test starts that centre.
/// </summary>
internal static class BarePrison
{
    public static UserModel User => ModelManager.GetModel<UserModel>();
    public static PrisonAreaManager Areas => PrisonAreaManager.Instance;
    public static SecurityCheckManager Gates => SecurityCheckManager.Instance;
    public static SkookumHouseManager Cells => SkookumHouseManager.Instance;

    public static void InPrison(Action body) => Fresh.Run(Open, body);

    /// <summary>The game started again on what an earlier run left in the folder, this much later.</summary>
    public static void InPrison(string dataFolder, TimeSpan later, Action body) =>
        Fresh.Run(dataFolder, () => Fresh.Host.Clock.Advance(later), Open, body);

    public static void Wait(double seconds) => Fresh.Host.Run(seconds);

    /// <summary>Runs until the condition holds, and gives the seconds that took.</summary>
    public static double Until(
        Func<bool> condition,
        double within = 60,
        [CallerArgumentExpression(nameof(condition))] string text = ""
    )
    {
        var start = Time.Real;
        Assert.True(Fresh.Host.RunUntil(condition, within), $"Not within {within} s: {text}");
        return Time.Real - start;
    }

    public static void Send(string key, params object?[] args) => MsgDispatcher.SendMessage(key, args);

    /// <summary>The arguments of every such message from now on.</summary>
    public static List<object?[]> Hear(string key)
    {
        List<object?[]> heard = [];
        MsgDispatcher.AddEventListener(key, heard.Add);
        return heard;
    }

    public static List<T> All<T>() => [.. EntityManager.Instance.GetAllPrisonerEntity().Values.OfType<T>()];

    /// <summary>Prisoners who stand in the yard and do only what they are told.</summary>
    public static NormalPrisonerEntity[] Prisoners(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Prisoner())];

    public static NormalPrisonerEntity Prisoner()
    {
        var prisoner = new NormalPrisonerEntity();
        EntityManager.Instance.CreateOneEntity(prisoner);
        prisoner.StopNowBehaviour();
        prisoner.EntityPos = GameAreaPointComponent.Instance.GetEntrancePoint();
        return prisoner;
    }

    /// <summary>Opens the area if need be, and buys its desks one by one.</summary>
    public static PrisonAreaCenter Build(PrisonAreaType type, int desks = 1)
    {
        var owned = User.GetCasinoAreaInfo(type)?.ServeCount ?? 0;
        User.ChangerBuildData(type);
        while (owned < desks)
            ModelManager.GetModel<PrisonAreaModel>().SetCasinoAreaServeCount(type, ++owned);
        return Areas.Areas.Single(area => area.PrisonAreaType == type);
    }

    private static void Open()
    {
        GameContent.Register();
        foreach (
            var shell in new[] { EntityPath.entityModel, EntityPath.npcEntityModel, EntityPath.visitorEntityModel }
        )
            Templates.Register(
                shell,
                () => new SceneObject("Shell", new SceneObject("takeUpRoot")).With(new PathfindingComponent())
            );
        foreach (
            var prop in new[]
            {
                EntityPath.vehicleSmallCarModel,
                EntityPath.vehicleMiddleCarModel,
                EntityPath.vehicleBigCarModel,
                EntityPath.vehicleBusCarModel,
                EntityPath.police01,
            }
        )
            Templates.Register(prop, () => new SceneObject("Prop"));

        Assert.NotNull(GameComponent.Instance);
        StaticData.OnInit();
        UserDataPrefs.OnInit();
        GameFormulaCtrl.OnInit();
        ModelManager.Instance.OnInit();
        EntitySystemEntrance.OnStartBaseSystem();
        PunishCenter.Instance.OnStart();
        PoliceCarCenter.Instance.OnDispose();
        VisitingCenter.Instance.OnDispose();
        SpecialEventCenter.Instance.OnDispose();
    }
}
