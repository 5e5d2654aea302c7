/*
 * Checks that moving to another prison and back leaves the scenery as it was, with no object left
 * behind or lost. Census counts the objects under each scenery root, MoveTo pays for a move and
 * waits until loading is over, and the counts from before and after the round trip are compared.
 */
using Yardbird.Tools;

namespace Yardbird.Tests.Scene;

public class PrisonMoveTests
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
        Fresh.Run(() =>
        {
            var player = Player.Start(Fresh.Host);
            player.Wait(30);
            var (before, listeners) = (Census(), MsgDispatcher.ListenerCount);

            MoveTo(player, PlaceTransferType.ShadePrison);
            var away = Census();
            MoveTo(player, PlaceTransferType.AtSeaPrison);

            // The other prison must count differently, or the equality below would pass even if no
            // move had happened.
            Assert.NotEqual(before["Prison"], away["Prison"]);
            Assert.Equal(before, Census());
            Assert.InRange(MsgDispatcher.ListenerCount, listeners - 5, listeners + 5);
            Assert.Empty(Fresh.Host.Errors);
        });

    private static void MoveTo(Player player, PlaceTransferType prison)
    {
        var places = ModelManager.GetModel<PlaceTransferModel>();
        // One note more than the price lets the move be paid for.
        player.User.AugmentBankNote(places.GetUpgradeExpend(prison) + 1);
        places.AddPlaceTransfer(prison);
        // The main view alone is not enough, as the loading view may still be open.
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
