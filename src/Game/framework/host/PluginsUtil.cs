namespace Yardbird.Framework;

/// <summary>Calls to the activity that wraps the game on a phone. Without one they do nothing.</summary>
public static class PluginsUtil
{
    private const int NoRepeat = -1;

    public static void BackstageApplication() => CallJavaFunction("BackstageApplication");

    public static void ReturnApplication() => CallJavaFunction("ReturnApplication");

    public static void SendTrackEvent(
        string cat,
        string eventId,
        string label,
        string value,
        string extra,
        string eid
    ) => CallJavaFunction("SendTrackEvent", cat, eventId, label, value, extra, eid);

    /// <summary>Vibrates once through the pattern, which is in milliseconds.</summary>
    public static void SetVibrator(long[] shock) => CallJavaFunction("setVibrator", shock, NoRepeat);

    public static void CallJavaFunction(string funcName, params object[] parms) =>
        ToAndroidJavaClass.Instance.CallJavaFunction(funcName, parms);
}

/// <summary>The same bridge, for methods that answer.</summary>
public sealed class ToAndroidJavaClass : Singleton<ToAndroidJavaClass>
{
    public void CallJavaFunction(string funcName, params object[] parms) => Host.Activity?.Call(funcName, parms);

    public T? CallJavaFunction<T>(string funcName, params object[] parms) =>
        Host.Activity?.Call(funcName, parms) is T answer ? answer : default;
}
