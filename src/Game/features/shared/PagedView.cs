using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>A window that pages through numbered things, from 1, by sliding two pages past each other.</summary>
public abstract class PagedView(Nodes nodes, string pagePath) : FeatureView(nodes, "bg/topLayer/close#btn")
{
    private const float PageWidth = 1080;

    /// <summary>For each half of a slide: one page leaves, then the other arrives.</summary>
    private const float itemTime = 0.2f;

    private readonly Label m_Title_Text = nodes.Label("bg/topLayer/title#text");
    private readonly SceneObject m_Left_Btn = nodes.Button("bg/bottom/left#btn");
    private readonly SceneObject m_Right_Btn = nodes.Button("bg/bottom/right#btn");
    private readonly Label m_Count_Text = nodes.Label("bg/bottom/count/count#text");
    private readonly WidgetList items = new(nodes.Object("bg/pageCenter#go/grid#go"));

    private int m_LastIndex;
    private int m_ItemNext;
    private Tween? m_Slide;

    /// <summary>The number being shown, or slid to. Its model keeps it.</summary>
    protected abstract int NowIndex { get; set; }

    protected abstract int LastIndex { get; }
    protected abstract string Title { get; }

    /// <summary>The page of <see cref="NowIndex"/>: during a slide, the one that is arriving.</summary>
    protected WidgetBehaviour Page => items[m_ItemNext];

    public override void OnOpen()
    {
        base.OnOpen();
        Listen(Logic_TimeRefreshBank, _ => RefreshPage());
        NewSetItem();
        ShowNow();
    }

    public override void OnClose()
    {
        base.OnClose();

        // The pages go back to the pool, where a slide must not follow them.
        m_Slide?.Kill();
        m_Slide = null;
        items.Clear();
        MsgDispatcher.SendMessage(Logic_CloseGuideView);
    }

    protected abstract void RefreshPage();

    protected void OnLeftClick() => NewItemMove(UnLeft: false);

    protected void OnRightClick() => NewItemMove(UnLeft: true);

    /// <summary>Two pages at most: the one shown, and one waiting off to the left for the next slide.</summary>
    private void NewSetItem()
    {
        if (items.Count > 0)
            return;
        m_LastIndex = LastIndex;
        for (var i = 0; i < Math.Clamp(m_LastIndex, 1, 2); i++)
            Place(items.Add(pagePath, $"{i}"), -PageWidth);
        m_ItemNext = items.Count - 1;
        Place(Page, 0);
    }

    /// <param name="UnLeft">True to move on to the next number, false to go back.</param>
    private void NewItemMove(bool UnLeft)
    {
        var step = UnLeft ? 1 : -1;
        if (m_Slide is not null || NowIndex + step < 1 || NowIndex + step > m_LastIndex)
            return;
        var leaving = Page;
        NowIndex += step;
        m_ItemNext = 1 - m_ItemNext;
        Place(Page, step * PageWidth);
        Slide(leaving, step, Ease.Linear, () => Slide(Page, step, Ease.InOutBack, EndSlide));
        ShowNow();
        UITools.PlaySound(AudioDefine.page);
    }

    private void Slide(WidgetBehaviour page, int step, Ease ease, Action then) =>
        m_Slide = page.Owner.MoveLocalBy(new(-step * PageWidth, 0, 0), itemTime).WithEase(ease).OnComplete(then);

    /// <summary>Money may have been spent on the page that left.</summary>
    private void EndSlide()
    {
        m_Slide = null;
        RefreshPage();
    }

    private void ShowNow()
    {
        SetPageTitle();
        BtnState(NowIndex);
        RefreshPage();
    }

    private void SetPageTitle() => m_Title_Text.Text = Title;

    private void BtnState(int index)
    {
        m_Left_Btn.SetActive(index > 1);
        m_Right_Btn.SetActive(index < m_LastIndex);
        m_Count_Text.Text = $"{index}/{m_LastIndex}";
    }

    private static void Place(WidgetBehaviour? page, float x) => page?.Owner.Rectangle?.AnchoredPosition = new(x, 0);
}
