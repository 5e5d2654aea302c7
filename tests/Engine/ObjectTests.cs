namespace Yardbird.Tests.Engine;

public class ObjectTests
{
    [Fact]
    public void ACopyWakesInsideInstantiatingWithItsSubtreeBuilt() =>
        Fresh.Run(() =>
        {
            List<string> diary = [];
            Templates.Register(
                "Things/Box",
                () =>
                    new SceneObject("Box")
                        .With(
                            new Witness(diary) { WhenWaking = () => diary.Add($"{World.Find("Box(Clone)/lid #go")}") }
                        )
                        .With(new SceneObject("lid #go"))
            );

            var box = Templates.Find("things/BOX")!.Instantiate();
            Assert.Equal(["wake", "Box(Clone)/lid #go", "enable"], diary);
            Assert.Null(Templates.Find("Things/Crate"));

            diary.Clear();
            Fresh.Host.Step();
            box.Destroy();
            Assert.True(box.IsAlive);
            Fresh.Host.Step(2);
            Assert.Equal(["first", "frame", "late", "frame", "late", "disable", "destroy"], diary);
            Assert.False(box.Exists());
            Assert.Empty(World.Roots);
        });

    [Fact]
    public void ActivityReachesTheSubtreeAtOnceAndDecidesWhatIsFound() =>
        Fresh.Run(() =>
        {
            List<string> diary = [];
            var leaf = new SceneObject("leaf");
            var root = new SceneObject("root", new SceneObject("branch", leaf));
            root.SetActive(false);
            leaf.Add(new Witness(diary) { WhenWaking = () => leaf.SetActive(false) });
            Assert.Empty(diary);
            Assert.Null(World.Find("leaf"));
            Assert.Same(leaf, root.Find("branch/leaf"));

            root.SetActive(true);
            Assert.Equal(["wake"], diary);
            leaf.SetActive(true);
            Assert.Same(leaf, World.Find("branch/leaf"));
            root.SetActive(false);
            Fresh.Host.Step();
            Assert.Equal(["wake", "enable", "disable"], diary);
        });

    [Fact]
    public void ComponentsAreFoundParentsFirstAndOnlyOnActiveObjectsUnlessAsked() =>
        Fresh.Run(() =>
        {
            List<string> diary = [];
            SceneObject Holding(string name, int witnesses, params SceneObject[] children)
            {
                var held = new SceneObject(name, children);
                for (var count = 0; count < witnesses; count++)
                    held.Add(new Witness(diary, name));
                return held;
            }
            var hidden = Holding("d", 1, Holding("e", 1));
            var first = Holding("a", 1, Holding("b", 2, Holding("c", 1)), hidden, Holding("f", 1));
            Holding("g", 1);
            Holding("h", 1).SetActive(false);
            hidden.SetActive(false);
            string Names(IEnumerable<Witness> found) => string.Concat(found.Select(witness => witness.Owner.Name));

            Assert.Equal("abbcfg", Names(World.FindAll<Witness>()));
            Assert.Equal("abbcf", Names(first.GetAllInChildren<Witness>()));
            Assert.Equal("abbcdef", Names(first.GetAllInChildren<Witness>(includeInactive: true)));
        });

    [Fact]
    public void PlacementFollowsATurnedAndMirroredParent() =>
        Fresh.Run(() =>
        {
            var child = new SceneObject { LocalPosition = new(0, 0, 2) };
            var parent = new SceneObject("parent", child) { Position = new(10, 0, 0), Angles = new(0, 90, 0) };
            Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4);

            parent.LocalScale = new(1, 1, -1);
            Assert.True(Vector3.Distance(new(8, 0, 0), child.Position) < 1e-4);
            child.SetParent(null);
            Assert.True(Vector3.Distance(new(8, 0, 0), child.LocalPosition) < 1e-4);

            child.Angles = new(50, -45, 10);
            Assert.True(Vector3.Distance(new(50, 315, 10), child.Angles) < 1e-2);
        });

    [Fact]
    public void ASceneLoadKeepsOnlyPersistentRootsAndQuittingComesBeforeAnyTeardown() =>
        Fresh.Run(() =>
        {
            List<string> diary = [];
            var old = new SceneObject();
            new SceneObject("keeper") { IsPersistent = true }.Add(new Witness(diary, "keeper "));
            Scenes.Register("Yard", () => new SceneObject("yard").Add(new Witness(diary, "yard ")));

            Assert.Null(Scenes.LoadAsync("Nowhere"));
            Assert.Single(Fresh.Host.Errors);
            Fresh.Host.Errors.Clear();

            var load = Scenes.LoadAsync("Yard")!;
            Assert.True(Fresh.Host.RunUntil(() => load.IsDone, 1));
            Assert.False(old.IsAlive);
            Assert.Equal(["keeper", "yard"], World.Roots.Select(root => root.Name));

            diary.Clear();
            FrameLoop.Quit();
            Assert.Equal(
                ["keeper quit", "yard quit", "yard disable", "yard destroy", "keeper disable", "keeper destroy"],
                diary
            );
        });
}
