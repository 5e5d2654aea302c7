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
}
