namespace Yardbird.Engine;

/// <summary>The real disk. A host that cannot lose power between frames may do without flushing.</summary>
public class DiskFiles(bool flushesToDisk = true) : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public long FileSize(string path) => new FileInfo(path).Length;

    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.Create(path);
        file.Write(bytes);
        file.Flush(flushesToDisk);
    }

    /// <summary>
    /// Flushing waits on the disk, so flushed files are written on threads of their own, and the waits overlap. Each
    /// goes through <see cref="Write"/>.
    /// </summary>
    public virtual Exception?[] WriteAll(IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        var errors = new Exception?[files.Count];
        void WriteOne(int index)
        {
            try
            {
                Write(files[index].Path, files[index].Bytes);
            }
            // Whatever stops one file is that file's alone: the others are still written and renamed into place.
            catch (Exception error)
            {
                errors[index] = error;
            }
        }
        if (flushesToDisk && files.Count > 1)
            Parallel.For(0, files.Count, WriteOne);
        else
            for (var index = 0; index < files.Count; index++)
                WriteOne(index);
        return errors;
    }

    public virtual void Append(string path, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(path, bytes);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    public virtual void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    public virtual void MoveFolder(string from, string to) => Directory.Move(from, to);

    public string[] ListFiles(string folder, bool recursive = false) =>
        [
            .. Directory
                .GetFiles(folder, "*", recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly)
                .Order(StringComparer.Ordinal),
        ];

    public string[] ListFolders(string folder) => [.. Directory.GetDirectories(folder).Order(StringComparer.Ordinal)];
}
