using SkiaSharp;
using Yardbird.Content;

namespace Yardbird.Tests.Engine;

public class PainterTests
{
    [Fact]
    public void OrderMasksFillsAndFadesShowInThePixels() =>
        Fresh.Run(() =>
        {
            var red = Skin.Wash("red", Color.Red).Size(200).Left().Top();
            var green = Skin.Wash("green", Color.Green).Set<Image>(image => image.FillAmount = 0.5f);
            var faded = Skin.Wash("white", Color.White)
                .Size(200)
                .Right()
                .Bottom()
                .With(new CanvasGroup { Alpha = 0.5f });
            var locked = Skin.Button("locked", Hue.Red).Size(400).Set<Button>(button => button.Interactable = false);
            red.With(new Canvas { OverridesSorting = true, SortingOrder = 1 });
            Canvas
                .CreateRoot("root")
                .With(red, Skin.Node("top", green.Tall(0, -900)).Height(400).Top().Masked(), faded, locked);

            using var picture = new SKBitmap(108, 192);
            using var canvas = new SKCanvas(picture);
            canvas.Clear(SKColors.Black);
            UIPainter.Paint(canvas, 108, 192);

            Assert.Equal(SKColors.Red, picture.GetPixel(10, 10));
            Assert.Equal(SKColors.Lime, picture.GetPixel(50, 35));
            Assert.Equal(SKColors.Black, picture.GetPixel(58, 35));
            Assert.Equal(SKColors.Black, picture.GetPixel(50, 45));
            Assert.InRange(picture.GetPixel(100, 185).Red, 126, 129);
            var face = picture.GetPixel(54, 96);
            Assert.InRange(face.Red, 100, face.Blue);
        });

    /// <summary>
    /// Three frames with the cache: painted as they come, then into the cache, then copied from it. After the change,
    /// the cache must give the very picture that painting everything afresh gives, and copy from itself only when nothing
    /// in a run changed.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("text", 0)]
    [InlineData("colour", 0)]
    [InlineData("moved", 0)]
    [InlineData("turned", 0)]
    [InlineData("faded", 0)]
    [InlineData("pressed", 0)]
    [InlineData("scrolled", 0)]
    [InlineData("opened", 1)]
    [InlineData("closed", 0)]
    public void TheCacheShowsEveryChangeAndKeepsWhatStayed(string change, int copied) =>
        Fresh.Run(() =>
        {
            var title = Skin.Title("title", "Yard");
            var badge = Skin.Wash("badge", Color.Green).Size(120).Left().Top();
            var button = Skin.Button("button", Hue.Red).Size(300).Bottom();
            var row = Skin.Wash("row", new Color(0, 0, 1)).Size(200);
            var list = Skin.Node("list", row).Height(300).Masked();
            var group = new CanvasGroup();
            var root = Canvas
                .CreateRoot("root")
                .With(Skin.Wash("back", Color.White).Size(600).With(group), badge, title, list, button);
            var popup = Skin.Wash("popup", Color.Red).Size(400);

            using var cache = new ScreenCache();
            var (cached, fresh) = (new SKBitmap(270, 480), new SKBitmap(270, 480));
            void Paint(SKBitmap picture, ScreenCache? with)
            {
                using var canvas = new SKCanvas(picture);
                canvas.Clear(SKColors.Gray);
                UIPainter.Paint(canvas, 270, 480, cache: with);
            }
            for (var frame = 0; frame < 3; frame++)
                Paint(cached, cache);
            Assert.Equal((0, 1), cache.LastFrame);

            switch (change)
            {
                case "text":
                    title.Get<Label>()!.Text = "Yards";
                    break;
                case "colour":
                    badge.Get<Image>()!.Color = Color.Red;
                    break;
                case "moved":
                    badge.LocalPosition += new Vector3(30, -20, 0);
                    break;
                case "turned":
                    badge.LocalAngles = new(0, 0, 20);
                    break;
                case "faded":
                    group.Alpha = 0.5f;
                    break;
                case "pressed":
                    button.Get<Button>()!.OnPointerDown(default);
                    break;
                case "scrolled":
                    row.LocalPosition += new Vector3(0, 120, 0);
                    break;
                case "opened":
                    root.With(popup);
                    break;
                case "closed":
                    list.SetActive(false);
                    break;
            }
            Paint(cached, cache);
            Paint(fresh, null);

            Assert.Equal(copied, cache.LastFrame.Copied);
            var worst = 0;
            for (var y = 0; y < 480; y++)
            for (var x = 0; x < 270; x++)
            {
                var (a, b) = (cached.GetPixel(x, y), fresh.GetPixel(x, y));
                worst = Math.Max(worst, Math.Abs(a.Red - b.Red));
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
            }
            // Blending into a clear picture first rounds a smoothed edge apart by a few steps, no more.
            Assert.InRange(worst, 0, 4);
        });
}
