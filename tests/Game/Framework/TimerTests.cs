/*
 * Checks the countdowns, deadlines, repeating ticks and typewriter against a virtual clock. Each
 * test body goes through Fresh.Run, registers callbacks that write to captured locals, then moves
 * time with Fresh.Host and compares what was recorded.
 */
namespace Yardbird.Tests.Framework;

public class TimerTests
{
    [Fact]
    public void CountDownsTickCompleteOnceAndCanBeCancelled() =>
        Fresh.Run(() =>
        {
            List<string> diary = [];
            TimeManager.SetCountDown(3, _ => diary.Add("done"), (_, left) => diary.Add($"{left}"));
            var victim = 0;
            // Both timers are due at 500 ms. The lambda captures the variable, so it reads the id
            // assigned on the next line, and the removal must hold within the same pass.
            TimeManager.SetCountDownByMillisecond(500, _ => TimeManager.RemoveTime(victim));
            victim = TimeManager.SetCountDownByMillisecond(500, _ => diary.Add("cancelled"));
            // This is 2,592,000,000 ms, more than an int holds; a wrapped value could fire at once
            // and put "next month" in the diary.
            TimeManager.SetCountDown(30 * 86400, _ => diary.Add("next month"));
            TimeManager.SetDeadLine((int)(TimeManager.GetNowTime() / 1000) + 4, _ => diary.Add("deadline"));
            Assert.Equal(-1, TimeManager.SetCountDown(1, null));

            Fresh.Host.Run(6);
            Assert.Equal(["1", "0", "done", "deadline"], diary);
        });

    [Fact]
    public void AHandlerThatThrowsFiresOnceAndStarvesNobody() =>
        Fresh.Run(() =>
        {
            var (before, after, ticks) = (0, 0, 0);
            TimeManager.SetCountDown(1, _ => before++);
            TimeManager.SetCountDown(1, _ => throw new InvalidOperationException());
            TimeManager.SetCountDown(1, _ => after++);
            // The message is built before the throw, so ticks still counts each call: two ticks
            // plus one countdown make the three expected errors.
            TimeManager.SetEverySecond((_, _) => throw new InvalidOperationException($"{ticks++}"));
            Fresh.Host.Run(2.5);
            Assert.Equal((1, 1, 2), (before, after, ticks));
            Rig.ExpectErrors(3);
        });

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AStepOfTheWallClockNeitherFreezesNorFiresTimers(int hours) =>
        Fresh.Run(() =>
        {
            var (done, seconds) = (0, 0);
            TimeManager.SetCountDown(10, _ => done++);
            TimeManager.SetEverySecond((_, _) => seconds++);
            Fresh.Host.Run(5);
            Fresh.Host.Clock.LocalNow += TimeSpan.FromHours(hours);
            // Set after the clock jump, this is due at 10 s of running time, together with the
            // first countdown, which has 5 s left.
            TimeManager.SetCountDown(5, _ => done++);

            Fresh.Host.Run(4.9);
            Assert.Equal((0, 9), (done, seconds));
            Fresh.Host.Run(0.2);
            Assert.Equal(2, done);
        });

    [Fact]
    public void TicksDropTheTimeTheyMissedAndMinutesAddUp() =>
        Fresh.Run(() =>
        {
            Assert.Equal(
                (VirtualClock.DefaultStart - new DateTime(1970, 1, 1, 8, 0, 0)).TotalMilliseconds,
                TimeManager.GetNowTime()
            );
            var (seconds, minutes) = (0, 0);
            TimeManager.SetEverySecond((_, _) => seconds++);
            TimeManager.SetEveryMinute((_, _) => minutes++, 2);
            Fresh.Host.Step();
            // One jump passes two whole seconds, yet a single tick is expected, with no backlog in
            // the ten frames after it.
            Fresh.Host.Clock.Advance(TimeSpan.FromSeconds(2.5));
            Fresh.Host.Step(10);
            Assert.Equal(1, seconds);

            Fresh.Host.Run(245);
            Assert.Equal(2, minutes);
            TimeManager.OnDispose();
            Fresh.Host.Step();
            Assert.Null(World.Find("timer"));
        });

    [Fact]
    public void ATypewriterRevealsLetterByLetterUnlessSentToTheEnd() =>
        Fresh.Run(() =>
        {
            List<string> shown = [];
            _ = new Typewriter("yard", 1, shown.Add, text => shown.Add($"{text}."));
            Fresh.Host.Run(1.1);
            // Go2End shows the whole text once; the finishing callback, which would add "bird.",
            // stays silent.
            new Typewriter("bird", 1, shown.Add, text => shown.Add($"{text}.")).Go2End();
            Fresh.Host.Run(1.1);
            Assert.Equal(["y", "ya", "yar", "yard", "yard.", "bird"], shown);
        });
}
