/*
 * Registers a handler with UpdateManager that closes the top screen on Escape. The handler's id
 * also serves as the flag: 0 means unregistered, so repeated OnInit or OnDispose calls do nothing
 * more.
 */
namespace Yardbird.Features;

/// <summary>Lets Escape close the topmost screen, except during a guide.</summary>
public sealed class InputCtrl : Singleton<InputCtrl>, IControl
{
    private int m_cancelId;

    public void OnInit()
    {
        if (m_cancelId == 0)
            m_cancelId = UpdateManager.AddHandle(InputCancelHandle);
    }

    public void OnDispose()
    {
        if (m_cancelId != 0)
            UpdateManager.RemoveHandleById(m_cancelId);
        m_cancelId = 0;
    }

    private static void InputCancelHandle()
    {
        if (Input.WasPressed(Key.Escape) && !GameGuideMgr.Instance.IsGuideing)
            UIManager.Current?.BackUIForm();
    }
}
