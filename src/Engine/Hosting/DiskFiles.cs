using System.Runtime.InteropServices;

namespace Yardbird.Engine;

/// <summary>The real disk. A host that cannot lose power between frames may do without flushing.</summary>
public class DiskFiles(bool flushesToDisk = true) : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    /// <summary>A read that the system refuses is tried again, as a refused rename is.</summary>
    public virtual byte[] Read(string path) => Retried(() => ReadOnce(path));

    /// <summary>One try of <see cref="Read"/>.</summary>
    protected virtual byte[] ReadOnce(string path) => File.ReadAllBytes(path);

    public long FileSize(string path) => new FileInfo(path).Length;

    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.Create(path);
        file.Write(bytes);
        file.Flush();
        FlushFile(file, path);
    }

    /// <summary>
    /// Puts the file's bytes on the disk. A stream's own flush to the disk returns normally on Linux when the system's
    /// fsync fails (an I/O error, a full disk or quota), so elsewhere than on Windows the fsync is called and checked
    /// here, as for a folder, and a failure is a failed write.
    /// </summary>
    protected virtual void FlushFile(FileStream file, string path)
    {
        if (!flushesToDisk)
            return;
        if (OperatingSystem.IsWindows())
            file.Flush(flushToDisk: true);
        else
            Sync((int)file.SafeFileHandle.DangerousGetHandle(), path);
    }

    /// <summary>
    /// Flushing waits on the disk, so flushed files are written on threads of their own, and the waits overlap. Each
    /// goes through <see cref="Write"/>; once all have ended, the first failure is thrown.
    /// </summary>
    public virtual void WriteAll(IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        var errors = new Exception?[files.Count];
        void WriteOne(int index)
        {
            try
            {
                Write(files[index].Path, files[index].Bytes);
            }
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
        if (errors.FirstOrDefault(error => error is not null) is { } first)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(first);
    }

    public virtual void Append(string path, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(path, bytes);

    /// <summary>
    /// How long a refused rename, read or listing waits before each try again: a scanner or an indexer lets go within
    /// moments.
    /// </summary>
    private static readonly int[] s_RenameWaits = [10, 40, 150];

    public virtual void Move(string from, string to) =>
        Retried(() =>
        {
            Rename(from, to);
            return true;
        });

    /// <summary>Tries again, a few times over a short while, what the system refuses.</summary>
    private static T Retried<T>(Func<T> once)
    {
        for (var attempt = 0; ; attempt++)
            try
            {
                return once();
            }
            catch (Exception error) when (attempt < s_RenameWaits.Length && IsRefusal(error))
            {
                System.Threading.Thread.Sleep(s_RenameWaits[attempt]);
            }
    }

    /// <summary>One try of <see cref="Move"/>.</summary>
    protected virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>A deletion that the system refuses is tried again as a refused rename is.</summary>
    public virtual void Delete(string path) =>
        Retried(() =>
        {
            Remove(path);
            return true;
        });

    /// <summary>One try of <see cref="Delete"/>.</summary>
    protected virtual void Remove(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>A missing file or folder is no refusal: trying again would not find it.</summary>
    private static bool IsRefusal(Exception error) =>
        error is UnauthorizedAccessException
        || error is IOException and not FileNotFoundException and not DirectoryNotFoundException;

    /// <summary>
    /// On Windows a rename is on the disk once it returns, and a folder cannot be opened to flush it; elsewhere the folder
    /// is opened and synchronised. A file system that cannot synchronise a folder says so, and is left as it is.
    /// </summary>
    public virtual void FlushFolder(string folder)
    {
        if (!flushesToDisk || OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, 0);
        if (handle < 0)
            throw Failure("could not be opened to flush it", folder, Marshal.GetLastPInvokeError());
        try
        {
            Sync(handle, folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>
    /// The system's fsync, checked. The error number is the exception's HResult, as .NET gives it for the failures it
    /// throws itself, so that a full disk is told from other failures the same way.
    /// </summary>
    private static void Sync(int handle, string path)
    {
        if (FSync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != NotOffered)
            throw Failure("could not be flushed", path, error);
    }

    private static IOException Failure(string what, string path, int error) =>
        new($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}' {what}.", error);

    /// <summary>The error number of a call that this file system does not offer, the same on Linux and macOS.</summary>
    private const int NotOffered = 22;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FSync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);

    public virtual void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    public virtual void MoveFolder(string from, string to) => Directory.Move(from, to);

    /// <summary>A listing that the system refuses is tried again, as a refused rename is.</summary>
    public string[] ListFiles(string folder, bool recursive = false) => Retried(() => ListOnce(folder, recursive));

    /// <summary>One try of <see cref="ListFiles"/>.</summary>
    protected virtual string[] ListOnce(string folder, bool recursive) =>
        [
            .. Directory
                .GetFiles(folder, "*", recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly)
                .Order(StringComparer.Ordinal),
        ];

    public string[] ListFolders(string folder) => [.. Directory.GetDirectories(folder).Order(StringComparer.Ordinal)];
}
