using System.Security.Cryptography;
using System.Text;

namespace Yardbird.Framework;

/// <summary>All reading, writing and deleting of files. Texts are UTF-8; errors reach the caller.</summary>
public sealed class FileManager : Singleton<FileManager>
{
    private const string Unfinished = ".tmp";

    /// <summary>
    /// How a step's journal marks a file renamed into place, and one deleted; both are as long. A numbered journal gives
    /// a deleted file what it held, before its path.
    /// </summary>
    private const string StepPut = "put ";

    private const string StepDelete = "del ";

    private static IFileSystem Files => Host.Files;

    /// <summary>
    /// What this run last read at each path, or saved there and saw reach the disk. Saving the same bytes there again is
    /// left out when the file still holds them: it is read back first, so that one changed, damaged or deleted meanwhile
    /// is written. So the first save of a run, too, writes only the records that play has changed.
    /// </summary>
    private readonly Dictionary<string, byte[]> m_Landed = [];

    /// <summary>
    /// Journals whose steps could not be finished, with the full paths that each names (null when it could not be read)
    /// and its number: they wait for the next save or start.
    /// </summary>
    private readonly List<(string Journal, HashSet<string>? Named, int Number)> m_Waiting = [];

    public bool IsFileExists(string? path) => !string.IsNullOrWhiteSpace(path) && Files.FileExists(path);

    /// <summary>Null when there is no such file.</summary>
    public byte[]? ReadFileBytes(string path)
    {
        if (!IsFileExists(path))
            return null;
        var bytes = Files.Read(path);
        m_Landed[path] = bytes;
        return bytes;
    }

    /// <summary>Empty when there is no such file.</summary>
    public string ReadFileText(string path) => Encoding.UTF8.GetString(ReadFileBytes(path) ?? []).TrimStart('\uFEFF');

    /// <summary>Null when there is no such file.</summary>
    public List<string>? ReadAllLines(string path)
    {
        if (!IsFileExists(path))
            return null;
        List<string> lines = [];
        using var reader = new StringReader(ReadFileText(path));
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    /// <summary>Writes beside the file and then renames, so a failure or a kill leaves the old file whole.</summary>
    public void SaveBytes(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsInPlace(path, bytes))
            return;
        WaitFor([path]);
        m_Landed.Remove(path);
        CheckFileSavePath(path);
        try
        {
            Files.Write(path + Unfinished, bytes);
            Files.Move(path + Unfinished, path);
            m_Landed[path] = bytes.ToArray();
        }
        finally
        {
            DelFile(path + Unfinished);
        }
    }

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
                first ??= error;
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
            m_Waiting.Add((Path.GetFullPath(journal), null, number));
            throw;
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
            m_Waiting.Add((Path.GetFullPath(journal), named, number));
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
        foreach (var (journal, _, _) in m_Waiting.ToList())
            try
            {
                if (Files.FileExists(journal))
                    Finish(journal);
                else
                    m_Waiting.RemoveAll(waiting => waiting.Journal == journal);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        foreach (var path in paths)
            if (m_Waiting.Any(waiting => waiting.Named?.Contains(Path.GetFullPath(path)) ?? true))
                throw new IOException(
                    $"An earlier save of {Path.GetFileName(path)} is still to be finished: {Path.GetFileName(m_Waiting[0].Journal)} waits."
                );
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
        return Files
            .ListFiles(folder)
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

    public void SaveFile(string path, string content) => SaveBytes(path, Encoding.UTF8.GetBytes(content));

    /// <summary>As <see cref="SaveFile"/>, in another encoding; no byte-order mark is written.</summary>
    public void SaveFileByCode(string path, string content, Encoding encoding) =>
        SaveBytes(path, encoding.GetBytes(content));

    public void SaveAllLines(string path, IEnumerable<string> lines) =>
        SaveFile(path, string.Concat(lines.Select(line => line + "\n")));

    /// <summary>Appends one line.</summary>
    public void SaveLine(string path, string content)
    {
        CheckFileSavePath(path);
        m_Landed.Remove(path);
        Files.Append(path, Encoding.UTF8.GetBytes(content + "\n"));
    }

    public void DelFile(string path)
    {
        m_Landed.Remove(path);
        Files.Delete(path);
    }

    /// <summary>Deletes a folder with everything in it.</summary>
    public void DelDir(string path)
    {
        Forget(path);
        try
        {
            if (Files.FolderExists(path))
                Files.DeleteFolder(path);
        }
        catch (Exception error)
        {
            throw new GameFrameException(error.Message, error);
        }
    }

    /// <summary>Makes the folder, and its parents, when missing.</summary>
    public void CheckDirection(string path) => Files.CreateFolder(path);

    /// <summary>In bytes; 0 when there is no such file.</summary>
    public long GetFileSize(string path) => IsFileExists(path) ? Files.FileSize(path) : 0;

    public bool IsDirectoryExists(string? path) => !string.IsNullOrWhiteSpace(path) && Files.FolderExists(path);

    /// <summary>Deletes a folder with everything in it, when there is one.</summary>
    public void DelFolder(string path)
    {
        if (!IsDirectoryExists(path))
            return;
        Forget(path);
        Files.DeleteFolder(path);
    }

    /// <summary>
    /// Removes the empty folders inside, deepest first, and then the folder itself when nothing is left in it. True when
    /// the folder went; false when something stays, it was not there or the disk refused.
    /// </summary>
    public bool RemoveEmptyDirectory(string path)
    {
        if (string.IsNullOrEmpty(path))
            throw new GameFrameException("Directory name is invalid.");
        try
        {
            if (!Files.FolderExists(path))
                return false;
            foreach (var folder in Files.ListFolders(path))
                RemoveEmptyDirectory(folder);
            if (Files.ListFolders(path).Length > 0 || Files.ListFiles(path).Length > 0)
                return false;
            Files.DeleteFolder(path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Every file below the folder, its own before those of each folder inside, with "/" between the names. Only those
    /// of the extension, in any case, unless it is empty. Null when there is no such folder.
    /// </summary>
    public List<string>? GetAllFiles(string path, string? exName) =>
        FindFiles(path, true, extension => string.IsNullOrEmpty(exName) || SameLowered(extension, exName));

    /// <summary>As <see cref="GetAllFiles"/>, without those of the extension, in exactly that case.</summary>
    public List<string>? GetAllFilesExcept(string path, string? exName) =>
        FindFiles(path, true, extension => extension != exName);

    public List<string>? GetAllFilesIncludeList(string path, IEnumerable<string>? exNames) =>
        FindFiles(path, true, extension => exNames?.Any(exName => SameLowered(extension, exName)) is true);

    public List<string>? GetAllFilesExceptList(string path, IEnumerable<string>? exNames) =>
        FindFiles(path, true, extension => exNames?.Any(exName => SameLowered(extension, exName)) is not true);

    /// <summary>The folders directly inside, with "/" between the names; null when there is no such folder.</summary>
    public List<string>? GetSubFolders(string path) =>
        IsDirectoryExists(path) ? [.. Files.ListFolders(path).Select(StringTools.Instance.ChangePathFormat)] : null;

    /// <summary>The folder's own files of the extension, in exactly that case; all of them when it is empty.</summary>
    public List<string>? GetSubFiles(string path, string? exName) =>
        FindFiles(path, false, extension => string.IsNullOrEmpty(exName) || extension == exName);

    public List<string>? GetSubFilesExcept(string path, string? exName) =>
        FindFiles(path, false, extension => extension != exName);

    /// <summary>
    /// Replaces the target, making its folder when missing; nothing when there is no source or the target is the
    /// source itself.
    /// </summary>
    public void CopyFile(string path, string tarPath)
    {
        if (!IsFileExists(path) || IsSameFile(path, tarPath))
            return;
        CheckFileSavePath(tarPath);
        m_Landed.Remove(tarPath);
        Files.Copy(path, tarPath);
    }

    /// <summary>Moves the folder with everything in it, making the target's parents when missing.</summary>
    public void MoveFolder(string orgPath, string tarPath)
    {
        if (!IsDirectoryExists(orgPath))
            return;
        if (Path.GetDirectoryName(tarPath.TrimEnd('/', '\\')) is { Length: > 0 } parent)
            CheckDirection(parent);
        Forget(orgPath);
        Forget(tarPath);
        Files.MoveFolder(orgPath, tarPath);
    }

    /// <summary>
    /// Replaces the target; nothing when there is no source. A file moved onto itself stays: deleting the target first
    /// would delete the very file that was to be moved.
    /// </summary>
    public void MoveFile(string orgPath, string tarPath)
    {
        if (!IsFileExists(orgPath) || IsSameFile(orgPath, tarPath))
            return;
        DelFile(tarPath);
        m_Landed.Remove(orgPath);
        Files.Move(orgPath, tarPath);
    }

    /// <summary>Puts a dated copy of an unreadable file where nothing overwrites it, not even an earlier copy.</summary>
    public void KeepAside(string path)
    {
        var copy = $"{GamePath.Instance.DamagedPath}{Path.GetFileName(path)}.{Time.LocalNow:yyyyMMdd-HHmmss}";
        for (var count = 2; Files.FileExists(copy); count++)
            copy = $"{GamePath.Instance.DamagedPath}{Path.GetFileName(path)}.{Time.LocalNow:yyyyMMdd-HHmmss}-{count}";
        CheckFileSavePath(copy);
        m_Landed.Remove(path);
        try
        {
            Files.Copy(path, copy);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that may not be read can often still be renamed.
            Files.Move(path, copy);
        }
    }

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

    /// <summary>Whether this run saw these very bytes land at the path, and the file holds them still.</summary>
    private bool IsInPlace(string path, ReadOnlySpan<byte> bytes)
    {
        if (!m_Landed.TryGetValue(path, out var landed) || !bytes.SequenceEqual(landed))
            return false;
        try
        {
            return Files.FileExists(path) && bytes.SequenceEqual(Files.Read(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private List<string>? FindFiles(string folder, bool below, Func<string?, bool> keeps)
    {
        if (!IsDirectoryExists(folder))
            return null;
        List<string> found = [];
        void Collect(string at)
        {
            foreach (var file in Files.ListFiles(at).Select(StringTools.Instance.ChangePathFormat))
                if (keeps(FilePathHelper.GetExName(file)))
                    found.Add(file);
            if (below)
                foreach (var inside in Files.ListFolders(at))
                    Collect(inside);
        }
        Collect(folder);
        return found;
    }

    /// <summary>Whether the two paths name one file, however they are spelt.</summary>
    private static bool IsSameFile(string path, string other) =>
        !string.IsNullOrEmpty(other)
        && string.Equals(Path.GetFullPath(path), Path.GetFullPath(other), StringComparison.Ordinal);

    private static bool SameLowered(string? extension, string exName) =>
        extension?.ToLowerInvariant() == exName.ToLowerInvariant();

    /// <summary>What this run saw land anywhere below the path no longer stands there.</summary>
    private void Forget(string path)
    {
        foreach (
            var landed in m_Landed.Keys.Where(landed => landed.StartsWith(path, StringComparison.Ordinal)).ToList()
        )
            m_Landed.Remove(landed);
    }

    private void CheckFileSavePath(string path)
    {
        if (Path.GetDirectoryName(path) is not { Length: > 0 } folder || Files.FolderExists(folder))
            return;
        DelFile(folder);
        CheckDirection(folder);
    }
}
