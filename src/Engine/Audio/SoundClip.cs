using NLayer;

namespace Yardbird.Engine.Audio;

/// <summary>An MP3 file held in memory.</summary>
public sealed class SoundClip
{
    private SoundClip(string path, byte[] mp3, float length) => (Path, Mp3, Length) = (path, mp3, length);

    public string Path { get; }
    public byte[] Mp3 { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>By its path in the assets folder, with extension. Null when it is missing or holds no sound.</summary>
    public static SoundClip? Load(string file)
    {
        try
        {
            if (Assets.ReadBytes(file) is not { } mp3)
                return null;
            using var decoder = new MpegFile(new MemoryStream(mp3));
            return decoder.Duration > TimeSpan.Zero ? new(file, mp3, (float)decoder.Duration.TotalSeconds) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }
}
