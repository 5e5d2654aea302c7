/*
 * Maps the name of each effect to a function that synthesises it. Most entries lay out a line of
 * notes through Run, and some add single notes or reverb before Master finishes the tape. Nothing
 * is rendered until an entry is called, and each call makes a new tape.
 */
using static Yardbird.Tools.Instrument;

namespace Yardbird.Tools;

/// <summary>The sound effects: short, soft, and all on the pentatonic scale of C, so that any pile of them is a chord.</summary>
internal static class Effects
{
    public static readonly Dictionary<string, Func<Tape>> All = new()
    {
        ["addMoney"] = () => Run(Coin, "E5 A5", 0.045, 0.25).Master(0.1f),
        ["click"] = () => new Tape(0.18).Play(Block, 79, 0, 0.05).Play(Marimba, 67, 0, 0.02, 0.35).Master(0.35f),
        ["diamonds"] = () => Run(Bell, "G5 C6 E6 G6 A6 C7", 0.055, 1.2).Reverb(0.4f).Master(0.4f),
        ["get"] = () =>
            Run(Coin, "C5 E5 G5 A5 G5 C6 E6", 0.05, 0.8).Play(Marimba, 60, 0, 0.3, 0.6).Reverb(0.25f).Master(0.45f),
        ["on"] = () => Run(Marimba, "C5 G5", 0.07, 0.4).Master(0.35f),
        ["off"] = () => Run(Marimba, "G5 C5", 0.07, 0.4).Master(0.35f),
        ["page"] = () => new Tape(0.3).Play(Paper, 91, 0, 0.14).Play(Block, 72, 0.13, 0.04, 0.12).Master(0.25f),
        ["safeAlarm"] = () => Run(Reed, "A5 - E5 - A5 - E5 - A5 - E5 - -", 0.12, 2).Reverb(0.3f).Master(0.3f),
    };

    /// <summary>
    /// The tape's length is not worked out from the notes, so seconds must leave room for them to
    /// ring: "E5 A5" at 0.045 takes 0.09 of its 0.25 seconds.
    /// </summary>
    private static Tape Run(Instrument instrument, string notes, double stepLength, double seconds)
    {
        var tape = new Tape(seconds);
        foreach (var (note, step, steps) in Notation.Read(notes))
            tape.Play(instrument, Notation.Pitch(note), step * stepLength, steps * stepLength);
        return tape;
    }
}
