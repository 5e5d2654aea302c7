namespace Yardbird.UI;

/// <summary>Gives a group a canvas of its own, so that its depth alone decides where it is drawn.</summary>
public sealed class CanvasGroupHelper : UIGroupHelperBase
{
    public const int DepthFactor = 1000;

    private int m_Depth;
    private Canvas? m_CachedCanvas;
    private CanvasGroup? m_CachedCanvasGroup;

    public override void SetDepth(int depth)
    {
        m_Depth = depth;
        m_CachedCanvas?.OverridesSorting = true;
        m_CachedCanvas?.SortingOrder = depth * DepthFactor;
    }

    public override void SetBlocksRaycasts(bool isLock) => m_CachedCanvasGroup?.BlocksRays = isLock;

    protected override void OnWake()
    {
        m_CachedCanvas = Owner.GetOrAdd<Canvas>();
        m_CachedCanvasGroup = Owner.GetOrAdd<CanvasGroup>();
        UITools.AdaptiveIphoneInit();
    }

    protected override void OnFirstFrame()
    {
        SetDepth(m_Depth);
        UITools.FullFitRect(Owner.GetOrAdd<Rectangle>());
    }
}
