/*
 * Checks the order in which the model registry starts its models, and that releasing it drops them
 * all so that the next start builds new ones.
 */
using static Yardbird.Tests.Models.Economy;

namespace Yardbird.Tests.Models;

public class RegistryTests
{
    [ModelRegister(2)]
    private sealed class Second : ModelBase;

    [ModelRegister(1)]
    private sealed class First : ModelBase;

    [ModelRegister(2)]
    private sealed class AlsoSecond : ModelBase;

    [ModelRegister(0)]
    private sealed class Zero : ModelBase;

    private sealed class Unmarked : ModelBase;

    [Fact]
    public void MarkedModelsStartFirstAndATakenPriorityCountsAsNone() =>
        Fresh.Run(() =>
        {
            // First and Second lead by priority. AlsoSecond finds 2 taken by the model listed
            // before it and Zero's 0 counts as no priority, so both join Unmarked in the order
            // given here.
            ModelBase[] models = [new Unmarked(), new Second(), new AlsoSecond(), new Zero(), new First()];
            Assert.Equal(
                [typeof(First), typeof(Second), typeof(Unmarked), typeof(AlsoSecond), typeof(Zero)],
                ModelManager.InitOrder(models).Select(model => model.GetType())
            );
        });

    [Fact]
    public void ThePlayerStartsFirstAndAReleaseLeavesNoModelBehind() =>
        Fresh.Run(() =>
        {
            Start();
            var started = ModelManager.Instance.ModelList;
            // Adding or removing a registered model changes this count.
            Assert.Equal(22, started.Count);
            Assert.Equal(
                (typeof(UserModel), typeof(FunctionalDescModel), typeof(TipsModel)),
                (started[0].GetType(), started[1].GetType(), started[^1].GetType())
            );

            var player = User;
            player.AugmentDiamondCount(7);
            ModelManager.Instance.OnRelease();
            Assert.Null(ModelManager.FindModel<UserModel>());
            ModelManager.Instance.OnInit();
            // The old instance is kept only for comparison: the new one must be another object
            // that holds the same diamonds.
            Assert.NotSame(player, User);
            Assert.Equal(player.GetDiamondCount(), Diamonds);
        });
}
