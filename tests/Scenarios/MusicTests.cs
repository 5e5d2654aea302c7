/*
 * Runs staged saves of the whole game with a real mixer as its sound output, and judges by
 * loudness what would be heard. Each test builds an Ear before starting the player, so that the
 * mixer is in place from the start, then alternates acts in the game with calls to Listen. Listen
 * steps the game frame by frame and records the mix, which Levels turns into tenths of a second.
 * Time that passes outside Listen leaves no levels, so positions in the list count listened time
 * only.
 */
using Yardbird.Desktop;
using Yardbird.Engine.Services;
using Yardbird.Tools;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

/// <summary>The music as the player hears it: the real game through the desktop's own mixer, on a virtual clock.</summary>
public class MusicTests
{
    [Fact]
    public void AMoveFadesOnePieceOutAndTheNextIn()
    {
        using var folder = Staged("mid");
        Fresh.Run(
            folder.Path,
            () =>
            {
                var ear = new Ear();
                var player = Player.Start(Fresh.Host);
                var prison = player.User.GetPlaceTransferNum(isNext: false);
                // Adds a million times the present balance, so that the price of the move is no
                // obstacle.
                player.User.AugmentBankNote(player.User.GetBankNoteCount() * 1_000_000);
                ear.Listen(1);
                if (player.IsOpen("SignInView"))
                    player.Click("topLayer/close#btn");
                player.Click("area#btn");
                player.WaitFor(() => player.IsOpen("PlaceTransferView"), 3);
                ear.Listen(2);
                // The last twenty levels are the two seconds just heard, the yardstick for the
                // fade.
                var playing = ear.Levels.TakeLast(20).Average();
                var moved = ear.Levels.Count;
                player.Click("Upgrade#btn");
                ear.Listen(6);
                Assert.Equal(prison + 1, player.User.GetPlaceTransferNum(isNext: false));

                // Levels of a tenth of a second each: the old piece dies away over about a second, then the new one rises.
                var after = ear.Levels.Skip(moved).ToList();
                // Searched in the first three seconds only; the windows below are placed relative
                // to this lowest level.
                var quietest = after.IndexOf(after.Take(30).Min());
                Assert.True(after[quietest] < playing / 10, $"No silence between the pieces: {after[quietest]}");
                // From 0.7 to 0.4 s before the silence the old piece still has its strength; from
                // 0.3 to 0.1 s before, it must have dropped, which tells a fade from a cut.
                Assert.InRange(after.Skip(quietest - 7).Take(3).Average(), playing / 3, playing * 3);
                Assert.InRange(after.Skip(quietest - 3).Take(2).Average(), playing / 20, playing * 0.7);
                Assert.InRange(after.Skip(quietest + 20).Take(20).Average(), playing / 2, playing * 2);
            }
        );
    }

    [Fact]
    public void AnAdvertSilencesEverythingAndTheSettingsActAtOnce()
    {
        using var folder = Staged("early");
        Fresh.Run(
            folder.Path,
            () =>
            {
                var ear = new Ear();
                var player = Player.Start(Fresh.Host);
                ear.Listen(2);
                Assert.True(ear.Levels[^5..].Average() > 0.01, "No music is heard.");

                AdsManager.Instance.ShowRewardAds();
                ear.Listen(0.5);
                var advert = ear.Levels.Count;
                // Sounds begun during the advert must be as silent as the music.
                UIAudioManager.Instance.PlayParallel(AudioDefine.click, AudioDefine.get);
                // With the half second above, this stops half a second before the advert's end, so
                // the music's return stays out of the silent stretch.
                ear.Listen(AdvertStandIn.VideoLength - 1);
                Assert.All(
                    ear.Levels[advert..],
                    level => Assert.True(level < 1e-4, $"The advert is heard over: {level}")
                );
                ear.Listen(2);
                Assert.True(ear.Levels[^5..].Average() > 0.01, "The music did not come back.");

                // Twenty jobs end in a second, and their coins arrive with it.
                for (var job = 0; job < 20; job++)
                {
                    UIAudioManager.Instance.PlayParallel(AudioDefine.addMoney);
                    if (job % 4 == 0)
                        UIAudioManager.Instance.PlayParallel(AudioDefine.get);
                    ear.Listen(0.05);
                }
                ear.Listen(1);
                // The peak covers everything since the start, music included; the upper bound
                // keeps the pile of sounds below full scale.
                Assert.InRange(ear.Peak, 0.1, 0.96);

                SettingManager.MusicVolume = 0;
                ear.Listen(0.2);
                Assert.True(ear.Levels[^1] < 1e-4, "The music went on.");
                player.Click("MainView/Setting#btn");
                ear.Listen(0.3);
                // The music is off by now, so only an effect can raise these levels.
                Assert.True(ear.Levels[^3..].Max() > 0.01, "The click was not heard.");
                SettingManager.SoundVolume = 0;
                player.Back();
                ear.Listen(0.5);
                Assert.True(ear.Levels[^5..].Max() < 1e-4, "A sound was heard with both settings off.");
            }
        );
    }

    /// <summary>Stands in for the speaker: after every frame it takes a frame's worth of the mix.</summary>
    private sealed class Ear
    {
        private const int Window = Mixer.SampleRate / 10;
        private readonly Mixer _mixer = new();
        private readonly List<float> _squares = [];

        public Ear() => Host.Sound = _mixer;

        /// <summary>The loudest sample so far, of either side.</summary>
        public float Peak { get; private set; }

        /// <summary>The loudness of each tenth of a second so far, as a root mean square.</summary>
        public List<double> Levels => [.. _squares.Chunk(Window).Select(chunk => Math.Sqrt(chunk.Average()))];

        public void Listen(double seconds)
        {
            var frames = new Vector2[Mixer.SampleRate / HeadlessHost.FrameRate];
            // A fraction of a frame counts as a whole one.
            for (var left = seconds * HeadlessHost.FrameRate; left > 0; left--)
            {
                Fresh.Host.Step();
                _mixer.Mix(frames);
                // The mean of both sides' squares: 0.5 on both gives 0.25, a level of 0.5; on one
                // side alone 0.125, about 0.35.
                _squares.AddRange(frames.Select(frame => (frame.X * frame.X + frame.Y * frame.Y) / 2));
                Peak = Math.Max(Peak, frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))));
            }
        }
    }
}
