/*
 * Mixes a tune, its chords and one-bar patterns into a finished stereo tape. Record has Accompany
 * lay down the pad, bass, backing and percussion bar by bar, then adds the melody of both passes.
 * Places are counted in steps from the start of the song, and TimeOf turns them into seconds, so
 * all the parts share one swing.
 */
namespace Yardbird.Tools;

/// <summary>
/// A tune over chords, in eighths. It is played twice: plainly, then with the second lead and the drums. The patterns
/// last a bar; their words are places in the chord (0 root, 1 third, 2 fifth, 3 the octave, "x" all at once).
/// </summary>
internal sealed record Song(string Name, double BeatsPerMinute, int StepsPerBar, string Chords, string Tune)
{
    public required Instrument Lead { get; init; }
    public required Instrument SecondLead { get; init; }
    public required Instrument Backing { get; init; }
    public required string BackingPattern { get; init; }
    public required string BassPattern { get; init; }

    /// <summary>"D" drum, "b" block, "s" shaker.</summary>
    public required string DrumPattern { get; init; }

    /// <summary>How late the off-beats come, as a share of a step.</summary>
    public double Swing { get; init; }

    public double PadVolume { get; init; } = 0.05;
    public float Room { get; init; } = 0.3f;

    private double StepLength => 30 / BeatsPerMinute;

    public Tape Record()
    {
        var chords = Chords.Split(' ').Select(Notation.Chord).ToArray();
        var verse = chords.Length * StepsPerBar;
        // The extra 1.5 seconds leave room for releases and echoes; Play cuts off whatever runs
        // past the end.
        var tape = new Tape(TimeOf(2 * verse) + 1.5);
        for (var bar = 0; bar < 2 * chords.Length; bar++)
            Accompany(tape, chords[bar % chords.Length], bar * StepsPerBar, isFull: bar >= chords.Length);

        foreach (var (note, step, steps) in Notation.Read(Tune))
        {
            var (pitch, length) = (Notation.Pitch(note), (steps - 0.15) * StepLength);
            tape.Play(Lead, pitch, TimeOf(step), length, 0.3 * Accent(step), 0.1f);
            tape.Play(SecondLead, pitch, TimeOf(verse + step), length, 0.2 * Accent(step), -0.15f);
            tape.Play(Lead, pitch - 12, TimeOf(verse + step), length, 0.11, 0.4f);
        }
        // Echoes add to the level, so Master comes after Reverb. The volumes given to Play
        // therefore count only relative to one another.
        return tape.Reverb(Room, feedback: 0.72f).Master(0.7f);
    }

    private static double Accent(int step) => step % 2 == 0 ? 1 : 0.8;

    /// <summary>
    /// With a Swing of 0.22, step 3 starts at 3.22 steps while step 4 stays at 4. An odd
    /// StepsPerBar would move the late steps to the other half of the beat in every second bar.
    /// </summary>
    private double TimeOf(int step) => (step + step % 2 * Swing) * StepLength;

    private void Accompany(Tape tape, int[] chord, int start, bool isFull)
    {
        // For C this is 60, 64, 67 and 72, so a pattern's digits must stay within 0 to 3.
        int[] places = [.. chord, chord[0] + 12];
        foreach (var pitch in chord)
            tape.Play(
                Instrument.Pad,
                pitch,
                TimeOf(start),
                (StepsPerBar - 1) * StepLength,
                PadVolume,
                (pitch % 3 - 1) * 0.5f
            );

        foreach (var (place, step, steps) in Notation.Read(BassPattern))
            tape.Play(
                Instrument.Bass,
                places[place[0] - '0'] - 24,
                TimeOf(start + step),
                (steps - 0.2) * StepLength,
                0.3
            );

        foreach (var (place, step, steps) in Notation.Read(BackingPattern))
        {
            int[] strummed = place == "x" ? chord : [places[place[0] - '0']];
            // Strummed notes start 12 ms apart. Dividing by the root of their number keeps three
            // notes at 0.069 each about as loud as one at 0.12.
            foreach (var (order, pitch) in strummed.Index())
                tape.Play(
                    Backing,
                    pitch,
                    TimeOf(start + step) + order * 0.012,
                    steps * StepLength,
                    0.12 / Math.Sqrt(strummed.Length),
                    -0.45f
                );
        }

        foreach (var (hit, step, _) in Notation.Read(DrumPattern))
        {
            var at = TimeOf(start + step);
            // The shaker sounds in both passes, the other hits only in the second. Any word but
            // "s" or "D" plays the block.
            if (hit == "s")
                tape.Play(Instrument.Shaker, 110, at, 0.06, 0.07 * Accent(step), 0.5f);
            else if (isFull)
                tape.Play(
                    hit == "D" ? Instrument.Drum : Instrument.Block,
                    hit == "D" ? 36 : 79,
                    at,
                    0.15,
                    hit == "D" ? 0.26 : 0.08
                );
        }
    }
}
