namespace Yardbird.UI;

/// <summary>Hosts a screen's class, and opens a new screen before its first frame.</summary>
public sealed class UIBehaviour : ViewHost<IView>
{
    private bool m_HasOpened;

    public IView? M_IView => Hosted;

    public void OnOpen()
    {
        m_HasOpened = true;
        Hosted?.OnOpen();
    }

    /// <summary>A screen closed before its first frame is opened first, so that the two calls always pair up.</summary>
    public void OnClose()
    {
        OpenFirstTime();
        Hosted?.OnClose();
    }

    protected override void OnFirstFrame() => OpenFirstTime();

    private void OpenFirstTime()
    {
        if (!m_HasOpened)
            OnOpen();
    }
}
