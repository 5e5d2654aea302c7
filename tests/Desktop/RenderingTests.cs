using SkiaSharp;
using Yardbird.Content.Modelling;
using Yardbird.Desktop;

namespace Yardbird.Tests.Desktop;

public class RenderingTests : OneWindowAtATime
{
    [Fact]
    public void TheSceneIsLitAndShadowedAndFiguresKeepTheirPlaceInAScreen() =>
        Fresh.Run(() =>
        {
            using var offscreen = new OffscreenRenderer();
            var shadows = offscreen.Renderer.Scene.Shadows;
            var camera = Studio.LookAt(Vector3.Zero, 30);
            SKColor At(Vector2 screenPoint)
            {
                using var pixels = offscreen.Capture(Screen.Width / 4, Screen.Height / 4);
                return pixels.GetPixel((int)screenPoint.X / 4, (Screen.Height - (int)screenPoint.Y) / 4);
            }
            SKColor Seen(float x, float y, float z) => At(camera.WorldToScreen(new(x, y, z)).AsVector2());

            Model.Patch(300, 300, Color.Gray).Scenery();
            var tower = Model.Box(4, 10, 4, Color.Green).Scenery();
            tower.LocalScale = new(-1, 1, 1);
            var (sunlit, shaded) = (Seen(8, 0, -5), Seen(2, 0, 6));
            Assert.InRange(sunlit.Green, 125, 130);
            Assert.True(shaded.Green < 100 && shaded.Blue > shaded.Red, $"{shaded} is no cool shade");
            Assert.Equal(SKColors.Lime, Seen(0, 10, 0));

            // A small pan and a passer-by leave the shadows be; a demolition does not.
            camera.Owner.Position += Vector3.UnitX;
            Model.Box(1, 1, 1, Color.Red).Part("cart").Moved(-9, 0, -9);
            offscreen.Draw();
            Assert.Equal(1, shadows.Draws);
            tower.DestroyNow();
            Assert.Equal(sunlit, Seen(2, 0, 6));

            camera.Enabled = false;
            var cover = new SceneObject("cover").With(new Image { Color = Color.White });
            cover.Require<Rectangle>().Size = new(100);
            Canvas.CreateRoot("screen").With(Model.Box(400, 400, 10, Color.Red).Up(-100).Glow().Part("figure"), cover);
            Assert.Equal(SKColors.White, At(new(540, 960)));
            Assert.Equal(SKColors.Red, At(new(540, 1200)));
            Assert.NotEqual(SKColors.Red, At(new(540, 720)));
        });

    [Fact]
    public void APictureSeenSmallShowsTheMeanOfItsPixels() =>
        Fresh.Run(() =>
        {
            using var offscreen = new OffscreenRenderer();
            var camera = Studio.LookAt(Vector3.Zero, 30);
            Model.Patch(300, 300, Color.Black).Scenery();
            // Stripes two pixels wide, white over nothing: seen a tenth of its size, it is half a white.
            var stripes = string.Concat(Enumerable.Range(0, 25).Select(i => $"M{4 * i} 0h2v100h-2Z"));
            new SceneObject("stripes").With(new Flat(Picture.OfPath(stripes))).Position = new(0, 1, 0);

            using var pixels = offscreen.Capture(Screen.Width / 4, Screen.Height / 4);
            var seen = camera.WorldToScreen(new(0, 1, 0)).AsVector2();
            var middle = pixels.GetPixel((int)seen.X / 4, (Screen.Height - (int)seen.Y) / 4);
            Assert.InRange(middle.Red, 105, 150);
            Assert.Equal(middle.Red, middle.Blue);
        });

    [Fact]
    public void TheBareLoopDrawsTheSameTrianglesWithoutLightOrShadow() =>
        Fresh.Run(() =>
        {
            using var offscreen = new OffscreenRenderer();
            var camera = Studio.LookAt(Vector3.Zero, 30);
            Model.Patch(300, 300, Color.Gray).Scenery();
            Model.Box(4, 10, 4, Color.Green).Scenery();
            Model.Box(1, 1, 1, Color.Red).Part("cart").Moved(-9, 0, -9);
            offscreen.Draw();
            var (triangles, shadowDraws) = (offscreen.Triangles, offscreen.Renderer.Scene.Shadows.Draws);

            offscreen.DrawBare();
            Assert.True(triangles > 0);
            Assert.Equal(triangles, offscreen.Triangles);
            Assert.Equal(shadowDraws, offscreen.Renderer.Scene.Shadows.Draws);
        });

    [Theory]
    [InlineData(10, Polish.Full)]
    [InlineData(1, Polish.Plain)]
    internal void PolishIsDroppedForSteadySlownessButNotForHitches(int slowEvery, Polish expected)
    {
        var pace = new Pace();
        for (var frame = 0; frame < 1000; frame++)
            pace.Record(TimeSpan.FromMilliseconds(frame % slowEvery == 0 ? 200 : 8));
        Assert.Equal(expected, pace.Polish);
    }
}

/// <summary>A picture one unit square standing in the world.</summary>
file sealed class Flat(Picture picture) : QuadRenderer
{
    public override Bounds LocalBounds => new(new(-0.5f, -0.5f, 0), new(0.5f, 0.5f, 0));

    public override void AddQuads(List<Quad> quads, Vector3 right, Vector3 up) =>
        quads.Add(Upright(picture, Vector2.One, Color.White));
}
