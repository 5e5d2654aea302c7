/*
 * Holds the songs as plain data: each entry gives the tempo, chords and tune, then the instruments
 * and bar patterns that Song needs to record itself. Nothing is rendered here; SoundsCommand calls
 * Record on each entry and names the MP3 after it. The static using lets the entries name their
 * instruments without a prefix.
 */
using static Yardbird.Tools.Instrument;

namespace Yardbird.Tools;

/// <summary>The music. All of it keeps to the white keys or next door, so that the effects, in C, fit over it.</summary>
internal static class Songbook
{
    /// <summary>
    /// Names must be unique, since they become dictionary keys and file names. Chords holds one
    /// name a bar, parted by single spaces, and the tune needs StepsPerBar words for each of them:
    /// 16 chords of 8 steps make 128 words in "harbour". Bar lines are dropped on reading, so a
    /// miscounted bar raises no error but shifts all that follows against the chords.
    /// </summary>
    public static readonly Song[] All =
    [
        new(
            "harbour",
            BeatsPerMinute: 104,
            StepsPerBar: 8,
            "C Am F G C Am Dm G F G Em Am F G C C",
            """
            E5 - G5 E5 . C5 D5 E5 | C5 - A4 - . . A4 C5 | F5 - A5 F5 . C5 D5 F5 | D5 - - - . . G4 D5
            E5 - G5 E5 . C5 E5 G5 | A5 - E5 - . C5 D5 E5 | F5 - E5 D5 . A4 C5 D5 | B4 - G4 - . . . .
            A5 - - G5 F5 - C5 F5 | G5 - - F5 D5 - B4 D5 | E5 - G5 B5 . G5 E5 G5 | A5 - - - . E5 D5 C5
            A4 - C5 F5 . A5 G5 F5 | D5 - G5 - B4 - D5 - | C5 - - - . G4 A4 C5 | C5 - - - . . . .
            """
        )
        {
            // Patterns are read afresh for each bar, so they should have StepsPerBar words, and a
            // "-" cannot hold a note over from the bar before. Over a C chord this bass plays 36
            // for two steps, 43 on step 3, 48 for two steps from step 4, and 43 again on step 6.
            // Swing, PadVolume and Room may be left out, giving 0, 0.05 and 0.3.
            Lead = Marimba,
            SecondLead = Flute,
            Backing = Pluck,
            BackingPattern = ". . x . . x x .",
            BassPattern = "0 - . 2 3 - 2 .",
            DrumPattern = "D s b s D s b s",
            Swing = 0.22,
        },
        new(
            "lanterns",
            BeatsPerMinute: 96,
            StepsPerBar: 8,
            "Am Am Dm Am F C E E Am G F C Dm Am E Am",
            """
            A4 . C5 . E5 . D5 C5 | B4 C5 A4 . . . E4 . | F4 . A4 . D5 . F5 D5 | E5 - C5 . . . . .
            A4 . C5 . F5 . E5 F5 | G5 - E5 . C5 . E5 . | B4 . G#4 . B4 . D5 . | E5 - - - . . . .
            A5 - E5 . C5 . E5 A5 | G5 - D5 . B4 . D5 G5 | F5 . E5 . C5 . A4 C5 | E5 - - . G4 . C5 E5
            F5 . D5 . A4 . D5 F5 | E5 . C5 . A4 . C5 E5 | D5 . B4 . G#4 . B4 . | A4 - - - . . . .
            """
        )
        {
            Lead = Keys,
            SecondLead = Reed,
            Backing = Pluck,
            BackingPattern = ". . x . . . x .",
            BassPattern = "0 . . . 2 . . 1",
            DrumPattern = "D . s b . . s .",
            Swing = 0.3,
            Room = 0.42f,
        },
        new(
            "trail",
            BeatsPerMinute: 108,
            StepsPerBar: 6,
            "G G C G Em C D D G Em C G Am D G G",
            """
            B4 - - D5 G5 - | G5 - D5 - B4 - | C5 - - E5 G5 - | D5 - - - . . | E5 - - G5 B5 - | A5 - G5 - E5 -
            D5 - - E5 D5 B4 | A4 - - - . D5 | G5 - - A5 B5 - | B5 - G5 - E5 - | E5 - - G5 A5 G5 | D5 - - - B4 -
            C5 - E5 - A5 - | A5 - - G5 E5 D5 | G5 - - - - - | . . . . D5 C5
            """
        )
        {
            Lead = Flute,
            SecondLead = Reed,
            Backing = Pluck,
            BackingPattern = "0 2 3 1 2 1",
            BassPattern = "0 - - - 2 .",
            DrumPattern = "D . s . s b",
        },
        new(
            "starlight",
            BeatsPerMinute: 76,
            StepsPerBar: 8,
            "F G Em Am F C Dm G Am F G C",
            """
            A5 - - - E5 - C5 - | B4 - D5 - A5 - G5 - | G5 - - - B4 - D5 - | E5 - - - . . C5 E5
            A5 - - - C6 - A5 - | G5 - E5 - D5 - E5 - | F5 - - - E5 - A4 - | D5 - - - . . . .
            C5 - E5 - B5 - A5 - | G5 - - - A5 - C5 - | D5 - G5 - E5 - D5 - | C5 - - - - - . .
            """
        )
        {
            Lead = Bell,
            SecondLead = Flute,
            Backing = Keys,
            BackingPattern = "0 2 3 2 1 2 3 2",
            BassPattern = "0 - - - - - 2 -",
            DrumPattern = "D . . . s . . s",
            PadVolume = 0.09,
            Room = 0.6f,
        },
    ];
}
