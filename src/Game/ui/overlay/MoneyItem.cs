/*
 * Shows an amount and a money effect at a world point for 1.2 seconds. RefreshData sets up the
 * text, timer, animation and effect afresh, since a pooled item may carry state from its last use,
 * and OnFinished stops the effect and the animator.
 */
namespace Yardbird.UI;

/// <summary>An amount that pops up where it was earned (green) or lost (red).</summary>
public sealed class MoneyItem(Nodes nodes) : OverlayItem(nodes)
{
    private const int waitTime = 1200;

    private static readonly Color greenColor = new(0.4f, 1, 0.46f);
    private static readonly Color redColor = new(1, 0.3f, 0.1f);

    private readonly Label m_Title_Text = nodes.Label("title#text");
    private readonly Animator m_Animator = nodes.Get<Animator>("title#text");

    private Vector3 m_TargetPos;
    private int m_EffectId;

    protected override Vector3? Anchor => m_TargetPos == Vector3.Zero ? null : m_TargetPos;

    public override void RefreshData(object?[] arg)
    {
        if (arg is not [var position, BigRational amount, var onFinish, ..])
            return;
        // Anything but a Vector3 becomes zero, which Anchor treats as no point to follow.
        m_TargetPos = position as Vector3? ?? Vector3.Zero;
        PlaceOver(m_TargetPos);
        m_Title_Text.Color = amount < 0 ? redColor : greenColor;
        // The sign is dropped because the colour carries it: -50 shows as 50 in red, and zero
        // counts as green.
        m_Title_Text.Text = UnitConversion.NormalUnit(amount < 0 ? -amount : amount);
        Begin(waitTime, onFinish);
        m_Animator.Enabled = true;
        // Restarts the animation from its beginning on a reused item.
        m_Animator.Rebind();

        UITools.StopEffect(ref m_EffectId);
        var effects = EffectManager.Instance;
        m_EffectId = effects.PlayEffect(
            null,
            ResPathDefine.EffectPath.getSmallMoneyUIEffect,
            GameEffectType.Scene3D,
            EffectLoopType.None
        );
        effects.GetEffectData(m_EffectId)?.SetEffectObjPos(m_TargetPos, false);
    }

    protected override void OnFinished()
    {
        UITools.StopEffect(ref m_EffectId);
        m_Animator.Enabled = false;
    }
}
