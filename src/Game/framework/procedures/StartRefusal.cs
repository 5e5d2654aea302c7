using static Yardbird.Framework.MultiLanguageDefine;

namespace Yardbird.Framework;

/// <summary>
/// Ends a start that cannot read its saved game. Playing on would show the player an empty prison, or one without the
/// step that a hidden journal still brings in, and the next save would write that over the real one. So the start
/// stops where it is, says which file and why, and from then on writes nothing but the log.
/// </summary>
public static class StartRefusal
{
    /// <summary>
    /// Runs what reads the saved game, at a start or as the next prison is built. False when the disk would not give up
    /// a file of it: then the game has been refused.
    /// </summary>
    public static bool Reads(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (UnreadableFileException error)
        {
            Refuse(error);
            return false;
        }
    }

    public static void Refuse(UnreadableFileException error)
    {
        Util.LogError($"The game cannot start, and changes nothing: {error.Message}");
        // Whatever still runs before the host ends, a quit or a minimise among it, saves nothing.
        if (Host.Files is not LogOnlyDisk)
            Host.Files = new LogOnlyDisk(Host.Files, GamePath.Instance.LogPath);
        Host.RefuseStart(Sentence(error));
    }

    /// <summary>
    /// The path, and why in a player's words; the log has the system's own. Damage that could not be set aside is no
    /// passing refusal, so trying again is not offered.
    /// </summary>
    private static string Sentence(UnreadableFileException error) =>
        Localization.Get(error.Damage is null ? IDS_COMMON_10020 : IDS_COMMON_10023) is { Length: > 0 } text
            ? string.Format(
                text,
                error.Path,
                Localization.Get(error.Damage ?? (error.IsRefused ? IDS_COMMON_10021 : IDS_COMMON_10022))
            )
            : error.Message;

    /// <summary>Reads as the disk does, and refuses every change but those to the log.</summary>
    private sealed class LogOnlyDisk(IFileSystem disk, string logFolder) : IFileSystem
    {
        private readonly string m_LogFolder = Trimmed(logFolder);

        public bool FileExists(string path) => disk.FileExists(path);

        public bool FolderExists(string path) => disk.FolderExists(path);

        public byte[] Read(string path) => disk.Read(path);

        public long FileSize(string path) => disk.FileSize(path);

        public string[] ListFiles(string folder, bool recursive = false) => disk.ListFiles(folder, recursive);

        public string[] ListFolders(string folder) => disk.ListFolders(folder);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Allow(path);
            disk.Write(path, bytes);
        }

        public void WriteAll(IReadOnlyList<(string Path, byte[] Bytes)> files)
        {
            foreach (var (path, _) in files)
                Allow(path);
            disk.WriteAll(files);
        }

        public void Append(string path, ReadOnlySpan<byte> bytes)
        {
            Allow(path);
            disk.Append(path, bytes);
        }

        public void Move(string from, string to)
        {
            Allow(from);
            Allow(to);
            disk.Move(from, to);
        }

        public void FlushFolder(string folder) => disk.FlushFolder(folder);

        public void Copy(string from, string to)
        {
            Allow(to);
            disk.Copy(from, to);
        }

        public void Delete(string path)
        {
            Allow(path);
            disk.Delete(path);
        }

        public void CreateFolder(string path)
        {
            Allow(path);
            disk.CreateFolder(path);
        }

        public void DeleteFolder(string path)
        {
            Allow(path);
            disk.DeleteFolder(path);
        }

        public void MoveFolder(string from, string to)
        {
            Allow(from);
            Allow(to);
            disk.MoveFolder(from, to);
        }

        private void Allow(string path)
        {
            var full = Trimmed(path);
            if (
                full != m_LogFolder
                && !full.StartsWith(m_LogFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            )
                throw new IOException($"Nothing is saved after a start that could not read the saved game: {path}.");
        }

        private static string Trimmed(string path) =>
            Path.GetFullPath(path).TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
    }
}
