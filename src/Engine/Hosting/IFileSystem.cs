namespace Yardbird.Engine;

/// <summary>The game's files. Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
public interface IFileSystem
{
    bool FileExists(string path);
    bool FolderExists(string path);

    /// <summary>A read that the system refuses, as while another program holds the file, is tried again as a rename is.</summary>
    byte[] Read(string path);

    /// <summary>In bytes.</summary>
    long FileSize(string path);

    /// <summary>Creates or overwrites in place; the bytes are on the disk when this returns.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Creates or overwrites each file in place, as <see cref="Write"/> does, and may write them side by side. Gives, at
    /// each file's index, what stopped it, or null when its bytes are on the disk. Returns when every write has ended.
    /// </summary>
    Exception?[] WriteAll(IReadOnlyList<(string Path, byte[] Bytes)> files);

    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Renames, replacing the target in one step. A rename that the system refuses, as it does while another program
    /// holds the file, is tried again a few times over a short while before the refusal is thrown.
    /// </summary>
    void Move(string from, string to);

    /// <summary>
    /// Puts the folder's own changes on the disk, its renames and deletions, where the system offers that; elsewhere
    /// nothing.
    /// </summary>
    void FlushFolder(string folder);

    void Copy(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>With everything in it.</summary>
    void DeleteFolder(string path);

    /// <summary>With everything in it, to a path where nothing is yet.</summary>
    void MoveFolder(string from, string to);

    /// <summary>Full paths, in name order. A listing that the system refuses is tried again as a rename is.</summary>
    string[] ListFiles(string folder, bool recursive = false);

    /// <summary>Full paths of the folders directly inside, in name order.</summary>
    string[] ListFolders(string folder);
}
