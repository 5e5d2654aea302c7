/*
 * Photographs the main screen in a list of poses, each in English and in Chinese. For each picture
 * Photograph sets the language, opens the main screens, lets the pose change models, send messages
 * or open a page, and shoots; then it closes the screens and renews the models for the next one.
 * The poses work on a main screen that is already open, and each runs the host for as long as its
 * items need to appear. Show, Open, Tip and SpeechLines are the helpers that the poses share.
 */
using static Yardbird.Framework.EnumDefine;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.MsgDispatcher;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Tools;

/// <summary>The main screen with everything it can show, the overlay, and the pages they lead to, in both languages.</summary>
public sealed class BaseScreenRoom : IGalleryRoom
{
    private const string Prefix = "screen-";

    public void Photograph(Studio studio)
    {
        var screens = ScreensAlone.Start();
        Scenes.Load("PrisonCity1");
        (string Name, Action<HeadlessHost> Pose)[] poses =
        [
            ("loading", Loading),
            ("main", _ => { }),
            ("main-busy", Busy),
            ("overlay", Overlay),
            ("overlay-edges", OverlayEdges),
            ("reward", Reward),
            ("tasks", Tasks),
            ("tip", host => Tip(host, TipsType.tipsFinish)),
            ("warning", host => Tip(host, TipsType.tipsSwindler)),
            ("cant-save", host => Tip(host, TipsType.tipsSwindler, "IDS_COMMON_10010", "IDS_COMMON_10011")),
            ("cant-save-refused", host => Tip(host, TipsType.tipsSwindler, "IDS_COMMON_10010", "IDS_COMMON_10030")),
            ("cant-move", host => Tip(host, TipsType.tipsSwindler, "IDS_COMMON_10032", "IDS_COMMON_10033")),
            ("help", host => Open(host, UIPath.helpView, UIGroupType.Dialog)),
            ("safety", host => Open(host, UIPath.alarmView, UIGroupType.Dialog)),
            ("guide-talk", GuideTalk),
            ("guide-finger", GuideFinger),
            ("guide-interlude", Interlude),
        ];

        string[] languages = [Localization.LanguageConst.English, Localization.LanguageConst.ChineseSimplified];
        // The filter comes before any screen is opened, so a picture that was not asked for costs
        // no running time.
        foreach (var (name, pose) in poses)
        foreach (var language in languages.Where(language => studio.Wants($"{Prefix}{name}-{language}")))
        {
            // The language must be set before the screens open and the pose runs, because the
            // poses fetch their texts through Localization.Get at that moment. For the same reason
            // the list above holds keys for Tip and not finished texts.
            Localization.SwitchLanguage(language);
            screens.OpenBaseMainUIs();
            studio.Host.Run(1.1);
            pose(studio.Host);
            studio.Shoot($"{Prefix}{name}-{language}");

            screens.BackUIForm();
            studio.Host.Run(3.1);
            screens.ClearAllUI();
            UITools.ClearWidgetPool();
            // Poses change the models, as Busy does with the money and Tasks with an area's level.
            // Releasing and starting them again keeps those changes out of the next picture.
            ModelManager.Instance.OnRelease();
            ModelManager.Instance.OnInit();
        }
    }

    /// <summary>
    /// Runs the host after opening, so a caller finds the page already open when it goes on to send
    /// it messages.
    /// </summary>
    private static void Open(HeadlessHost host, string path, UIGroupType group)
    {
        UIManager.Current?.OpenUIForm(path, group);
        host.Run(1);
    }

    private static void GuideTalk(HeadlessHost host)
    {
        SendMessage(Logic_SetGuideDescInfo, "", Localization.Get("IDS_COMMON_802"));
        host.Run(3.5);
    }

    private static void GuideFinger(HeadlessHost host)
    {
        SendMessage(
            Logic_SetGuideFingerPos,
            NavigatUIType.Navigat2D,
            Vector3.Zero,
            new Vector3(240, -270, 0),
            Vector3.Zero
        );
        host.Run(1);
    }

    private static void Interlude(HeadlessHost host)
    {
        SendMessage(Logic_ShowInterludeView, 500);
        host.Run(1.4);
    }

    private static void Loading(HeadlessHost host)
    {
        Open(host, UIPath.loadingView, UIGroupType.Top);
        // Sent after Open, when the loading view is there to receive it; sent earlier, it would
        // come before the view.
        SendMessage(Logic_LoadingViewProgress, 0.62f);
    }

    private static void Busy(HeadlessHost host)
    {
        var user = ModelManager.GetModel<UserModel>();
        user.AugmentBankNote(88_888_000);
        user.AugmentDiamondCount(12_345);
        ModelManager.GetModel<AdActivityModel>().WatchAdActivity();
        var safety = ModelManager.GetModel<PrisonSafetyModel>();
        // The goal is a rate, so the value goes down one at a time and the rate is read again
        // after each step. The loop ends at the first rate of 0.35 or less, whatever the full
        // value is.
        while (safety.GetSafetyNowValueRate() > 0.35f)
            safety.UpdateSafetyNowValue(-1);
        // Walks the enum by number with both ends included, so a member whose number lies between
        // these two is shown as well.
        for (var buff = GlobalBuffType.QuickJettonExchange; buff <= GlobalBuffType.PrivateAircraft; buff++)
        {
            SendMessage(Logic_ShowBuffTips, buff);
            // A remaining time is sent only for buffs that have an icon for it; an id of 0 means
            // there is none.
            if (ModelManager.GetModel<GlobalBuffModel>().GetTipTimeIconId(buff) != 0)
                SendMessage(Logic_ShowBuffSustainTime, buff, 125);
        }
        SendMessage(Logic_ShowTaskTip, true);
        SendMessage(Logic_ShowPlaceTip, true);
        SendMessage(Logic_UpgradeTip, SceneTipsType.Manager, true);
        host.Run(1.2);
        // Sent apart from the rest and followed by a short run of 0.3, so that the picture catches
        // it soon after it starts, while the items above have had 1.2 more.
        SendMessage(Logic_ShowReduceBankNote, (BigRational)2500);
        host.Run(0.3);
    }

    /// <summary>Shows an item of the overlay at a place of its own, with no figure under it.</summary>
    private static void Show(float x, float y, string key, params object?[] args)
    {
        // The item is found as the last child of the overlay's root right after the message, so
        // this relies on the message being handled at once and on new items being added at the
        // end. If a message added nothing, the item shown before it would be moved instead.
        SendMessage(key, args);
        World.Find("CDRoot#go")?.Children[^1].Rectangle?.AnchoredPosition = new(x, y);
    }

    /// <summary>The prisoners' lines, shortest first.</summary>
    private static List<string> SpeechLines() =>
        StaticData
            .GetDataList<std_language_data>(ConfigType.std_language)
            .Where(row => row.key.StartsWith("IDS_COMMON_40") && row.key.Length == "IDS_COMMON_40000".Length)
            .Select(row => Localization.Get(row.key))
            .OrderBy(line => line.Length)
            .ToList();

    private static void Overlay(HeadlessHost host)
    {
        // The lines come sorted by length, so the first, the middle and the last show how the
        // bubble fits short, medium and long speech. The length is that of the text in the current
        // language, so the two languages may show different lines.
        var lines = SpeechLines();
        Show(-300, 280, Logic_ShowScreenDialog, null, lines[0]);
        Show(60, 280, Logic_ShowScreenDialog, null, lines[lines.Count / 2]);
        Show(-200, 80, Logic_ShowScreenDialog, null, lines[^1]);
        // The enum's number sets the place in the row: face 0 stands at x = -360, face 1 at -240,
        // face 3 at 0. The countdowns below do the same in steps of 100.
        foreach (var face in Enum.GetValues<EntityShowFaceType>())
            Show(120 * (int)face - 360, -120, Logic_ShowFace, face, null);
        foreach (var look in Enum.GetValues<GameAreaCDSpriteType>())
            Show(
                100 * (int)look - 360,
                -280,
                Logic_ShowCDCountDown,
                GameAreaCDType.PunishCD,
                look,
                1,
                Vector3.Zero,
                3000,
                2500
            );
        Show(0, -360, Logic_ShowAddMoney, Vector3.Zero, (BigRational)1620);
        Show(280, -360, Logic_ShowAddMoney, Vector3.Zero, (BigRational)(-45));
        host.Run(0.6);
    }

    /// <summary>Speech at the top and the sides of the window, where the main screen's buttons are.</summary>
    private static void OverlayEdges(HeadlessHost host)
    {
        var lines = SpeechLines();
        Show(-380, 830, Logic_ShowScreenDialog, null, lines[^1]);
        Show(380, 700, Logic_ShowScreenDialog, null, lines[lines.Count / 2]);
        // The second longest line, so the list needs at least two.
        Show(460, 120, Logic_ShowScreenDialog, null, lines[^2]);
        Show(-530, -200, Logic_ShowScreenDialog, null, lines[0]);
        host.Run(0.6);
    }

    private static void Reward(HeadlessHost host)
    {
        // The two rewards start 0.4 apart, so at the shot the notes have run for 0.9 and the
        // diamonds for 0.5, and the picture shows them at different stages.
        GetMoneyFeature.AugmentBankNoteCount(500);
        host.Run(0.4);
        GetMoneyFeature.AugmentDiamondCount(20);
        host.Run(0.5);
    }

    private static void Tasks(HeadlessHost host)
    {
        var user = ModelManager.GetModel<UserModel>();
        user.GetCasinoAreaInfo(PrisonAreaType.Salvaging)?.AreaLevel = 7;

        // One row for each kind of reward.
        foreach (var (slot, task) in new[] { (2, 6), (3, 31) })
            while (user.CaleTaskPlan(slot) < task)
                user.NextTaskPlan(user.CaleTaskPlan(slot));
        // Opened only when the area's level and the tasks are set, so that the page is made from
        // them. By then slot 2 has been moved on, task by task, to at least 6 and slot 3 to at
        // least 31.
        Open(host, UIPath.taskView, UIGroupType.Window);
    }

    /// <summary>
    /// Title and text are language keys. The defaults serve the poses that differ in type only; the
    /// others pass keys of their own.
    /// </summary>
    private static void Tip(
        HeadlessHost host,
        TipsType type,
        string title = "IDS_COMMON_30045",
        string text = "IDS_COMMON_30046"
    )
    {
        // Queued before the view opens, so that a tip is waiting when it does.
        ModelManager
            .GetModel<TipsModel>()
            .EnQueueOneTips(new(type, Localization.Get(title), Localization.Get(text), 0));
        Open(host, UIPath.tipsView, UIGroupType.Tips);
    }
}
