using System.Diagnostics;
using System.Text.Json;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

public sealed class KillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private static string Tools => Path.Combine(AppContext.BaseDirectory, "Yardbird.Tools.dll");

    /// <summary>The short form of <c>./dev.sh kills</c>: the real program, killed while it plays by itself.</summary>
    [Fact]
    public void AKilledProgramStartsAgainWithEverythingItHadSaved()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        var output = RealProgram.Run("dotnet", Tools, "kills", "--count", "6", "--seed", "3");

        Assert.EndsWith("kills: 0 faults", output);
        Assert.Matches(@"kills: 6 kills, [1-6] of them in play", output);
    }

    /// <summary>
    /// The short form of <c>./dev.sh kills --writes</c>: a reward in flight and a move, each stopped at its first
    /// write, its last and one between, must leave files that hold the act wholly or not at all.
    /// </summary>
    [Fact]
    public void AProgramStoppedInsideTheWritesOfARewardOrAMoveLeavesEachWholeOrUndone()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        var output = RealProgram.Run(
            "dotnet",
            Tools,
            "kills",
            "--writes",
            "--act",
            "the first purchase",
            "--act",
            "a move",
            "--sample",
            "3"
        );

        Assert.EndsWith("kills: 0 faults", output);
        Assert.Contains("writes: 2 acts, 6 stops of 6", output);
    }

    /// <summary>
    /// Played for two intervals on the virtual clock, never minimised nor closed, and killed: the next start holds the
    /// second interval's save, its balance and its people, and counts the time away from it.
    /// </summary>
    [Fact]
    public void AGameKilledAfterTwoIntervalsOfPlayStartsAgainFromTheLastSaveInPlay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        using var save = Staged("early");
        var interval = AutoSave.IntervalSeconds;
        // A look at the prison a little after each of the first two saves; the kill comes long before a third.
        var (first, second) = (interval + 5, 2 * interval + 5);
        var stamps = new List<double>();
        Fresh.Run(save.Path, () => stamps.Add(RwUserInfo.Read<BaseInfo>()!.OfflineTime));
        var states = KilledAfterTwoStates(save.Path, [$"wait {first}", "state", $"wait {second - first}", "state"]);

        var found = new List<double>();
        Fresh.Run(
            save.Path,
            () =>
            {
                var saved = RwUserInfo.Read<BaseInfo>()!;
                var record = RwGameRecord.OnRead();
                found.AddRange([(double)saved.BankNoteCount, (saved.OfflineTime - stamps[0]) / 1000]);
                found.AddRange([record?.AllEntityCount ?? 0, Math.Abs((record?.OffLineTime ?? 0) - saved.OfflineTime)]);
                // Started again a minute after the kill, too soon for an offer of the time away.
                Fresh.Host.Clock.LocalNow = Time.LocalNow.AddMilliseconds(
                    stamps[0] + (second + 60) * 1000.0 - TimeManager.GetNowTime()
                );
                ReachThePrison();
                found.Add((double)(ModelManager.GetModel<UserModel>().GetBankNoteCount() - saved.BankNoteCount));
                Fresh.Host.RunUntil(() => Rebuilt() > 0, withinSeconds: 5);
                found.Add(Rebuilt());
            }
        );

        if (found is not [var balance, var savedAt, var people, var apart, var gained, var rebuilt])
            throw new InvalidOperationException("The next start did not get so far.");
        Assert.True(
            balance > (double)states[0] && balance <= (double)states[1],
            $"The saved balance {balance} is not the second save's: {states[0]} after the first, {states[1]} after the second."
        );
        Assert.True(savedAt > first, $"The time away counts from {savedAt} s into the play.");
        Assert.True(
            people > 0 && apart < 1,
            $"The scene record holds {people} people, saved {apart} ms from the rest."
        );
        Assert.True(gained >= 0, $"The start lost {-gained} of the saved balance.");
        Assert.True(rebuilt > 0, "Nobody came back to the prison.");

        static int Rebuilt() =>
            EntityManager.Instance.GetAllPrisonerEntity().Values.OfType<RecordPrisonerEntity>().Count();
    }

    /// <summary>Plays the script in a program of its own and kills it once it has told the balance twice.</summary>
    private static List<decimal> KilledAfterTwoStates(string dataFolder, string[] lines)
    {
        using var scripts = new TempFolder();
        var script = Path.Combine(scripts.Path, "script");
        // The last wait is never reached: the kill comes first.
        File.WriteAllLines(script, [.. lines, "wait 600"]);
        var start = new ProcessStartInfo("dotnet", [Tools, "drive", script, "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
        };
        using var program = Process.Start(start)!;
        List<decimal> states = [];
        while (states.Count < 2 && program.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith('{'))
            {
                using var state = JsonDocument.Parse(line);
                states.Add(decimal.Parse(state.RootElement.GetProperty("notes").GetString()!));
            }
        // As a power cut would: no handler of the program runs.
        program.Kill();
        Assert.True(program.WaitForExit(Patience), "The killed program did not end.");
        Assert.Equal(2, states.Count);
        return states;
    }
}
