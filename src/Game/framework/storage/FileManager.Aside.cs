namespace Yardbird.Framework;

/// <summary>Damaged files kept where nothing overwrites them, before the next save takes their place.</summary>
public sealed partial class FileManager
{
    /// <summary>
    /// Puts a dated copy of a damaged file in the folder of damaged files, not even over an earlier copy. The copy, its
    /// name and the folder's own are flushed before this returns: the save that then replaces the file is flushed too,
    /// and a power cut after it must still find the damaged bytes somewhere. A file that may not be read or copied is
    /// set aside by a rename instead.
    /// </summary>
    public void KeepAside(string path)
    {
        var copy = AsideName(path);
        m_Landed.Remove(path);
        try
        {
            Files.Write(copy, Files.Read(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that may not be read, or copied on a full disk, can often still be renamed.
            Log.Guard(() => Files.Delete(copy));
            SetAside(path);
            return;
        }
        Files.FlushFolder(FolderOf(copy));
    }

    /// <summary>
    /// Renames a damaged file, or a folder standing where a file should be, into the folder of damaged files, and
    /// flushes both folders: the name must be safe in its new place before it is gone from the old.
    /// </summary>
    public void SetAside(string path)
    {
        var aside = AsideName(path);
        ForgetLandedBelow(path);
        if (Files.FolderExists(path))
            Files.MoveFolder(path, aside);
        else
            Files.Move(path, aside);
        Files.FlushFolder(FolderOf(aside));
        Files.FlushFolder(FolderOf(path));
    }

    /// <summary>A dated name that nothing holds yet; the folder is made, and flushed into its own, when missing.</summary>
    private string AsideName(string path)
    {
        var name = $"{GamePath.Instance.DamagedPath}{Path.GetFileName(path)}.{Time.LocalNow:yyyyMMdd-HHmmss}";
        var aside = name;
        for (var count = 2; Files.FileExists(aside) || Files.FolderExists(aside); count++)
            aside = $"{name}-{count}";
        CheckFileSavePath(aside);
        return aside;
    }
}
