/*
 * Checks how content is loaded, cached and given up again: preloads, scenes, texts, sprite sheets
 * and drawn sprites, and with them the random draws. The tests register small templates, scenes
 * and tables of their own, then step or run the host, because preloads and scene loads advance
 * with its frames. In the cache tests the order of loads and the time between them decide what is
 * kept, so moving a step changes the expected result.
 */
namespace Yardbird.Tests.Framework;

public class LoadingTests
{
    [Fact]
    public void APreloadCountsEachPathOnceEvenAMissingOneAndEndsAnEmptyList() =>
        Fresh.Run(() =>
        {
            var preloader = Rig.StartHost().GetModule<PreLoadManager>()!;
            var (progress, ends) = (
                Rig.Listen(GlobalEventType.PreLoadProgress),
                Rig.Listen(GlobalEventType.PreLoadEnd)
            );
            Templates.Register("bunk", () => new SceneObject());
            // The empty list ends without any progress and leaves the preloader free for the next
            // task. That one has two distinct paths, so each is worth a half, the missing one too.
            // The third call comes while it runs and is dropped, which is why None ends only once.
            preloader.StartTask(PreLoadType.None, []);
            preloader.StartTask(PreLoadType.StartGamePreLoad, ["bunk", "missing", "bunk"]);
            preloader.StartTask(PreLoadType.None, ["ignored"]);
            Fresh.Host.Step(2);
            Assert.Equal(["StartGamePreLoad 0.5", "StartGamePreLoad 1"], progress);
            Assert.Equal(["None", "StartGamePreLoad"], ends);
        });

    [Fact]
    public void QueuedScenesLoadInTurn() =>
        Fresh.Run(() =>
        {
            var scenes = Rig.StartHost().GetModule<SceneManager>()!;
            List<string> diary = [];
            Scenes.Register("island", () => _ = new SceneObject("palm"));
            Scenes.Register("annex", () => _ = new SceneObject("shed"));
            scenes.SceneLoadComplete += diary.Add;
            // The follower hears the island's load alone; the annex appears only through
            // SceneLoadComplete. As the annex joins, the palm of the island is still there at the
            // end.
            scenes.FollowNextLoad(name => diary.Add($"start {name}"), (_, share) => diary.Add($"{share}"));
            scenes.EnterScene("island");
            scenes.EnterScene(new SceneInfo("annex", SceneLoadMode.Join));
            Fresh.Host.Step(10);
            Assert.Equal(["start island", "0", "0.5", "1", "island", "annex"], diary);
            Assert.All(["palm", "shed", "GameComponent"], name => Assert.NotNull(World.Find(name)));
        });

    [Fact]
    public void TextsFollowTheLanguageAndTheLastRowOfAKey() =>
        Fresh.Run(() =>
        {
            // Key A stands twice and its later row wins, and the row without a key must not stop
            // the table from loading.
            Rig.ReplaceTable(
                ConfigType.std_language,
                """{"key":"A","ch":"旧","en":"old"},{"key":"A","ch":"监狱","en":"prison"},{"en":"keyless"}"""
            );
            StaticData.OnInit();
            Assert.Equal("prison", StaticData.GetData<std_language_data>(ConfigType.std_language, "A")?.en);
            // Keys are case-sensitive, and asking for a row as the type of another table gives
            // null.
            Assert.Null(StaticData.GetData<std_language_data>(ConfigType.std_language, "a"));
            Assert.Null(StaticData.GetData<std_sprite_data>(ConfigType.std_language, "A"));

            var label = new SceneObject().Add(new LocalizationText { KeyString = "A" });
            // An unknown key gives an empty text. The label made before the switch has to change
            // its text by itself, and the choice is stored.
            Assert.Equal(("prison", ""), (label.Text, Localization.Get("B")));
            Localization.SwitchLanguage("ch");
            Assert.Equal(("监狱", "ch"), (label.Text, Localization.GetPrefsValue()));
        });

    [Fact]
    public void TheSheetCacheKeepsTheTenLatestAndThenDropsIdleOnes() =>
        Fresh.Run(() =>
        {
            var resources = ResourceManager.Instance;
            resources.InitManifest();
            string[] sheets = [.. "abcdefghijkl".Select(letter => $"{letter}")];
            // A step after each sheet gives every one its own age, so that the order from oldest
            // to latest is certain.
            foreach (var path in sheets)
            {
                resources.AddAtlasData(path, new(path, []));
                Fresh.Host.Step();
            }
            // Loading from the oldest sheet makes it the latest. Of twelve sheets the ten latest
            // stay, so b and c go instead of a and b.
            resources.ResourceLoadSprite("a", "any");
            Fresh.Host.Run(61);
            resources.UnLoadAssets();
            Assert.Equal("adefghijkl", Cached());

            // At the end e has been idle for 205 seconds and the others for at least 305, and they
            // go without a call to UnLoadAssets.
            Fresh.Host.Run(100);
            resources.ResourceLoadSprite("e", "any");
            Fresh.Host.Run(205);
            Assert.Equal("e", Cached());

            string Cached() => string.Concat(sheets.Where(path => resources.GetAtlasData(path) is not null));
        });

    [Fact]
    public void AKindNamedAtRunTimeLoadsAsTheSameKindNamedInCode() =>
        Fresh.Run(() =>
        {
            var resources = ResourceManager.Instance;
            Assert.Same(
                Sprite.Load("ui/atlas/icons/clock"),
                resources.ResourceLoad("ui/atlas/icons/clock", typeof(Sprite))
            );
            // An empty path or a missing kind gives null and does not throw.
            Assert.Null(resources.ResourceLoad("", typeof(Sprite)));
            Assert.Null(resources.ResourceLoad("ui/atlas/icons/clock", null));
        });

    [Fact]
    public void AThinningGivesBackTheSpritesNotDrawnSinceTheLast() =>
        Fresh.Run(() =>
        {
            var resources = ResourceManager.Instance;
            var (shown, closed) = (Sprite.Load("ui/atlas/icons/clock")!, Sprite.Load("ui/atlas/icons/lock")!);
            // The tuple is evaluated from left to right, so the bytes are read before the first
            // sprite is drawn.
            var (start, kept) = (Sprite.BytesHeld, shown.Raster(2));
            closed.Raster(2);
            var both = Sprite.BytesHeld - start;
            // Both sprites were drawn before this first thinning, so it gives nothing back. It
            // only starts the span that the second one judges.
            resources.UnLoadResources();
            Assert.Equal(both, Sprite.BytesHeld - start);

            // This call also counts as a draw, which is what saves the sprite from the next
            // thinning. What then remains is its raster alone, at 4 bytes a pixel.
            Assert.Same(kept, shown.Raster(2));
            resources.UnLoadResources();
            Assert.Equal(4 * kept.Width * kept.Height, Sprite.BytesHeld - start);
            Assert.Same(kept, shown.Raster(2));

            // What was given back is made again, as it was.
            var again = closed.Raster(2);
            Assert.Equal(both, Sprite.BytesHeld - start);
            Assert.Equal(closed.Size * 2, new Vector2(again.Width, again.Height));
        });

    [Fact]
    public void DrawsRespectWeightsAndTakenIds() =>
        Fresh.Run(() =>
        {
            var draws = Enumerable
                .Range(0, 2000)
                .Select(_ => RandomUtility.ProbRandomRange(new(1, 1, 75), new(9, 9, 0), new(3, 5, 25)))
                .ToList();
            // The upper end of a range is left out, so 3 to 5 gives 3 and 4, but 1 to 1 still
            // gives 1. A weight of zero is never drawn.
            Assert.Equal([1, 3, 4], draws.Distinct().Order());
            // A weight of 75 in 100 makes 1500 of 2000 draws likely; the margin of 100 is about
            // five standard deviations, so chance hardly ever fails the test.
            Assert.InRange(draws.Count(draw => draw == 1), 1400, 1600);
            // With no weight at all the result is 0, even though 0 lies outside the range.
            Assert.Equal(0, RandomUtility.ProbRandomRange(new ProbRandomData(3, 7, 0)));
            // Only 3 is free here. In the next call 1 and 2 are taken and the upper end 3 is no
            // candidate, so nothing is left and it throws.
            Assert.Equal(3, Util.RandomId(1, 5, [1, 2, 4, 5]));
            Assert.Throws<GameFrameException>(() => Util.RandomId(1, 3, [1, 2]));
        });
}
