using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>A window that lies on the frame's backdrop and has a close button.</summary>
public abstract class FeatureView(Nodes nodes, string closePath) : View(nodes)
{
    private readonly SceneObject m_Close_Btn = nodes.Button(closePath);

    public override void OnOpen()
    {
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, true);
        UITools.AdaptiveIphone(gameObject);
    }

    public override void OnClose() => MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, false);

    protected void OnCloseClick() => Back();
}
