using Yardbird.Engine.UI;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>The one-time pack: diamonds, doubled earnings for good, and finer walls.</summary>
public sealed class FirstRechargeModel : ModelBase
{
    private const int Diamonds = 300;

    /// <summary>The picture of a live preview of the pack. The offer shows drawn art instead, so there is none.</summary>
    public Sprite? GetRenderTexture() => null;

    /// <summary>Puts the live preview away; with none there is nothing to do.</summary>
    public void RenderTextureClose() { }

    public void BuyFirstRecharge()
    {
        var record = User.GetGameActivityInfo();
        if (record.IsFirstRecharge)
            return;
        ModelReports.Track(ReporterEventDefine.Luxurious_Casino_Buy);
        using (User.SaveAsOneStep())
        {
            record.IsFirstRecharge = true;
            GetMoneyFeature.AugmentDiamondCount(Diamonds);
            User.SaveGameActivity(record);
        }
        MsgDispatcher.SendMessage(Logic_BuyFirstRefresh);
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateSceneWallsGroup);
        MsgDispatcher.SendMessage(Logic_RefreshMinuteAllEarnings);
    }
}
