/*
 * Checks the behaviour tree's nodes by ticking them with scripted leaves and comparing strings.
 * Leaf makes a node that gives set answers and adds its name to _ticked, and Run ticks a tree and
 * spells out what it answered, moving the shared clock on by 100 ms after each tick. Both fields
 * start afresh for each case, because xUnit makes a new instance of the class for it. The last two
 * tests need the real host instead, as they cover the runner and the message proxy, which work
 * frame by frame.
 */
using static Yardbird.Behaviour.BehaviourStatus;
using Node = Yardbird.Behaviour.IBehaviour<Yardbird.Tests.Behaviour.TreeTests.Stopwatch>;

namespace Yardbird.Tests.Behaviour;

/// <summary>Answers are spelt as letters: r for running, s for succeeded, f for failed.</summary>
public class TreeTests
{
    private readonly Stopwatch _clock = new();
    private string _ticked = "";

    /// <summary>
    /// In the first row a succeeds and b runs (r), then b alone is ticked and succeeds (s), and the
    /// third tick answers s without touching a child: "rss" and "abb". In the first priority row a
    /// is asked again at each tick, and its failure at the third keeps b from being ticked:
    /// "ababa".
    /// </summary>
    [Theory]
    [InlineData("sequence", "s", "rs", "rss", "abb")]
    [InlineData("sequence", "s", "f", "fss", "ab")]
    [InlineData("selector", "f", "rf", "rff", "abbab")]
    [InlineData("priority sequence", "ssf", "r", "rrf", "ababa")]
    [InlineData("priority selector", "ffs", "r", "rrs", "ababa")]
    [InlineData("both", "s", "rrs", "rrs", "abbb")]
    [InlineData("both", "r", "rf", "rf", "abab")]
    [InlineData("either", "f", "rf", "rff", "abbab")]
    [InlineData("either", "rs", "r", "rs", "abab")]
    public void CompositesTickTheirChildrenInOrder(
        string kind,
        string first,
        string second,
        string answers,
        string ticked
    )
    {
        Node a = Leaf("a", first),
            b = Leaf("b", second);
        Node tree = kind switch
        {
            "sequence" => new Sequence<Stopwatch>(a, b),
            "selector" => new Selector<Stopwatch>(a, b),
            "priority sequence" => new PrioritySequence<Stopwatch>(a, b),
            "priority selector" => new PrioritySelector<Stopwatch>(a, b),
            "both" => new SimpleParallel<Stopwatch>(SimpleParallelPolicy.BothMustSucceed, a, b),
            _ => new SimpleParallel<Stopwatch>(SimpleParallelPolicy.OnlyOneMustSucceed, a, b),
        };

        // The order inside the tuple matters, as Run fills _ticked before it is read. The length
        // of the expected answers sets the number of ticks.
        Assert.Equal((answers, ticked), (Run(tree, answers.Length), _ticked));
    }

    /// <summary>
    /// Ticks fall at 0, 100, 200 ms and so on. The cooldown succeeds at 0, refuses at 100 and 200,
    /// and asks the child again at 300. The rate limiter repeats the failure of 100 until 400. The
    /// time limit fails at 300 without ticking the child, then starts over. The random node fails
    /// on the draw of 0.24, below its 0.25, and ticks the child on 0.25 and 0.9.
    /// </summary>
    [Theory]
    [InlineData("failer", "rsf", "rff", 3)]
    [InlineData("succeeder", "rsf", "rss", 3)]
    [InlineData("inverter", "rsf", "rfs", 3)]
    [InlineData("until failed", "rsf", "rrs", 3)]
    [InlineData("until success", "rfs", "rrs", 3)]
    [InlineData("repeat 3", "s", "rrsrrs", 6)]
    [InlineData("repeat 3", "sfs", "rfrrs", 5)]
    [InlineData("cooldown 300", "s", "sffsf", 2)]
    [InlineData("rate 300", "rfs", "rfffs", 3)]
    [InlineData("limit 300", "r", "rrrfr", 4)]
    [InlineData("random 0.25", "s", "fss", 2)]
    public void DecoratorsShapeTheirChildsAnswers(string kind, string child, string answers, int childTicks)
    {
        var leaf = Leaf("a", child);
        Node tree = kind switch
        {
            "failer" => new Failer<Stopwatch>(leaf),
            "succeeder" => new Succeeder<Stopwatch>(leaf),
            "inverter" => new Inverter<Stopwatch>(leaf),
            "until failed" => new UntilFailed<Stopwatch>(leaf),
            "until success" => new UntilSuccess<Stopwatch>(leaf),
            "repeat 3" => new Repeat<Stopwatch>(leaf, 3),
            "cooldown 300" => new Cooldown<Stopwatch>(leaf, 300),
            "rate 300" => new RateLimiter<Stopwatch>(leaf, 300),
            "limit 300" => new TimeLimit<Stopwatch>(leaf, 300),
            _ => new Random<Stopwatch>(leaf, 0.25, new Draws(0.24, 0.25, 0.9)),
        };

        Assert.Equal((answers, childTicks), (Run(tree, answers.Length), _ticked.Length));
    }

    [Fact]
    public void AFinishedSequenceRunsAgainOnlyWhenRestartedOrDisposed()
    {
        // Two children share the name b, so the first expected result also shows that a jump by
        // name lands on the first of them.
        Sequence<Stopwatch> sequence = new(Leaf("a", "s"), Leaf("b", "s"), Leaf("b", "s"));
        // Makes one change and returns the names ticked by the single tick after it. The sequence
        // is kept between calls, so their order matters.
        string After(Action change)
        {
            _ticked = "";
            change();
            Run(sequence, 1);
            return _ticked;
        }

        Assert.Equal("bb", After(() => sequence.SetCurrentChildStepName("b")));
        // Reset leaves a finished sequence finished, so nothing is ticked; ResetStart is what
        // makes it run again.
        Assert.Equal("", After(sequence.Reset));
        Assert.Equal("abb", After(sequence.ResetStart));
        sequence.Dispose();
        // After Dispose the sequence runs from the beginning, and a name that no child has must
        // not alter that.
        Assert.Equal("abb", After(() => sequence.SetCurrentChildStepName("nobody")));
    }

    [Fact]
    public void AWaitMeasuresAfreshAfterItEndsOrIsInterrupted()
    {
        Assert.Equal("rrsrrs", Run(new Wait<Stopwatch>(200), 6));
        // The clock carries on from 600. The wait starts there, is cut off at 800 when the leaf
        // answers r, and starts again at 900, so it ends at 1100. Had it kept its first start, it
        // would already have ended at 900.
        Assert.Equal("rrrrrs", Run(new PrioritySequence<Stopwatch>(Leaf("a", "ssrs"), new Wait<Stopwatch>(200)), 6));
    }

    [Fact]
    public void ARandomOrderIsDrawnAgainForEachRun()
    {
        // All the leaves fail, so the selector has to go through all three in each tick and shows
        // its full order.
        Node[] children = [Leaf("a", "f"), Leaf("b", "f"), Leaf("c", "f")];
        Run(new RandomSelector<Stopwatch>(children, new Draws(0, 0, 0.9, 0.9, 0, 0)), 2);

        Assert.Equal("bca" + "abc", _ticked);
    }

    [Fact]
    public void MalformedTreesAreRefused()
    {
        Assert.Throws<ArgumentException>("children", () => new Sequence<Stopwatch>());
        // The array holds a single null, so this covers a missing child rather than a missing
        // list.
        Assert.Throws<ArgumentException>("children", () => new Selector<Stopwatch>(new Node[1]));
        Assert.Throws<ArgumentException>("repeatCount", () => new Repeat<Stopwatch>(Leaf("a", "s"), 0));
        Assert.Throws<ArgumentException>("threshold", () => new Random<Stopwatch>(Leaf("a", "s"), 0));
    }

    [Fact]
    public void TheRunnerTicksAtItsIntervalOnlyWhileRunning() =>
        Fresh.Run(() =>
        {
            List<int> ticks = [];
            var root = new Condition<int>(_ =>
            {
                ticks.Add(Time.FrameCount);
                return true;
            });
            var runner = new BehaviourTreeRunner<int>(root, 0, 0.1f);
            Fresh.Host.Step(10);
            runner.RunToFailureOrSuccess();
            Fresh.Host.Step(13);
            runner.SetPause(true);
            Fresh.Host.Step(10);
            runner.SetPause(false);
            Fresh.Host.Step(7);

            // A tick is due in the very next frame, in which the runner's callback is still registered.
            runner.Dispose();
            Fresh.Host.Step(10);

            // Nothing is ticked before the run is asked for. After 21, frames 22 and 23 count, the
            // ten paused ones do not, and 34 to 36 complete the five, so a pause keeps the time
            // already waited. The tick due at 41 must not come after Dispose.
            Assert.Equal([16, 21, 36], ticks);
        });

    [Fact]
    public void TheProxyDeliversOneMessageAFrameOnceStarted() =>
        Fresh.Run(() =>
        {
            List<object?> heard = [];
            MsgDispatcher.AddEventListener("news", heard.AddRange);
            // Queued before OnInit, this message must be dropped and not delivered late.
            BehaviourTreeProxy.EnqueueEvent(new("news", ["too early"]));
            BehaviourTreeProxy.OnInit();
            for (var i = 1; i <= 3; i++)
                BehaviourTreeProxy.EnqueueEvent(new("news", [i]));
            Fresh.Host.Step(2);

            // Two frames deliver two of the three messages, in the order they were queued.
            Assert.Equal([1, 2], heard);
        });

    /// <summary>Gives its answers one after another, and then the last for ever.</summary>
    private Node Leaf(string name, string answers)
    {
        // Each leaf has its own count, captured by the lambda, so two leaves with the same name
        // still answer independently.
        var next = 0;
        return new ActionBehaviour<Stopwatch>(
            name,
            _ =>
            {
                _ticked += name;
                // The index stops at the last letter, so "rs" answers r and then s from there on.
                // The answers must hold at least one letter.
                return answers[Math.Min(next++, answers.Length - 1)] switch
                {
                    'r' => Running,
                    's' => Succeeded,
                    _ => Failed,
                };
            }
        );
    }

    /// <summary>Ticks 100 ms apart.</summary>
    private string Run(Node tree, int ticks)
    {
        var answers = "";
        // The clock moves after the tick, so the first tick falls at the present time and a later
        // call goes on where this one stopped.
        for (var i = 0; i < ticks; i++, _clock.Now += 100)
            answers += char.ToLowerInvariant(tree.Tick(_clock).ToString()[0]);
        return answers;
    }

    /// <summary>
    /// Serves as both the context handed to the nodes and their clock, so time stands still unless
    /// Run moves it.
    /// </summary>
    internal sealed class Stopwatch : Yardbird.Behaviour.IClock
    {
        public long Now { get; set; }

        public long GetTimeStampInMilliseconds() => Now;
    }

    private sealed class Draws(params double[] values) : IRandomProvider
    {
        private int _next;

        /// <summary>
        /// Asking for more draws than were given throws, so a test fails if a node draws more often
        /// than planned.
        /// </summary>
        public double NextRandomDouble() => values[_next++];

        /// <summary>
        /// Takes one value from the same list: 0.9 with a maximum of 3 gives 2.7, cut to 2. Values
        /// below 1 keep the result under the maximum.
        /// </summary>
        public int NextRandomInteger(int maxValue) => (int)(NextRandomDouble() * maxValue);
    }
}
