/*
 * Drives a prisoner by hand through the steps of a job and checks where its tool shows.
 * ToolCarrier sets up an area and a prisoner assigned to it, OnSwitchWorkState or
 * OnCompleteOnceWork moves the job on, and ToolOf reduces the scene tree to one word. The steps
 * run in order on the same prisoner, so each word also reflects the steps before it.
 */
using static Yardbird.Framework.ResPathDefine;
using static Yardbird.Tests.Operations.BarePrison;

namespace Yardbird.Tests.Behaviour;

public class WorkWayTests
{
    // Where the tool is after each step: carried, in use, or gone.
    [Theory]
    [InlineData(PrisonAreaType.Canteen, "carried in-use in-use gone")]
    [InlineData(PrisonAreaType.Mining, "carried in-use in-use gone")]
    [InlineData(PrisonAreaType.Salvaging, "carried in-use gone gone")]
    [InlineData(PrisonAreaType.Church, "gone gone gone gone")]
    public void EachAreaShowsItsToolForAsLongAsItsWorkNeedsIt(PrisonAreaType type, string expected) =>
        InPrison(() =>
        {
            var prisoner = ToolCarrier(type);
            List<string> seen = [];
            foreach (
                var step in (EntityWorkStatus[])
                    [
                        EntityWorkStatus.AccessTools,
                        EntityWorkStatus.ArriveWorkingArea,
                        EntityWorkStatus.StartWorking,
                        EntityWorkStatus.FinishWorking,
                    ]
            )
            {
                prisoner.OnSwitchWorkState(step);
                // One word is taken after each step, so an expected string needs four; in
                // Salvaging the tool is already gone at StartWorking, the third.
                seen.Add(ToolOf(prisoner));
            }
            Assert.Equal(expected, string.Join(' ', seen));
        });

    [Fact]
    public void AJobLeftHalfwayPutsItsToolAway() =>
        InPrison(() =>
        {
            var prisoner = ToolCarrier(PrisonAreaType.Canteen);
            prisoner.OnSwitchWorkState(EntityWorkStatus.AccessTools);
            Assert.Equal("carried", ToolOf(prisoner));

            // Only AccessTools has run, so the tool must go without the later steps.
            prisoner.OnCompleteOnceWork(false);
            Assert.Equal("gone", ToolOf(prisoner));
            Assert.Null(EntityDoWorkWay.GetSwitchWorkWay(PrisonAreaType.None));
        });

    private static NormalPrisonerEntity ToolCarrier(PrisonAreaType type)
    {
        Templates.Register(
            EntityPath.entityModel,
            () =>
                new SceneObject("Shell", new SceneObject("toolsRoot"))
                    .With(new PathfindingComponent())
                    .With(new PrisonPointComponent())
        );
        var area = Build(type);
        User.GetCasinoAreaInfo(type)!.AreaLevel = 1;
        var prisoner = Prisoner();
        prisoner.CasinoAreaGuid = area.Guid;
        return prisoner;
    }

    /// <summary>
    /// Only an active direct child of an anchor counts, so a hidden tool still attached reads as
    /// gone, as does a null AccessToolsRoot. If both anchors hold one, moveRoot wins.
    /// </summary>
    private static string ToolOf(PrisonerEntity prisoner)
    {
        bool Holds(string anchor) =>
            prisoner
                .AccessToolsRoot?.Subtree()
                .Any(node => node.Name == anchor && node.Children.Any(tool => tool.IsActive))
            ?? false;
        return Holds("moveRoot") ? "carried"
            : Holds("workRoot") ? "in-use"
            : "gone";
    }
}
