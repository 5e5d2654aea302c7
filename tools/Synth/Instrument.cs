/*
 * Synthesises notes by adding sine waves. An Instrument holds an attack, a release and its
 * partials, and Sample gives the value of one note at one instant, from its arguments and those
 * numbers alone, so instants may be asked for in any order. The noisy instruments take their
 * partials from Hiss.
 */
namespace Yardbird.Tools;

/// <summary>One overtone: its multiple of the pitch, its loudness, and how fast it dies away (per second).</summary>
internal readonly record struct Partial(double Ratio, double Level, double Decay);

/// <summary>A sum of dying sine waves. Having no sharp edges, it cannot alias or click.</summary>
internal sealed record Instrument(double Attack, double Release, params Partial[] Partials)
{
    public static readonly Instrument Marimba = new(0.003, 0.35, new(1, 1, 5), new(4, 0.3, 18), new(9.8, 0.05, 45));
    public static readonly Instrument Bell = new(
        0.003,
        0.9,
        new(1, 1, 2.4),
        new(2, 0.3, 4),
        new(3.01, 0.12, 7),
        new(5.4, 0.05, 12)
    );
    public static readonly Instrument Coin = new(0.002, 0.12, new(1, 1, 16), new(2, 0.25, 28), new(3, 0.08, 40));
    public static readonly Instrument Pluck = new(
        0.004,
        0.18,
        new(1, 1, 3.5),
        new(2, 0.55, 5),
        new(3, 0.3, 8),
        new(4, 0.18, 12),
        new(5, 0.1, 18)
    );
    public static readonly Instrument Keys = new(
        0.008,
        0.3,
        new(1, 1, 1.3),
        new(2, 0.35, 2.2),
        new(3, 0.08, 4),
        new(7, 0.03, 14)
    );
    public static readonly Instrument Bass = new(
        0.01,
        0.09,
        new(1, 1, 1.4),
        new(2, 0.5, 3),
        new(3, 0.2, 5),
        new(4, 0.07, 9)
    );
    public static readonly Instrument Flute = new(0.05, 0.14, new(1, 1, 0.4), new(2, 0.22, 0.6), new(3, 0.07, 1))
    {
        Vibrato = 0.004,
    };
    public static readonly Instrument Reed = new(
        0.035,
        0.1,
        new(1, 1, 0.7),
        new(3, 0.38, 1),
        new(5, 0.12, 1.6),
        new(7, 0.03, 3)
    )
    {
        Vibrato = 0.002,
    };
    /// <summary>
    /// The first two partials lie just off the pitch on either side and beat slowly against each
    /// other: at 440 Hz they are 2.64 Hz apart.
    /// </summary>
    public static readonly Instrument Pad = new(
        0.7,
        1.1,
        new(0.997, 0.5, 0.1),
        new(1.003, 0.5, 0.1),
        new(2.002, 0.18, 0.2),
        new(2.996, 0.06, 0.3)
    );
    public static readonly Instrument Drum = new(0.003, 0.05, new Partial(1, 1, 20)) { Bend = 1.2 };
    public static readonly Instrument Block = new(0.001, 0.03, new(1, 1, 60), new(2.4, 0.3, 95)) { Bend = 0.25 };
    public static readonly Instrument Shaker = new(0.012, 0.04, Hiss(lowest: 1, highest: 2.3, decay: 38));
    /// <summary>
    /// A negative Bend slides upwards: this one starts at half its pitch.
    /// </summary>
    public static readonly Instrument Paper = new(0.05, 0.08, Hiss(lowest: 0.5, highest: 3, decay: 15)) { Bend = -0.5 };

    /// <summary>How far the pitch wavers, as a share of itself.</summary>
    public double Vibrato { get; init; }

    /// <summary>The note starts this share above its pitch and slides down to it, as a struck skin does.</summary>
    public double Bend { get; init; }

    /// <summary>
    /// Takes seconds from the start of the note, from 0 on. The note is held for length and is
    /// silent once Release has passed after that.
    /// </summary>
    public double Sample(double frequency, double t, double length)
    {
        const double slide = 35;
        const double waver = Math.Tau * 5;
        // This is time stretched by the changing pitch, its integral, so the phase never jumps.
        // Its slope at 0 is 1 + Bend: the drum starts at 2.2 times its pitch and is within 4% of
        // it after 0.1 s. The vibrato swells over the first third of a second.
        var swept =
            t + Bend * (1 - Math.Exp(-slide * t)) / slide + Vibrato * Math.Min(1, 3 * t) * Math.Sin(waver * t) / waver;
        // The fall is squared, so halfway through the release a quarter of the loudness is left.
        var envelope = Math.Min(1, t / Attack) * Math.Pow(Math.Clamp(1 - (t - length) / Release, 0, 1), 2);
        var sum = 0.0;
        foreach (var (ratio, level, decay) in Partials)
        {
            // Partials too near half the sample rate, where tones fold back as false ones, are
            // left out.
            if (frequency * ratio < Tape.Rate / 2.5)
                sum += level * Math.Exp(-decay * t) * Math.Sin(Math.Tau * frequency * ratio * swept);
        }
        return sum * envelope;
    }

    private static Partial[] Hiss(double lowest, double highest, double decay)
    {
        // The fixed seed gives the same hiss on every run.
        var chance = new Random(1);
        return
        [
            .. Enumerable
                .Range(0, 60)
                .Select(_ => new Partial(double.Lerp(lowest, highest, chance.NextDouble()), 0.06, decay)),
        ];
    }
}
