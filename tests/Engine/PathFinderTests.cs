namespace Yardbird.Tests.Engine;

public class PathFinderTests
{
    private static readonly Footprint Field = new(0, 0, 40, 40);

    [Fact]
    public void OpenGroundIsCrossedInOneStraightLine()
    {
        Vector3 start = new(2.3f, 0, 3.1f),
            target = new(37.7f, 0, 21.9f);
        Assert.Equal([start, target], Find([new(10, 30, 20, 35)], start, target));
    }

    [Fact]
    public void AWallIsPassedByItsNearerEndWithElbowRoom()
    {
        var path = Find([new(19, 8, 21, 38)], new(10, 0, 15), new(30, 0, 15));
        Assert.Equal(4, path.Count);
        Assert.True(Vector3.Distance(path[1], new(18.5f, 0, 7.5f)) < 0.1f);
        Assert.True(Vector3.Distance(path[2], new(21.5f, 0, 7.5f)) < 0.1f);
    }

    [Theory]
    [InlineData(11, 0, 20, 9.5f, 20)] // inside a wall
    [InlineData(13, 0, 20, 9.5f, 20)] // in a sealed room
    [InlineData(5, -9, 5, 5, 5)] // underground
    [InlineData(10000, 10000, 10000, 39.5f, 39.5f)]
    public void AnUnreachableTargetBecomesTheNearestReachablePoint(float x, float y, float z, float endX, float endZ)
    {
        Footprint[] room = [new(10, 10, 11.5f, 30), new(20, 10, 21, 30), new(10, 10, 21, 11), new(10, 29, 21, 30)];
        Assert.True(Vector3.Distance(Find(room, new(30, 0, 20), new(x, y, z))[^1], new(endX, 0, endZ)) < 0.1f);
    }

    [Fact]
    public void AmongRandomObstaclesNoPathCutsThroughOneAndBothWaysAreAsLong()
    {
        var random = new Random(7);
        Vector3 Anywhere() => new(random.Next(-8, 168) / 4f, 0, random.Next(-8, 168) / 4f);
        List<Vector3> there = [],
            back = [];
        for (var field = 0; field < 30; field++)
        {
            var obstacles = Enumerable
                .Range(0, 35)
                .Select(_ => Footprint.Around(Anywhere(), random.Next(1, 9), random.Next(1, 9)))
                .ToArray();
            var finder = new PathFinder(new WalkableGround([Field], obstacles));
            for (var walk = 0; walk < 60; walk++)
            {
                var (start, target) = (Anywhere(), Anywhere());
                finder.Find(start, target, there);
                finder.Find(target, start, back);
                Assert.Equal(Length(there), Length(back), 0.1f);
                var steps = there
                    .Zip(there.Skip(1))
                    .SelectMany(leg =>
                        Enumerable.Range(0, 50).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 50f))
                    );
                Assert.DoesNotContain(steps, step => obstacles.Any(obstacle => obstacle.Grown(0.45f).Contains(step)));
            }
        }
    }

    private static float Length(List<Vector3> path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    private static List<Vector3> Find(Footprint[] obstacles, Vector3 start, Vector3 target)
    {
        List<Vector3> path = [];
        new PathFinder(new WalkableGround([Field], obstacles)).Find(start, target, path);
        return path;
    }
}
