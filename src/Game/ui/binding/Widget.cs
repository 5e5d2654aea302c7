namespace Yardbird.UI;

/// <summary>The base of a row class. Rows are pooled: a refresh finds whatever the last use left behind.</summary>
public abstract class Widget(Nodes nodes) : BoundView(nodes), IWidget
{
    public abstract void RefreshData(object?[] arg);
}
