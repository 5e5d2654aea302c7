/*
 * Sends each tracked event to three receivers in turn: PluginsUtil, the attribution service and
 * the analytics service. TrackEvent is the guarded way in, and the three sending methods can also
 * be called alone. Attribution and analytics get the label and value as a small dictionary.
 * Analytics is started through InitAnalytics, which AdsManager.Init calls.
 */
namespace Yardbird.Services;

/// <summary>Reports what the player does to the activity, the attribution service and the analytics service.</summary>
public sealed class ReporterManager : Singleton<ReporterManager>
{
    public const string eventKey_Label = "label";
    public const string eventKey_Value = "value";

    private const string Channel = "GP";

    public string Category { get; } = BuildSettings.ProductName;

    public void InitAnalytics() => Host.Analytics.Start(BuildSettings.Get("AnalyticsKey"), Channel);

    public void InitReporter() => InitAnalytics();

    /// <summary>Never fails: models report in the middle of paying and granting, so a receiver's error is only logged.</summary>
    public void TrackEvent(string eventId, string label = "", string value = "")
    {
        // Each send has its own guard, so one that throws does not keep the event from the next.
        // Engine.Log is written out because plain Log means this class's own method here.
        Engine.Log.Guard(() => SendTrackEvent(Category, eventId, label, value, "", ""));
        Engine.Log.Guard(() => TrackAttribution(eventId, label, value));
        Engine.Log.Guard(() => TrackAnalytics(eventId, label, value));
        Log($"track-->{eventId}--{label}");
    }

    public void SendTrackEvent(string cat, string act, string lab, string val, string extra, string eid) =>
        PluginsUtil.SendTrackEvent(cat, act, lab, val, extra, eid);

    public void TrackAttribution(string eventId, string label, string value) =>
        Host.Attribution.Track(eventId, Attributes(label, value));

    public void TrackAnalytics(string eventId, string label, string value)
    {
        Util.LogWarning(eventId, label, value);
        // With label and value both empty there are no entries, and null is sent instead of an
        // empty dictionary. TrackAttribution passes the empty dictionary on.
        Host.Analytics.Track(eventId, Attributes(label, value) is { Count: > 0 } attributes ? attributes : null);
    }

    public static void Log(string msg) => Util.LogWarning(msg);

    private static Dictionary<string, string> Attributes(string label, string value)
    {
        Dictionary<string, string> attributes = [];
        if (!string.IsNullOrEmpty(label))
            attributes[eventKey_Label] = label;
        if (!string.IsNullOrEmpty(value))
            attributes[eventKey_Value] = value;
        return attributes;
    }
}
