/*
 * Keeps the sound and music volumes in UserDataPrefs alone: a read asks it each time, and a set
 * stores the value, then sends GlobalVolumeChange.
 */
namespace Yardbird.Framework;

/// <summary>The keys in <see cref="UserDataPrefs"/>.</summary>
public static class UserDataKey
{
    /// <summary>
    /// A saved volume is found by this text; under a changed key it would read as the default, 1.
    /// </summary>
    public const string soundVolume = "userDataKey_soundVolume";
    public const string musicVolume = "userDataKey_musicVolume";
}

/// <summary>The two volumes, from 0 to 1. Setting one tells every playing sound at once.</summary>
public static class SettingManager
{
    public static float SoundVolume
    {
        get => UserDataPrefs.GetFloat(UserDataKey.soundVolume, 1);
        set => SetVolume(UserDataKey.soundVolume, VoiceType.Sound, value);
    }

    public static float MusicVolume
    {
        get => UserDataPrefs.GetFloat(UserDataKey.musicVolume, 1);
        set => SetVolume(UserDataKey.musicVolume, VoiceType.Music, value);
    }

    private static void SetVolume(string key, VoiceType voiceType, float volume)
    {
        // Stored before the message goes out, so a listener that reads the property back gets the
        // new volume.
        UserDataPrefs.SetFloat(key, volume);
        MsgDispatcher.SendMessage(GlobalEventType.GlobalVolumeChange, voiceType, volume);
    }
}
