/*
 * Exercises event dispatch, bulk removal from lists and the debug logger; the event listeners
 * write to one shared call log, whose order shows who ran in which dispatch.
 */
using NuvKit.Base;

namespace Yardbird.Tests.Kit;

public class UtilityTests
{
    private readonly List<string> _calls = [];
    private BetterEvent<int, string> _event;

    [Fact]
    public void AnEventSurvivesListenersThatChangeItDispatchItAgainOrFail()
    {
        _event += Meddler;
        _event += Victim;
        // This exception must stay inside the dispatch, because Newcomer, added behind it, still
        // has to be reached in both rounds.
        _event += (_, _) => throw new InvalidOperationException();
        _event += Victim;
        _event.Invoke(0, "outer");
        Assert.Equal(["meddler outer", "newcomer inner", "newcomer outer"], _calls);

        _calls.Clear();
        // Newcomer is now registered twice, and one removal outside a dispatch takes away one
        // registration, so one call is left. Inside a dispatch, Meddler's single removal silenced
        // both registrations of Victim.
        _event += Newcomer;
        _event -= Newcomer;
        _event.Invoke(0, "later");
        Assert.Equal(["newcomer later"], _calls);
    }

    /// <summary>
    /// The unordered removal fills a hole from the end: in pXqXr the r moves into the first hole,
    /// giving prq. XpqX ends in a match, which must not survive by being moved forward.
    /// </summary>
    [Theory]
    [InlineData("pXqXr", "pqr", "prq")]
    [InlineData("XpqX", "pq", "qp")]
    [InlineData("XX", "", "")]
    [InlineData("pq", "pq", "pq")]
    public void BulkRemovalsTakeOutEveryMatch(string letters, string stable, string unordered)
    {
        List<char> first = [.. letters];
        List<char> second = [.. letters];
        Assert.Equal(letters.Length - stable.Length, first.RemoveAll('X', (a, b) => a == b));
        Assert.Equal(letters.Length - stable.Length, second.RemoveAllUnordered('X', (a, b) => a == b));
        Assert.Equal((stable, unordered), (string.Concat(first), string.Concat(second)));
    }

    [Fact]
    public void TheLoggerCountsFormatsSafelyAndReachesTheEngineWhenEnabled() =>
        Fresh.Run(() =>
        {
            UDebug.enabled = true;
            UDebug.LogWarning("careful");
            Assert.Equal((true, false), (UDebug.hasWarning, UDebug.hasError));
            UDebug.Assert(false);
            Assert.True(UDebug.hasError);
            Assert.Empty(Fresh.Host.Errors);

            UDebug.LogError("cell {0}", 7);
            Assert.StartsWith("cell 7", Assert.Single(Fresh.Host.Errors));
            Fresh.Host.Errors.Clear();
            // Too few arguments give an empty text instead of a FormatException.
            Assert.Equal(("5", ""), (UDebug.SafeFormat("{0}", 5), UDebug.SafeFormat("{0} {1}", 5)));
        });

    private void Meddler(int number, string round)
    {
        _calls.Add($"meddler {round}");
        // Meddler must leave before it dispatches again, or the inner round would call it without
        // end.
        _event -= Meddler;
        _event -= Victim;
        _event += Newcomer;
        _event.Invoke(number, "inner");
    }

    private void Victim(int number, string round) => _calls.Add($"victim {round}");

    private void Newcomer(int number, string round) => _calls.Add($"newcomer {round}");
}
