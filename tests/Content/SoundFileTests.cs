using Yardbird.Desktop;

namespace Yardbird.Tests.Content;

/// <summary>Every shipped sound as the game's own decoder gives it: no step at either end, no offset, room to spare.</summary>
public class SoundFileTests
{
    public static TheoryData<string> Sounds => [.. Assets.List("Audio")];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void ASoundStartsAndEndsInSilence(string file)
    {
        var clip = SoundClip.Load(file);
        Assert.NotNull(clip);
        var decoded = new DecodedClip(clip);
        var samples = new float[decoded.Frames];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Math.Max(Math.Abs(decoded.At(i).X), Math.Abs(decoded.At(i).Y));
        var peak = samples.Max();
        var tail = samples[^(decoded.SampleRate / 100)..].Max();

        Assert.InRange(peak, 0.05, 0.8);
        Assert.True(samples[0] < peak / 1000, $"It starts with a step of {samples[0] / peak:P1}.");
        Assert.True(tail < peak / 1000, $"Its last 10 ms reach {tail / peak:P2} of its peak: it is cut off.");
        Assert.InRange(Enumerable.Range(0, decoded.Frames).Average(i => decoded.At(i).X), -0.001, 0.001);
    }

    /// <summary>The preload counts such a file as done and goes on, so it must come back as nothing, never as an error.</summary>
    [Theory]
    [InlineData("JsonConfig/std_audio.json")]
    [InlineData("Audio/nowhere.mp3")]
    public void AFileThatHoldsNoSoundLoadsAsNothing(string file) => Assert.Null(SoundClip.Load(file));
}
