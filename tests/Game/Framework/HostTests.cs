/*
 * Runs the game's host through minimising, pausing, quitting and logging, and checks what lands on
 * the disk and what listeners hear. Each test works inside Fresh.Run and starts the host through
 * Rig.StartHost; the On-Init calls that follow load the records that a later save writes.
 * Listeners have to be attached before the step that raises their message, as Rig.Listen hears
 * only what comes after it. Rig.ExpectErrors both counts the errors so far and clears them, so a
 * later count starts from zero.
 */
using Yardbird.Features;
using Yardbird.LogicModel;

namespace Yardbird.Tests.Framework;

public class HostTests
{
    [Fact]
    public void MinimisingSavesAndHoldsCountDownsAndClosingThenOnlySaves() =>
        Fresh.Run(() =>
        {
            Rig.StartHost();
            UserDataPrefs.OnInit();
            var (quits, pauses) = (Rig.Listen(GlobalEventType.GameQuit), Rig.Listen(GlobalEventType.GamePause));
            var settings = GamePath.Instance.UserDataPath + ConstPath.userFileName;
            var done = false;
            // The countdown sees 20 seconds, then none of the 600 spent in the background, then
            // 39.9, which makes 59.9 and leaves it open. The last 0.2 carries it past 60.
            TimeManager.SetCountDown(60, _ => done = true);
            Fresh.Host.Run(20);

            FrameLoop.SetBackground(true);
            Assert.True(File.Exists(settings));
            Fresh.Host.Run(600);
            FrameLoop.SetBackground(false);
            Fresh.Host.Run(39.9);
            Assert.False(done);
            Fresh.Host.Run(0.2);
            Assert.True(done);
            Assert.Equal(["True", "False"], pauses);

            FrameLoop.SetBackground(true);
            // The file that minimising wrote is deleted, so finding it again proves that Quit
            // saves by itself. The two GameQuit messages belong to the two minimisings; Quit adds
            // none.
            File.Delete(settings);
            FrameLoop.Quit();
            Assert.Equal(2, quits.Count);
            Assert.True(File.Exists(settings));
            Assert.Null(Utility.GetSystemModule<LogManager>());
        });

    [Fact]
    public void TheGameStaysPausedWhileEitherAnAdvertOrTheBackgroundHoldsIt() =>
        Fresh.Run(() =>
        {
            // Two holders overlap in both orders: first the background lets go while the advert
            // still holds, then the advert lets go while the background holds. Time runs again
            // only once neither is left.
            var host = Rig.StartHost();
            host.SetGamePause(true);
            FrameLoop.SetBackground(true);
            FrameLoop.SetBackground(false);
            Assert.Equal(0, Time.Scale);
            FrameLoop.SetBackground(true);
            host.SetGamePause(false);
            Assert.Equal(0, Time.Scale);
            FrameLoop.SetBackground(false);
            Assert.Equal(1, Time.Scale);
        });

    [Fact]
    public void NoFailureInTheSaveChainCostsALaterRecord() =>
        Fresh.Run(() =>
        {
            Rig.StartHost();
            // The throwing listener is added before the recording one, so the recorded message
            // shows that the failure did not end the dispatch.
            MsgDispatcher.AddEventListener(GlobalEventType.GameQuit, _ => throw new InvalidOperationException());
            var quits = Rig.Listen(GlobalEventType.GameQuit);
            StaticData.OnInit();
            UserDataPrefs.OnInit();
            GameFormulaCtrl.OnInit();
            LogicManager.OnInit();
            // The faulty disk comes in after the records are loaded, so that only the saves meet
            // it. The settings file fails, yet the card group record is still written, and the two
            // errors are the listener's and the disk's.
            Host.Files = new FaultyDisk { FullAt = ConstPath.userFileName };

            FrameLoop.SetBackground(true);
            Assert.Single(quits);
            Assert.True(File.Exists(GamePath.Instance.UserInfoPath + typeof(CardGroupInfo).FullName));
            Assert.Equal(0, Time.Scale);
            Rig.ExpectErrors(2);
        });

    [Fact]
    public void TheLogIsTrimmedRecordsEachEntryOnceAndSavesOnAFatalError() =>
        Fresh.Run(() =>
        {
            // The old log must exist before the host starts, because the start trims it: of 5000
            // lines the last 2000 stay, 3001 to 5000.
            File.WriteAllLines(Rig.LogFile, Enumerable.Range(1, 5000).Select(number => $"{number}"));
            Rig.StartHost();
            Assert.Equal(Enumerable.Range(3001, 2000).Select(number => $"{number}"), File.ReadLines(Rig.LogFile));

            // With the trimmed file gone, the text compared below holds new entries alone. The
            // plain Util.Log leaves no trace, while the error and the warning are each written
            // once.
            File.Delete(Rig.LogFile);
            Util.Log("unrecorded");
            Util.LogError("gate", 3);
            Log.Warning("engine");
            Assert.Equal(
                "[2026-03-02 10:00:00Z][tag]\r\ngate  |  3\n[2026-03-02 10:00:00Z][tag]\r\nengine\r\n\n",
                File.ReadAllText(Rig.LogFile)
            );
            Rig.ExpectErrors(1);

            UserDataPrefs.OnInit();
            var quits = Rig.Listen(GlobalEventType.GameQuit);
            Log.ReportUnhandled(new InvalidOperationException("fatal"));
            Assert.Contains(
                "UnhandledExceptionEventHandler-->System.InvalidOperationException: fatal",
                File.ReadAllText(Rig.LogFile)
            );
            Assert.True(File.Exists(GamePath.Instance.UserDataPath + ConstPath.userFileName));
            Assert.Single(quits);
        });

    [Fact]
    public void WithTheDebugConsoleTheGamesMessagesAreNumberedAndColoured() =>
        Fresh.Run(() =>
        {
            Rig.StartHost();
            // One counter runs through both ways of logging: the warning takes 1 in yellow and the
            // manager's own message 2 in green.
            var log = Utility.GetSystemModule<LogManager>()!;
            log.IsDebugLog = true;
            File.Delete(Rig.LogFile);
            Util.LogWarning("dogs");
            log.Log("cats");
            Assert.Equal(
                "[2026-03-02 10:00:00Z][tag]\r\n<color=yellow>1:dogs</color>\r\n\n"
                    + "[2026-03-02 10:00:00Z][tag]\r\n<color=green>2:cats</color>\r\n\n",
                File.ReadAllText(Rig.LogFile)
            );
        });

    [Fact]
    public void ALogThatCannotBeWrittenStopsNothing() =>
        Fresh.Run(() =>
        {
            // At 3000 lines the log is over the 2000 that a start keeps, so the trim is really
            // tried. It fails on this disk, and all 3000 lines must survive it.
            File.WriteAllLines(Rig.LogFile, Enumerable.Repeat("line", 3000));
            Host.Files = new FaultyDisk { FullAt = "" };
            var starts = Rig.Listen(GlobalEventType.GameStart);
            Rig.StartHost();
            Util.LogWarning("lost");
            Assert.Single(starts);
            Assert.Equal(3000, File.ReadLines(Rig.LogFile).Count());
        });
}
