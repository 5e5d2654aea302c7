/*
 * Checks that a visitor pays only once seated, pays a single time for two clicks and then leaves
 * the window to somebody else. Messages stand for the player's clicks, and the payment is read
 * both from the message heard and from the bank notes gained.
 */
using static Yardbird.Framework.GlobalEventType;
using static Yardbird.Tests.Operations.BarePrison;

namespace Yardbird.Tests.Operations;

public class VisitingTests
{
    [Fact]
    public void ASeatedVisitorPaysOnceAndMakesRoomForTheNext() =>
        InPrison(() =>
        {
            const VisitWindowType window = VisitWindowType.VisitWindow1;
            Build(PrisonAreaType.Salvaging);
            var visits = VisitingCenter.Instance;
            var paid = Hear(Visiting_GetMoneySucceed);
            visits.OnStart();
            visits.CreateGuideVisitEntity();
            var first = Assert.Single(All<VisitEntity>());
            Send(VisitPos_GetMoneyClick, window);
            Assert.Empty(paid);

            Until(() => visits.ReadyWindows.Count == 4, within: 240);
            Wait(60);
            Assert.Equal(4, All<VisitEntity>().Count);

            var before = User.GetBankNoteCount();
            Send(VisitPos_GetMoneyClick, window);
            Send(VisitPos_GetMoneyClick, window);
            Assert.Single(paid);
            var share =
                (User.GetBankNoteCount() - before) / ModelManager.GetModel<PrisonAreaModel>().GetAllAreaEarnings();
            Assert.InRange((double)share, 0.099, 0.291);

            // The window was ready before the payment too, so readiness alone proves nothing: the
            // first visitor must also be gone.
            Until(() => visits.ReadyWindows.Contains(window) && !All<VisitEntity>().Contains(first), within: 90);
        });
}
