using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The window that lists the hired gates, and after them the next one to hire.</summary>
public sealed class SecurityCheckView(Nodes nodes) : FeatureView(nodes, "bg/TopPlay/close#btn")
{
    private const string Grid = "bg/Build/Srollview/grid#go";
    private const int MostGates = 8;

    private readonly Label m_StatisNum_Text = nodes.Label("bg/Build/info/bg/statisNum#text");
    private readonly Label m_Workpiece_Text = nodes.Label("bg/Build/info/bg/serverBg/workpiece#text");
    private readonly SceneObject m_Grid_Go = nodes.Object(Grid);
    private readonly WidgetList items = new(nodes.Object(Grid));
    private readonly WidgetList items1 = new(nodes.Object(Grid));

    /// <summary>A new screen opens a frame after a task has scrolled it, and must not undo that.</summary>
    private int m_ScrolledTo;

    /// <summary>Where the gate's button is after <see cref="SetViewPos"/>, from the centre of the screen.</summary>
    public static Vector3 ItemPos(int num) =>
        num switch
        {
            1 => new(270, -70, 0),
            2 => new(270, -360, 0),
            3 => new(270, -680, 0),
            >= 4 and <= MostGates => new(270, -850, 0),
            _ => Vector3.Zero,
        };

    /// <summary>Scrolls a gate's row into view.</summary>
    public void SetViewPos(int number)
    {
        m_ScrolledTo = number;
        m_Grid_Go.ScrollTo(number <= 3 ? 0 : 296 * number - 762);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Listen(Logic_ConversionRefresh, _ => Refresh());
        Listen(Logic_TimeRefreshBank, _ => Refresh());
        Refresh();
        SetViewPos(m_ScrolledTo);
    }

    public override void OnClose()
    {
        m_ScrolledTo = 0;
        ClearRows();
        base.OnClose();
        MsgDispatcher.SendMessage(Logic_CloseGuideView);
    }

    private void Refresh()
    {
        var model = ModelManager.GetModel<SecurityCheckModel>();
        model.NewItemList();
        var gates = model.GetConversionchipItemData();
        m_StatisNum_Text.Text = $"{gates.Count}/{MostGates}";
        m_Workpiece_Text.Text = Figures.PerMinute(model.GetConversionWorkpiece().ToString(1));

        if (items.Count != gates.Count)
            ClearRows();
        items.Fill(ResPathDefine.WidgetPath.securityCheckItem, gates);
        items1.Fill(ResPathDefine.WidgetPath.securityCheckNewItem, model.GetConversionNewItem());
        foreach (var offer in items1)
            offer.Owner.Name = $"{gates.Count}";
    }

    private void ClearRows()
    {
        items.Clear();
        items1.Clear();
    }
}
