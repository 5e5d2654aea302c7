namespace Yardbird.UI;

/// <summary>The icon of a buff on offer. A tap opens the offer; left alone, the offer lapses.</summary>
public sealed class TipsFuncItem(Nodes nodes) : Widget(nodes)
{
    private const int StillMilliseconds = 300;

    private readonly SceneObject m_Onfunc_Btn = nodes.Button("onfunc#btn");
    private Image? m_TipIcon;
    private Animator? m_Animator;

    private int m_ItemIndex;
    private Action<int>? m_OnDisposeCall;
    private int m_TimeId;
    private GlobalBuffType m_GlobalBuffType;

    public override void OnAwake() => CustomInitComponent();

    /// <param name="arg">A new place in the column alone, or the buff, its place and the removal callback.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is [int place])
            m_ItemIndex = place;
        if (arg is not [GlobalBuffType buff, int index, Action<int> remove, ..])
            return;

        (m_GlobalBuffType, m_ItemIndex, m_OnDisposeCall) = (buff, index, remove);
        var buffs = ModelManager.GetModel<GlobalBuffModel>();
        m_TipIcon?.SetSprite(UITools.LoadSpriteId(buffs.GetTipIconId(buff)), nativeSize: true);
        UITools.StopTimer(ref m_TimeId);
        m_TimeId = TimeManager.SetCountDown(buffs.GetBuffTipsLifeTime(buff), _ => OnLapse());
        m_Animator?.Enabled = false;
        TimeManager.SetCountDownByMillisecond(StillMilliseconds, _ => m_Animator?.Enabled = true);
    }

    public override void OnDestroy() => UITools.StopTimer(ref m_TimeId);

    /// <summary>The icon is the button's own picture; the idle sway belongs to the whole item.</summary>
    private void CustomInitComponent() =>
        (m_TipIcon, m_Animator) = (m_Onfunc_Btn.Get<Image>(), gameObject.Get<Animator>());

    private void OnOnfuncClick() => Leave(GlobalEventType.GlobalBuff_TriggerClick, m_GlobalBuffType);

    private void OnLapse() => Leave(GlobalEventType.GlobalBuff_TriggerOver, m_GlobalBuffType, false);

    private void Leave(string key, params object?[] args)
    {
        UITools.StopTimer(ref m_TimeId);
        m_OnDisposeCall?.Invoke(m_ItemIndex);
        MsgDispatcher.SendMessage(key, args);
    }
}
