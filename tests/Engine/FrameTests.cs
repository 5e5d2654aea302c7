using System.Collections;

namespace Yardbird.Tests.Engine;

public class FrameTests
{
    [Fact]
    public void AFrameKeepsItsOrderAndSurvivesAnError() =>
        Fresh.Run(() =>
        {
            List<string> diary = [];
            var owner = new SceneObject();
            owner.Add(new Witness(diary, "timer ", order: 1));
            var witness = owner.Add(new Witness(diary) { EveryFrame = () => throw new InvalidOperationException() });
            Fresh.Host.Step();

            diary.Clear();
            witness.StartRoutine(Steps());
            owner.ScaleTo(2, 0).OnComplete(() => diary.Add("tween"));
            Fresh.Host.Step(1, () => diary.Add("draw"));
            Assert.Equal(
                ["at once", "frame", "timer frame", "routine", "tween", "late", "timer late", "draw", "end"],
                diary
            );
            Assert.Equal(2, Fresh.Host.Errors.Count);
            Fresh.Host.Errors.Clear();

            IEnumerator Steps()
            {
                diary.Add("at once");
                yield return null;
                diary.Add("routine");
                yield return Pause.EndOfFrame;
                diary.Add("end");
            }
        });

    [Fact]
    public void RoutinesShareAWaitCountScaledTimeAndStopWithTheirOwner() =>
        Fresh.Run(() =>
        {
            var second = Pause.Seconds(1);
            var counts = new int[2];
            var owners = new[] { new SceneObject(), new SceneObject() };
            owners[0].Add(new Witness([])).StartRoutine(Count(0));
            Fresh.Host.Run(0.5);
            owners[1].Add(new Witness([])).StartRoutine(Count(1));
            Fresh.Host.Run(0.8);
            Assert.Equal([1, 0], counts);

            Time.Scale = 0;
            Fresh.Host.Run(5);
            Time.Scale = 1;
            owners[0].SetActive(false);
            owners[0].SetActive(true);
            Fresh.Host.Run(1.5);
            Assert.Equal([1, 2], counts);

            IEnumerator Count(int which)
            {
                while (true)
                {
                    yield return second;
                    counts[which]++;
                }
            }
        });

    [Fact]
    public void QuickClicksAreAllDeliveredWhereTheyHappenedAndMinimisingLetsGo() =>
        Fresh.Run(() =>
        {
            List<float> pressedAt = [];
            for (var x = 0; x < 20; x++)
            {
                Input.PostMouseMove(new(x, 0));
                Input.PostKey(Key.MouseLeft, down: true);
                Input.PostKey(Key.MouseLeft, down: false);
            }
            Input.PostKey(Key.MouseLeft, down: true);
            Fresh.Host.Step(
                41,
                () => pressedAt.AddRange(Input.WasPressed(Key.MouseLeft) ? [Input.MousePosition.X] : [])
            );
            Assert.Equal([.. Enumerable.Range(0, 20), 19], pressedAt.Select(x => (int)x));

            FrameLoop.SetBackground(true);
            FrameLoop.SetBackground(false);
            Fresh.Host.Step();
            Assert.True(Input.WasReleased(Key.MouseLeft));
        });

    [Fact]
    public void TweensStartFromWhereTheTargetIsAfterTheDelayAndEndSilentlyWithIt() =>
        Fresh.Run(() =>
        {
            var (hidden, doomed) = (new SceneObject(), new SceneObject());
            var completed = new List<SceneObject>();
            hidden.SetActive(false);
            foreach (var target in new[] { hidden, doomed })
            {
                target
                    .MoveLocalTo(Axis.X, 20, 1)
                    .WithDelay(1)
                    .WithLoops(2, LoopKind.Yoyo)
                    .OnComplete(() => completed.Add(target));
            }

            hidden.Position = new(10, 0, 0);
            Fresh.Host.Run(1.6);
            Assert.Equal(18.4, hidden.Position.X, 0.01);
            doomed.Destroy();
            Fresh.Host.Run(2);
            Assert.Equal(10, hidden.Position.X);
            Assert.Equal([hidden], completed);
        });
}
