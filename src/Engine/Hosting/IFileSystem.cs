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

    /// <summary>
    /// Creates or overwrites in place; the bytes are on the disk when this returns. A flush that fails is a write that
    /// fails.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Creates or overwrites each file in place, as <see cref="Write"/> does, and may write them side by side. Returns,
    /// or throws what stopped the first file that could not be written, when every write has ended.
    /// </summary>
    void WriteAll(IReadOnlyList<(string Path, byte[] Bytes)> files);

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

    /// <summary>Does nothing when there is no such file. A refused deletion is tried again, as a rename is.</summary>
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
