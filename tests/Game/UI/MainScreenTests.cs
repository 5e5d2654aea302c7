/*
 * Drives the main screens with clicks and dispatched messages, lets the host run, and reads the
 * result from the scene nodes. Tests under OnMainScreens find those screens open; those under
 * Fresh.Run bring up what they need with Start or StartWithCamera. Overhear has to be set up
 * before the action, and keeps each message as its arguments. Many runs are timed to land just
 * before or just after something should end, so a changed duration in the game means changing them
 * as well.
 */
using System.Text.RegularExpressions;
using static Yardbird.Framework.EnumDefine;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.MsgDispatcher;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.UI;

public class MainScreenTests
{
    [Fact]
    public void ThePrisonStaysWithinReachUntilAPageCoversIt() =>
        OnMainScreens(() =>
        {
            SendMessage(Logic_ShowScreenDialog, null, "Over here!");
            Fresh.Host.Run(1);
            // Null means that no node takes the pointer there: neither the open views nor the
            // speech bubble may swallow a touch meant for the prison.
            Assert.Null(Pointer.HitTest(Screen.Size / 2 + new Vector2(60)));

            Click("alarmBtn#btn");
            Fresh.Host.Step();
            // The alarm page now lies over the task button, so this click opens nothing and
            // AlarmView stays last in the list.
            Click("task#btn");
            Assert.Equal(["ScreenView", "MainView", "FrameView", "CurrencyView", "AlarmView"], OpenNames);
            Click("BaseInfo/close#btn");
            Assert.True(Forms.IsBebeingMainView());
        });

    [Fact]
    public void BuffIconsCloseRanksAndReportHowTheyLeft() =>
        OnMainScreens(() =>
        {
            var (tapped, lapsed) = (
                Overhear(GlobalEventType.GlobalBuff_TriggerClick),
                Overhear(GlobalEventType.GlobalBuff_TriggerOver)
            );
            Templates.Register(ResPathDefine.UIPath.globalBuffView, () => new SceneObject("Blank"));
            var column = Node("rightTip#go");
            SendMessage(Logic_ShowBuffTips, GlobalBuffType.LuxuryShip);
            SendMessage(Logic_ShowBuffTips, GlobalBuffType.PrivateAircraft);
            Fresh.Host.Run(0.5);

            // The third is still sliding in when the second is taken.
            SendMessage(Logic_ShowBuffTips, GlobalBuffType.QuickJettonExchange);
            Fresh.Host.Click(Middle(column.Children[1]));
            Fresh.Host.Run(0.5);
            Assert.Equal([GlobalBuffType.PrivateAircraft], Assert.Single(tapped));
            // With the second icon gone, the third must finish in its slot at -160, not in the one
            // it was sliding to.
            Assert.Equal([new(0, 0, 0), new(0, -160, 0)], column.Children.Select(icon => icon.LocalPosition));

            // 125 seconds are 2 * 60 + 5, shown as "02:05".
            SendMessage(Logic_ShowBuffSustainTime, GlobalBuffType.EarningsDouble, 125);
            Assert.Equal("02:05", Text("Bg/time#text"));
            Assert.True(Fresh.Host.RunUntil(() => column.Children.Count + Node("leftTip#go").Children.Count == 0, 600));
            // A tapped icon must not lapse as well, so PrivateAircraft is missing, and the
            // EarningsDouble timer sends no such message either. The order is left open, while
            // strict rules out extra entries.
            Assert.Equivalent(
                new[] { GlobalBuffType.LuxuryShip, GlobalBuffType.QuickJettonExchange },
                lapsed.Select(message => message[0]),
                strict: true
            );
        });

    [Fact]
    public void RedDotsAndTheSpendingLineFollowOnlyTheirOwnMessages() =>
        OnMainScreens(() =>
        {
            // The rows run in order on the same screen, so each starts from what the last one
            // left: the Studio row finds the Manager's dot lit and must not put it out. A dot that
            // cannot be found gives null, which fails against either value.
            foreach (
                var (key, args, dot, shown) in new (string, object[], string, bool)[]
                {
                    (Logic_ShowTaskTip, [true], "task#btn/taskTip#img", true),
                    (Logic_ShowTaskTip, [false], "task#btn/taskTip#img", false),
                    (Logic_ShowPlaceTip, [true], "top/btnGrid/area#btn/placeTip#img", true),
                    (Logic_ShowPlaceTip, [], "top/btnGrid/area#btn/placeTip#img", true),
                    (Logic_UpgradeTip, [SceneTipsType.Manager, true], "top/btnGrid/tj#btn/tjTip#img", true),
                    (Logic_UpgradeTip, [SceneTipsType.Studio, false], "top/btnGrid/tj#btn/tjTip#img", true),
                    (Logic_UpgradeTip, [SceneTipsType.Manager, false], "top/btnGrid/tj#btn/tjTip#img", false),
                }
            )
            {
                SendMessage(key, args);
                Assert.Equal(shown, Node("MainView").Find(dot)?.IsActive);
            }

            var spent = Node("reduceBankNote#text");
            SendMessage(Logic_ShowReduceBankNote, (BigRational)1500);
            Assert.Equal($"-{UnitConversion.NormalUnit(1500)}", Text("reduceBankNote#text"));
            Assert.Equal("reduceBankNote", spent.Require<Animator>().Clip?.Name);
            // A payload that is not an amount is passed over, and the last amount stays on show.
            SendMessage(Logic_ShowReduceBankNote, "not money");
            Assert.Equal($"-{UnitConversion.NormalUnit(1500)}", Text("reduceBankNote#text"));
        });

    [Fact]
    public void TheAlarmLightsOnceForEachStageAndAnOldTimerCannotPutItOut() =>
        Fresh.Run(() =>
        {
            // Two stages that flicker for three seconds, and one that stays lit.
            const string table = "JsonConfig/std_globalConfig";
            // The pattern keeps the start of the entry and swaps everything up to its closing
            // brace. The table is registered ahead of Start, so that whatever is read from it
            // during start-up has these stages.
            Assets.RegisterText(
                table,
                Regex.Replace(
                    Assets.ReadText(table)!,
                    "(\"Id\": 11, \"NumArray\": )[^}]*",
                    "$1[[60, 1, 0], [40, 1, 1], [20, 0, 1]]"
                )
            );
            Start(mainScreens: true);
            var safety = ModelManager.GetModel<PrisonSafetyModel>();
            bool IsLit() => Node("AlarmLight#go").Children.Count > 0;
            // Goes down one point at a time, so that no stage is jumped over: on the way from 50%
            // to 10% the second stage is entered before the third.
            void SinkTo(float share)
            {
                while (safety.GetSafetyNowValueRate() > share)
                    safety.UpdateSafetyNowValue(-1);
            }

            SinkTo(0.55f);
            Assert.Equal((true, "55.00%"), (IsLit(), Text("SafetyLabe#text")));
            Fresh.Host.Run(3.1);
            // The three seconds are over and the light is out. 50% still belongs to the first
            // stage, which must not light it again.
            SinkTo(0.5f);
            Assert.False(IsLit());

            SinkTo(0.1f);
            // Long enough for the second stage's timer to run out while the third stage is lit.
            // That timer must leave the light alone.
            Fresh.Host.Run(10);
            Assert.True(IsLit());
            // Far more than is missing: the value stops at 100%, and the light goes out without a
            // frame having to pass.
            safety.UpdateSafetyNowValue(1e9f);
            Assert.Equal((false, "100.00%"), (IsLit(), Text("SafetyLabe#text")));
        });

    [Fact]
    public void TheTaskListClaimsWhatIsDoneAndOnlyPointsAtWhatIsNot() =>
        OnMainScreens(() =>
        {
            var (claimed, pointed) = (Overhear(Logic_GetTaskReward), Overhear(Logic_SetTaskAreaSign));
            var tasks = ModelManager.GetModel<TaskModel>();
            var first = tasks.GetStdTaskData(1)!;
            Assert.EndsWith($"(1/{first.taskEnd})", Text("TaskDes#text"));
            // Raising the area to the task's target completes the task before the page is opened,
            // so its row offers Claim.
            ModelManager.GetModel<UserModel>().GetCasinoAreaInfo((PrisonAreaType)first.taskArea)!.AreaLevel =
                first.taskEnd;

            Click("task#btn");
            Fresh.Host.Run(1);
            // This list is live: it is read again after the page has closed, when no row may be
            // left.
            var rows = Node("Grid#go").Children;
            Assert.Equal(
                ["Claim", "Go", "Go"],
                rows.Select(row => row.Find("ReceiveBtn#btn/ReceiveText#text")!.Require<Label>().Text)
            );
            // Go is clicked while nothing has been claimed yet, which shows that it sends the area
            // sign and no claim. The page stays open for the next click.
            Fresh.Host.Click(Middle(rows[1].Find("ReceiveBtn#btn")!));
            Assert.Equal((0, 1), (claimed.Count, pointed.Count));
            Fresh.Host.Click(Middle(rows[0].Find("ReceiveBtn#btn")!));
            Assert.Equal([first.Id], Assert.Single(claimed));

            Click("topLayer/close#btn");
            Assert.Empty(rows);
        });

    [Fact]
    public void OverlayItemsEndOnTimeOrWhenTheirOwnerSaysSo() =>
        OnMainScreens(() =>
        {
            var shown = Node("CDRoot#go").Children;
            // The last two numbers are the milliseconds already gone and those still left, as the
            // bar checked below bears out.
            void Begin(GameAreaCDType type, int owner) =>
                SendMessage(Logic_ShowCDCountDown, type, GameAreaCDSpriteType.Normal, owner, Vector3.One, 3000, 2000);

            Begin(GameAreaCDType.PunishCD, 17);
            Begin(GameAreaCDType.CasinoGamingCD, 17);
            Begin(GameAreaCDType.CasinoGamingCD, 18);
            Begin(GameAreaCDType.CasinoGamingCD, 19);
            // With an owner given, one item goes: the punishment of 17 and the games of 18 and 19
            // stay. Without an owner, all items of that type go.
            SendMessage(Logic_CloseCDCountDown, GameAreaCDType.CasinoGamingCD, 17);
            Assert.Equal(3, shown.Count);
            SendMessage(Logic_CloseCDCountDown, GameAreaCDType.CasinoGamingCD);
            Fresh.Host.Run(1);
            // After one second, 3000 + 1000 of 5000 ms are gone, which fills 0.8 of the bar. The
            // 2000 ms that were left have passed at the next check.
            Assert.Equal(0.8, Assert.Single(shown).Find("bg#img/slider#img")!.Require<Image>().FillAmount, 0.02);
            Fresh.Host.Run(1.1);
            Assert.Empty(shown);

            SendMessage(Logic_ShowAddMoney, Vector3.One, 1500);
            // A negative amount adds no item, so the count stays at 1.
            SendMessage(Logic_ShowAddMoney, Vector3.One, (BigRational)(-1500));
            Assert.Equal(("1,500", 1), (Text("title#text"), shown.Count));
            Fresh.Host.Run(1.3);

            // The lengths lie on both sides of each limit: 16 characters still fit the first
            // bubble, 17 to 33 take the second and 34 the third. A length of 0 stands for null
            // text, which takes the first. Each bubble has to be gone after 3.1 seconds, or the
            // next round would find two items.
            foreach (var (length, bubble) in new[] { (16, 1), (17, 2), (33, 2), (34, 3), (0, 1) })
            {
                SendMessage(Logic_ShowScreenDialog, null, length == 0 ? null : new string('a', length));
                Assert.Equal(
                    $"dialog{bubble}#go",
                    Assert.Single(Assert.Single(shown).Children, node => node.IsActive).Name
                );
                Fresh.Host.Run(3.1);
            }
        });

    [Fact]
    public void TheBannerFliesToItsTaskWhileTheOverlayStaysOverItsPoints() =>
        Fresh.Run(() =>
        {
            var camera = StartWithCamera();
            var fingerRemoved = Overhear(Logic_CloseGuideView);
            var desk = new Vector3(10, 0, 80);
            // Shown before the flight and lasting nine seconds, this item is still there when the
            // camera arrives, and must have moved on the screen to stay over the desk.
            SendMessage(
                Logic_ShowCDCountDown,
                GameAreaCDType.CasinoGamingCD,
                GameAreaCDSpriteType.Normal,
                1,
                desk,
                0,
                9000
            );

            Click("TaskBG#btn");
            // The button is locked for the length of the flight and free again once the camera has
            // arrived.
            Assert.False(Node("TaskBG#btn").Require<Button>().Interactable);
            Fresh.Host.Run(2.1);
            var place = ModelManager.GetModel<PrisonAreaModel>().GetCameraPos(PrisonAreaType.Salvaging)!;
            Assert.Equal(new(place[0], place[1], place[2]), camera.Owner.Position);
            Assert.InRange(Vector2.Distance(camera.WorldToScreen(desk).AsVector2(), Middle(Node("bg#img"))), 0, 0.1);
            Assert.True(UITools.IsSave && Node("TaskBG#btn").Require<Button>().Interactable);

            // Kept in a variable, so that it can still be asked whether it is alive after it has
            // left the scene.
            var arrow = Node("pointer(Clone)");
            Fresh.Host.Run(3);
            Assert.Equal((false, false, 1), (UITools.IsSave, arrow.IsAlive, fingerRemoved.Count));
        });

    [Fact]
    public void OffersHideThePrisonOnlyWhileTheyAreOpen() =>
        Fresh.Run(() =>
        {
            var camera = StartWithCamera();
            // Ends the fade by hand, so that a form can go without a frame passing.
            void Close()
            {
                Forms.BackUIForm();
                Forms.OnFadeClose();
            }

            OpenBlank(ResPathDefine.UIPath.studioView);
            Fresh.Host.Run(0.8);
            Assert.False(camera.Enabled);
            Close();

            // Both are gone before the first one's fade has ended.
            OpenBlank(ResPathDefine.UIPath.studioView);
            OpenBlank(ResPathDefine.UIPath.shopView);
            Close();
            Close();
            // Time for a fade left over from the two openings to end. It must not switch the
            // camera off when no offer is open any more.
            Fresh.Host.Run(1);
            Assert.True(camera.Enabled);
        });

    [Fact]
    public void TipsWaitTheirTurn() =>
        Fresh.Run(() =>
        {
            Start();
            var tips = ModelManager.GetModel<TipsModel>();
            Forms.OpenUIForm(ResPathDefine.UIPath.tipsView, UIGroupType.Tips);
            Fresh.Host.Step();
            tips.EnQueueOneTips(new(TipsType.tipsFinish, "", "first", 1200));
            tips.EnQueueOneTips(new(TipsType.tipsSwindler, "Look out", "second", 0));
            // Just short of the first tip's 1200 ms. The second has been queued all along and must
            // not have replaced it.
            Fresh.Host.Run(1.1);
            Assert.Equal("first", Text("bg/desc#text"));
            Fresh.Host.Run(3.5);
            Assert.Equal("second", Text("bg/desc#text"));
            // A duration of 0 does not end the second tip at once: it is still up 4.6 seconds
            // after queuing and gone at 4.9.
            Fresh.Host.Run(0.3);
            Assert.Empty(Node("TipsRoot#go").Children);
        });

    [Fact]
    public void FacesAndSpeechHangOverTheHeadOfAFigureWhereverItStands() =>
        Fresh.Run(() =>
        {
            var camera = StartWithCamera();
            // The head point sits 3 above the shell's origin, so a figure at (10, 0, 80) has its
            // head at (10, 3, 80), the point projected below.
            var shell = new SceneObject("Shell", new SceneObject("headPoint") { Position = new(0, 3, 0) });
            var figure = new NpcEntity(EntityType.AreaPoliceEntity, shell, "Officer") { EntityPos = new(10, 0, 80) };

            SendMessage(Logic_ShowFace, EntityShowFaceType.SmileFace, figure);
            SendMessage(Logic_ShowScreenDialog, figure, "Lights out!");
            Fresh.Host.Step();
            var head = camera.WorldToScreen(new Vector3(10, 3, 80)).AsVector2();
            Assert.All(
                Node("CDRoot#go").Children,
                item => Assert.InRange(Vector2.Distance(head, Middle(item)), 0, 0.1)
            );
        });

    [Fact]
    public void SpeechStaysInTheWindowAndBelowTheTopButtonsWhileItsSpeakerIsInIt() =>
        OnMainScreens(() =>
        {
            var items = Node("CDRoot#go").Children;
            // Speakers near the top, the right and the left edge, and one above the window.
            Vector2[] speakers = [new(-380, 900), new(500, 300), new(-535, -200), new(0, 1200)];
            foreach (var at in speakers)
            {
                // With null for the speaker there is no figure to follow, so the test can place
                // the item itself. The newest item is the last child.
                SendMessage(Logic_ShowScreenDialog, null, "I've knitted a whole scarf waiting.");
                items[^1].Rectangle!.AnchoredPosition = at;
            }
            Fresh.Host.Run(0.6);

            // Measured any earlier, the corners could be those of a layout that has not settled.
            Layout.SettleAll();
            Vector2[] Corners(SceneObject node) => [.. node.Rectangle!.WorldCorners().Select(Canvas.WorldToScreen)];
            // Screen y grows upwards, so the smallest y among the button corners is their lower
            // edge. That is the ceiling for the three bubbles whose speakers are in the window.
            var buttonsEnd = new[] { "btnGrid", "Setting#btn" }.SelectMany(path => Corners(Node(path))).Min(p => p.Y);
            var bubbles = items.Select(item => Assert.Single(item.Children, bubble => bubble.IsActive)).ToList();
            foreach (var bubble in bubbles[..3])
                Assert.All(
                    Corners(bubble),
                    corner =>
                    {
                        Assert.InRange(corner.X, 0, Screen.Width);
                        Assert.InRange(corner.Y, 0, buttonsEnd);
                    }
                );
            // Near the right edge a bubble hangs to the left, so that its tail still starts at the speaker.
            Assert.Equal(Middle(items[1]).X + 20, Corners(bubbles[1]).Max(corner => corner.X), 1);
            // The fourth speaker is outside the window, so its bubble is not pulled in and keeps
            // its plain offset.
            Assert.Equal(new(-20, 8), bubbles[3].Rectangle!.AnchoredPosition);
        });
}
