namespace Yardbird.UI;

/// <summary>The icon of a running buff, with the time it has left.</summary>
public sealed class TipTimeItem(Nodes nodes) : Widget(nodes)
{
    private readonly Image m_Icon_Img = nodes.Image("Bg/Icon#img");
    private readonly Label m_Time_Text = nodes.Label("Bg/time#text");

    private int m_ItemIndex;
    private int m_TimeId;

    /// <param name="arg">A new place in the column alone, or the buff, its place, its seconds and the removal callback.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is [int place])
            m_ItemIndex = place;
        if (arg is not [GlobalBuffType buff, int index, int seconds, Action<int> remove, ..])
            return;

        m_ItemIndex = index;
        UITools.StopTimer(ref m_TimeId);
        m_TimeId = TimeManager.SetCountDown(seconds, _ => OnTimeOver(remove), (_, left) => ShowTime(left));
        var iconId = ModelManager.GetModel<GlobalBuffModel>().GetTipTimeIconId(buff);
        m_Icon_Img.SetSprite(UITools.LoadSpriteId(iconId), nativeSize: true);
        ShowTime(seconds);
    }

    public override void OnDestroy() => UITools.StopTimer(ref m_TimeId);

    private void OnTimeOver(Action<int> remove)
    {
        m_TimeId = 0;
        remove(m_ItemIndex);
    }

    private void ShowTime(int seconds) => m_Time_Text.Text = TimeFormat.SecondToMinStr(seconds);
}
