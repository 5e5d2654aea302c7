using System.Security.Cryptography;

namespace Yardbird.Framework;

/// <summary>
/// A save step's journal as it stands on the disk: its lines, its number and name, and where its files wait beside their
/// places. Two older formats are read as they were written (see <see cref="SaveSteps"/>).
/// </summary>
internal static class StepJournal
{
    /// <summary>The lines of a journal: a file brought in, a file deleted, and an older journal voided.</summary>
    private const string StepPut = "put ";

    private const string StepDelete = "del ";

    private const string StepVoids = "void ";

    /// <summary>The journal's text: each file brought in by a hash of its bytes, and each deleted by a hash of what it holds.</summary>
    public static string Text(
        string journal,
        IEnumerable<(string Path, byte[] Bytes)> puts,
        IEnumerable<(string Path, string Hash)> gone
    )
    {
        var folder = FileManager.FolderOf(journal);
        string Relative(string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');
        return string.Concat([
            .. puts.Select(file => $"{StepPut}{HashOf(file.Bytes)} {Relative(file.Path)}\n"),
            .. gone.Select(file => $"{StepDelete}{file.Hash} {Relative(file.Path)}\n"),
        ]);
    }

    /// <summary>The text of a journal that voids the one of step <paramref name="number"/>.</summary>
    public static string Voiding(int number) => $"{StepVoids}{number}\n";

    /// <summary>What a journal says, its paths in full and below its own folder.</summary>
    public static Steps Parse(string journal, string text)
    {
        var number = Number(journal);
        var folder = FileManager.FolderOf(journal) + Path.DirectorySeparatorChar;
        Steps steps = new();
        foreach (var line in text.Split('\n'))
        {
            if (line.StartsWith(StepVoids, StringComparison.Ordinal))
            {
                if (int.TryParse(line[StepVoids.Length..], out var voided) && voided >= 0)
                    steps.Voids.Add(voided);
                continue;
            }
            var isPut = line.StartsWith(StepPut, StringComparison.Ordinal);
            if (!isPut && !line.StartsWith(StepDelete, StringComparison.Ordinal))
                continue;
            var rest = line[StepPut.Length..];
            string? hash = null;
            // A numbered journal's deletions carry what the file held; its puts do too, but for the older numbered format.
            if (number > 0 && (!isPut || IsHashed(rest)))
            {
                var space = rest.IndexOf(' ');
                if (space < 0)
                    continue;
                (hash, rest) = (rest[..space], rest[(space + 1)..]);
            }
            var path = Path.GetFullPath(Path.Combine(folder, rest));
            // A journal names only files below its own folder, whatever it holds.
            if (!path.StartsWith(folder, StringComparison.Ordinal))
                continue;
            steps.Named.Add(path);
            if (isPut)
                steps.Puts.Add(new(path, hash));
            else
            {
                steps.Gone[path] = hash;
            }
        }
        return steps;
    }

    public static bool IsHashed(string rest) =>
        rest.Length > HashLength && rest[HashLength] == ' ' && rest[..HashLength].All(char.IsAsciiHexDigitLower);

    private const int HashLength = 64;

    /// <summary>
    /// The journals beside this one, the oldest first: the one without a number, of the older format, and then those
    /// numbered.
    /// </summary>
    public static IEnumerable<string> Journals(string journal)
    {
        var folder = FileManager.FolderOf(journal);
        if (!Host.Files.FolderExists(folder))
            return [];
        var name = Path.GetFileName(journal);
        return UnreadableFileException
            .Reading(folder, () => Host.Files.ListFiles(folder))
            .Where(path =>
                Path.GetFileName(path) == name
                || Number(path) > 0 && Path.GetFileName(Numbered(journal, Number(path))) == Path.GetFileName(path)
            )
            .OrderBy(Number);
    }

    /// <summary>The journal of step <paramref name="number"/>: "SaveStep.3.txt" beside "SaveStep.txt".</summary>
    public static string Numbered(string journal, int number) =>
        Path.Combine(
            Path.GetDirectoryName(journal)!,
            $"{Path.GetFileNameWithoutExtension(journal)}.{number}{Path.GetExtension(journal)}"
        );

    /// <summary>The journal of step <paramref name="number"/>, or the one without a number for 0.</summary>
    public static string JournalOf(string journal, int number) => number > 0 ? Numbered(journal, number) : journal;

    /// <summary>A journal's number; 0 for one without.</summary>
    public static int Number(string journal) =>
        int.TryParse(Path.GetExtension(Path.GetFileNameWithoutExtension(journal)).TrimStart('.'), out var number)
        && number > 0
            ? number
            : 0;

    /// <summary>Where a step's file waits beside its place: "BaseInfo.3.tmp" for step 3, "BaseInfo.tmp" for one without.</summary>
    public static Func<string, string> StepFile(int number) =>
        number > 0 ? path => $"{path}.{number}{FileManager.Unfinished}" : path => path + FileManager.Unfinished;

    /// <summary>What a file holds, as a journal names it.</summary>
    public static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>What a journal brings in, deletes and voids.</summary>
    public sealed class Steps
    {
        public readonly List<Put> Puts = [];
        public readonly HashSet<string> Named = [];

        /// <summary>Each file that goes, by a hash of what it held; null in the oldest format.</summary>
        public readonly Dictionary<string, string?> Gone = [];
        public readonly List<int> Voids = [];
    }

    public sealed class Put(string path, string? hash)
    {
        public string Path => path;

        /// <summary>Null in the older formats, whose files are not checked.</summary>
        public string? Hash => hash;

        public bool IsInPlace;
    }
}
