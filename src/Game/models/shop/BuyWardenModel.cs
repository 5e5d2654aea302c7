using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>The warden perk, which keeps the prison earning for longer while the game is closed.</summary>
public sealed class BuyWardenModel : ModelBase
{
    public bool GetIsManager() => User.GetIsManager();

    public void BuyManagerClick()
    {
        User.BuyManager();
        MsgDispatcher.SendMessage(Logic_BuyRefresh);
        ModelReports.Track(ReporterEventDefine.Manager_Buy_Confirm);
    }
}
