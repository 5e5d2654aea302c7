using Yardbird.Features;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.MsgDispatcher;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.Features;

/// <summary>
/// Screens opened while the task pointer marks their target point the guide's finger at the row to use, half a second
/// later, over a list that the pointer has scrolled.
/// </summary>
public class TaskPointerTests
{
    /// <summary>The pointer runs as the camera arrives at a task's target.</summary>
    private static List<object?[]> Mark(TaskType task, int target)
    {
        ModelManager.GetModel<TaskModel>().SetSignArea((int)task, target);
        UITools.IsSave = true;
        return Overhear(Logic_SetGuideFingerPos);
    }

    private static Vector3 Offset(List<object?[]> fingers) => Assert.IsType<Vector3>(Assert.Single(fingers)[2]);

    /// <summary>The gate to hire next, unless the task names one that is hired already.</summary>
    [Theory]
    [InlineData(3, TaskType.CasinoAreaUpgrade, 4)]
    [InlineData(6, TaskType.CasinoAreaUpgrade, 5)]
    [InlineData(6, TaskType.SetUpCasino, 7)]
    public void TheGateScreenPointsAtTheGateThatTheTaskNeeds(int hired, TaskType task, int pointed) =>
        OnMainScreens(() =>
        {
            User.AugmentBankNote(BigRational.Parse("1e30"));
            for (var gate = 1; gate <= hired; gate++)
                SendMessage(Logic_HireConversion, gate);
            Assert.Equal(hired, User.CheckDoorCount());

            var fingers = Mark(task, TaskAreas.FirstGate + 4);
            SecurityCheckCtrl.Instance.OpenSecurityView();
            Fresh.Host.Run(1);
            Assert.Equal(SecurityCheckView.ItemPos(pointed), Offset(fingers));
            // The screen was new, so it opened after the pointer had scrolled it: the pointer's scroll stands.
            var list = Node("SecurityCheckView/bg/Build/Srollview/grid#go");
            Assert.Equal(pointed <= 3 ? 0 : 296 * pointed - 762, list.LocalPosition.Y, 1);
        });

    [Fact]
    public void TheOfficePointsAtTheAreaOfTheTaskScrolledIntoView() =>
        OnMainScreens(() =>
        {
            var fingers = Mark(TaskType.NewCasino, (int)PrisonAreaType.MedicalCenter);
            ManagerCtrl.Instance.OpenManagerView(OpenViewType.OpenScreen);
            Fresh.Host.Run(1);
            Assert.Equal(ManagerView.ItemPos(PrisonAreaType.MedicalCenter), Offset(fingers));
            Assert.Equal(240 * 6 - 1040, Node("ManagerView/bg/Build#go/Srollview/grid1#go").LocalPosition.Y, 1);
        });

    /// <summary>The finger goes with its screen: one closed within the half second shows none over the prison.</summary>
    [Fact]
    public void TheAreaScreenPointsAtTheLevelRowOnlyWhileItIsOpen() =>
        OnMainScreens(() =>
        {
            var fingers = Mark(TaskType.CasinoAreaUpgrade, (int)PrisonAreaType.Salvaging);
            PrisonAreaCtrl.Instance.OpenCasinoAreaView(PrisonAreaType.Salvaging);
            Fresh.Host.Run(1);
            Assert.Equal(new Vector3(240, -270, 0), Offset(fingers));
            Forms.BackUIForm();
            Fresh.Host.Run(0.5);

            fingers.Clear();
            Mark(TaskType.CasinoAreaUpgrade, (int)PrisonAreaType.Salvaging);
            PrisonAreaCtrl.Instance.OpenCasinoAreaView(PrisonAreaType.Salvaging);
            Fresh.Host.Run(0.2);
            Forms.BackUIForm();
            Fresh.Host.Run(1);
            Assert.Empty(fingers);
            Assert.DoesNotContain("GuideView", OpenNames);

            // Another kind of task on the same area points at nothing.
            Mark(TaskType.GuestNum, (int)PrisonAreaType.Salvaging);
            PrisonAreaCtrl.Instance.OpenCasinoAreaView(PrisonAreaType.Salvaging);
            Fresh.Host.Run(1);
            Assert.Empty(fingers);
        });

    /// <summary>A pooled hire row that was red for its condition turns grey once the condition is met, money or not.</summary>
    [Fact]
    public void TheHireRowIsRedExactlyWhileItsConditionIsUnmet() =>
        OnMainScreens(() =>
        {
            User.ReduceBankNote(User.GetBankNoteCount());
            SecurityCheckCtrl.Instance.OpenSecurityView();
            Fresh.Host.Step(3);
            var row = Node($"SecurityCheckView/bg/Build/Srollview/grid#go/{User.CheckDoorCount()}");
            var desc = Node(row.Path + "/desc#text").Require<Label>();
            var hire = Node(row.Path + "/upgrade#btn").Require<Button>();

            var gate = User.CheckDoorCount() + 1;
            row.Require<WidgetBehaviour>().RefreshData(new SecurityCheckNewItemData("t", "d", gate, "1", isOk: false));
            Assert.Equal(new Color(1, 0, 0), desc.Color);
            Assert.False(hire.Interactable);
            row.Require<WidgetBehaviour>().RefreshData(new SecurityCheckNewItemData("t", "d", gate, "1", isOk: true));
            Assert.NotEqual(new Color(1, 0, 0), desc.Color);
            Assert.False(hire.Interactable);
        });
}
