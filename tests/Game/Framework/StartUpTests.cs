/*
 * Runs a whole start, from the first scene until the main screen is reported, with two damaged
 * save files and one missing sound in its way. The files are damaged and the progress listener
 * attached before anything is registered or loaded. The sound table is changed between
 * GameContent.Register, which supplies its text, and the load of the first scene.
 */
using Yardbird.Content;
using Yardbird.Engine.Services;
using Yardbird.LogicModel;

namespace Yardbird.Tests.Framework;

public class StartUpTests
{
    [Fact]
    public void TheGameReachesThePrisonPastDamagedFilesAndAMissingSoundOnABarThatNeverStepsBack() =>
        Fresh.Run(() =>
        {
            File.WriteAllText(GamePath.Instance.UserDataPath + ConstPath.userFileName, "garbage");
            File.WriteAllText(GamePath.Instance.UserInfoPath + typeof(BaseInfo).FullName, "");
            var bar = Rig.Listen(GlobalEventType.LogicEvent.Logic_LoadingViewProgress);
            List<string> calls = [];
            ReportStandIn.Shared.Called += calls.Add;

            GameContent.Register();
            // The extra row goes in right after the opening bracket, with a trailing comma, so the
            // rest of the table stays valid; its sound path leads nowhere.
            var sounds = Assets.ReadText($"JsonConfig/{ConfigType.std_audio}")!;
            Assets.RegisterText(
                $"JsonConfig/{ConfigType.std_audio}",
                sounds.Insert(
                    sounds.IndexOf('[') + 1,
                    """{"Id":9999,"Atype":1,"Stype":2,"Ptype":1,"ResPath":"Audio/nowhere"},"""
                )
            );
            Scenes.Load(GameContent.FirstScene);
            var reached = Fresh.Host.RunUntil(() => calls.Contains("analytics Enter_MainScreen"), withinSeconds: 10);
            Assert.True(reached, Fresh.Host.Errors.LastOrDefault());

            var values = bar.ConvertAll(float.Parse);
            // Equality with its own sorted copy means that the progress never falls, though it may
            // repeat a value.
            Assert.Equal(values.Order(), values);
            // Each step fills its share before the next begins: the scene's ends at a half.
            Assert.Superset(new HashSet<float> { 0.1f, 0.5f, 1 }, values.ToHashSet());
            Assert.Equal(1, values[^1]);
            Assert.Equal(SceneName.PrisonCity1, Scenes.Current);
            Assert.Equal(
                ["crash reports start", "analytics start GP", "attribution key", "attribution start"],
                calls[..4]
            );
            // Both damaged files are kept aside, and the three errors match the three faults
            // planted above.
            Assert.Equal(2, Directory.GetFiles(GamePath.Instance.DamagedPath).Length);
            Rig.ExpectErrors(3);
        });
}
