/*
 * Keeps the listeners for touches, scaling and keys, and raises them. Callers subscribe through
 * static methods that forward to the current manager. PollPointer and PollKeys lead to the raising
 * methods, which take their arguments from shared fields, so position, fingers, scale or key must
 * be stored before a raise. The listeners live in the instance: those of a destroyed manager do
 * not carry over to the next one.
 */
namespace Yardbird.Framework;

/// <summary>One finger of several; <c>id</c> is its place among that frame's touches.</summary>
public readonly record struct MulTouchData(int id, float x, float y);

public sealed partial class InputManager
{
    public delegate void OnTouchHandle(float x, float y);
    public delegate void OnScaleHandle(float delta);
    /// <summary>
    /// The list is the manager's own, which PollFingers clears and refills, so a listener that
    /// needs the fingers later has to copy them.
    /// </summary>
    public delegate void OnMulTouchHandle(int num, List<MulTouchData> datas);
    public delegate void OnMulTouchEndHandle();
    public delegate void OnKeyHandle(Key key);
    /// <summary>
    /// The list is the live one of held keys, in the order they went down. A listener that changes
    /// it changes what PollKeys takes to be held.
    /// </summary>
    public delegate void OnKeyHoldHandle(List<Key> keys);
    public delegate void OnTouchDebugHandle(string text);

    /// <summary>
    /// Null while nobody listens, which is why the raising methods call through a null check.
    /// </summary>
    private OnTouchHandle? touchBeginHandle;
    private OnTouchHandle? touchHoldHandle;
    private OnTouchHandle? touchMoveHandle;
    private OnTouchHandle? touchEndHandle;
    private OnTouchHandle? clickHandle;
    private OnScaleHandle? scaleHandle;
    private OnMulTouchHandle? mulTouchBeginHandle;
    private OnMulTouchHandle? mulTouchHoldHandle;
    private OnMulTouchHandle? mulTouchMoveHandle;
    private OnMulTouchEndHandle? mulTouchEndHandle;
    private OnKeyHandle? keyDownHandle;
    private OnKeyHandle? keyUpHandle;
    private OnKeyHoldHandle? keyHoldHandle;
    private OnTouchDebugHandle? touchDebugHandle;

    /// <summary>
    /// Going through Instance finds or makes the manager, so a listener can be added before
    /// anything else has used the input.
    /// </summary>
    public static void AddTouchBeginListener(OnTouchHandle handle) => Instance.AddTouchBeginHandle(handle);

    /// <summary>
    /// Going through the field makes no manager just to remove from it: once OnDestroyed has
    /// cleared it, a late removal does nothing.
    /// </summary>
    public static void RemoveTouchBeginListener(OnTouchHandle handle) => _instance?.RemoveTouchBeginHandle(handle);

    public static void AddTouchHoldListener(OnTouchHandle handle) => Instance.AddTouchHoldHandle(handle);

    public static void RemoveTouchHoldListener(OnTouchHandle handle) => _instance?.RemoveTouchHoldHandle(handle);

    public static void AddTouchMoveListener(OnTouchHandle handle) => Instance.AddTouchMoveHandle(handle);

    public static void RemoveTouchMoveListener(OnTouchHandle handle) => _instance?.RemoveTouchMoveHandle(handle);

    public static void AddTouchEndListener(OnTouchHandle handle) => Instance.AddTouchEndHandle(handle);

    public static void RemoveTouchEndListener(OnTouchHandle handle) => _instance?.RemoveTouchEndHandle(handle);

    public static void AddClickListener(OnTouchHandle handle) => Instance.AddClickHandle(handle);

    public static void RemoveClickListener(OnTouchHandle handle) => _instance?.RemoveClickHandle(handle);

    public static void AddScaleListener(OnScaleHandle handle) => Instance.AddScaleHandle(handle);

    public static void RemoveScaleListener(OnScaleHandle handle) => _instance?.RemoveScaleHandle(handle);

    public static void AddMulTouchBeginListener(OnMulTouchHandle handle) => Instance.AddMulTouchBeginHandle(handle);

    public static void RemoveMulTouchBeginListener(OnMulTouchHandle handle) =>
        _instance?.RemoveMulTouchBeginHandle(handle);

    public static void AddMulTouchHoldListener(OnMulTouchHandle handle) => Instance.AddMulTouchHoldHandle(handle);

    public static void RemoveMulTouchHoldListener(OnMulTouchHandle handle) =>
        _instance?.RemoveMulTouchHoldHandle(handle);

    public static void AddMulTouchMoveListener(OnMulTouchHandle handle) => Instance.AddMulTouchMoveHandle(handle);

    public static void RemoveMulTouchMoveListener(OnMulTouchHandle handle) =>
        _instance?.RemoveMulTouchMoveHandle(handle);

    public static void AddMulTouchEndListener(OnMulTouchEndHandle handle) => Instance.AddMulTouchEndHandle(handle);

    public static void RemoveMulTouchEndListener(OnMulTouchEndHandle handle) =>
        _instance?.RemoveMulTouchEndHandle(handle);

    public static void AddKeyDownListener(OnKeyHandle handle) => Instance.AddKeyDownHandle(handle);

    public static void RemoveKeyDownListener(OnKeyHandle handle) => _instance?.RemoveKeyDownHandle(handle);

    public static void AddKeyUpListener(OnKeyHandle handle) => Instance.AddKeyUpHandle(handle);

    public static void RemoveKeyUpListener(OnKeyHandle handle) => _instance?.RemoveKeyUpHandle(handle);

    public static void AddKeyHoldListener(OnKeyHoldHandle handle) => Instance.AddKeyHoldHandle(handle);

    public static void RemoveKeyHoldListener(OnKeyHoldHandle handle) => _instance?.RemoveKeyHoldHandle(handle);

    public static void AddTouchDebugListener(OnTouchDebugHandle handle) => Instance.AddTouchDebug(handle);

    public static void RemoveTouchDebugListener(OnTouchDebugHandle handle) => _instance?.RemoveTouchDebug(handle);

    /// <summary>
    /// Listeners run in the order they were added, and one added twice runs twice. One that throws
    /// keeps the later ones from running.
    /// </summary>
    public void AddTouchBeginHandle(OnTouchHandle handle) => touchBeginHandle += handle;

    /// <summary>
    /// Takes away one matching entry, the last; a handle that was not added is ignored. A lambda
    /// has to be kept by its owner to be removed.
    /// </summary>
    public void RemoveTouchBeginHandle(OnTouchHandle handle) => touchBeginHandle -= handle;

    public void AddTouchHoldHandle(OnTouchHandle handle) => touchHoldHandle += handle;

    public void RemoveTouchHoldHandle(OnTouchHandle handle) => touchHoldHandle -= handle;

    public void AddTouchMoveHandle(OnTouchHandle handle) => touchMoveHandle += handle;

    public void RemoveTouchMoveHandle(OnTouchHandle handle) => touchMoveHandle -= handle;

    public void AddTouchEndHandle(OnTouchHandle handle) => touchEndHandle += handle;

    public void RemoveTouchEndHandle(OnTouchHandle handle) => touchEndHandle -= handle;

    public void AddClickHandle(OnTouchHandle handle) => clickHandle += handle;

    public void RemoveClickHandle(OnTouchHandle handle) => clickHandle -= handle;

    public void AddScaleHandle(OnScaleHandle handle) => scaleHandle += handle;

    public void RemoveScaleHandle(OnScaleHandle handle) => scaleHandle -= handle;

    public void AddMulTouchBeginHandle(OnMulTouchHandle handle) => mulTouchBeginHandle += handle;

    public void RemoveMulTouchBeginHandle(OnMulTouchHandle handle) => mulTouchBeginHandle -= handle;

    public void AddMulTouchHoldHandle(OnMulTouchHandle handle) => mulTouchHoldHandle += handle;

    public void RemoveMulTouchHoldHandle(OnMulTouchHandle handle) => mulTouchHoldHandle -= handle;

    public void AddMulTouchMoveHandle(OnMulTouchHandle handle) => mulTouchMoveHandle += handle;

    public void RemoveMulTouchMoveHandle(OnMulTouchHandle handle) => mulTouchMoveHandle -= handle;

    public void AddMulTouchEndHandle(OnMulTouchEndHandle handle) => mulTouchEndHandle += handle;

    public void RemoveMulTouchEndHandle(OnMulTouchEndHandle handle) => mulTouchEndHandle -= handle;

    public void AddKeyDownHandle(OnKeyHandle handle) => keyDownHandle += handle;

    public void RemoveKeyDownHandle(OnKeyHandle handle) => keyDownHandle -= handle;

    public void AddKeyUpHandle(OnKeyHandle handle) => keyUpHandle += handle;

    public void RemoveKeyUpHandle(OnKeyHandle handle) => keyUpHandle -= handle;

    public void AddKeyHoldHandle(OnKeyHoldHandle handle) => keyHoldHandle += handle;

    public void RemoveKeyHoldHandle(OnKeyHoldHandle handle) => keyHoldHandle -= handle;

    public void AddTouchDebug(OnTouchDebugHandle handle) => touchDebugHandle += handle;

    public void RemoveTouchDebug(OnTouchDebugHandle handle) => touchDebugHandle -= handle;

    public void OnTouchBegin() => touchBeginHandle?.Invoke(MouseX, MouseY);

    /// <summary>
    /// PollPress raises this on each still frame off the UI, but over the UI only when the hold
    /// repeat is due.
    /// </summary>
    public void OnTouchHold() => touchHoldHandle?.Invoke(MouseX, MouseY);

    public void OnTouchMove() => touchMoveHandle?.Invoke(MouseX, MouseY);

    public void OnTouchEnd() => touchEndHandle?.Invoke(MouseX, MouseY);

    /// <summary>
    /// The position passed is where the press ended, not where it began.
    /// </summary>
    public void OnClick() => clickHandle?.Invoke(MouseX, MouseY);

    public void OnMulTouchBegin() => mulTouchBeginHandle?.Invoke(MulTouchLen, mulDatas);

    public void OnMulTouchHold() => mulTouchHoldHandle?.Invoke(MulTouchLen, mulDatas);

    public void OnMulTouchMove() => mulTouchMoveHandle?.Invoke(MulTouchLen, mulDatas);

    /// <summary>
    /// PollPointer calls this once no touch or mouse press is left. A lone press counts as one
    /// finger, so it is followed by this too.
    /// </summary>
    public void OnMulTouchEnd() => mulTouchEndHandle?.Invoke();

    /// <summary>
    /// PollKeys calls this only for a key that is not yet in curKeys, so a held key is not reported
    /// down again.
    /// </summary>
    public void OnKeyDown() => keyDownHandle?.Invoke(curKey);

    public void OnKeyUp() => keyUpHandle?.Invoke(curKey);

    public void OnTouchDebug() => touchDebugHandle?.Invoke("");

    public void OnScale()
    {
        // Zero means no change, as when two moving fingers keep their distance, and is not passed
        // on.
        if (scaleValue != 0)
            scaleHandle?.Invoke(scaleValue);
    }

    public void OnKeyHold()
    {
        // PollKeys calls this after a key goes down or up, not on every frame. Press A, press B,
        // release A, release B: listeners get [A], [A, B] and [B], and the empty list at the end
        // makes no call.
        if (curKeys.Count > 0)
            keyHoldHandle?.Invoke(curKeys);
    }
}
