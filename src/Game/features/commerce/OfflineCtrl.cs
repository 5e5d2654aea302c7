/*
 * Picks one of the model's three ways to add offline earnings by the offlineGainType that comes
 * first in the message. Further arguments are ignored, and a missing or different first argument
 * adds nothing.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Claims what the prison earned while the player was away.</summary>
public sealed class OfflineCtrl : Controller<OfflineCtrl>
{
    public override void OnInit() => Listen(Logic_AddAugmentBankNote, AddAugmentBankNote);

    private static void AddAugmentBankNote(object?[] args)
    {
        var earnings = ModelManager.GetModel<OfflineEarningModel>();
        if (args is [offlineGainType.NormalGain, ..])
            earnings.AddNormalOfflineEarning();
        else if (args is [offlineGainType.DoubleGain, ..])
            earnings.AddDoubleOfflineEarning();
        else if (args is [offlineGainType.TripleGain, ..])
            earnings.AddThireOfflineEarning();
    }
}
