using System.Security.Cryptography;
using System.Text;

namespace Yardbird.Framework;

/// <summary>
/// Saves of several files as one step, which a failure or a kill leaves wholly undone or wholly done, and the
/// finishing of a step at the next save or start.
/// <para>
/// A step is numbered above every journal beside it, and its files wait under its number: "UserInfo/x.3.tmp" for the
/// journal "SaveStep.3.txt". A later save never writes under a number whose journal is still there, so finishing a
/// journal again, as after its own deletion failed, brings nothing in; and it deletes a file only while that holds
/// what the journal saw there. A journal without a number, as the game wrote before, names files at "x.tmp" and is
/// finished as it always was.
/// </para>
/// </summary>
public sealed partial class FileManager
{
    /// <summary>
    /// How a step's journal marks a file renamed into place, and one deleted; both are as long. A numbered journal gives
    /// a deleted file what it held, before its path.
    /// </summary>
    private const string StepPut = "put ";

    private const string StepDelete = "del ";

    /// <summary>
    /// Journals whose steps could not be finished, with the full paths that each names and those of them that it
    /// deletes (null when it could not be read), and its number: they wait for the next save or start.
    /// </summary>
    private readonly List<(string Journal, HashSet<string>? Named, HashSet<string>? Gone, int Number)> m_Waiting = [];

    /// <summary>
    /// Saves several files as one step, as <see cref="SaveStep"/> does, without deletions: all of them, or none when one
    /// cannot be written. Gives, at each file's index, what kept it from being saved, or null; when any is given, no
    /// file was renamed in, and each keeps what it held.
    /// </summary>
    public Exception?[] SaveAll(IReadOnlyList<(string Path, byte[] Bytes)> files, string journal)
    {
        var errors = new Exception?[files.Count];
        List<int> changed =
        [
            .. Enumerable.Range(0, files.Count).Where(at => !IsInPlace(files[at].Path, files[at].Bytes)),
        ];
        try
        {
            var failures = Step(journal, [.. changed.Select(at => files[at])], []);
            for (var at = 0; at < changed.Count; at++)
                errors[changed[at]] = failures[at];
        }
        catch (Exception error)
        {
            foreach (var at in changed)
                errors[at] = error;
        }
        return errors;
    }

    /// <summary>
    /// Saves and deletes files as one step, which a failure or a kill leaves wholly undone or, once
    /// <see cref="FinishStep"/> has run at the next save or start, wholly done. Files that hold their bytes already are
    /// left out. Throws what kept the step from being taken, or from being finished.
    /// </summary>
    /// <param name="journal">A path beside or above every file of the step, which names its journals.</param>
    public void SaveStep(
        string journal,
        IReadOnlyList<(string Path, byte[] Bytes)> files,
        IReadOnlyCollection<string> deletions
    )
    {
        List<(string Path, byte[] Bytes)> puts = [.. files.Where(file => !IsInPlace(file.Path, file.Bytes))];
        if (
            Step(journal, puts, [.. deletions.Where(Files.FileExists)])
                .FirstOrDefault(failure => failure is not null) is
            { } failure
        )
            throw failure;
    }

    /// <summary>
    /// The files are written beside their places, side by side, under names of the step's own; then the journal names
    /// them and what goes, and its rename into place takes the step; then each is renamed into place, the others
    /// deleted, and the journal deleted. Gives what kept each file from being written, when one was not, and then
    /// nothing is renamed in; throws what kept the step from being taken or finished.
    /// </summary>
    private Exception?[] Step(
        string journal,
        IReadOnlyList<(string Path, byte[] Bytes)> puts,
        IReadOnlyList<string> goes
    )
    {
        if (puts.Count + goes.Count <= 1)
        {
            WaitFor(goes);
            // A step of one file is a save, or a deletion, of its own.
            var failures = new Exception?[puts.Count];
            for (var at = 0; at < puts.Count; at++)
                try
                {
                    SaveBytes(puts[at].Path, puts[at].Bytes);
                }
                catch (Exception error)
                {
                    failures[at] = error;
                }
            foreach (var path in goes)
                DelFile(path);
            return failures;
        }

        WaitFor([.. puts.Select(file => file.Path), .. goes]);
        var number = Journals(journal).Select(Number).Append(0).Max() + 1;
        var numbered = Numbered(journal, number);
        var beside = StepFile(number);
        try
        {
            // What goes is named by what it holds now, so that finishing the journal again spares a file saved since.
            List<(string Path, string Held)> gone = [.. goes.Select(path => (path, Held(Files.Read(path))))];
            foreach (var (path, _) in puts)
            {
                m_Landed.Remove(path);
                CheckFileSavePath(path);
            }
            var failures = Files.WriteAll([.. puts.Select(file => (beside(file.Path), file.Bytes))]);
            if (failures.Any(failure => failure is not null))
            {
                foreach (var (path, _) in puts)
                    Log.Guard(() => DelFile(beside(path)));
                return failures;
            }
            TakeStep(numbered, [.. puts.Select(file => file.Path)], gone);
        }
        catch
        {
            // Not taken: every file keeps what it held.
            foreach (var (path, _) in puts)
                Log.Guard(() => DelFile(beside(path)));
            throw;
        }
        Finish(numbered);
        foreach (var (path, bytes) in puts)
            if (Files.FileExists(path))
                m_Landed[path] = bytes;
        return new Exception?[puts.Count];
    }

    /// <summary>Writes the journal of a step whose files wait beside their places, and so takes it.</summary>
    private void TakeStep(string journal, IEnumerable<string> puts, IEnumerable<(string Path, string Held)> gone)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(journal))!;
        string Relative(string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');
        var text = string.Concat([
            .. puts.Select(path => $"{StepPut}{Relative(path)}\n"),
            .. gone.Select(file => $"{StepDelete}{file.Held} {Relative(file.Path)}\n"),
        ]);
        m_Landed.Remove(journal);
        try
        {
            Files.Write(journal + Unfinished, Encoding.UTF8.GetBytes(text));
            Files.Move(journal + Unfinished, journal);
        }
        finally
        {
            Log.Guard(() => DelFile(journal + Unfinished));
        }
        // Taken once the journal's rename is on the disk, and only then may any of the files be renamed in.
        Log.Guard(() => Files.FlushFolder(folder));
    }

    /// <summary>
    /// Finishes every step that a journal beside <paramref name="journal"/> says was taken, as far as it had not come,
    /// the oldest first, and deletes the journals. A journal that cannot be finished stays, with its files, and no save
    /// writes what it names until the next save or start has finished it; the first failure is thrown.
    /// </summary>
    public void FinishStep(string journal)
    {
        Exception? first = null;
        foreach (var each in Journals(journal))
            try
            {
                Finish(each);
            }
            catch (Exception error)
            {
                // One that could not be read is told before any other: a start must not go on over it.
                if (first is null || error is UnreadableFileException && first is not UnreadableFileException)
                    first = error;
            }
        if (first is not null)
            throw first;
    }

    /// <summary>
    /// Finishes one journal's step. Finishing it again does nothing more: a file renamed in is gone from beside its
    /// place, and no later save writes one under that name; a file deleted is deleted only while it holds what the
    /// journal saw there.
    /// </summary>
    private void Finish(string journal)
    {
        var number = Number(journal);
        var beside = StepFile(number);
        var folder = Path.GetDirectoryName(Path.GetFullPath(journal))! + Path.DirectorySeparatorChar;
        HashSet<string> named = [];
        HashSet<string> gone = [];
        Exception? first = null;
        string text;
        try
        {
            text = Encoding.UTF8.GetString(Files.Read(journal));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What it names is not known, so it holds back every save until it can be read.
            m_Waiting.RemoveAll(waiting => waiting.Journal == Path.GetFullPath(journal));
            m_Waiting.Add((Path.GetFullPath(journal), null, null, number));
            throw UnreadableFileException.Of(journal, error);
        }
        foreach (var line in text.Split('\n'))
            try
            {
                var isPut = line.StartsWith(StepPut, StringComparison.Ordinal);
                if (!isPut && !line.StartsWith(StepDelete, StringComparison.Ordinal))
                    continue;
                var rest = line[StepPut.Length..];
                string? held = null;
                if (!isPut && number > 0)
                {
                    var space = rest.IndexOf(' ');
                    if (space < 0)
                        continue;
                    (held, rest) = (rest[..space], rest[(space + 1)..]);
                }
                var path = Path.GetFullPath(Path.Combine(folder, rest));
                // A journal names only files below its own folder, whatever it holds.
                if (!path.StartsWith(folder, StringComparison.Ordinal))
                    continue;
                named.Add(path);
                if (!isPut)
                {
                    gone.Add(path);
                    if (Files.FileExists(path) && (held is null || held == Held(Files.Read(path))))
                        DelFile(path);
                }
                else if (Files.FileExists(beside(path)))
                {
                    m_Landed.Remove(path);
                    Files.Move(beside(path), path);
                }
            }
            catch (Exception error)
            {
                first ??= error;
            }
        m_Waiting.RemoveAll(waiting => waiting.Journal == Path.GetFullPath(journal));
        if (first is not null)
        {
            m_Waiting.Add((Path.GetFullPath(journal), named, gone, number));
            throw first;
        }
        // Every change is on the disk before the journal that would make it again goes.
        foreach (var inside in named.Select(Path.GetDirectoryName).Distinct())
            Log.Guard(() => Files.FlushFolder(inside!));
        // Left behind, it does nothing when it is finished again.
        Log.Guard(() => DelFile(journal));
    }

    /// <summary>
    /// Finishes the steps that are still waiting, as far as they now can be. Throws when one still waits to bring in, or
    /// delete, any of these files: a save of one now would be undone by its finishing.
    /// </summary>
    private void WaitFor(IReadOnlyCollection<string> paths)
    {
        if (m_Waiting.Count == 0)
            return;
        foreach (var (journal, _, _, _) in m_Waiting.ToList())
            try
            {
                if (Files.FileExists(journal))
                    Finish(journal);
                else
                    m_Waiting.RemoveAll(waiting => waiting.Journal == journal);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        foreach (var path in paths)
            if (
                m_Waiting.FirstOrDefault(step => step.Named?.Contains(Path.GetFullPath(path)) ?? true) is
                { Journal: { } waits }
            )
                throw new IOException(
                    $"An earlier save of {Path.GetFileName(path)} is still to be finished: {Path.GetFileName(waits)} waits."
                );
    }

    /// <summary>
    /// Whether a step that waits to be finished decides what a read of the path finds: it has been taken, so the file
    /// reads as it will once the step is finished, from beside its place, or as gone. <paramref name="from"/> is where
    /// to read it then, or null when it is gone.
    /// </summary>
    private bool IsReadFromStep(string path, out string? from)
    {
        from = null;
        if (m_Waiting.Count == 0)
            return false;
        var full = Path.GetFullPath(path);
        foreach (var (_, named, gone, number) in m_Waiting)
        {
            if (gone?.Contains(full) == true)
                return true;
            if (named?.Contains(full) == true && Files.FileExists(StepFile(number)(full)))
            {
                from = StepFile(number)(full);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The journals beside this one, the oldest first: the one without a number, as the game wrote it before, and then
    /// those numbered.
    /// </summary>
    private IEnumerable<string> Journals(string journal)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(journal))!;
        if (!Files.FolderExists(folder))
            return [];
        var name = Path.GetFileName(journal);
        return UnreadableFileException
            .Reading(folder, () => Files.ListFiles(folder))
            .Where(path =>
                Path.GetFileName(path) == name
                || Number(path) > 0 && Path.GetFileName(Numbered(journal, Number(path))) == Path.GetFileName(path)
            )
            .OrderBy(Number);
    }

    /// <summary>The journal of step <paramref name="number"/>: "SaveStep.3.txt" beside "SaveStep.txt".</summary>
    private static string Numbered(string journal, int number) =>
        Path.Combine(
            Path.GetDirectoryName(journal)!,
            $"{Path.GetFileNameWithoutExtension(journal)}.{number}{Path.GetExtension(journal)}"
        );

    /// <summary>A journal's number; 0 for one without.</summary>
    private static int Number(string journal) =>
        int.TryParse(Path.GetExtension(Path.GetFileNameWithoutExtension(journal)).TrimStart('.'), out var number)
        && number > 0
            ? number
            : 0;

    /// <summary>Where a step's file waits beside its place: "BaseInfo.3.tmp" for step 3, "BaseInfo.tmp" for one without.</summary>
    private static Func<string, string> StepFile(int number) =>
        number > 0 ? path => $"{path}.{number}{Unfinished}" : path => path + Unfinished;

    /// <summary>What a file holds, as a journal names it.</summary>
    private static string Held(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Removes what saves that were cut short left behind, and keeps what the steps still waiting need.</summary>
    internal void DelUnfinishedFiles(string folder)
    {
        HashSet<string> named = [.. m_Waiting.SelectMany(step => (step.Named ?? []).Select(StepFile(step.Number)))];
        List<string> numbered = [.. m_Waiting.Where(step => step.Number > 0).Select(step => StepFile(step.Number)(""))];
        bool IsWaited(string file) =>
            named.Contains(Path.GetFullPath(file))
            || numbered.Any(ending => file.EndsWith(ending, StringComparison.Ordinal));
        foreach (var file in Files.ListFiles(folder, recursive: true))
            if (file.EndsWith(Unfinished, StringComparison.Ordinal) && !IsWaited(file))
                DelFile(file);
    }
}
