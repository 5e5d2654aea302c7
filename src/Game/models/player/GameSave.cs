namespace Yardbird.Models;

/// <summary>When everything is saved, which decides what is stamped and settled.</summary>
public enum SaveMoment
{
    /// <summary>The prison plays on: the moment of leaving is now, for a crash, and rewards in flight fly on.</summary>
    InPlay,

    /// <summary>
    /// The player leaves, by minimising or closing the window, by a signal, or as an error that nothing caught ends
    /// the game: "GameQuit" stamps the moment and saves the scene record.
    /// </summary>
    Leaving,

    /// <summary>Closed while minimised: the time away began when the window went.</summary>
    LeftAlready,
}

/// <summary>The one save of everything the game holds, in one order for every moment.</summary>
public static class GameSave
{
    /// <summary>
    /// The moment of leaving and the scene record, then the preferences, then every record in one step. Safe at any
    /// time: before the models exist, only the preferences are saved. A record that cannot be written is kept in play
    /// and told by the player's model; the preferences and the scene record log their own failures, and are written
    /// whole with their next save.
    /// </summary>
    public static void Everything(SaveMoment moment)
    {
        if (moment == SaveMoment.Leaving)
            MsgDispatcher.SendMessageToEveryone(GlobalEventType.GameQuit);
        else if (moment == SaveMoment.InPlay)
            LaunchReconnectCenter.Instance.SaveRecord();
        UserDataPrefs.OnSave();
        if (ModelManager.FindModel<UserModel>() is not { } user)
            return;
        if (moment == SaveMoment.InPlay)
            user.SaveInPlay();
        else
            user.SaveAllUserInfo();
    }
}
