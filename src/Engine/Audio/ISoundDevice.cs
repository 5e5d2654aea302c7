namespace Yardbird.Engine.Audio;

/// <summary>Where sound goes.</summary>
public interface ISoundDevice
{
    /// <summary>A paused voice at the start of the clip.</summary>
    IVoice Open(SoundClip clip);

    /// <summary>Called at the end of each frame: what was asked of the voices since the last call now takes effect.</summary>
    void Commit();
}

/// <summary>One playing of a clip. Disposing it ends it for good.</summary>
public interface IVoice : IDisposable
{
    /// <summary>Turns false by itself when a clip that does not loop has played out.</summary>
    bool IsPlaying { get; set; }

    bool Loops { get; set; }

    /// <summary>In seconds.</summary>
    double Position { get; set; }

    /// <summary>The left and the right volume.</summary>
    Vector2 Gain { get; set; }
}
