/*
 * Pins down the order in which UpdateManager runs, removes and clears its per-frame callbacks, and
 * how MsgDispatcher delivers immediate and delayed messages. Callbacks write to a diary or counter
 * while Fresh.Host.Step plays whole frames, so the expected text is a frame-by-frame trace.
 */
namespace Yardbird.Tests.Framework;

public class UpdateAndMessageTests
{
    [Fact]
    public void RemovalsWaitForTheLatePassAndHitExactlyTheirRegistration() =>
        Fresh.Run(() =>
        {
            var diary = "";
            UpdateManager.UpdateHandle twice = () => diary += "t";
            UpdateManager.AddHandle(twice);
            UpdateManager.AddLateHandle(() => diary += "|");
            var late = UpdateManager.AddLateHandle(twice);
            var once = 0;
            // Frame 1 gives "t|t": the late copy still runs although its removal was asked for
            // earlier in the frame, and the new "n" waits. Frame 2 gives "tn|", as only the late
            // registration of the shared delegate is gone.
            once = UpdateManager.AddHandle(() =>
            {
                UpdateManager.RemoveHandleById(once);
                UpdateManager.RemoveHandleById(late);
                UpdateManager.AddHandle(() => diary += "n");
            });
            Fresh.Host.Step(2);
            Assert.Equal("t|t" + "tn|", diary);

            UpdateManager.RemoveHandle(twice);
            // Paused frames run nothing and apply no removal, so the "t" removed above is heard
            // once more in the first frame after the pause.
            UpdateManager.SetPauseState(true);
            Fresh.Host.Step(2);
            UpdateManager.SetPauseState(false);
            Fresh.Host.Step(2);
            Assert.Equal("t|t" + "tn|" + "tn|" + "n|", diary);
        });

    [Fact]
    public void AThrowingLateCallbackStillLeavesAndAClearEndsThePass() =>
        Fresh.Run(() =>
        {
            var runs = 0;
            UpdateManager.RemoveHandleById(UpdateManager.AddLateHandle(() => throw new InvalidOperationException()));
            UpdateManager.AddLateHandle(() => runs++);
            Fresh.Host.Step(3);
            // The throw costs the second callback its first frame, so three frames give two runs;
            // the removal still happens, hence one error.
            Assert.Equal(2, runs);
            Rig.ExpectErrors(1);

            UpdateManager.AddHandle(UpdateManager.ClearUpdates);
            var last = UpdateManager.AddHandle(() => runs++);
            Fresh.Host.Step(2);
            Assert.Equal(2, runs);
            // Ids go on rising after a clear, so an old id cannot hit a newer registration.
            Assert.True(UpdateManager.AddHandle(() => { }) > last);
        });

    [Fact]
    public void ANoteOnARegistrationGoesWithIt() =>
        Fresh.Run(() =>
        {
            var kept = UpdateManager.AddHandle(() => { });
            var dropped = UpdateManager.AddHandle(() => { });
            UpdateManager.AddUpdateData2Dict(kept, "walk", "Prisoner");
            UpdateManager.AddUpdateData2Dict(dropped, "tick", "Clock");
            // A second note on the same id is refused with an error.
            UpdateManager.AddUpdateData2Dict(dropped, "tick again", "Clock");
            Rig.ExpectErrors(1);

            UpdateManager.RemoveHandleById(dropped);
            Fresh.Host.Step();
            Assert.Equal(new("walk", "Prisoner"), UpdateManager.GetUpdateData(kept));
            Assert.Null(UpdateManager.GetUpdateData(dropped));
            // Unlike a removal by id, which needs the step above, a clear drops the note at once.
            UpdateManager.ClearUpdates();
            Assert.Null(UpdateManager.GetUpdateData(kept));
        });

    [Fact]
    public void ADeliveryKeepsItsListenersAndDelayedMessagesTakeAFrameEach() =>
        Fresh.Run(() =>
        {
            List<string> diary = [];
            MsgDispatcher.EventHandler second = _ => diary.Add("second");
            MsgDispatcher.AddEventListener(
                "key",
                args =>
                {
                    diary.Add($"first {args[0]}");
                    // The delivery under way still reaches the second listener, so only message 1
                    // is heard by both.
                    MsgDispatcher.RemoveEventListener("key", second);
                    if (args is [2])
                        MsgDispatcher.SendMessageDelay("key", 4);
                }
            );
            MsgDispatcher.AddEventListener("key", second);

            MsgDispatcher.SendMessageDelay("key", 2);
            MsgDispatcher.SendMessageDelay("key", 3);
            MsgDispatcher.SendMessage("key", 1);
            Fresh.Host.Step();
            Assert.Equal(["first 1", "second", "first 2", "first 3"], diary);
            Fresh.Host.Step();
            MsgDispatcher.ClearEvent();
            MsgDispatcher.SendMessage("key", 5);
            Assert.Equal(["first 4"], diary[4..]);
        });
}
