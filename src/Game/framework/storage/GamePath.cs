namespace Yardbird.Framework;

/// <summary>The folders that the game writes in; each path ends with "/". They are made on first use.</summary>
public sealed class GamePath
{
    private static GamePath? _instance;

    private GamePath() { }

    public static GamePath Instance
    {
        get
        {
            if (_instance is null)
            {
                // Stored first: logging a failure asks for the log's folder.
                _instance = new();
                Log.Guard(_instance.Init);
            }
            return _instance;
        }
    }

    public string RootPath { get; } = Path.Combine(Host.DataFolder, "LocalFile") + "/";
    public string LogPath => RootPath + "Log/";
    public string UserDataPath => RootPath + "UserData/";
    public string UserInfoPath => RootPath + "UserInfo/";

    /// <summary>Copies of files that could not be read, out of the way of saves and prison transfers.</summary>
    public string DamagedPath => RootPath + "Damaged/";
    public string StreamingAssetsPath => Assets.Folder;

    /// <summary>
    /// Names the journals of saves that write several records as one step, "SaveStep.1.txt" and on beside it; each is
    /// there only while its step is taken, or waits to be finished.
    /// </summary>
    public string SaveStepPath => RootPath + "SaveStep.txt";

    /// <summary>
    /// A folder that could not be listed, or a journal that could not be read, as the folders were first used. Then
    /// nothing was finished or thrown away, and the game must not start: a journal it does not see would be finished
    /// later over everything saved meanwhile.
    /// </summary>
    public UnreadableFileException? Unreadable { get; private set; }

    /// <summary>Makes the folder, and its parents, when missing.</summary>
    public void CreateDirectory(string path) => Host.Files.CreateFolder(path);

    private void Init()
    {
        foreach (var folder in (string[])[RootPath, LogPath, UserDataPath, UserInfoPath])
            CreateDirectory(folder);
        // A step that a kill cut short is finished before its files are read, or thrown away with the unfinished; one
        // that cannot be finished yet keeps its files, and the next save tries again.
        try
        {
            ListEverything();
            FileManager.Instance.FinishStep(SaveStepPath);
        }
        catch (UnreadableFileException error)
        {
            Unreadable = error;
            return;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        FileManager.Instance.DelUnfinishedFiles(RootPath);
    }

    /// <summary>Every folder below is listed before anything in it is changed.</summary>
    private void ListEverything() =>
        UnreadableFileException.Reading(RootPath, () => Host.Files.ListFiles(RootPath, recursive: true));
}
