using Yardbird.Engine.UI;

namespace Yardbird.Framework;

/// <summary>
/// Turns fingers, mouse and keys into callbacks for the scene, repeats a press held on the UI, and quits on two quick
/// presses of the back key. It goes with its scene, and so do its listeners and locks.
/// </summary>
public sealed partial class InputManager : Component
{
    /// <summary>Seconds within which a second press of the back key quits.</summary>
    private const float timeMax = 1;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.MouseLeft, Key.MouseRight])];
    private static InputManager? _instance;
    private static bool m_IsPause;

    private readonly List<Key> curKeys = [];
    private Key curKey;
    private int m_LockNum;
    private float? timeCount;

    public static InputManager Instance =>
        _instance ??= (
            World.Find("/InputManager") ?? new SceneObject("InputManager")
        ).GetOrAddComponent<InputManager>();

    /// <summary>Locks nest. The back key works through them.</summary>
    public static void LockInputEvent() => Instance.m_LockNum++;

    public static void UnLockInputEvent(bool forceUnLock = false) =>
        Instance.m_LockNum = forceUnLock ? 0 : Math.Max(0, Instance.m_LockNum - 1);

    public static void SetPauseState(bool isPause) => m_IsPause = isPause;

    /// <summary>Whether the first finger, or without one the screen's origin, lies on any UI.</summary>
    public static bool CheckGuiRaycastObjects() =>
        Pointer.HitTest(Input.Touches is [var first, ..] ? first.Position : Vector2.Zero) is not null;

    protected override void OnFrame()
    {
        if (m_LockNum == 0)
            PollKeys();
        if (m_IsPause)
            return;
        if (m_LockNum == 0)
            PollPointer();
        PollBackKey();
    }

    protected override void OnDestroyed() => _instance = null;

    private void PollBackKey()
    {
        var pressed = Input.WasPressed(Key.Escape);
        timeCount += Time.Delta;
        if (timeCount > timeMax)
            timeCount = null;
        else if (pressed && timeCount is null)
            timeCount = 0;
        else if (pressed)
            Host.RequestQuit();
    }

    private void PollKeys()
    {
        foreach (var key in Keys)
        {
            if (!Input.WasPressed(key) && !Input.WasReleased(key))
                continue;
            curKey = key;
            if (Input.WasReleased(key))
            {
                OnKeyUp();
                curKeys.Remove(key);
            }
            else if (!curKeys.Contains(key))
            {
                curKeys.Add(key);
                OnKeyDown();
            }
            OnKeyHold();
        }
    }
}
