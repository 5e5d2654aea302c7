/*
 * Checks the audio managers by what reaches the sound device: which voices are opened, their gain,
 * and the end events sent. LoadSounds sets up a table of six sounds and returns a list that keeps
 * growing as voices open, so tests read it again after running the host. Time passes only as the
 * host is run or its clock advanced, which lets gains be checked in the middle of a fade. Volumes
 * are set through SettingManager and are expected to reach voices that are already playing.
 */
using Yardbird.Tests.Framework;

namespace Yardbird.Tests.Audio;

public class SoundTests
{
    /// <summary>
    /// These ids are written into the table by LoadSounds and passed to the players. They have to
    /// stay distinct, and 99 has to stay unused, because a test plays it as an id with no row.
    /// </summary>
    private const int Click = 1;
    private const int Theme = 2;
    private const int OtherTheme = 3;
    private const int Hum = 4;
    private const int Jingle = 5;
    private const int Missing = 6;

    /// <summary>Preloads a small table over the shipped files, and returns the voices opened from then on.</summary>
    private static List<IVoice> LoadSounds()
    {
        Rig.StartHost();
        StaticData.OnInit();
        // The shipped rows have to be read before the table is replaced, since they supply paths
        // to files that really load.
        var shipped = StaticData.GetDataList<std_audio_data>(ConfigType.std_audio);
        var (effect, music) = (PathOf(VoiceType.Sound), PathOf(VoiceType.Music));
        Rig.ReplaceTable(
            ConfigType.std_audio,
            $$"""
            {"Id":{{Click}},"Atype":1,"Stype":2,"Ptype":1,"Vol":0.8,"ResPath":"{{effect}}"},
            {"Id":{{Theme}},"Atype":1,"Stype":1,"Ptype":4,"EndTime":5,"ResPath":"{{music}}"},
            {"Id":{{OtherTheme}},"Atype":1,"Stype":1,"Ptype":4,"ResPath":"{{music}}"},
            {"Id":{{Hum}},"Atype":1,"Stype":2,"Ptype":2,"ResPath":"{{effect}}"},
            {"Id":{{Jingle}},"Atype":1,"Stype":1,"Ptype":3,"EndTime":3,"ResPath":"{{music}}"},
            {"Id":{{Missing}},"Atype":1,"Stype":1,"Ptype":3,"ResPath":"nowhere"}
            """
        );
        // The second OnInit reads the replaced table; without it the ids above would refer to
        // shipped rows.
        StaticData.OnInit();
        UserDataPrefs.OnInit();

        var finishes = 0;
        AudioResManager.Instance.OnAudioResLoadFinishHandle += () => finishes++;
        AudioResManager.Instance.OnLoadAudios();
        Fresh.Host.Step(8);
        // Loading has to finish exactly once even though the path "nowhere" fails, and that
        // failure is the one error expected.
        Assert.Equal(1, finishes);
        Rig.ExpectErrors(1);

        // The subscription comes after loading, so the list starts empty and its counts cover only
        // what a test plays.
        List<IVoice> voices = [];
        ((SilentSoundDevice)Host.Sound).Opened += (_, voice) => voices.Add(voice);
        return voices;

        string PathOf(VoiceType type) => shipped.First(row => row.Stype == (int)type).ResPath;
    }

    [Fact]
    public void AnEmptyTableFinishesLoadingAtOnce() =>
        Fresh.Run(() =>
        {
            var finishes = 0;
            AudioResManager.Instance.OnAudioResLoadFinishHandle += () => finishes++;
            AudioResManager.Instance.OnLoadAudios();
            // No frame is run before this, so the finish callback has to come from within
            // OnLoadAudios itself.
            Assert.Equal(1, finishes);
        });

    [Fact]
    public void EffectsOverlapAndFollowTheirOwnSettingAndTheMute() =>
        Fresh.Run(() =>
        {
            var voices = LoadSounds();
            var ends = Rig.Listen(GlobalEventType.AudioPlayEnd);
            SettingManager.SoundVolume = 0.5f;
            UIAudioManager.Instance.PlayParallel(Click, Click);
            SettingManager.MusicVolume = 0.2f;
            // The row's Vol of 0.8 times the sound setting of 0.5 gives 0.4, and the music setting
            // of 0.2 must not enter into it.
            Assert.Equal([0.4f, 0.4f], voices.Select(voice => voice.Gain.X));

            AudioManager.Instance.Mute(true);
            // A setting changed during the mute must not be heard, yet must count afterwards: 0.8
            // × 1 gives 0.8.
            SettingManager.SoundVolume = 1;
            Assert.Equal(0, voices[0].Gain.X);
            AudioManager.Instance.Mute(false);
            Assert.Equal(0.8f, voices[0].Gain.X);
            Fresh.Host.Run(5);
            // The same id played twice has to report two ends that can be told apart.
            Assert.Equal(2, ends.Distinct().Count());
        });

    [Fact]
    public void EachFrontEndPlaysOnlyTheKindsItHasAPlayerFor() =>
        Fresh.Run(() =>
        {
            var voices = LoadSounds();
            var speaker = new SceneObject("Speaker");
            UIAudioManager.Instance.Play((AudioCompositeType)7, Hum);
            SceneAudioManager.Instance.Play(AudioCompositeType.Sequence, speaker, Hum);
            SceneAudioManager.Instance.Play(AudioCompositeType.Single, speaker, Hum);
            // None of the three calls above may open a voice. The two below open theirs within the
            // call, as no frame is run before they are counted.
            Assert.Empty(voices);

            UIAudioManager.Instance.Play(AudioCompositeType.Sequence, Jingle);
            SceneAudioManager.Instance.Play(AudioCompositeType.Parallel, speaker, Hum);
            Assert.Equal(2, voices.Count);
        });

    [Fact]
    public void MusicFadesAtEachTurnAndMakesWayForTheNextPiece() =>
        Fresh.Run(() =>
        {
            var voices = LoadSounds();
            SettingManager.MusicVolume = 0.5f;
            UIAudioManager.Instance.PlaySingle(Theme);
            // The checks fall 0.5, 2, 4.5 and 6.5 seconds into a piece with an EndTime of 5. The
            // fades last a second, so the first is halfway up, the third halfway down to the end
            // at 5, and the last 1.5 seconds into the second turn, which has a voice of its own.
            foreach (var (seconds, volume) in ((double, float)[])[(0.5, 0.25f), (1.5, 0.5f), (2.5, 0.25f), (2, 0.5f)])
            {
                Fresh.Host.Run(seconds);
                Assert.Equal(volume, voices[^1].Gain.X, tolerance: 0.03f);
            }
            Assert.Equal(2, voices.Count);

            UIAudioManager.Instance.PlaySingle(OtherTheme);
            Fresh.Host.Run(0.5);
            Assert.Equal(0.25f, voices[^1].Gain.X, tolerance: 0.03f);
            Fresh.Host.Run(2);
            Assert.Equal([false, false, true], voices.Select(voice => voice.IsPlaying));
        });

    [Fact]
    public void NothingLeavesTheMusicOffForGood() =>
        Fresh.Run(() =>
        {
            var voices = LoadSounds();
            var music = UIAudioManager.Instance;
            // The mishaps run one after another on the same player, so each starts from the music
            // that the round before left playing.
            Action[] mishaps =
            [
                () => music.PlaySingle(Missing),
                () => music.StopSingleNode(true),
                music.DestroyNode,
                // The next piece is asked for in the middle of this one's turn.
                () => Fresh.Host.Run(2.5),
                () =>
                {
                    TimeManager.OnDispose();
                    UpdateManager.ClearUpdates();
                    MsgDispatcher.ClearEvent();
                },
            ];
            foreach (var mishap in mishaps)
            {
                mishap();
                music.PlaySingle(Theme);
                // An older voice is already past 0.1, so only a newly started one can match. The
                // 1.1 seconds leave room for the previous piece to fade out first.
                Assert.True(
                    Fresh.Host.RunUntil(() => voices is [.., { Position: < 0.1, IsPlaying: true }], withinSeconds: 1.1)
                );
                Fresh.Host.Run(2);
                // Two seconds outlast the fade in, so the one voice still playing has to be back
                // at full gain.
                Assert.Equal(1, Assert.Single(voices, voice => voice.IsPlaying).Gain.X);
            }

            // The piece plays out behind a very long advert.
            music.PlaySingle(OtherTheme);
            Fresh.Host.Run(3);
            GameComponent.Instance?.SetGamePause(true);
            Fresh.Host.Clock.Advance(TimeSpan.FromHours(1));
            GameComponent.Instance?.SetGamePause(false);
            Fresh.Host.Run(2.5);
            Assert.Equal(1, Assert.Single(voices, voice => voice.IsPlaying).Gain.X);
        });

    [Fact]
    public void ASequenceStepsOverFailuresAndAStoppedPlayerReportsOnlyWhatItPlayed() =>
        Fresh.Run(() =>
        {
            var voices = LoadSounds();
            var ends = Rig.Listen(GlobalEventType.AudioPlayEnd);
            UIAudioManager.Instance.PlaySequence(Missing, 99, Jingle, Hum);
            Assert.Empty(ends);
            Fresh.Host.Run(2.5);
            // The missing file and the unknown id have each reported an end without opening a
            // voice, while Jingle, which runs for 3 seconds, is still playing.
            Assert.Equal((2, 1), (ends.Count, voices.Count));
            Fresh.Host.Run(6);
            Assert.Equal((4, 2), (ends.Count, voices.Count));

            UIAudioManager.Instance.PlaySequence(Jingle, Jingle);
            UIAudioManager.Instance.PlayParallel(Theme, Hum);
            UIAudioManager.Instance.PauseAll(true);
            Fresh.Host.Run(6);
            Assert.Equal(4, ends.Count);
            UIAudioManager.Instance.PauseAll(false);
            // Three voices go on: the first Jingle, Theme and Hum. The second Jingle waits for its
            // turn.
            Assert.Equal(3, voices.Count(voice => voice.IsPlaying));

            // The second piece is replaced before it starts; asked again, the first ends at once and the third starts.
            UIAudioManager.Instance.PlaySingle(Theme);
            UIAudioManager.Instance.PlaySingle(OtherTheme);
            UIAudioManager.Instance.PlaySingle(Theme);
            UIAudioManager.Instance.StopAll();
            Fresh.Host.Run(2);
            // Five ends join the earlier four: Jingle, Theme and Hum from the paused players, and
            // Theme twice from the single player. The Jingle and the OtherTheme that never started
            // report nothing.
            Assert.Equal((9, 9), (ends.Count, ends.Distinct().Count()));
            Assert.DoesNotContain(voices, voice => voice.IsPlaying);
            Assert.False(MsgDispatcher.Instance.HasEventListener(GlobalEventType.GlobalVolumeChange));
        });
}
