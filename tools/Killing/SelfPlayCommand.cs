/*
 * Builds the hidden command that runs the real desktop program with a self-playing player in place
 * of a person. The options choose which one of three disks stands under the program: one that
 * logs, one that fails on request, or one that can cut the power. That disk becomes the host's
 * file layer and is also handed to the player, which arms it as each act begins and reads its
 * count of steps when the act ends. The disk has to be in place before the host runs, and what the
 * model held is written only after the host returns.
 */
using System.CommandLine;
using Yardbird.Desktop;

namespace Yardbird.Tools;

/// <summary>
/// The shipped program's own window and loop, with a player at the controls who pays for what it buys. The kill test
/// starts this; it lives here so that the game people get has no such switch.
/// </summary>
internal static class SelfPlayCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir") { Required = true, HelpName = "DIR" };
        // The seed feeds the player's dice; without the option it is 1, so plain runs draw the
        // same numbers.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var ledger = new Option<string?>("--ledger")
        {
            Description = "Where each act is noted before it begins",
            HelpName = "FILE",
        };
        // One --first takes several names, each quoted because they hold spaces: --first "a
        // purchase" "a move" queues two acts in that order. A name is checked only when its turn
        // comes, and an unknown one throws then.
        var first = new Option<string[]>("--first")
        {
            Description = "Acts to make before playing at random",
            AllowMultipleArgumentsPerToken = true,
        };
        // Without --first the queue starts empty, so the program quits at the player's first turn
        // in a prison.
        var only = new Option<bool>("--only") { Description = "Quits once the first acts are done" };
        var stopAt = new Option<int>("--stop-at")
        {
            Description = "Ends the program, as a power cut would, at this write or rename of the first act",
        };
        var faultAt = new Option<int>("--fault-at")
        {
            Description =
                "Fails the disk at this call of the first act (a write, a file's flush, a rename, a deletion, the "
                + "opening of a folder to flush it, or its flush), as a full disk, a file held by another program or "
                + "an error of the disk does, until the program ends",
        };
        var faultOnce = new Option<bool>("--fault-once")
        {
            Description = "The fault of --fault-at passes: the next call of its kind goes through",
        };
        var calls = new Option<bool>("--calls")
        {
            Description =
                "Counts the first act's calls as --fault-at does, every flush and opening of a folder to flush it "
                + "among them, and tells each",
        };
        var held = new Option<string?>("--held")
        {
            Description = "Where to write, as the program ends, what the player's model held at its last save",
            HelpName = "FILE",
        };
        var refuse = new Option<string?>("--refuse")
        {
            Description = "Refuses the start the listing of the data folder, or the reading of its journals",
            HelpName = "listing|reading",
        };
        refuse.AcceptOnlyFromAmong("listing", "reading");
        // Nullable, so that an absent option can be told from a given 0; absent becomes
        // int.MaxValue below.
        var refusals = new Option<int?>("--refusals")
        {
            Description = "How many tries --refuse lasts; every one if not given",
        };
        var keepJournals = new Option<bool>("--keep-journals") { Description = "Refuses every deletion of a journal" };
        var cutAfterJournal = new Option<bool>("--cut-after-journal")
        {
            Description = "Ends the program, as a power cut would, once the first act's journal is renamed in",
        };
        var diskLog = new Option<string?>("--disk-log")
        {
            Description =
                "Notes every change to the data folder here, so that a power cut at any of them can be worked out",
            HelpName = "FILE",
        };
        // An option must be listed here to be recognised on the command line.
        var command = new Command("self-play", "Runs the real program, playing by itself")
        {
            dataFolder,
            seed,
            ledger,
            first,
            only,
            stopAt,
            faultAt,
            faultOnce,
            calls,
            held,
            refuse,
            refusals,
            keepJournals,
            cutAfterJournal,
            diskLog,
        };
        command.Hidden = true;
        command.SetAction(given =>
        {
            // Built on every run, but used only if the choice below falls on it. With no
            // --fault-at its number is 0, which does not count as a fault asked for.
            var faulty = new StepFaultDisk(given.GetValue(faultAt))
            {
                Passes = given.GetValue(faultOnce),
                ListsCalls = given.GetValue(calls),
                RefusesListing = given.GetValue(refuse) == "listing",
                RefusesReading = given.GetValue(refuse) == "reading",
                Refusals = given.GetValue(refusals) ?? int.MaxValue,
                KeepsJournals = given.GetValue(keepJournals),
                CutsAfterJournal = given.GetValue(cutAfterJournal),
            };
            // The full-disk move is here because the player declines that act unless its disk is a
            // StepFaultDisk. --fault-once and --refusals only shape other faults, so neither
            // selects this disk by itself.
            var isFaulty =
                given.GetValue(faultAt) > 0
                || given.GetValue(calls)
                || given.GetValue(refuse) is not null
                || given.GetValue(keepJournals)
                || given.GetValue(cutAfterJournal)
                || given.GetValue(first)?.Contains(SelfPlayer.FullDiskMove) == true;
            // The order decides when options are mixed: --disk-log wins over every fault option,
            // and --stop-at is read only when neither applies. For example, --stop-at 3 with
            // --calls gives the faulty disk, and the 3 goes unused.
            CountingDisk disk =
                given.GetValue(diskLog) is { } log ? new DurableDisk(given.GetRequiredValue(dataFolder), log)
                : isFaulty ? faulty
                : new PowerCutDisk(given.GetValue(stopAt));
            // Set before the run, so that the start's own listing and reading already meet this
            // disk, as --refuse needs.
            Host.Files = disk;
            var player = new SelfPlayer(
                given.GetValue(seed),
                given.GetValue(ledger) is { } path ? new Ledger(path) : null,
                disk,
                given.GetValue(first) ?? [],
                given.GetValue(only)
            );
            // Returns once the program has ended; until then the host calls Step with the real
            // clock's time, and all play happens there.
            DesktopHost.Run(given.GetRequiredValue(dataFolder), player.Step);
            // The player keeps the last model it saw because the program's end releases it. If no
            // frame ever found one, no file is written.
            if (given.GetValue(held) is { } heldPath && player.LastUser is { } user)
                HeldRecords.Write(heldPath, HeldRecords.Of(user));
            (disk as IDisposable)?.Dispose();
            // An act that ran late or could not be made is told on the console, not by this exit
            // code.
            return 0;
        });
        return command;
    }
}
