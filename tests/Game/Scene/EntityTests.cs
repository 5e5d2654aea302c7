/*
 * Checks the people of the prison: walking and its callbacks, registration, animation, the
 * dressing of a figure and its pace. Tests that need the ground or the entity manager open the
 * small prison and admit an entity first. The others put together a bare object with the component
 * they need, register the templates and configs it asks for, and step the host where a frame is
 * needed.
 */
using static Yardbird.Tests.SmallPrison;

namespace Yardbird.Tests.Scene;

public class EntityTests
{
    [Fact]
    public void AWalkArrivesOnceAtItsRealDestinationUnlessStopped() =>
        Fresh.Run(() =>
        {
            Open();
            var walker = Admit(new NpcEntity(EntityType.VisitEntity));
            List<Vector3> arrivals = [];
            Vector3 start = new(1, 0, 0),
                target = new(20, 0, 0);

            // The callback notes where the walker is at that moment, so the list proves both how
            // often he arrived and that he stood on the target itself.
            walker.Pathfinding(target, _ => arrivals.Add(walker.EntityPos), start);
            Fresh.Host.Run(1);
            // Resuming a walk that was not stopped must not start it anew, and a walk to the zero
            // vector is refused without ending the one in progress.
            walker.ResumPathfinding();
            walker.Pathfinding(Vector3.Zero, _ => Assert.Fail("The zero vector is no target."));
            Fresh.Host.Run(5);
            walker.Pathfinding(start, _ => arrivals.Add(walker.EntityPos));
            Fresh.Host.Run(1);
            walker.StopPathfinding();
            var stoppedAt = walker.EntityPos;
            // Stopping drops the walk for good: resuming afterwards moves nobody, and no second
            // arrival is noted.
            walker.ResumPathfinding();
            Fresh.Host.Run(5);

            Assert.Equal([target], arrivals);
            Assert.Equal(stoppedAt, walker.EntityPos);
        });

    [Fact]
    public void RegisteringAnEntityTwiceFailsAndLeavesNoTraceOfIt() =>
        Fresh.Run(() =>
        {
            Open();
            var prisoner = Admit(new ActPrisonerEntity());

            Assert.Equal(
                "error : the same entity guid!",
                Assert.Throws<GameFrameException>(() => Admit(prisoner)).Message
            );
            // The failed second attempt takes the first registration back as well, so the prisoner
            // is neither inside nor listed.
            Assert.False(prisoner.IsInside());
            Assert.Empty(EntityManager.Instance.GetPrisonerEntityByType(EntityType.ActPrisonerEntity)?.Values ?? []);
        });

    [Fact]
    public void TheAnimationHoldsFromBeforeTheFirstFrameAndAcrossASwappedFigure() =>
        Fresh.Run(() =>
        {
            foreach (var name in (string[])["Officer", "Hero"])
                Templates.Register(
                    name,
                    () => new SceneObject(name) { Tag = TagDefine.EntityModel }.With(new Animator())
                );
            var shell = new SceneObject("Shell", new SceneObject("Model")).With(new EntityAnimator());
            var npc = new NpcEntity(EntityType.AreaPoliceEntity, shell, "Officer");
            int? StateOf(string name) => shell.Find($"Model/{name}")?.Require<Animator>().State;

            // The state is set before any frame has run and must still hold after the first one.
            npc.SetEntityAnimatorState(NpcPoliceAniState.Attack);
            Fresh.Host.Step();
            Assert.Equal(NpcPoliceAniState.Attack, StateOf("Officer"));

            npc.ChangeNpcEntityModel("Hero");
            npc.RestEntityAnimator();
            // StateOf gives null for a figure that is no longer under Model, so the pair shows
            // Officer gone and Hero carrying on the attack.
            Assert.Equal((null, NpcPoliceAniState.Attack), (StateOf("Officer"), StateOf("Hero")));
        });

    [Fact]
    public void ABodyIsBoundToTheSkeletonAndTakesItsPendantsWithIt() =>
        Fresh.Run(() =>
        {
            const string Body = "Character/Body/Crew/Overall";
            const string Cap = "character/pendant/crew/cap";
            Templates.Register("Bones", () => new("Bones", new SceneObject("hips", new SceneObject("head"))));
            Templates.Register(Body, () => new SceneObject().With(new SkinnedRenderer { Mesh = new([], []) }));
            Templates.Register(Cap, () => new());
            Assets.RegisterText(
                Body + "_config",
                """{ "name": "overall", "skinType": 1, "bones": ["head", "tail", "hips"], "pendants": ["Cap"] }"""
            );
            Assets.RegisterText(
                Cap + "_config",
                """{ "name": "cap", "skinType": 2, "parent": "head", "scale": { "x": 2, "y": 2, "z": 2 } }"""
            );
            var model = new SceneObject("Model");
            var avatar = new AvatarCtrl(model);

            avatar.CreateBoneRoot("Bones");
            avatar.SetBody([Body]);

            // The bones follow the order of the body's config, and tail, which the skeleton lacks,
            // is left out.
            Assert.Equal(["head", "hips"], model.GetInChildren<SkinnedRenderer>()?.Bones.Select(bone => bone.Name));
            Assert.Equal(new Vector3(2), model.Find("Bones/hips/head/cap")?.LocalScale);
            var badge = new SceneObject("badge");
            avatar.AddPendant("Badge", badge);
            avatar.AddPendantList(Body, "Badge");
            avatar.AddPendantList("", "Badge");
            // Removing the body takes along the cap named in its config and the badge listed under
            // its path, and leaves the skeleton standing.
            avatar.DestroyBody();
            Fresh.Host.Step();
            Assert.False(badge.IsAlive);
            Assert.Equal(["Model", "Bones", "hips", "head"], model.Subtree().Select(node => node.Name));
        });

    [Fact]
    public void ARunnerTurnsAndBrakesHarderOnlyOnceItPassesTheStagePace() =>
        Fresh.Run(() =>
        {
            var shell = new SceneObject().With(new PathfindingComponent());
            var agent = shell.Require<NavAgent>();
            // Speed is 8 times the rate. At 1 and 1.25 the turn and the brake stay at 2000 and 24.
            // Above that they follow the speed, at 500 and 6 times: 1.26 gives 10.08, 5040 and
            // 60.48.
            foreach (
                var (rate, speed, turn, brake) in ((float, float, float, float)[])
                    [(1, 8, 2000, 24), (1.25f, 10, 2000, 24), (1.26f, 10.08f, 5040, 60.48f), (2, 16, 8000, 96)]
            )
            {
                shell.Require<PathfindingComponent>().SetMoveSpeed(rate);
                Assert.Equal(
                    (speed, turn, brake),
                    (agent.Speed, agent.AngularSpeed, agent.Acceleration),
                    (a, b) =>
                        MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3)
                        < 0.01f
                );
            }
        });
}
