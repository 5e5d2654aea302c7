namespace Yardbird.Tests.Engine;

public class CameraTests
{
    [Fact]
    public void TheScreenAndTheWorldConvertBothWays() =>
        Fresh.Run(() =>
        {
            var camera = GodView();
            var middle = new Vector3(11.4f, 0, 41.2f);
            Near(new(540, 960), camera.WorldToScreen(middle), 3);

            // At size 30 the screen is 60 units high: 32 screen units each.
            var beside = middle + new Vector3(0.705f, 0, 0.710f) * 10;
            Near(new(860, 960), camera.WorldToScreen(beside), 3);

            var roof = new Vector3(20, 7, 55);
            var seen = camera.WorldToScreen(roof);
            var ray = camera.ScreenToRay(seen.AsVector2());
            Assert.True(Vector3.Distance(roof, ray.PointAt(seen.Z - camera.Near)) < 0.01f);
            Near(
                camera.WorldToViewport(roof).AsVector2() * 2 - Vector2.One,
                Vector3.Transform(roof, camera.WorldToClip),
                0.001f
            );

            Assert.Same(camera, Camera.Main);
            camera.Enabled = false;
            Assert.Null(Camera.Main);
        });

    [Fact]
    public void ARayFindsTheNearestEnabledBoxOnItsLayers() =>
        Fresh.Run(() =>
        {
            BoxCollider Box(float z, int layer) =>
                new SceneObject { Layer = layer, LocalPosition = new(0, 0, z) }.Add<BoxCollider>();
            var (far, near, other) = (Box(20, 10), Box(10, 10), Box(5, 0));
            Box(-5, 10);
            var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

            Assert.Equal([other, near, far], BoxCollider.CastAll(ray).Select(hit => hit.Collider));
            Assert.Equal(new RayHit(near, new(0, 0, 9.5f), 9.5f), BoxCollider.Cast(ray, 1 << 10));
            Assert.Null(BoxCollider.Cast(ray, 1 << 10, maxDistance: 9));
            near.Owner.SetActive(false);
            Assert.Same(far, BoxCollider.Cast(ray, 1 << 10)?.Collider);

            // A mirrored, slanting plank is hit where it is, not where its bounds are.
            (far.Owner.LocalScale, far.Owner.LocalAngles) = (new(-10, 1, 1), new(0, 0, 45));
            Assert.Equal(19.5f, BoxCollider.Cast(ray with { Origin = new(3, 3, 0) })?.Distance ?? 0, 0.001f);
            Assert.Null(BoxCollider.Cast(ray with { Origin = new(3, -3, 0) }));
        });

    [Fact]
    public void OnlyWhatIsInViewIsPosedAndListed() =>
        Fresh.Run(() =>
        {
            var camera = GodView();
            camera.LayerMask = 1;
            var lift = new AnimationClip("lift", 1, true) { Tracks = [new("", Channel.Move, _ => Vector3.UnitY)] };
            MeshRenderer Walker(float x, int layer = 0) =>
                new SceneObject { LocalPosition = new(x, 0, 41), Layer = layer }
                    .With(new Animator { Controller = new(lift) })
                    .Add(new MeshRenderer { Mesh = Mesh.Empty });
            var (seen, unseen, masked) = (Walker(11), Walker(90), Walker(11, layer: 5));

            Fresh.Host.Step();
            var inView = new InView();
            inView.Collect(camera);

            Assert.Equal([seen], inView.Meshes);
            Assert.Equal([1, 0, 0], new[] { seen, unseen, masked }.Select(walker => walker.Owner.Position.Y));
        });

    private static Camera GodView() =>
        new SceneObject
        {
            Tag = Camera.MainTag,
            LocalPosition = new(62, 85, -9),
            LocalAngles = new(50, -45.21f, 0),
        }.Add(new Camera { Size = 30 });

    private static void Near(Vector2 expected, Vector3 actual, float within) =>
        Assert.True(Vector2.Distance(expected, actual.AsVector2()) < within, $"{actual} is not {expected}");
}
