namespace Yardbird.Audio;

/// <summary>One sound or piece of music and how to play it.</summary>
public sealed class std_audio_data
{
    public int Id;

    /// <summary>1 is heard the same everywhere; 2 comes from its place in the scene.</summary>
    public int Atype;

    /// <summary>The <see cref="VoiceType"/> whose setting scales the sound.</summary>
    public int Stype;
    public int MinDistance;

    /// <summary>The <see cref="AudioActionType"/> that plays it.</summary>
    public int Ptype;

    /// <summary>Seconds into the clip.</summary>
    public int StartTime;

    /// <summary>Seconds into the clip; 0 means its end.</summary>
    public int EndTime;

    /// <summary>Relative volume; 0 means 1.</summary>
    public double Vol;

    /// <summary>The file without its ".mp3". It must hold no dot.</summary>
    public string ResPath = "";
}
