/*
 * Draws small worlds into an offscreen frame, reads single pixels, triangle counts and shadow-map
 * draws back, and plays made-up frame times to the pace that chooses how much polish to draw with.
 * The drawing tests follow one path: set up the camera, place the models, capture a frame at a
 * quarter of the screen's size, then look up the pixel where a world point lands. The same
 * offscreen renderer serves a whole test, so its polish, its counts and its cached shadows carry
 * over from one capture to the next, and the order of captures matters. The pace tests need no
 * renderer: they record durations and look at the step the pace has come to.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Yardbird.Content.Modelling;
using Yardbird.Desktop;
using Yardbird.Tools;

namespace Yardbird.Tests.Desktop;

public class RenderingTests : OneWindowAtATime
{
    [Fact]
    public void TheSceneIsLitAndShadowedAndFiguresKeepTheirPlaceInAScreen() =>
        Fresh.Run(() =>
        {
            using var offscreen = new OffscreenRenderer();
            var shadows = offscreen.Renderer.Scene.Shadows;
            // The camera found here turns world points into screen points, which is how the tests
            // know where in the picture to look.
            var camera = Studio.LookAt(Vector3.Zero, 30);
            SKColor At(Vector2 screenPoint)
            {
                // Every look captures a new frame. Screen points count from the bottom and bitmap
                // rows from the top, so the height is turned round before the division by 4: the
                // point (540, 1200) of a 1080 by 1920 screen is read at pixel (135, 180).
                using var pixels = offscreen.Capture(Screen.Width / 4, Screen.Height / 4);
                return pixels.GetPixel((int)screenPoint.X / 4, (Screen.Height - (int)screenPoint.Y) / 4);
            }
            SKColor Seen(float x, float y, float z) => At(camera.WorldToScreen(new(x, y, z)).AsVector2());

            Model.Patch(300, 300, Color.Gray).Scenery();
            var tower = Model.Box(4, 10, 4, Color.Green).Scenery();
            // A negative scale on one axis mirrors the tower and reverses the winding of its
            // triangles. The lime seen on its top at (0, 10, 0) shows that the mirrored faces
            // still face outwards.
            tower.LocalScale = new(-1, 1, 1);
            var (sunlit, shaded) = (Seen(8, 0, -5), Seen(2, 0, 6));
            Assert.InRange(sunlit.Green, 125, 130);
            // The shade must be darker than the sunlit ground and lean to blue, so a shadow that
            // merely scales the grey down evenly would fail.
            Assert.True(shaded.Green < 100 && shaded.Blue > shaded.Red, $"{shaded} is no cool shade");
            Assert.Equal(SKColors.Lime, Seen(0, 10, 0));

            // A small pan and a passer-by leave the shadows be; a demolition does not.
            camera.Owner.Position += Vector3.UnitX;
            Model.Box(1, 1, 1, Color.Red).Part("cart").Moved(-9, 0, -9);
            offscreen.Draw();
            // Four frames have been drawn by now, three by the looks and one by Draw, and the
            // shadow map was drawn for just one of them.
            Assert.Equal(1, shadows.Draws);
            tower.DestroyNow();
            // The point that lay in the tower's shadow must now match the open ground exactly,
            // which it can only do if the shadow map was drawn again without the tower.
            Assert.Equal(sunlit, Seen(2, 0, 6));

            // With the camera off, the ground cannot be mistaken for what the canvas shows.
            camera.Enabled = false;
            var cover = new SceneObject("cover").With(new Image { Color = Color.White });
            cover.Require<Rectangle>().Size = new(100);
            // A box stands on its origin, so this one reaches from 100 below the middle of the
            // screen to 300 above it. The point 240 above the middle is therefore red and the one
            // 240 below is not; a figure turned upside down would swap the two. The cover is a
            // later child than the figure and hides it at the middle.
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
            // The picture stands one unit above the black ground, so whatever its gaps let through
            // adds nothing to the colour.
            new SceneObject("stripes").With(new Flat(Picture.OfPath(stripes))).Position = new(0, 1, 0);

            using var pixels = offscreen.Capture(Screen.Width / 4, Screen.Height / 4);
            var seen = camera.WorldToScreen(new(0, 1, 0)).AsVector2();
            var middle = pixels.GetPixel((int)seen.X / 4, (Screen.Height - (int)seen.Y) / 4);
            // Half of 255 is about 128. A picture read at a single texel would come out near 0 or
            // near 255, well outside this range.
            Assert.InRange(middle.Red, 105, 150);
            // White stripes over black must average to a grey, with no tint from the blending.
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
            // Both counts are taken before the bare loop runs, because it reports its triangles
            // through the same renderer and would replace the first number.
            var (triangles, shadowDraws) = (offscreen.Triangles, offscreen.Renderer.Scene.Shadows.Draws);

            new BareDrawing(offscreen).Draw();
            // Guards the comparison below, which two empty frames would also pass.
            Assert.True(triangles > 0);
            Assert.Equal(triangles, offscreen.Triangles);
            Assert.Equal(shadowDraws, offscreen.Renderer.Scene.Shadows.Draws);
        });

    [Fact]
    public void ABareDrawingThatFailsHalfWayLeavesTheNextFrameAsItWas() =>
        Fresh.Run(() =>
        {
            using var offscreen = new OffscreenRenderer();
            Studio.LookAt(Vector3.Zero, 30);
            Model.Patch(300, 300, Color.Gray).Scenery();
            Model.Box(4, 10, 4, Color.Green).Scenery();
            var rig = new Rig(new Bone("hips", "", 0, 1));
            var figure = rig.Figure("figure", rig.Skin(("hips", Model.Box(1, 2, 1, Color.Red))), new())
                .Moved(-9, 0, -9)
                .Require<SkinnedRenderer>();
            // The wrapper goes in before the first capture, so the two captures differ in nothing
            // but the failed drawing between them.
            var bones = new BreakingBones(figure.Bones);
            figure.Bones = bones;
            var (width, height) = (Screen.Width / 4, Screen.Height / 4);
            using var before = offscreen.Capture(width, height);

            // The figures come after the scenery: the meshes are drawn bare when the figure's bones fail.
            bones.Broken = true;
            // The exception leaves the bare loop in the middle of its work, and whatever it had
            // changed by then in the renderer's state must be put back on the way out.
            Assert.Throws<InvalidOperationException>(() => new BareDrawing(offscreen).Draw(width, height));
            // The full frame reads the same bones, so they have to work again before the second
            // capture.
            bones.Broken = false;
            using var after = offscreen.Capture(width, height);
            // Runs through the picture row by row: in a frame 270 wide, i = 271 is column 1 of row
            // 1. Counting the differing pixels lets a failure tell a stray pixel from a spoilt
            // frame.
            var differing = Enumerable
                .Range(0, width * height)
                .Count(i => before.GetPixel(i % width, i / width) != after.GetPixel(i % width, i / width));
            Assert.Equal(0, differing);
        });

    [Fact]
    public void AWorldDrawnSmallGivesTextureUnit0BackThoughNoPictureWasInView() =>
        Fresh.Run(() =>
        {
            using var offscreen = new OffscreenRenderer();
            Studio.LookAt(Vector3.Zero, 30);
            Model.Patch(300, 300, Color.Gray).Scenery();
            Model.Box(4, 10, 4, Color.Green).Scenery();
            var (width, height, bare) = (Screen.Width / 4, Screen.Height / 4, new BareDrawing(offscreen));
            // From afar the meshes read the shadow map through a sampler of their own; what draws after them reads
            // each texture as it was made. No blob, particle or sign is in view to give the unit back on its way.
            int SamplerLeftBy(Action draw)
            {
                draw();
                // No sampler has this number, so a callback that never ran fails the test and
                // cannot pass for an unbound unit.
                var bound = -1;
                offscreen.Renderer.FinishWith(
                    new(width, height),
                    (gl, _) =>
                    {
                        // OpenGL answers the sampler query for the active unit, so unit 0 must be
                        // made active before asking. An answer of 0 means that no sampler is bound
                        // there and the texture's own settings hold.
                        gl.ActiveTexture(TextureUnit.Texture0);
                        bound = gl.GetInteger(GetPName.SamplerBinding);
                    }
                );
                return bound;
            }

            foreach (var polish in new[] { Polish.ThreeQuarterScene, Polish.HalfScene })
            {
                offscreen.Renderer.Pace.Polish = polish;
                // The polish and the kind of loop are part of the compared values so that a
                // failure names the case it happened in.
                Assert.Equal(
                    (polish, "frame", 0),
                    (polish, "frame", SamplerLeftBy(() => offscreen.Draw(width, height)))
                );
                Assert.Equal((polish, "bare", 0), (polish, "bare", SamplerLeftBy(() => bare.Draw(width, height))));
            }
        });

    [Fact]
    public void AWorldDrawnSmallerDrawsThePlainerPartsAndItsPicturesAsBefore() =>
        Fresh.Run(() =>
        {
            using var offscreen = new OffscreenRenderer();
            var renderer = offscreen.Renderer;
            var camera = Studio.LookAt(Vector3.Zero, 30);
            Model.Patch(300, 300, Color.Black).Scenery();
            // The bevelled crate costs more triangles than the square one given for afar, and that
            // difference is what the test looks for in the counts.
            var crate = Model
                .Box(3, 3, 3, Color.Red, bevel: 0.5f)
                .FromAfar(Model.Box(3, 3, 3, Color.Red))
                .Part("crate")
                .Moved(-8, 0, 0)
                .Require<MeshRenderer>();
            var stripes = string.Concat(Enumerable.Range(0, 25).Select(i => $"M{4 * i} 0h2v100h-2Z"));
            new SceneObject("stripes").With(new Flat(Picture.OfPath(stripes))).Position = new(0, 1, 0);
            // Already in pixels of the quarter-size frame, so the lookup below turns the height
            // round without dividing again.
            var seen = camera.WorldToScreen(new(0, 1, 0)).AsVector2() / 4;

            (int Triangles, SKColor Stripes) Drawn(Polish polish)
            {
                // The polish must be set before the capture, since the frame is drawn with
                // whatever the pace holds at that moment. The triangle count is read after it for
                // the same reason.
                renderer.Pace.Polish = polish;
                using var pixels = offscreen.Capture(Screen.Width / 4, Screen.Height / 4);
                return (offscreen.Triangles, pixels.GetPixel((int)seen.X, Screen.Height / 4 - (int)seen.Y));
            }

            var bare = new BareDrawing(offscreen);
            var near = Drawn(Polish.Plain);
            // The saving expected from one crate. It must be above zero, or the counts below would
            // agree even if the plainer mesh were never chosen.
            var plainer = crate.Mesh!.TriangleCount - crate.Mesh.Distant!.TriangleCount;
            Assert.True(plainer > 0);
            foreach (var polish in new[] { Polish.ThreeQuarterScene, Polish.HalfScene })
            {
                var far = Drawn(polish);
                Assert.Equal(near.Triangles - plainer, far.Triangles);
                // The shadows are read there texel by texel; the pictures are still blended as they were.
                Assert.InRange(far.Stripes.Red, near.Stripes.Red - 25, near.Stripes.Red + 25);
                Assert.Equal(far.Stripes.Red, far.Stripes.Blue);
                bare.Draw();
                // The bare loop must choose the same plainer mesh as the full frame, or the two
                // would not be drawing the same work.
                Assert.Equal(far.Triangles, offscreen.Triangles);
            }
            // Going back to plain must restore both the count and the exact colour, so nothing of
            // the smaller world may linger in the renderer.
            Assert.Equal(near, Drawn(Polish.Plain));
        });

    [Fact]
    public void AWorldDrawnSmallerKeepsItsPlaceUnderSharpScreensAndFollowsTheWindow() =>
        Fresh.Run(() =>
        {
            using var offscreen = new OffscreenRenderer();
            var renderer = offscreen.Renderer;
            var camera = Studio.LookAt(Vector3.Zero, 30);
            Model.Patch(300, 300, Color.Gray).Scenery();
            Model.Box(4, 10, 4, Color.Green).Scenery();
            // Its edges fall between the pixels of a frame a quarter of the screen's size.
            var cover = new SceneObject("cover").With(new Image { Color = Color.White });
            cover.Require<Rectangle>().Size = new(120);
            Canvas.CreateRoot("screen").With(cover);

            var (width, height) = (Screen.Width / 4, Screen.Height / 4);
            var tower = camera.WorldToScreen(new(0, 5, 0)).AsVector2() / 4;
            var sunlit = camera.WorldToScreen(new(8, 0, -5)).AsVector2() / 4;
            // The cover is 120 wide, thus 30 pixels here, and reaches 15 to either side of the
            // middle. In a frame 270 wide its first column is 135 - 15 = 120, and column 119 still
            // shows the world.
            var (left, row) = (width / 2 - 15, height / 2);
            // Where the tower's green begins and ends across the frame, what the ground looks like, and the cover's edge.
            (int From, int To, SKColor Ground, SKColor Outside, SKColor Inside) Looks(Polish polish)
            {
                renderer.Pace.Polish = polish;
                using var pixels = offscreen.Capture(width, height);
                // The tower is where green outweighs red by more than 60. Grey ground and the
                // white cover have nearly equal channels and drop out. If no column qualifies,
                // taking the first one below throws and the test fails.
                var across = Enumerable
                    .Range(0, width)
                    .Where(x => pixels.GetPixel(x, height - (int)tower.Y) is var seen && seen.Green > seen.Red + 60)
                    .ToList();
                var ground = pixels.GetPixel((int)sunlit.X, height - (int)sunlit.Y);
                return (across[0], across[^1], ground, pixels.GetPixel(left - 1, row), pixels.GetPixel(left, row));
            }

            var plain = Looks(Polish.Plain);
            Assert.Equal(new SKSizeI(width, height), renderer.SceneSize);
            Assert.Equal(SKColors.White, plain.Inside);
            // Makes sure that a real tower was measured, neither a few stray pixels nor most of
            // the frame.
            Assert.InRange(plain.To - plain.From, 8, width / 2);
            foreach (var (polish, scale) in new[] { (Polish.ThreeQuarterScene, 0.75f), (Polish.HalfScene, 0.5f) })
            {
                var looks = Looks(polish);
                // For a frame of 270 by 480, three quarters give 202 by 360, as MathF.Round takes
                // the midpoint 202.5 to the even number, and a half gives 135 by 240.
                var scaled = new SKSizeI((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
                Assert.Equal(scaled, renderer.SceneSize);
                // Stretching a smaller world up to the frame may blur an edge by a pixel, but it
                // must not shift the tower.
                Assert.InRange(looks.From, plain.From - 1, plain.From + 1);
                Assert.InRange(looks.To, plain.To - 1, plain.To + 1);
                Assert.InRange(Math.Abs(looks.Ground.Green - plain.Ground.Green), 0, 2);
                // The screen is painted at the frame's own size: no pixel of its edge is blended with the world.
                Assert.Equal(plain.Outside, looks.Outside);
                Assert.Equal(SKColors.White, looks.Inside);
            }

            // A frame of another size draws its world at the same share of it.
            offscreen.Capture(Screen.Width / 2, Screen.Height / 2).Dispose();
            // The loop left the polish at half, so a frame of 540 by 960 holds a world of 270 by
            // 480. These captures are made only for the size they leave behind.
            Assert.Equal(new SKSizeI(Screen.Width / 4, Screen.Height / 4), renderer.SceneSize);
            renderer.Pace.Polish = Polish.Plain;
            offscreen.Capture(Screen.Width / 2, Screen.Height / 2).Dispose();
            Assert.Equal(new SKSizeI(Screen.Width / 2, Screen.Height / 2), renderer.SceneSize);
        });

    [Theory]
    [InlineData(10, Polish.Full)]
    [InlineData(1, Polish.HalfScene)]
    internal void PolishIsDroppedForSteadySlownessButNotForHitches(int slowEvery, Polish expected)
    {
        // With slowEvery at 10, one frame in ten takes 200 ms and the rest 8 ms. Their mean is
        // 27.2 ms, which is over the frame's share, so a pace that went by the plain mean would
        // wrongly drop polish here. With slowEvery at 1 every frame is slow.
        var pace = new Pace();
        for (var frame = 0; frame < 1000; frame++)
            pace.Record(TimeSpan.FromMilliseconds(frame % slowEvery == 0 ? 200 : 8));
        Assert.Equal(expected, pace.Polish);
    }

    /// <summary>
    /// A machine that draws each step in so many milliseconds, give or take a tenth, from full polish down to the world
    /// at half the size. The frame's share is 18.9 ms at 45 frames a second.
    /// </summary>
    [Theory]
    [InlineData(new[] { 54.0, 36, 18, 13, 10 }, Polish.Plain)]
    [InlineData(new[] { 72.0, 48, 24, 17, 12 }, Polish.ThreeQuarterScene)]
    [InlineData(new[] { 90.0, 60, 30, 22, 16 }, Polish.HalfScene)]
    [InlineData(new[] { 110.0, 74, 37, 27, 20 }, Polish.HalfScene)]
    internal void ThePaceComesToRestAtTheFirstStepThatFitsAndStaysThere(double[] costs, Polish expected)
    {
        // The fixed seed makes the scatter, a factor from 0.9 to 1.1, the same on each run.
        var (pace, dice) = (new Pace(), new Random(7));
        // The cost is looked up by the polish the pace holds at that frame, so each step it takes
        // changes the times it is fed next, as on a real machine.
        void Play(int frames, double speed = 1)
        {
            for (var frame = 0; frame < frames; frame++)
                pace.Record(TimeSpan.FromMilliseconds(costs[(int)pace.Polish] * speed * (0.9 + dice.NextDouble() / 5)));
        }

        Play(2000);
        // In the second row 24 ms is too slow and 17 ms fits, so the pace rests at three quarters.
        // In the last row even 20 ms is over the share, but there is no further step to take.
        Assert.Equal(expected, pace.Polish);
        var changes = 0;
        // Polish is compared after each single frame, because a pace that swung away and back
        // would look steady if only the end were checked.
        for (var (frame, was) = (0, pace.Polish); frame < 5000; frame++, was = pace.Polish)
        {
            Play(1);
            changes += pace.Polish == was ? 0 : 1;
        }
        Assert.Equal(0, changes);
    }

    [Fact]
    internal void AWorldDrawnSmallerComesBackWhenThereIsRoomButSmoothedEdgesDoNot()
    {
        var (pace, dice) = (new Pace(), new Random(7));
        double[] costs = [110, 74, 37, 27, 20];
        void Play(int frames, double speed)
        {
            for (var frame = 0; frame < frames; frame++)
                pace.Record(TimeSpan.FromMilliseconds(costs[(int)pace.Polish] * speed * (0.9 + dice.NextDouble() / 5)));
        }

        // At full load no step fits the share, so the pace ends on the last one.
        Play(2000, 1);
        Assert.Equal(Polish.HalfScene, pace.Polish);
        // Another program lets go of the processor: at two thirds, three quarters of the size fit; at a third, all of it.
        Play(2000, 0.66);
        Assert.Equal(Polish.ThreeQuarterScene, pace.Polish);
        // At a third of the cost the unreduced world takes about 12.2 ms in place of 37, which
        // leaves ample room for it.
        Play(2000, 0.33);
        Assert.Equal(Polish.Plain, pace.Polish);
        Play(2000, 0.33);
        Assert.Equal(Polish.Plain, pace.Polish);
        // The load returns, and the pace must step down again after having climbed.
        Play(2000, 1);
        Assert.Equal(Polish.HalfScene, pace.Polish);
    }
}

/// <summary>A picture one unit square standing in the world.</summary>
file sealed class Flat(Picture picture) : QuadRenderer
{
    /// <summary>
    /// Matches the quad below: one unit square about the origin, with no depth.
    /// </summary>
    public override Bounds LocalBounds => new(new(-0.5f, -0.5f, 0), new(0.5f, 0.5f, 0));

    /// <summary>
    /// The camera's right and up are left unused, so the picture stands upright in the world and
    /// does not turn towards the viewer.
    /// </summary>
    public override void AddQuads(List<Quad> quads, Vector3 right, Vector3 up) =>
        quads.Add(Upright(picture, Vector2.One, Color.White));
}

/// <summary>A figure's bones that fail to be read while broken.</summary>
file sealed class BreakingBones(IReadOnlyList<SceneObject> bones) : IReadOnlyList<SceneObject>
{
    public bool Broken { get; set; }

    public int Count => bones.Count;

    /// <summary>
    /// Only reading by index fails. Count and enumeration go on working, so the failure strikes
    /// when a bone is fetched for drawing.
    /// </summary>
    public SceneObject this[int index] => Broken ? throw new InvalidOperationException("A broken bone.") : bones[index];

    public IEnumerator<SceneObject> GetEnumerator() => bones.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
