/*
 * Checks the state machine: its states' order of entering and leaving, its clock, and the misuse
 * it refuses. The owner of each machine is a list of strings, into which Step writes every enter
 * and leave, so the diary shows the whole course of a run. Cell moves on to Yard at event 1, and
 * Yard listens to nothing.
 */
namespace Yardbird.Tests.Framework;

public class StateMachineTests
{
    private abstract class Step : FsmState<List<string>>
    {
        public override void OnEnter(IFsm<List<string>> fsm) => fsm.Owner.Add($"enter {GetType().Name}");

        public override void OnLeave(IFsm<List<string>> fsm, bool isShutdown) =>
            fsm.Owner.Add($"leave {GetType().Name} {isShutdown}");
    }

    private sealed class Cell : Step
    {
        /// <summary>
        /// The target state is looked up only when the event is fired, so a machine without Yard
        /// can be created and started.
        /// </summary>
        public override void OnInit(IFsm<List<string>> fsm) =>
            SubscribeEvent(1, (machine, _, _) => ChangeState<Yard>(machine));
    }

    private sealed class Yard : Step;

    [Fact]
    public void AMachineRunsOneStateAtATimeUntilItIsDestroyed()
    {
        List<string> diary = [];
        var manager = new FsmManager();
        var fsm = manager.CreateFsm(diary, new Cell(), new Yard());
        fsm.Start<Cell>();
        // The time in a state grows by the first argument, 2, and not by the second.
        manager.Update(2, 5);
        Assert.Equal(2, fsm.CurrentStateTime);

        // The first event moves the machine to Yard and sets the state's time back to 0. The
        // second finds no subscriber there and does nothing.
        fsm.FireEvent(null, 1);
        fsm.FireEvent(null, 1);
        Assert.Equal(0, fsm.CurrentStateTime);
        Assert.True(manager.DestroyFsm(fsm));
        Assert.False(manager.DestroyFsm(fsm));
        Assert.Equal(["enter Cell", "leave Cell False", "enter Yard", "leave Yard True"], diary);
    }

    [Fact]
    public void MisuseIsRefused()
    {
        var manager = new FsmManager();
        var fsm = manager.CreateFsm<List<string>>([], new Cell());
        Rig.Refuses("Current state is invalid.", () => fsm.FireEvent(null, 1));
        fsm.Start<Cell>();
        Rig.Refuses("FSM is running, can not start again.", fsm.Start<Cell>);
        Rig.Refuses("Data name is invalid.", () => fsm.SetData("", new Variable<int>()));
        Rig.Refuses("You must initialize procedure first.", new ProcedureManager().StartProcedure<ProcedurePreLoad>);
        // Cell answers the event with a change to Yard, which this machine does not have.
        Assert.Throws<GameFrameException>(() => fsm.FireEvent(null, 1));
        // A machine with this owner type and no name exists already, so a second is refused. The
        // next line gives a new name, and there the repeated state type is the reason.
        Assert.Throws<GameFrameException>(() => manager.CreateFsm<List<string>>([], new Yard()));
        Assert.Throws<GameFrameException>(() => manager.CreateFsm<List<string>>("twins", [], new Yard(), new Yard()));
    }

    [Fact]
    public void TheMarkedProceduresAreFoundInOrder() =>
        Assert.Equal(
            [typeof(ProcedurePreLoad), typeof(ProcedureStartGame)],
            ProcedureManager.FindProcedures().Select(procedure => procedure.GetType())
        );
}
