namespace Yardbird.UI;

/// <summary>The base of a screen class, which is named after the root of its template.</summary>
public abstract class View(Nodes nodes) : BoundView(nodes), IView
{
    public virtual void OnOpen() { }

    /// <summary>The screen has stopped listening by now.</summary>
    public virtual void OnClose() { }

    void IView.OnClose()
    {
        StopListening();
        OnClose();
    }
}
