using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Queues a pop-up tip and sees that the window for it is open.</summary>
public sealed class TipsCtrl : Controller<TipsCtrl>
{
    public override void OnInit() => Listen(Logic_ShowUITips, OnShowUITips);

    private static void OnShowUITips(object?[] args)
    {
        if (args is not [TipsData tip, ..])
            return;
        OpenGuideView();
        ModelManager.GetModel<TipsModel>().EnQueueOneTips(tip);
    }

    private static void OpenGuideView()
    {
        if (UIManager.Current?.HasUIForm(ResPathDefine.UIPath.tipsView) == false)
            Open(ResPathDefine.UIPath.tipsView, UIGroupType.Tips);
    }
}
