/*
 * Photographs the windows for building up the prison, in two passes that share one UIManager. The
 * first pass opens the tutorial's windows and has PointAt put the finger on a button; it comes
 * before any Stages.Build, so it shows a game without staged progress. The second pass builds each
 * stage and shoots the wanted poses in both languages. Either way a picture starts from freshly
 * opened main screens and ends with the screens and the widget pool cleared.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Tools;

/// <summary>The windows in which the prison is built up: early in the game, and at its end with the longest amounts.</summary>
public sealed class FeatureScreenRoom : IGalleryRoom
{
    /// <summary>
    /// Fetched anew at each use, because the logic restarts many times while the poses live on.
    /// </summary>
    private static UserModel User => ModelManager.GetModel<UserModel>();

    public void Photograph(Studio studio)
    {
        var screens = ScreensAlone.Start();
        (string Name, Action Open)[] poses =
        [
            ("area", () => PrisonAreaCtrl.Instance.OpenCasinoAreaView(User.GetOpenAreas().Last())),
            ("milestones", () => screens.OpenUIForm(UIPath.prisonUpgradeView, UIGroupType.Dialog)),
            ("cells-a", SkookumHouseCtrl.Instance.OpenSkookumHouseAView),
            ("cells-b", SkookumHouseCtrl.Instance.OpenSkookumHouseBView),
            ("gates", SecurityCheckCtrl.Instance.OpenSecurityView),
            ("office", () => ManagerCtrl.Instance.OpenManagerView(OpenViewType.OpenScreen)),
            ("statistics", () => ManagerCtrl.Instance.OpenManagerView(OpenViewType.OpenUI)),
            ("studio", () => StudioCtrl.Instance.OpenStudioView(OpenViewType.OpenUI)),
            ("prisons", () => screens.OpenUIForm(UIPath.placeTransferView, UIGroupType.Window)),
            ("settings", () => screens.OpenUIForm(UIPath.settingView, UIGroupType.Window)),
        ];

        // As a new player sees them.
        foreach (
            var language in (string[])[Localization.LanguageConst.English, Localization.LanguageConst.ChineseSimplified]
        )
        foreach (var (id, open) in GuidePoints.Where(point => studio.Wants(PointName(point.Id, language))))
        {
            // This pass restarts the logic for each picture, where the staged pass does so once
            // for a language.
            Localization.SwitchLanguage(language);
            LogicManager.OnDispose();
            LogicManager.OnInit();
            screens.OpenBaseMainUIs();
            studio.Host.Step(2);
            open();
            studio.Host.Run(1.1);
            // The window has had 1.1 seconds to open, because PointAt throws if its target is not
            // in the world. The second that follows is for the finger.
            PointAt(id);
            studio.Host.Run(1);
            studio.Shoot(PointName(id, language));
            screens.ClearAllUI();
            UITools.ClearWidgetPool();
        }

        foreach (var stage in Stages.Names)
        {
            // Built once and shared by both languages; only the logic is restarted between them.
            Stages.Build(stage);
            foreach (
                var language in (string[])
                    [Localization.LanguageConst.English, Localization.LanguageConst.ChineseSimplified]
            )
            {
                // The models look their texts up as they start.
                Localization.SwitchLanguage(language);
                LogicManager.OnDispose();
                LogicManager.OnInit();
                // Set after the restart, so that starting the models cannot undo it.
                ModelManager.GetModel<PrisonAreaModel>().NowPrisonAreaType = PrisonAreaType.Salvaging;
                foreach (
                    var (name, open) in poses.Where(pose => studio.Wants($"screen-{pose.Name}-{stage}-{language}"))
                )
                {
                    screens.OpenBaseMainUIs();
                    studio.Host.Step(2);
                    open();
                    studio.Host.Run(1.1);
                    studio.Shoot($"screen-{name}-{stage}-{language}");
                    screens.ClearAllUI();
                    UITools.ClearWidgetPool();
                }
            }
        }
    }

    /// <summary>The tutorial's finger on the buttons of the windows it opens, at the places that its file gives.</summary>
    private static readonly (int Id, Action Open)[] GuidePoints =
    [
        (1000104, () => PrisonAreaCtrl.Instance.OpenCasinoAreaView(PrisonAreaType.Salvaging)),
        (1000105, () => PrisonAreaCtrl.Instance.OpenCasinoAreaView(PrisonAreaType.Salvaging)),
        (1000204, SecurityCheckCtrl.Instance.OpenSecurityView),
        (1000304, SkookumHouseCtrl.Instance.OpenSkookumHouseAView),
        (1000404, () => ManagerCtrl.Instance.OpenManagerView(OpenViewType.OpenScreen)),
    ];

    /// <summary>
    /// The filter and the shot both take the name from here, so what is asked for and what is saved
    /// cannot drift apart.
    /// </summary>
    private static string PointName(int id, string language) => $"guide-point-{id}-{language}";

    private static void PointAt(int id)
    {
        // The tutorial's file is parsed only when the target is not known yet, so later calls
        // reuse what the first one read.
        if (!NavigatInfoModel.Instance.IsExitNavigatData(id))
            GuideParser.InitGuideConfig();
        var point =
            NavigatInfoModel.Instance.GetNavigatData(id)
            ?? throw new InvalidOperationException($"The tutorial has no target {id}.");
        // Drops the first two parts of the path: "a/b/c/d" is looked up as "c/d". A target that is
        // missing stops the room, rather than giving a picture without its button.
        var node =
            World.Find(point.nodePath.Split('/', 3)[^1])
            ?? throw new InvalidOperationException($"The tutorial's target {id} does not show: {point.nodePath}");
        // The finger is moved by message: it gets the button's present position and, separately,
        // the offset from the tutorial's data.
        MsgDispatcher.SendMessage(
            GlobalEventType.LogicEvent.Logic_SetGuideFingerPos,
            NavigatUIType.Navigat2D,
            node.Position,
            point.offSet,
            Vector3.Zero
        );
    }
}
