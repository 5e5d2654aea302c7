/*
 * Mixes real clips into a buffer without a sound device and checks the loudest sample and where
 * the voices stand, with a new mixer for each test.
 */
using Yardbird.Desktop;

namespace Yardbird.Tests.Desktop;

public class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void APileOfSoundsIsHeardFromTheCommitOnAndNeverClips()
    {
        var clip = SoundClip.Load("Audio/get.mp3")!;
        var voices = Enumerable.Range(0, 20).Select(_ => _mixer.Open(clip)).ToList();
        voices.ForEach(voice => (voice.IsPlaying, voice.Gain) = (true, Vector2.One));
        Assert.Equal(0, Peak(0.2));

        _mixer.Commit();
        // Twenty voices at full gain would add up far beyond 1, so the mix must be held just below
        // it.
        Assert.InRange(Peak(clip.Length + 0.1), 0.9, 0.96);
        Assert.All(voices, voice => Assert.True(!voice.IsPlaying && voice.Position >= clip.Length));
    }

    [Fact]
    public void MusicStartsWhereAskedPausesAndLoops()
    {
        var clip = SoundClip.Load("Audio/trail.mp3")!;
        var voice = _mixer.Open(clip);
        (voice.Position, voice.Loops, voice.Gain, voice.IsPlaying) = (clip.Length - 1, true, Vector2.One, true);
        _mixer.Commit();
        Assert.True(Peak(3) > 0.1);
        // One second remained before the end, so three seconds of mixing wrap round to 2.
        Assert.Equal(2, voice.Position, 0.01);

        // Unlike the start, a pause takes effect without a commit.
        voice.IsPlaying = false;
        Assert.Equal(0, Peak(1));
        Assert.Equal(2, voice.Position, 0.01);
    }

    private float Peak(double seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        _mixer.Mix(frames);
        return frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
    }
}
