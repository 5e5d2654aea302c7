using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Tools;

/// <summary>The windows in which the prison is built up: early in the game, and at its end with the longest amounts.</summary>
public sealed class FeatureScreenRoom : IGalleryRoom
{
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

        foreach (var stage in Stages.Names)
        {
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
}
