/*
 * Checks when pooled objects are released and that none is handed out twice or after its death.
 * The first two tests use ObjectPoolManager with Tool, whose Release writes its name into a list,
 * so the order of releases can be read off. The last one covers CommonPool, which parks copies of
 * templates and hands them out again.
 */
namespace Yardbird.Tests.Framework;

public class PoolTests
{
    private sealed class Tool(string name, List<string> released, int priority = 0)
        : ObjectBase(name, new object(), priority)
    {
        public override void Release() => released.Add(Name);
    }

    [Fact]
    public void IdleObjectsGoByPriorityThenAgeAndThenByExpiry() =>
        Fresh.Run(() =>
        {
            List<string> released = [];
            var pools = Rig.StartHost().GetModule<ObjectPoolManager>()!;
            var pool = pools.CreateSingleSpawnObjectPool<Tool>("tools", capacity: 5, expireTime: 10);
            Tool[] tools = [new("dear", released, 5), new("locked", released) { Locked = true }, new("held", released)];
            foreach (var tool in tools)
                pool.Register(tool, spawned: tool.Name == "held");
            pool.Register(new("reused", released), spawned: false);
            pool.Register(new("stale", released), spawned: false);
            Fresh.Host.Step();
            // Spawning and giving back after a step makes this one younger in use than stale,
            // though it was registered first.
            pool.Unspawn(pool.Spawn("reused")!);

            // Two of five must go at once: stale as the longest unused, then reused. The higher
            // priority spares dear, and the locked and the spawned tool cannot go.
            pool.Capacity = 3;
            Assert.Equal(["stale", "reused"], released);
            // After 11 seconds the expiry of 10 has passed, and priority no longer protects dear.
            // Locked and held outlast even that, until the pool itself is destroyed.
            Fresh.Host.Run(11);
            Assert.Equal(["dear"], released[2..]);
            Assert.True(pools.DestroyObjectPool(pool));
            Assert.Equal(["locked", "held"], released[3..]);
        });

    [Fact]
    public void ASecondGiveBackFailsWithoutHandingOneObjectToTwoHolders() =>
        Fresh.Run(() =>
        {
            var pool = new ObjectPoolManager().CreateSingleSpawnObjectPool<Tool>();
            var saw = new Tool("saw", []);
            pool.Register(saw, spawned: true);
            pool.Unspawn(saw.Target);
            // The refused call must leave the spawn count as it was: the tool can then be spawned
            // once, and the next spawn finds nothing.
            Rig.Refuses("Spawn count is less than 0.", () => pool.Unspawn(saw.HashCode));
            Assert.Same(saw, pool.Spawn("saw"));
            Assert.Null(pool.Spawn("saw"));
            Assert.Throws<GameFrameException>(() => pool.Unspawn(new Tool("stranger", [])));
        });

    [Fact]
    public void CopiesAreParkedAndReusedButNeverAfterTheirDeath() =>
        Fresh.Run(() =>
        {
            Rig.StartHost();
            Templates.Register("bunk", () => new SceneObject("bunk"));
            var cell = new SceneObject("cell");
            var bunk = CommonPool.CreateCommonObj(cell, "bunk")!;
            CommonPool.DestroyCommonObj(bunk);
            Assert.Equal(("CommonPool", false), (bunk.Parent?.Name, bunk.IsActive));
            Assert.Same(bunk, CommonPool.CreateCommon("bunk"));
            Assert.Equal((cell, true), (bunk.Parent, bunk.IsActive));

            // The copy dies with its parent cell. Giving it back dead must not park it, so the
            // next request gets a living one.
            cell.DestroyNow();
            CommonPool.DestroyCommonObj(bunk);
            var replacement = CommonPool.CreateCommon("bunk");
            Assert.True(replacement.Exists());
            Assert.Null(CommonPool.CreateCommon("missing"));

            // The replacement was never given back, so clearing destroys copies in use as well as
            // parked ones.
            CommonPool.ClearCommonPool();
            Fresh.Host.Step();
            Assert.False(replacement.IsAlive);
        });
}
