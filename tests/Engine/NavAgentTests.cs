namespace Yardbird.Tests.Engine;

public class NavAgentTests
{
    private static readonly Footprint Wall = new(19, 5, 21, 40);

    [Fact]
    public void EveryWalkArrivesInTheTimeItsPathTakes() =>
        Fresh.Run(() =>
        {
            LayGround();
            (Vector3 From, Vector3 To, Vector3 End, double Seconds)[] walks =
            [
                (new(5, 0, 30), new(13, 0, 30), new(13, 0, 30), 1.5),
                (new(10, 0, 30), new(30, 0, 30), new(30, 0, 30), 7.6),
                (new(5, 0, 5), new(5, 0, 5), new(5, 0, 5), 0.05),
                (new(5, 0, 5), new(5.001f, 0, 5), new(5, 0, 5), 0.05),
                (new(10, 0, 30), new(19.5f, 3, 30), new(18.5f, 0, 30), 1.6),
                (new(10000, 10000, 10000), new(35, 0, 35), new(35, 0, 35), 1.3),
            ];
            foreach (var (from, to, end, seconds) in walks)
            {
                var agent = Walker(from);
                agent.SetDestination(to);
                Assert.True(agent.PathPending && agent.RemainingDistance > 0);
                Assert.True(Arrives(agent, seconds), $"{from} to {to}");
                Assert.True(Vector3.Distance(agent.Owner.Position, end) < 0.05f, $"{from} to {to}");
            }
        });

    [Fact]
    public void AWalkSurvivesBeingHeldMovedAndAimedAnew() =>
        Fresh.Run(() =>
        {
            LayGround();
            var agent = Walker(new(2, 0, 2));
            for (var aims = 0; aims < 20; aims++)
            {
                agent.SetDestination(new(38, 0, 2));
                Fresh.Host.Step(4);
            }
            Assert.InRange(agent.Owner.Position.X, 14.5f, 15.5f);
            Assert.Equal(90, agent.Owner.Angles.Y, 0.5f);

            var held = agent.Owner.Position;
            agent.IsStopped = true;
            Fresh.Host.Run(1);
            Assert.Equal(held, agent.Owner.Position);

            agent.IsStopped = false;
            agent.Owner.Position = new(10, 0, 30);
            Fresh.Host.Run(0.5);
            Assert.True(agent.Owner.Position.Z > 25);
            Assert.True(Arrives(agent, 8));
            Assert.Equal(new(38, 0, 2), agent.Owner.Position);

            agent.SetDestination(new(2, 0, 2));
            Fresh.Host.Run(0.5);
            agent.Enabled = false;
            agent.Owner.Position = new(20, 1, 20);
            Fresh.Host.Run(0.5);
            agent.Enabled = true;
            Fresh.Host.Run(0.5);
            Assert.Equal(new(20, 1, 20), agent.Owner.Position);
        });

    [Fact]
    public void AnObstacleClosesTheGroundOnlyWhileEnabled() =>
        Fresh.Run(() =>
        {
            LayGround();
            var obstacle = new SceneObject().Add(new NavObstacle { Width = 2, Depth = 20 });
            obstacle.Owner.Position = new(10, 0, 20);
            float Distance()
            {
                var agent = Walker(new(5, 0, 20));
                agent.IsStopped = true;
                agent.SetDestination(new(15, 0, 20));
                Fresh.Host.Step();
                return agent.RemainingDistance;
            }

            Assert.True(Distance() > 24);
            obstacle.Enabled = false;
            Assert.Equal(10, Distance(), 0.01f);
        });

    private static void LayGround() =>
        new SceneObject().Add(new NavSurface { Floors = [new(0, 0, 40, 40)], Obstacles = [Wall] });

    private static NavAgent Walker(Vector3 at) =>
        new SceneObject { Position = at }.Add(
            new NavAgent
            {
                Speed = 8,
                Acceleration = 24,
                AngularSpeed = 2000,
            }
        );

    private static bool Arrives(NavAgent agent, double seconds) =>
        Fresh.Host.RunUntil(
            () =>
            {
                Assert.False(Wall.Contains(agent.Owner.Position));
                return agent.RemainingDistance <= agent.StoppingDistance;
            },
            seconds
        );
}
