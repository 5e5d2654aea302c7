namespace Yardbird.UI;

/// <summary>A row whose button buys one step on a tap and repeats while held. It saves when the press ends.</summary>
public abstract class UpgradeRow(Nodes nodes, string buttonPath, string limitMarkPath) : Widget(nodes)
{
    private readonly SceneObject m_LimitMark = nodes.Object(limitMarkPath);
    private readonly Button mUpgradeBtn = nodes.Get<Button>(buttonPath);
    private readonly ButtonScale m_ButtonScale = nodes.Get<ButtonScale>(buttonPath);
    private readonly PointerEventListener pointerEvent = nodes.Get<PointerEventListener>(buttonPath);

    /// <summary>True while there is a step left to buy.</summary>
    private bool m_FullState;

    protected SceneObject UpgradeButton { get; } = nodes.Button(buttonPath);

    /// <summary>Asks for one step. If it is granted, the row has been refreshed when this returns.</summary>
    protected abstract void Buy();

    /// <summary>Also runs when a held button is hidden, which can be after the models have gone.</summary>
    protected abstract void Save();

    protected virtual void OnUpgradeClick()
    {
        OnUprade();
        Save();
    }

    protected void HoldInit()
    {
        pointerEvent.RemoveTouchHold();
        pointerEvent.onRepeat = OnHoldClick;
        pointerEvent.onUp = UpgradeOnUp;
    }

    protected void Offer(bool canBuy, bool atLimit)
    {
        m_FullState = !atLimit;
        mUpgradeBtn.Interactable = canBuy;
        pointerEvent.SetRepeat(canBuy && !atLimit);
        UpgradeButton.SetActive(!atLimit);
        m_LimitMark.SetActive(atLimit);
    }

    private void OnHoldClick() => OnUprade();

    /// <summary>One press, from a tap or a repeat of a hold.</summary>
    private void OnUprade()
    {
        if (!mUpgradeBtn.Interactable || !m_FullState)
        {
            pointerEvent.SetRepeat(false);
            return;
        }
        UITools.PlaySound(AudioDefine.click);
        Buy();
        m_ButtonScale.OnHold();
        LvMaxDisp();
    }

    /// <summary>The press that reaches the top is saved at once, and ends the hold.</summary>
    private void LvMaxDisp()
    {
        if (m_FullState)
            return;
        Save();
        pointerEvent.RemoveTouchHold();
    }

    private void UpgradeOnUp(PointerEvent pointer) => Save();
}
