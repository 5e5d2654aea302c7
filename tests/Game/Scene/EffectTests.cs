/*
 * Checks timed effects, which end by themselves and report their id, and the pool of parked copies
 * that GameEffectCreate hands out. Templates registered under a path supply the objects, and the
 * host is run to let time pass.
 */
namespace Yardbird.Tests.Scene;

public class EffectTests
{
    [Fact]
    public void TimedEffectsEndOnceEachEvenWhenOneDiedWithItsRoot() =>
        Fresh.Run(() =>
        {
            // Both clips last one second, but only puff ends; swirl loops and so must not be
            // reported.
            foreach (var (path, loops) in ((string, bool)[])[("puff", false), ("swirl", true)])
                Templates.Register(
                    path,
                    () => new SceneObject().With(new Animator { Controller = new(new AnimationClip(path, 1, loops)) })
                );
            List<object?> ended = [];
            MsgDispatcher.AddEventListener(GlobalEventType.EffectPlayComplete, ended.AddRange);
            var effects = EffectManager.Instance;
            var root = new SceneObject();
            var orphan = effects.PlayEffect(root, "puff", GameEffectType.Scene3D);
            var swirl = effects.PlayEffect(null, "swirl", GameEffectType.Scene3D);
            var puff = effects.PlayEffect(null, "puff", GameEffectType.UI);

            root.Destroy();
            // Just short of one second, the effect whose root was destroyed has lost its data
            // already, yet its end must still be reported along with that of the other puff.
            Fresh.Host.Run(0.9);
            Assert.Null(effects.GetEffectData(orphan));
            Assert.Equal(LayerDefine.UIEffect, effects.GetEffectData(puff)?.EffectObj.Layer);
            Fresh.Host.Run(3);

            Assert.Equal([orphan, puff], ended);
            Assert.NotNull(effects.GetEffectData(swirl));
            // The new puff gets the id of the one that has ended.
            Assert.Equal(puff, effects.PlayEffect(null, "puff", GameEffectType.UI));
            effects.OnDispose();
            Assert.Null(effects.GetEffectData(swirl));
        });

    [Fact]
    public void PreloadedEffectsWaitParkedUntilThePoolIsCleared() =>
        Fresh.Run(() =>
        {
            foreach (var path in (string[])["spark", "coin"])
                Templates.Register(path, () => new SceneObject(path));
            // Three copies of each known path make 6, and the unknown path adds none.
            GameEffectCreate.PreLoadNormalEffect(["spark", "coin", "missing"], 3);
            var parking = World.Roots.Single(root => root.Name == "EffectPool");
            Assert.Equal(6, parking.Children.Count);
            Assert.All(parking.Children, copy => Assert.False(copy.IsActive));

            var root = new SceneObject();
            var spark = GameEffectCreate.CreateEffectObj(root, "spark");
            Assert.Same(root, spark?.Parent);
            Assert.Equal(5, parking.Children.Count);
            Assert.Null(GameEffectCreate.CreateEffectObj(root, "missing"));

            GameEffectCreate.ClearEffectPool();
            Fresh.Host.Run(0.1);
            Assert.False(parking.IsAlive);
            // Handing an object back after the clearing must not set up a new pool; the next
            // creation does that.
            GameEffectCreate.DestroyEffectObj(new SceneObject());
            Assert.DoesNotContain(World.Roots, root => root.Name == "EffectPool");
            Assert.NotNull(GameEffectCreate.CreateEffectObj(null, "coin"));
            Assert.Single(World.Roots, root => root.Name == "EffectPool" && root.IsAlive);
        });
}
