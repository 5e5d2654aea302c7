namespace Yardbird.UI;

/// <summary>A look of the tip banner, with the two ways in which one can enter.</summary>
public abstract class TipItem(Nodes nodes) : Widget(nodes)
{
    private static readonly Vector3 RestingPlace = new(0, 600, 0);
    private static readonly Fade RisingFade = new(Milliseconds: 500, From: 0.1f, To: 0.2f);

    /// <summary>Rises and fades in.</summary>
    protected void ShowTween()
    {
        RisingFade.Begin(gameObject);
        Enter(RestingPlace with { Y = 400 }, 0.5f, Ease.OutQuad);
    }

    /// <summary>Slides in from the left.</summary>
    protected void ShowTween2() => Enter(RestingPlace with { X = -1200 }, 0.2f, Ease.OutQuart);

    private void Enter(Vector3 from, float seconds, Ease ease)
    {
        gameObject.LocalPosition = from;
        TweenFactory.DOMove(gameObject, RestingPlace, seconds, ease, isLocal: true);
    }
}

/// <summary>A line of good news.</summary>
public sealed class TipsFinishItem(Nodes nodes) : TipItem(nodes)
{
    private readonly Label m_Desc_Text = nodes.Label("bg/desc#text");

    public override void RefreshData(object?[] arg)
    {
        if (arg is not [TipsData tip, ..])
            return;
        m_Desc_Text.Text = tip.TipsDesc;
        ShowTween();
    }
}

/// <summary>A warning with a title.</summary>
public sealed class TipsSwindlerItem(Nodes nodes) : TipItem(nodes)
{
    private readonly Label m_Title_Text = nodes.Label("bg/title#text");
    private readonly Label m_Desc_Text = nodes.Label("bg/desc#text");

    public override void RefreshData(object?[] arg)
    {
        if (arg is not [TipsData tip, ..])
            return;
        (m_Title_Text.Text, m_Desc_Text.Text) = (tip.TipsTitle, tip.TipsDesc);
        ShowTween2();
    }
}
