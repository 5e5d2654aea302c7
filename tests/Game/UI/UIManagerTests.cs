/*
 * Opens, closes and reopens forms through the UI manager, checking the back stack, pooling, fades
 * and input locks. OpenBlank returns an id that later calls use to find or close the form, while
 * OpenNames shows what is open. Every test calls Start first inside its own Fresh.Run. Most
 * effects are checked only after the host has advanced, since fades and the destruction of pooled
 * forms take time. ProbeView.Calls is one shared list, so it is cleared between phases.
 */
using static Yardbird.Framework.ResPathDefine;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.UI;

public class UIManagerTests
{
    [Fact]
    public void TheBackStackFollowsEveryWayOfOpeningAndClosing() =>
        Fresh.Run(() =>
        {
            Start();
            OpenBlank(UIPath.guideView, UIGroupType.Guide);
            OpenBlank("A");
            var b = OpenBlank("B");
            OpenBlank("C");
            OpenBlank("D", UIGroupType.Dialog);
            var window = Forms.GetUIGroup("Window")!;
            // Children and depths run from the oldest form to the newest, whereas OpenNames lists
            // the newest first within a group.
            Assert.Equal(["A", "B", "C"], window.Helper.Owner.Children.Select(form => form.Name));
            Assert.Equal([1, 2, 3], window.GetAllUIForms().Select(form => form.DepthInUIGroup));

            // Opening again what is not on the stack leaves the stack alone.
            OpenBlank(UIPath.guideView, UIGroupType.Guide);
            Assert.Equal(["C", "B", "A", "D", "GuideView"], OpenNames);

            Forms.CloseUIForm(b);
            Forms.CloseGroupUIForms(UIGroupType.Dialog);
            // B and D are already closed, so going back takes C, the newest left on the stack, and
            // uncovers A.
            Forms.BackUIForm();
            Assert.Equal(["A", "GuideView"], OpenNames);

            OpenBlank("B");
            OpenBlank("D", UIGroupType.Dialog);
            // A is already on the stack, so this unwinds to it, closing B and also D, although D
            // is in another group. No new form is made, and the returned id belongs to no open
            // form.
            Assert.False(Forms.HasUIForm(OpenBlank("A")));
            Assert.Equal(["A", "GuideView"], OpenNames);

            Forms.BackUIForm();
            // The first call closed A; this one finds the stack empty and must leave the guide
            // alone, as it isn't on the stack.
            Forms.BackUIForm();
            Assert.Equal(["GuideView"], OpenNames);
            Assert.True(Forms.IsBebeingMainView());
            // The id belongs to the first B, closed long ago. The B opened later had an id of its
            // own.
            Assert.Equal(
                $"Can not find UI form '{b}'.",
                Assert.Throws<GameFrameException>(() => Forms.CloseUIForm(b)).Message
            );
        });

    [Fact]
    public void APooledScreenIsBoundOnceAndItsOpeningsAndClosingsPairUp() =>
        Fresh.Run(() =>
        {
            Start();
            var missed = new List<string>();
            Assets.Missed += missed.Add;
            var form = Forms.GetUIForm(OpenBlank("Probe"))!;
            // The screen asks for a node its asset lacks; that is reported exactly once and
            // doesn't stop the form from opening.
            Assert.Contains("absent#text", Assert.Single(missed));

            // Closed before its first frame.
            Forms.BackUIForm();
            Fresh.Host.Step(2);
            MsgDispatcher.SendMessage("Ping");
            // The message sent after closing must not arrive, so no "ping" appears even though the
            // form still exists, inactive.
            Assert.Equal(["awake", "open", "close"], ProbeView.Calls);
            Assert.False(form.Handle.IsActive);

            ProbeView.Calls.Clear();
            // The same object comes back from the pool, so "awake" is missing from the calls that
            // follow.
            Assert.Same(form, Forms.GetUIForm(OpenBlank("Probe")));
            Fresh.Host.Step(2);
            MsgDispatcher.SendMessage("Ping");
            // A locked form stays in the pool however long it lies unused: 370 seconds pass
            // without "destroy". Once unlocked, it is gone within 190.
            Forms.SetUIFormLocked(form, true);
            Forms.BackUIForm();
            Fresh.Host.Run(370);
            Assert.Equal(["open", "ping", "close"], ProbeView.Calls);

            Forms.SetUIFormLocked(form, false);
            Fresh.Host.Run(190);
            Assert.Equal("destroy", ProbeView.Calls[^1]);

            ProbeView.Calls.Clear();
            OpenBlank("Probe");
            Fresh.Host.Step();
            // Closes and destroys at once, without the pool's waiting time. The "awake" in the
            // list shows that the form was built anew after the earlier destruction.
            Forms.ClearAllUI();
            Fresh.Host.Step();
            Assert.Equal(["awake", "open", "close", "destroy"], ProbeView.Calls);
        });

    [Fact]
    public void WindowsFadeInAndLocksAreCounted() =>
        Fresh.Run(() =>
        {
            Start();
            float AlphaOf(int id) => Forms.GetUIForm(id)!.Handle.Require<CanvasGroup>().Alpha;

            var tasks = OpenBlank(UIPath.taskView);
            Fresh.Host.Run(0.35);
            // The fade starts after a delay: nothing is visible at 0.35 seconds, and about half at
            // 0.6.
            Assert.Equal(0, AlphaOf(tasks));
            Fresh.Host.Run(0.25);
            Assert.InRange(AlphaOf(tasks), 0.4, 0.6);

            // The first offer's fade ends while the second is still invisible.
            var studio = OpenBlank(UIPath.studioView);
            Fresh.Host.Run(0.6);
            var shop = OpenBlank(UIPath.shopView);
            Fresh.Host.Run(1);
            Assert.Equal([1, 1, 1], [AlphaOf(tasks), AlphaOf(studio), AlphaOf(shop)]);

            bool TakesInput() => Pointer.HitTest(Screen.Size / 2) is not null;
            // A lock naming Window still lets the middle of the screen take input, but one naming
            // Guide blocks it. Two locks need two unlocks, whatever group the unlock names, so the
            // first unlock leaves input blocked.
            Forms.LockUIEvent(UIGroupType.Window);
            Assert.True(TakesInput());
            Forms.LockUIEvent(UIGroupType.Guide);
            Forms.UnLockUIEvent(UIGroupType.None);
            Assert.False(TakesInput());
            Forms.UnLockUIEvent(UIGroupType.None);
            Assert.True(TakesInput());
            Forms.LockUIEvent(UIGroupType.None);
            Forms.LockUIEvent(UIGroupType.None);
            // Forcing clears both outstanding locks in one call, where a plain unlock would take
            // off just one.
            Forms.UnLockUIEvent(UIGroupType.None, ForceUnLock: true);
            Assert.True(TakesInput());
        });
}
