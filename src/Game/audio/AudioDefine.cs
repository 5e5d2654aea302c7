namespace Yardbird.Audio;

/// <summary>The ids of the common sounds in the audio table.</summary>
public static class AudioDefine
{
    public const int addMoney = 1;
    public const int click = 1001;
    public const int diamonds = 1002;
    public const int get = 1003;
    public const int on = 1005;
    public const int off = 1006;
    public const int page = 1007;
    public const int safeAlarm = 1008;
}

/// <summary>The volume setting that scales a sound.</summary>
public enum VoiceType
{
    Music = 1,
    Sound = 2,
}

/// <summary>How one sound is played.</summary>
public enum AudioActionType
{
    Once = 1,
    Loop = 2,
    Fade = 3,
    LoopFade = 4,
}

/// <summary>How a player treats a new sound: over the others, after them, or in their place.</summary>
public enum AudioCompositeType
{
    Parallel = 1,
    Sequence = 2,
    Single = 3,
}

/// <summary>Where the listener sits: at the UI camera or at the scene camera.</summary>
public enum AudioMode
{
    A2D = 1,
    A3D = 2,
}
