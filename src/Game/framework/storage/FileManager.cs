using System.Text;

namespace Yardbird.Framework;

/// <summary>All reading, writing and deleting of files. Texts are UTF-8; errors reach the caller.</summary>
public sealed partial class FileManager : Singleton<FileManager>
{
    /// <summary>The ending of a file written beside its place, before it is renamed in.</summary>
    internal const string Unfinished = ".tmp";

    private readonly SaveSteps m_Steps;

    public FileManager() => m_Steps = new(this);

    private static IFileSystem Files => Host.Files;

    /// <summary>
    /// What this run last read at each path, or saved there and saw reach the disk. Saving the same bytes there again is
    /// left out when the file still holds them: it is read back first, so that one changed, damaged or deleted meanwhile
    /// is written. So the first save of a run, too, writes only the records that play has changed.
    /// </summary>
    private readonly Dictionary<string, byte[]> m_Landed = [];

    public bool IsFileExists(string? path) => !string.IsNullOrWhiteSpace(path) && Files.FileExists(path);

    /// <summary>Null when there is no such file, or a step that waits to be finished deletes it.</summary>
    public byte[]? ReadFileBytes(string path)
    {
        if (m_Steps.ReadsFromStep(path, out var from))
            return from is null ? null : Files.Read(from);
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

    /// <summary>
    /// Writes beside the file and then renames, so a failure or a kill leaves the old file whole. The rename is flushed
    /// before this returns: a save that a power cut could still take back has not been made, and a later step may
    /// depend on it. A flush that fails is a save that fails.
    /// </summary>
    public void SaveBytes(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsInPlace(path, bytes))
            return;
        m_Steps.WaitFor([path]);
        m_Landed.Remove(path);
        CheckFileSavePath(path);
        try
        {
            Files.Write(path + Unfinished, bytes);
            Files.Move(path + Unfinished, path);
            Files.FlushFolder(FolderOf(path));
            m_Landed[path] = bytes.ToArray();
        }
        finally
        {
            Remove(path + Unfinished);
        }
    }

    public void SaveFile(string path, string content) => SaveBytes(path, Encoding.UTF8.GetBytes(content));

    /// <summary>As <see cref="SaveFile"/>, in another encoding; no byte-order mark is written.</summary>
    public void SaveFileByCode(string path, string content, Encoding encoding) =>
        SaveBytes(path, encoding.GetBytes(content));

    /// <summary>
    /// Saves and deletes files as one step, which a failure or a kill leaves wholly undone or, once it is finished here
    /// or at the next save or start, wholly done. Files that hold their bytes already are left out. Throws what kept the
    /// step from being taken, or from being finished; a step taken and not finished is finished by the next save.
    /// </summary>
    /// <param name="journal">A path beside or above every file of the step, which names its journals.</param>
    public void SaveStep(
        string journal,
        IReadOnlyList<(string Path, byte[] Bytes)> files,
        IReadOnlyCollection<string> deletions
    )
    {
        List<(string Path, byte[] Bytes)> puts = [.. files.Where(file => !IsInPlace(file.Path, file.Bytes))];
        List<string> goes = [.. deletions.Where(Files.FileExists)];
        if (puts.Count + goes.Count <= 1)
        {
            // A step of one file is a save, or a deletion, of its own.
            foreach (var (path, bytes) in puts)
                SaveBytes(path, bytes);
            m_Steps.WaitFor(goes);
            foreach (var path in goes)
                DelFile(path);
            return;
        }
        m_Steps.Take(journal, puts, goes);
        foreach (var (path, bytes) in puts)
            if (Files.FileExists(path))
                m_Landed[path] = bytes;
    }

    /// <summary>
    /// Finishes every step that a journal beside <paramref name="journal"/> says was taken, as far as it had not come,
    /// the oldest first, and deletes the journals. A journal that cannot be finished stays, with its files, and no save
    /// writes what it names until the next save or start has finished it; the first failure is thrown.
    /// </summary>
    public void FinishStep(string journal) => m_Steps.FinishAll(journal, isStart: true);

    /// <summary>Removes what saves that were cut short left behind, and keeps what the steps still waiting need.</summary>
    internal void DelUnfinishedFiles(string folder) => m_Steps.DelUnfinishedFiles(folder);

    public void SaveAllLines(string path, IEnumerable<string> lines) =>
        SaveFile(path, string.Concat(lines.Select(line => line + "\n")));

    /// <summary>Appends one line.</summary>
    public void SaveLine(string path, string content)
    {
        CheckFileSavePath(path);
        m_Landed.Remove(path);
        Files.Append(path, Encoding.UTF8.GetBytes(content + "\n"));
    }

    /// <summary>A deletion, as a save, is flushed before this returns, so that a power cut cannot bring the file back.</summary>
    public void DelFile(string path)
    {
        if (!Files.FileExists(path))
        {
            m_Landed.Remove(path);
            return;
        }
        Remove(path);
        Files.FlushFolder(FolderOf(path));
    }

    /// <summary>Deletes without flushing: what is left beside a file, or what a step flushes once for all its files.</summary>
    internal void Remove(string path)
    {
        m_Landed.Remove(path);
        Files.Delete(path);
    }

    /// <summary>The file at the path is about to change: the next save of the same bytes writes them.</summary>
    internal void ForgetLanded(string path) => m_Landed.Remove(path);

    /// <summary>Deletes a folder with everything in it.</summary>
    public void DelDir(string path)
    {
        ForgetLandedBelow(path);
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

    /// <summary>
    /// Makes the folder, and its parents, when missing. Each folder made is flushed into the one above it: a power cut
    /// would otherwise lose it with every save made in it.
    /// </summary>
    public void CheckDirection(string path)
    {
        var folder = Path.GetFullPath(path).TrimEnd('/', Path.DirectorySeparatorChar);
        List<string> made = [];
        for (var at = folder; !string.IsNullOrEmpty(at) && !Files.FolderExists(at); at = Path.GetDirectoryName(at))
            made.Add(at);
        if (made.Count == 0)
            return;
        Files.CreateFolder(folder);
        foreach (var above in made.Select(Path.GetDirectoryName).OfType<string>())
            Files.FlushFolder(above);
    }

    /// <summary>In bytes; 0 when there is no such file.</summary>
    public long GetFileSize(string path) => IsFileExists(path) ? Files.FileSize(path) : 0;

    public bool IsDirectoryExists(string? path) => !string.IsNullOrWhiteSpace(path) && Files.FolderExists(path);

    /// <summary>Deletes a folder with everything in it, when there is one.</summary>
    public void DelFolder(string path)
    {
        if (!IsDirectoryExists(path))
            return;
        ForgetLandedBelow(path);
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
        ForgetLandedBelow(orgPath);
        ForgetLandedBelow(tarPath);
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
        Remove(tarPath);
        m_Landed.Remove(orgPath);
        Files.Move(orgPath, tarPath);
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

    internal static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>Whether the two paths name one file, however they are spelt.</summary>
    private static bool IsSameFile(string path, string other) =>
        !string.IsNullOrEmpty(other)
        && string.Equals(Path.GetFullPath(path), Path.GetFullPath(other), StringComparison.Ordinal);

    private static bool SameLowered(string? extension, string exName) =>
        extension?.ToLowerInvariant() == exName.ToLowerInvariant();

    /// <summary>What this run saw land anywhere below the path no longer stands there.</summary>
    private void ForgetLandedBelow(string path)
    {
        foreach (
            var landed in m_Landed.Keys.Where(landed => landed.StartsWith(path, StringComparison.Ordinal)).ToList()
        )
            m_Landed.Remove(landed);
    }

    internal void CheckFileSavePath(string path)
    {
        if (Path.GetDirectoryName(path) is not { Length: > 0 } folder || Files.FolderExists(folder))
            return;
        Remove(folder);
        CheckDirection(folder);
    }
}
