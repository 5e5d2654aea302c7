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
            Fresh.Host.Run(0.47);
            Assert.Equal(("\u3000Lig", 0), (label.Text, finishes));
            Fresh.Host.Run(2);
            Assert.Equal(("\u3000Lights out", 1), (label.Text, finishes));

            typewriter.OnPlay("Roll call");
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
            Fresh.Host.Run(1);

            var frames = Sprite.LoadSheet("ui/atlas/faces");
            book.InitData(shown, frames, 2);
            Fresh.Host.Run(1.1);
            Assert.Same(frames[2], shown.Sprite);
        });

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 1.5f, 0.75f)]
    [InlineData(1, 3, 0)]
    public void ACurveRunsFromEndToEndPastItsHandles(float t, float x, float y) =>
        Assert.Equal(
            new(x, y, 0),
            new Bezier(default, new(1, 1, 0), new(-1, 1, 0), new(3, 0, 0), 3, 3).GetPointAtTime(t)
        );
}
