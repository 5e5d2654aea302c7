/*
 * Checks how a scrolling list answers the mouse, by posting input and reading how far the content
 * node has moved. Ten rows of 100 in a view of 500 leave 500 to scroll, so the content's Y runs
 * from 0 to 500. ListOf builds the tree, and posted input is followed by a step of the host before
 * the position is read.
 */
using Yardbird.Content;

namespace Yardbird.Tests.Engine;

public class ScrollViewTests
{
    [Fact]
    public void ADragScrollsInsteadOfClickingThenGlidesAndSpringsBackAtTheEnd() =>
        Fresh.Run(() =>
        {
            var (content, clicks) = (ListOf(10), 0);
            content.GetAllInChildren<Button>().ForEach(button => button.Clicked += () => clicks++);
            Fresh.Host.Step();

            // Eight units of travel still count as a click and leave the list in place.
            Stage.Pull(Stage.Centre, Stage.Centre + new Vector2(0, 8));
            Stage.LetGo();
            Assert.Equal((1, 0), (clicks, content.LocalPosition.Y));

            Stage.Pull(Stage.Centre, Stage.Centre + new Vector2(0, 150));
            Assert.Equal(150, content.LocalPosition.Y, 0.01f);
            Stage.LetGo();
            // The drag covered 30 a frame, so the list has to glide on past 200 soon after
            // release.
            Fresh.Host.Step(3);
            Assert.True(content.LocalPosition.Y > 200);
            Fresh.Host.Run(4);
            Assert.Equal(1, clicks);
            Assert.Equal(500, content.LocalPosition.Y, 0.01f);
        });

    [Fact]
    public void APositionSetWithTheRowsHoldsAndTheWheelStopsAtTheEnds() =>
        Fresh.Run(() =>
        {
            var content = ListOf(10);
            content.LocalPosition = new(0, 420, 0);
            Fresh.Host.Run(1);
            Assert.Equal(420, content.LocalPosition.Y);

            Input.PostMouseMove(Stage.Centre);
            Input.PostWheel(30);
            Fresh.Host.Step();
            Assert.Equal(0, content.LocalPosition.Y);

            foreach (var row in content.Children.Skip(2))
                row.SetActive(false);
            // Two rows are 200 high and fit in the view, so the list has to settle at 0.
            Input.PostWheel(-1);
            Fresh.Host.Run(1);
            Assert.Equal(0, content.LocalPosition.Y, 0.01f);
        });

    /// <summary>Rows 100 high in a view 500 high.</summary>
    private static SceneObject ListOf(int rows)
    {
        var content = Skin.Node("content").Column(spacing: 0);
        content.With(Enumerable.Range(0, rows).Select(_ => Skin.Node("row").Height(100).Pressable()));
        Canvas.CreateRoot("root").With(Skin.List("list", content).Size(400, 500));
        return content;
    }
}
