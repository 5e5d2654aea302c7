/*
 * Binds the resource paths of the feature windows, and of the rows and pages that fill them, to
 * the functions that build their node trees. Register hands Templates a builder for each path, not
 * a finished tree. Window and row builders are registered separately, so a window comes with an
 * empty grid and its rows have to be put in afterwards.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Content.Screens;

/// <summary>The windows in which the prison is built up, and the settings.</summary>
public static class FeatureScreens
{
    public static void Register()
    {
        // PagedWindow needs a root name, hence the lambda where most others pass the method
        // itself. The cell block window below shares this frame and differs only in that name.
        Templates.Register(UIPath.prisonAreaView, () => Pieces.PagedWindow("PrisonAreaView"));
        Templates.Register(WidgetPath.prisonAreaPageCenter, AreaScreen.Page);
        Templates.Register(WidgetPath.prisonAreaItem, AreaScreen.Row);
        Templates.Register(UIPath.prisonUpgradeView, MilestoneList.Build);
        Templates.Register(WidgetPath.prisonUpgradeItem, MilestoneList.Row);
        Templates.Register(UIPath.skookumHouseView, () => Pieces.PagedWindow("SkookumHouseView"));
        Templates.Register(WidgetPath.skookumHousePageCenter, CellBlockScreen.Page);
        Templates.Register(WidgetPath.skookumHouseItem, CellBlockScreen.Row);
        Templates.Register(UIPath.securityCheckView, GateScreen.Build);
        Templates.Register(WidgetPath.securityCheckItem, GateScreen.Gate);
        Templates.Register(WidgetPath.securityCheckNewItem, GateScreen.Vacancy);
        Templates.Register(UIPath.managerView, OfficeScreen.Build);
        Templates.Register(WidgetPath.managerItem, OfficeScreen.BuildRow);
        Templates.Register(WidgetPath.statisticsItem, OfficeScreen.StatisticsRow);
        Templates.Register(UIPath.studioView, StudioScreen.Build);
        Templates.Register(WidgetPath.studioItem, StudioScreen.Row);
        Templates.Register(UIPath.placeTransferView, TransferScreen.Build);
        Templates.Register(WidgetPath.placetransfer, TransferScreen.Page);
        Templates.Register(UIPath.settingView, SettingsScreen.Build);
    }
}
