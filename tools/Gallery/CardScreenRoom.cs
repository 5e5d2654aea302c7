/*
 * Photographs the card screens for two stages of the game, each in English and Chinese. The poses
 * are closures over one UIManager; Photograph restarts the game logic for a language, then for
 * each wanted pose opens the main screens, runs the pose, lets time pass, shoots and clears the
 * screens. A pose therefore starts from the main screens and need not tidy up. The helpers
 * Details, Draw and Click cover poses that need a chosen card, a running show or a press.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Tools;

/// <summary>The card officers' screens, with a staged collection, in both languages.</summary>
public sealed class CardScreenRoom : IGalleryRoom
{
    /// <summary>
    /// Looked up at each use, not held, because the logic is disposed and started again between
    /// languages.
    /// </summary>
    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    public void Photograph(Studio studio)
    {
        var screens = ScreensAlone.Start();
        (string Name, Action<HeadlessHost> Pose)[] poses =
        [
            ("collection", _ => screens.OpenUIForm(UIPath.cardView, UIGroupType.Window)),
            (
                "groups",
                host =>
                {
                    screens.OpenUIForm(UIPath.cardView, UIGroupType.Window);
                    // The window needs these steps before its button can be looked for and
                    // clicked.
                    host.Step(2);
                    Click(host, "DispatchBtn#btn");
                }
            ),
            ("details", host => Details(host, screens, first: true)),
            ("details-new", host => Details(host, screens, first: false)),
            (
                "chooser",
                _ =>
                {
                    // The slot is set on the controller beforehand, since OpenUIForm is given only
                    // a path and a group.
                    CardCtrl.Instance.SetCardIndex(Cards.GetNowUserGroupIndex(), PatrolAreaType.Salvaging);
                    screens.OpenUIForm(UIPath.cardChooseView, UIGroupType.Dialog);
                }
            ),
            (
                "chooser-empty",
                _ =>
                {
                    var group = Cards.GetNowUserGroupIndex();
                    // Tries eleven areas in a row from Salvaging and takes the first whose slot is
                    // empty. The appended Salvaging keeps First from throwing when none is empty.
                    var empty = Enumerable
                        .Range((int)PatrolAreaType.Salvaging, 11)
                        .Select(area => (PatrolAreaType)area)
                        .Where(area => Cards.GetCardGroupData(group, area) == CardModel.EmptySlot)
                        .Append(PatrolAreaType.Salvaging)
                        .First();
                    CardCtrl.Instance.SetCardIndex(group, empty);
                    screens.OpenUIForm(UIPath.cardChooseView, UIGroupType.Dialog);
                }
            ),
            (
                "bonuses",
                _ =>
                {
                    CardCtrl.Instance.SetShowCardGroupIndex(Cards.GetNowUserGroupIndex());
                    screens.OpenUIForm(UIPath.cardBuffView, UIGroupType.Dialog);
                }
            ),
            ("odds", _ => screens.OpenUIForm(UIPath.cardRateView, UIGroupType.Window)),
            ("draw-low", host => Draw(host, CardPackType.LowCardPack, 0.75)),
            ("draw-high", host => Draw(host, CardPackType.HighCardPack, 1.55)),
        ];

        foreach (var stage in (string[])["mid", "full"])
        {
            Stages.Build(stage);
            foreach (
                var language in (string[])
                    [Localization.LanguageConst.English, Localization.LanguageConst.ChineseSimplified]
            )
            {
                // The language must change before the logic restarts, so that the models start up
                // with its texts.
                Localization.SwitchLanguage(language);
                LogicManager.OnDispose();
                LogicManager.OnInit();
                foreach (var (name, pose) in poses.Where(pose => studio.Wants($"card-{pose.Name}-{stage}-{language}")))
                {
                    screens.OpenBaseMainUIs();
                    studio.Host.Step(2);
                    pose(studio.Host);
                    // Draw has already run the show to the moment wanted, 0.75 or 1.55 seconds in,
                    // so no time is added. Another pose that times itself needs a name beginning
                    // with "draw" too.
                    studio.Host.Run(name.StartsWith("draw") ? 0 : 1.1);
                    studio.Shoot($"card-{name}-{stage}-{language}");
                    screens.ClearAllUI();
                    UITools.ClearWidgetPool();
                }
            }
        }
    }

    private static void Details(HeadlessHost host, UIManager screens, bool first)
    {
        var rows = StaticData.GetDataList<std_card_data>(ConfigType.std_card);
        var owned = rows.Where(row => Cards.IfHasCard(row.CardId)).ToList();
        // With no card owned, the first row stands in for an owned one; with the whole table
        // owned, the last row stands in for a new one.
        var shown = first
            ? owned.FirstOrDefault() ?? rows[0]
            : rows.FirstOrDefault(row => !Cards.IfHasCard(row.CardId)) ?? rows[^1];
        CardCtrl.Instance.SetSortList([.. rows]);
        CardCtrl.Instance.SetCardData(shown);
        screens.OpenUIForm(UIPath.cardInfoView, UIGroupType.Window);
        // Together with the 1.1 seconds that Photograph adds, the window is shot 7.1 seconds after
        // opening.
        host.Run(6);
    }

    /// <summary>The card model draws the pack, and its controller opens the show.</summary>
    private static void Draw(HeadlessHost host, CardPackType pack, double seconds)
    {
        Cards.DrawPacks(pack, 1);
        host.Run(seconds);
    }

    private static void Click(HeadlessHost host, string path)
    {
        // The layout is settled first, as the click goes to the position the node has at that
        // moment. If the node is not found, nothing is clicked.
        Layout.SettleAll();
        if (World.Find(path) is { } node)
            host.Click(Canvas.WorldToScreen(node.Position));
    }
}
