using Yardbird.Engine.Audio;

namespace Yardbird.Engine;

/// <summary>The seams to the outside. A host fills them in before the first frame.</summary>
public static partial class Host
{
    public static IClock Clock { get; set; } = new VirtualClock();
    public static IFileSystem Files { get; set; } = new DiskFiles();
    public static ISoundDevice Sound { get; set; } = new SilentSoundDevice();

    /// <summary>The folder that is the game's to write in.</summary>
    public static string DataFolder { get; set; } = "";

    public static SystemLanguage Language { get; set; }
    public static bool IsNetworkReachable { get; set; } = true;
    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>Asks the system not to dim the screen.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>The host quits after the current frame. May be called from any thread.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Why the game could not start, in the player's words; null while it could.</summary>
    public static string? StartRefusal { get; private set; }

    /// <summary>
    /// The host ends after the current frame, tells the player why, and exits as a failed start does. It does not
    /// quit the world as at a normal end: a game that could not start has nothing to save.
    /// </summary>
    public static void RefuseStart(string sentence)
    {
        StartRefusal ??= sentence;
        RequestQuit();
    }
}

public enum SystemLanguage
{
    English,
    Chinese,
}
