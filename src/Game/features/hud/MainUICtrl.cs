using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Records where the currency icons are, for rewards to fly to.</summary>
public sealed class MainUICtrl : Controller<MainUICtrl>
{
    public override void OnInit() => Listen(Logic_SetCurrencyRectPos, OnSetCurrencyRectPos);

    private static void OnSetCurrencyRectPos(object?[] args)
    {
        if (args is [Vector3 bankNotes, Vector3 diamonds, ..])
            User.SetCurrencyRectPos(bankNotes, diamonds);
    }
}
