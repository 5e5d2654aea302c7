/*
 * Stores where the studio was opened from, opens its window, and passes the upgrade requests sent
 * by StudioItem on to StudioModel.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Opens the studio and buys its goods.</summary>
public sealed class StudioCtrl : Controller<StudioCtrl>
{
    private static StudioModel Studio => ModelManager.GetModel<StudioModel>();

    public override void OnInit() => Listen(Logic_StudioUpgrade, OnUpgradeStudio);

    public void OpenStudioView(OpenViewType openedFrom)
    {
        // Set before Open, because StudioView reads it in OnOpen.
        Studio.OpenViewType = openedFrom;
        Open(ResPathDefine.UIPath.studioView);
    }

    private static void OnUpgradeStudio(object?[] args)
    {
        // The level is the one the row holds now, before the upgrade.
        if (args is [GoodsType goods, int level, ..])
            Studio.GoodUpgrade(goods, level);
    }
}
