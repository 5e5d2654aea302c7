/*
 * Turns four messages about timed buffs into calls on the buff model and keeps no state of its
 * own. A trigger message records the buff and opens the offer; the other three pass the player's
 * answer on.
 */
using static Yardbird.Framework.GlobalEventType;

namespace Yardbird.Features;

/// <summary>Opens the offer of a timed buff and passes on how the player takes it.</summary>
public sealed class GloabalBuffCtrl : Controller<GloabalBuffCtrl>
{
    private static GlobalBuffModel Buffs => ModelManager.GetModel<GlobalBuffModel>();

    public override void OnInit()
    {
        Listen(GlobalBuff_TriggerClick, OnGlobalBuffView);
        Listen(GlobalBuff_EnterClick, GlobalBuffClick);
        Listen(GlobalBuff_DiaClick, GlobalDiaClick);
        Listen(GlobalBuff_WatchAdsClick, GlobalBuffWatchAdsClick);
    }

    private static void OnGlobalBuffView(object?[] args)
    {
        if (args is not [GlobalBuffType buff, ..])
            return;
        // Recorded before the screen opens, because Open carries no arguments and the model is
        // where the choice is left.
        Buffs.NowTriggerBuffType = buff;
        Open(ResPathDefine.UIPath.globalBuffView);
    }

    private static void GlobalBuffClick(object?[] args)
    {
        if (args is [GlobalBuffType buff, ..])
            Buffs.GlobalEnterDispose(buff);
    }

    private static void GlobalDiaClick(object?[] args)
    {
        if (args is [GlobalBuffType buff, ..])
            Buffs.GlobalEnterDia(buff);
    }

    private static void GlobalBuffWatchAdsClick(object?[] args)
    {
        // The flag is required, and false is passed on just as true is, so the model has to tell
        // the two apart.
        if (args is [GlobalBuffType buff, bool watched, ..])
            Buffs.SetWatchAdsCount(buff, watched);
    }
}
