namespace Yardbird.Models;

/// <summary>What kept a save from the disk, as the player is told it.</summary>
public enum SaveCause
{
    /// <summary>No room left, or the player's share of it used up.</summary>
    DiskFull,

    /// <summary>The system would not let the game write there, as while another program holds a file.</summary>
    Refused,

    /// <summary>Anything else: the disk reported an error.</summary>
    DiskError,
}

/// <summary>What the player is yet to hear of the saves.</summary>
public enum SaveNews
{
    Nothing,

    /// <summary>Saves fail; play keeps what they could not write.</summary>
    SavesFail,

    /// <summary>A move was not made, since the disk could not take it.</summary>
    MoveNotMade,
}

/// <summary>
/// Saves that fail, as on a full disk, fail one after another: the first failure of such a run is logged and told, and
/// so is the first save after it that really wrote. Kept across a move, which replaces every model.
/// </summary>
public static class SaveTrouble
{
    private const int ENOSPC = 28;
    private const int EROFS = 30;
    private const int EDQUOT = 122;
    private const int ERROR_SHARING_VIOLATION = unchecked((int)0x80070020);
    private const int ERROR_LOCK_VIOLATION = unchecked((int)0x80070021);
    private const int ERROR_HANDLE_DISK_FULL = unchecked((int)0x80070027);
    private const int ERROR_DISK_FULL = unchecked((int)0x80070070);

    /// <summary>Whether the last save that was tried could not be written.</summary>
    public static bool IsFailing { get; private set; }

    /// <summary>What kept the last save that failed from the disk.</summary>
    public static SaveCause Cause { get; private set; }

    /// <summary>Lasts until the player has been told, even if a save goes through meanwhile.</summary>
    public static SaveNews Untold { get; private set; }

    /// <summary>
    /// The system tells a full disk by the error's code, the same on every kind of file system; a file that another
    /// program holds, or a disk that takes no writes at all, is a refusal too.
    /// </summary>
    public static SaveCause CauseOf(Exception error) =>
        error switch
        {
            IOException { HResult: ENOSPC or EDQUOT or ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL } =>
                SaveCause.DiskFull,
            UnauthorizedAccessException
            or IOException { HResult: EROFS or ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION } => SaveCause.Refused,
            _ => SaveCause.DiskError,
        };

    /// <summary>The player has heard the news.</summary>
    public static void Told() => Untold = SaveNews.Nothing;

    /// <summary>Logs the first failure of a run, names the records in the log alone, and asks for the player to be told.</summary>
    internal static void Failed(string records, Exception error)
    {
        Cause = CauseOf(error);
        if (IsFailing)
            return;
        IsFailing = true;
        Util.LogError($"RwUserInfo Save filePath:{records} erroInfo:{error.Message}");
        Util.LogWarning(
            "RwUserInfo Save: play goes on; what could not be saved is kept, and written with the next save that goes through. Further failures are not logged until then."
        );
        if (Untold == SaveNews.Nothing)
            Untold = SaveNews.SavesFail;
        Tell();
    }

    /// <summary>A save went through; only one that put something on the disk shows that it takes writes again.</summary>
    internal static void Saved(bool wrote)
    {
        if (!IsFailing || !wrote)
            return;
        IsFailing = false;
        if (Untold == SaveNews.SavesFail)
            Untold = SaveNews.Nothing;
        Util.LogWarning("RwUserInfo Save: saving goes through again, with everything it could not write before.");
    }

    /// <summary>A move was not made: the player hears why, in place of the failure that stopped it.</summary>
    public static void MoveNotMade()
    {
        Untold = SaveNews.MoveNotMade;
        Tell();
    }

    private static void Tell() => MsgDispatcher.SendMessageToEveryone(GlobalEventType.LogicEvent.Logic_SaveFailed);
}
