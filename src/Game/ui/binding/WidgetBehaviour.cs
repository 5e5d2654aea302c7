/*
 * Passes a row's data on to its hosted class, and does nothing without one.
 */
namespace Yardbird.UI;

/// <summary>Hosts a row's class.</summary>
public sealed class WidgetBehaviour : ViewHost<IWidget>
{
    public IWidget? M_IWidget => Hosted;

    public void RefreshData(params object?[] arg) => Hosted?.RefreshData(arg);
}
