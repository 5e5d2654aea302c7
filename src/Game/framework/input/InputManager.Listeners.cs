namespace Yardbird.Framework;

/// <summary>One finger of several; <c>id</c> is its place among that frame's touches.</summary>
public readonly record struct MulTouchData(int id, float x, float y);

public sealed partial class InputManager
{
    public delegate void OnTouchHandle(float x, float y);
    public delegate void OnScaleHandle(float delta);
    public delegate void OnMulTouchHandle(int num, List<MulTouchData> datas);
    public delegate void OnMulTouchEndHandle();
    public delegate void OnKeyHandle(Key key);
    public delegate void OnKeyHoldHandle(List<Key> keys);
    public delegate void OnTouchDebugHandle(string text);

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

    public static void AddTouchBeginListener(OnTouchHandle handle) => Instance.touchBeginHandle += handle;

    public static void RemoveTouchBeginListener(OnTouchHandle handle) => _instance?.touchBeginHandle -= handle;

    public static void AddTouchHoldListener(OnTouchHandle handle) => Instance.touchHoldHandle += handle;

    public static void RemoveTouchHoldListener(OnTouchHandle handle) => _instance?.touchHoldHandle -= handle;

    public static void AddTouchMoveListener(OnTouchHandle handle) => Instance.touchMoveHandle += handle;

    public static void RemoveTouchMoveListener(OnTouchHandle handle) => _instance?.touchMoveHandle -= handle;

    public static void AddTouchEndListener(OnTouchHandle handle) => Instance.touchEndHandle += handle;

    public static void RemoveTouchEndListener(OnTouchHandle handle) => _instance?.touchEndHandle -= handle;

    public static void AddClickListener(OnTouchHandle handle) => Instance.clickHandle += handle;

    public static void RemoveClickListener(OnTouchHandle handle) => _instance?.clickHandle -= handle;

    public static void AddScaleListener(OnScaleHandle handle) => Instance.scaleHandle += handle;

    public static void RemoveScaleListener(OnScaleHandle handle) => _instance?.scaleHandle -= handle;

    public static void AddMulTouchBeginListener(OnMulTouchHandle handle) => Instance.mulTouchBeginHandle += handle;

    public static void RemoveMulTouchBeginListener(OnMulTouchHandle handle) => _instance?.mulTouchBeginHandle -= handle;

    public static void AddMulTouchHoldListener(OnMulTouchHandle handle) => Instance.mulTouchHoldHandle += handle;

    public static void RemoveMulTouchHoldListener(OnMulTouchHandle handle) => _instance?.mulTouchHoldHandle -= handle;

    public static void AddMulTouchMoveListener(OnMulTouchHandle handle) => Instance.mulTouchMoveHandle += handle;

    public static void RemoveMulTouchMoveListener(OnMulTouchHandle handle) => _instance?.mulTouchMoveHandle -= handle;

    public static void AddMulTouchEndListener(OnMulTouchEndHandle handle) => Instance.mulTouchEndHandle += handle;

    public static void RemoveMulTouchEndListener(OnMulTouchEndHandle handle) => _instance?.mulTouchEndHandle -= handle;

    public static void AddKeyDownListener(OnKeyHandle handle) => Instance.keyDownHandle += handle;

    public static void RemoveKeyDownListener(OnKeyHandle handle) => _instance?.keyDownHandle -= handle;

    public static void AddKeyUpListener(OnKeyHandle handle) => Instance.keyUpHandle += handle;

    public static void RemoveKeyUpListener(OnKeyHandle handle) => _instance?.keyUpHandle -= handle;

    public static void AddKeyHoldListener(OnKeyHoldHandle handle) => Instance.keyHoldHandle += handle;

    public static void RemoveKeyHoldListener(OnKeyHoldHandle handle) => _instance?.keyHoldHandle -= handle;

    public static void AddTouchDebugListener(OnTouchDebugHandle handle) => Instance.touchDebugHandle += handle;

    public static void RemoveTouchDebugListener(OnTouchDebugHandle handle) => _instance?.touchDebugHandle -= handle;

    public void OnTouchBegin() => touchBeginHandle?.Invoke(MouseX, MouseY);

    public void OnTouchHold() => touchHoldHandle?.Invoke(MouseX, MouseY);

    public void OnTouchMove() => touchMoveHandle?.Invoke(MouseX, MouseY);

    public void OnTouchEnd() => touchEndHandle?.Invoke(MouseX, MouseY);

    public void OnClick() => clickHandle?.Invoke(MouseX, MouseY);

    public void OnMulTouchBegin() => mulTouchBeginHandle?.Invoke(MulTouchLen, mulDatas);

    public void OnMulTouchHold() => mulTouchHoldHandle?.Invoke(MulTouchLen, mulDatas);

    public void OnMulTouchMove() => mulTouchMoveHandle?.Invoke(MulTouchLen, mulDatas);

    public void OnMulTouchEnd() => mulTouchEndHandle?.Invoke();

    public void OnKeyDown() => keyDownHandle?.Invoke(curKey);

    public void OnKeyUp() => keyUpHandle?.Invoke(curKey);

    public void OnTouchDebug() => touchDebugHandle?.Invoke("");

    public void OnScale()
    {
        if (scaleValue != 0)
            scaleHandle?.Invoke(scaleValue);
    }

    public void OnKeyHold()
    {
        if (curKeys.Count > 0)
            keyHoldHandle?.Invoke(curKeys);
    }
}
