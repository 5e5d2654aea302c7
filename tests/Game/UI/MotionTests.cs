/*
 * Checks the timing of on-screen motion by moving a simulated clock and reading what a label,
 * sprite or transform then holds. Each timed test builds its own objects inside Fresh.Run, starts
 * one effect, then advances Fresh.Host by a number of seconds chosen to land between or past the
 * steps of interest. The curve test needs no clock and evaluates a Bezier directly. The helper
 * test reads a tween half way and again after its end, through a delegate that turns each kind of
 * target into a share from 0 to 1.
 */
namespace Yardbird.Tests.Game.UI;

public class MotionTests
{
    [Fact]
    public void ATypewriterFinishesOnceWhetherItRunsOutOrIsStopped() =>
        Fresh.Run(() =>
        {
            var label = new SceneObject().Add<Label>();
            var typewriter = label.Owner.Add(new TypewriterEffect { charsPerSecond = 10 });
            var finishes = 0;
            typewriter.FinishEvent += () => finishes++;

            typewriter.OnPlay("Lights out");
            // At 10 characters a second, 0.47 seconds gives 4.7, so four characters show. The
            // leading wide space counts as one of them.
            Fresh.Host.Run(0.47);
            Assert.Equal(("\u3000Lig", 0), (label.Text, finishes));
            Fresh.Host.Run(2);
            Assert.Equal(("\u3000Lights out", 1), (label.Text, finishes));

            typewriter.OnPlay("Roll call");
            // Stopping at once must show the whole text and raise the event; the two seconds that
            // follow must not raise it again.
            typewriter.OnStop();
            Fresh.Host.Run(2);
            Assert.Equal(("\u3000Roll call", 2), (label.Text, finishes));
        });

    [Fact]
    public void AFlipBookTakesNewFramesAndSpeedWhileItPlays() =>
        Fresh.Run(() =>
        {
            var shown = new SceneObject().Add<SpriteRenderer>();
            var book = shown.Owner.Add(new SpriteAnimation { isPlay = true });
            // The book is already playing but has been given no frames, and a second of that must
            // do no harm.
            Fresh.Host.Run(1);

            var frames = Sprite.LoadSheet("ui/atlas/faces");
            book.InitData(shown, frames, 2);
            // At 2 frames a second, 1.1 seconds makes 2.2 frames, so index 2 shows.
            Fresh.Host.Run(1.1);
            Assert.Same(frames[2], shown.Sprite);
        });

    /// <summary>
    /// The middle row shows that each handle is an offset from its own end: the second control
    /// point is (3, 0) + (-1, 1) = (2, 1). With weights 1/8, 3/8, 3/8 and 1/8, x is 0.375 + 0.75 +
    /// 0.375 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 1.5f, 0.75f)]
    [InlineData(1, 3, 0)]
    public void ACurveRunsFromEndToEndPastItsHandles(float t, float x, float y) =>
        Assert.Equal(
            new(x, y, 0),
            new Bezier(default, new(1, 1, 0), new(-1, 1, 0), new(3, 0, 0), 3, 3).GetPointAtTime(t)
        );

    /// <summary>How far each helper has carried its target, as a share of the way, half way through its time.</summary>
    [Theory]
    [InlineData("move", Ease.Linear, 0.5f)]
    [InlineData("move", Ease.OutQuart, 0.9375f)]
    [InlineData("move", Ease.InOutQuad, 0.5f)]
    [InlineData("anchored", Ease.Linear, 0.5f)]
    [InlineData("anchored", Ease.OutCubic, 0.875f)]
    [InlineData("size", Ease.Linear, 0.5f)]
    [InlineData("scale", Ease.Linear, 0.5f)]
    [InlineData("turn", Ease.Linear, 0.5f)]
    [InlineData("tint", Ease.Linear, 0.5f)]
    [InlineData("tint", Ease.OutCubic, 0.875f)]
    [InlineData("tween without an ease", Ease.Linear, 0.75f)]
    public void HelpersMoveOnTheCurveTheyAreGiven(string helper, Ease ease, float shareAtHalfTime) =>
        Fresh.Run(() =>
        {
            var target = new SceneObject();
            var image = target.Add<Image>();
            (image.Color, image.Rectangle.SizeDelta) = (new(0, 0, 0), Vector2.Zero);
            Func<float> share = helper switch
            {
                "move" => Started(
                    TweenFactory.DOMove(target, new(100, 0, 0), 2, ease, isLocal: true),
                    () => target.LocalPosition.X / 100
                ),
                "anchored" => Started(
                    TweenFactory.DORectMove(target, new(0, 100), 2, ease),
                    () => image.Rectangle.AnchoredPosition.Y / 100
                ),
                "size" => Started(
                    TweenFactory.DoSizeDelta(image.Rectangle, new(100, 100), 2, ease),
                    () => image.Rectangle.SizeDelta.X / 100
                ),
                "scale" => Started(
                    TweenFactory.DoScale(target, Vector3.Zero, Vector3.One, 2, ease),
                    () => target.LocalScale.X
                ),
                "turn" => Started(
                    TweenFactory.DORotate(target, Vector3.Zero, new(0, 0, 80), 2, ease),
                    () => target.LocalAngles.Z / 80
                ),
                "tint" => Started(
                    TweenFactory.DOColor(target, new(0, 0, 0), new(1, 1, 1), 2, ease),
                    () => image.Color.R
                ),
                _ => Started(target.MoveLocalTo(new(100, 0, 0), 2), () => target.LocalPosition.X / 100),
            };

            // Half of the 2 seconds. OutCubic gives 1 - 0.5³ = 0.875 and OutQuart 1 - 0.5⁴ =
            // 0.9375.
            Fresh.Host.Run(1);
            Assert.Equal(shareAtHalfTime, share(), 0.01);
            // The total of 2.1 seconds passes the end, so the value must rest on its target and
            // not overshoot.
            Fresh.Host.Run(1.1);
            Assert.Equal(1, share(), 0.001);
        });

    private static Func<float> Started(Tween? tween, Func<float> share) =>
        tween is null ? throw new InvalidOperationException("The helper started nothing.") : share;
}
