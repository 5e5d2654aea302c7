/*
 * Checks when an automatic door calls back whoever asked it to open, that it shuts by itself, and
 * what becomes of callbacks and registration when a door is replaced.
 */
namespace Yardbird.Tests.Scene;

public class DoorTests
{
    private const PrisonDoorType Cell = PrisonDoorType.SkookumHouseA1;

    private static AutoDoorCenter Doors => AutoDoorCenter.Instance;

    [Fact]
    public void ADoorReportsTheEndOfItsNextMotionAndShutsByItself() =>
        Fresh.Run(() =>
        {
            var swing = SmallPrison.Door(Cell).Require<Animator>();
            Fresh.Host.Step();

            Assert.Equal(SmallPrison.DoorSeconds, SecondsUntilReport(), 0.05);
            Assert.True(Doors.IsDoorOpened(Cell));

            Fresh.Host.Run(1);
            // The door stands open for 2 seconds from the latest request. Being open already, it
            // has no motion to finish until it shuts, so the report comes after the hold and the
            // closing swing.
            Assert.Equal(2 + SmallPrison.DoorSeconds, SecondsUntilReport(), 0.1);
            Assert.False(Doors.IsDoorOpened(Cell));
            Assert.Equal(0, swing.NormalizedTime, 0.05);

            SecondsUntilReport();
            Fresh.Host.Run(2.2);
            // The hold ran out 0.2 seconds ago, so this request catches the door as it closes and
            // is answered without another hold.
            Assert.Equal(0.2, SecondsUntilReport(), 0.06);
        });

    [Fact]
    public void AReplacedDoorReleasesWhoeverWaitsAndLeavesItsSuccessorRegistered() =>
        Fresh.Run(() =>
        {
            var old = SmallPrison.Door(Cell);
            var isReleased = false;
            Doors.OpenCloseAutoDoor(Cell, true, () => isReleased = true);

            // The successor takes the same type before the next frame, and the old door's going
            // must not remove the new entry.
            old.Destroy();
            SmallPrison.Door(Cell, Vector3.One);
            Fresh.Host.Step();

            Assert.True(isReleased);
            Assert.Equal(Vector3.One, Doors.GetAutoDoorPos(Cell));
        });

    private static double SecondsUntilReport()
    {
        var asked = Time.Real;
        var isReported = false;
        Doors.OpenCloseAutoDoor(Cell, true, () => isReported = true);
        SmallPrison.Await(() => isReported, 5);
        return Time.Real - asked;
    }
}
