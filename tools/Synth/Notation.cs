namespace Yardbird.Tools;

/// <summary>
/// Music as text, one word a step: "E5" or "Bb4" starts a note, "-" holds it and "." rests. Bar lines, "|", are for
/// the eye.
/// </summary>
internal static class Notation
{
    public static IEnumerable<(string Word, int Step, int Steps)> Read(string line)
    {
        var words = line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("-" or "."))
                yield return (words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
        }
    }

    public static int Pitch(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>The root, third and fifth of "F" or "Am", around middle C.</summary>
    public static int[] Chord(string name)
    {
        var root = 55 + (Semitone(name) + 5) % 12;
        return [root, root + (name.EndsWith('m') ? 3 : 4), root + 7];
    }

    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);
}
