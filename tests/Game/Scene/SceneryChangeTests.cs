using Yardbird.Engine.Navigation;
using Yardbird.Tools;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scene;

public class SceneryChangeTests
{
    /// <summary>What a prison is built of, apart from the people and effects that come and go.</summary>
    private static readonly string[] Scenery =
    [
        "Prison",
        "SceneCommon",
        "ScenesPointRoot",
        "AreaModelRoot",
        "RelateAreaModelRoot",
        "SkookumHouseModelRoot",
        "SkookumHouseObjRoot",
    ];

    [Fact]
    public void AMoveAndBackLeavesNothingOfThePrisonLeft() =>
        Play(player =>
        {
            player.Wait(30);
            var (before, listeners) = (Census(), MsgDispatcher.ListenerCount);

            MoveTo(player, PlaceTransferType.ShadePrison);
            var away = Census();
            MoveTo(player, PlaceTransferType.AtSeaPrison);

            Assert.NotEqual(before["Prison"], away["Prison"]);
            Assert.Equal(before, Census());
            Assert.InRange(MsgDispatcher.ListenerCount, listeners - 5, listeners + 5);
            Assert.Empty(Fresh.Host.Errors);
        });

    [Fact]
    public void WalkersReachTheirRealDestinationsWhileAnAreaChangesItsLook() =>
        Play(
            "early",
            player =>
            {
                player.Wait(20);
                const PrisonAreaType Area = PrisonAreaType.Salvaging;
                var areas = ModelManager.GetModel<PrisonAreaModel>();
                var look = areas.GetAreaModelResData(Area);
                var walks = Walks();
                Assert.NotEmpty(walks);

                player.User.GetCasinoAreaInfo(Area)!.AreaLevel = look!.AreaLevelLimit[1];
                MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateSceneGroup, Area);
                Assert.NotSame(look, areas.GetAreaModelResData(Area));

                // Each walk under way at the swap ends where it was headed, or is replaced by a later one.
                Dictionary<int, float> missedBy = [];
                for (var frame = 0; frame < 30 * HeadlessHost.FrameRate && missedBy.Count < walks.Count; frame++)
                {
                    Fresh.Host.Step();
                    var now = Walks();
                    foreach (var (guid, (entity, target)) in walks.Where(walk => !missedBy.ContainsKey(walk.Key)))
                        if (!now.TryGetValue(guid, out var walk) || walk.Target != target)
                            missedBy[guid] = now.ContainsKey(guid) ? 0 : Vector3.Distance(entity.EntityPos, target);
                }
                Assert.Equal(walks.Count, missedBy.Count);
                // A seat beside a desk lies just off the walkable ground, so its walk ends at the nearest edge.
                Assert.All(missedBy.Values, miss => Assert.InRange(miss, 0, 2));
            }
        );

    /// <summary>Everybody on the way somewhere, with where that is.</summary>
    private static Dictionary<int, (EntityBase Entity, Vector3 Target)> Walks() =>
        EntityManager
            .Instance.GetAllPrisonerEntity()
            .Values.Select(entity => (entity, agent: entity.EntityObj?.Get<NavAgent>()))
            .Where(pair => pair.agent is { Enabled: true, RemainingDistance: > 0 })
            .ToDictionary(pair => pair.entity.Guid, pair => (pair.entity, pair.agent!.Destination));

    private static void MoveTo(Player player, PlaceTransferType prison)
    {
        var places = ModelManager.GetModel<PlaceTransferModel>();
        player.User.AugmentBankNote(places.GetUpgradeExpend(prison) + 1);
        places.AddPlaceTransfer(prison);
        player.WaitFor(() => player.IsOpen("MainView") && !player.IsOpen("LoadingView"), 60);
        player.Wait(30);
        Assert.Equal(prison, ModelManager.GetModel<PlaceTransferModel>().NowPlaceTransferType);
    }

    /// <summary>The objects under each root of the scenery, which must each be there once.</summary>
    private static Dictionary<string, int> Census()
    {
        var roots = World.Roots.Where(root => Scenery.Contains(root.Name)).ToList();
        Assert.Equal(Scenery.Order(), roots.Select(root => root.Name).Order());
        return roots.ToDictionary(root => root.Name, root => root.Subtree().Count());
    }
}
