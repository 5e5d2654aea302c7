/*
 * Turns each analytics, attribution, crash report and shell call into a line of text for Called,
 * which is lost when nobody listens. The interfaces are implemented explicitly, so these calls
 * need a reference of the interface's type. Starting attribution is the one call that also sends
 * an answer, through Replies.
 */
namespace Yardbird.Engine.Services;

/// <summary>Stands in for every service that would be told about the player. It sends nothing and keeps nothing.</summary>
public sealed class ReportStandIn : IAnalytics, IAttribution, ICrashReports, IActivity
{
    public static ReportStandIn Shared { get; } = new();

    /// <summary>Each call as a line of text, without any key.</summary>
    public event Action<string>? Called;

    void IAnalytics.Start(string appKey, string channel) => Called?.Invoke($"analytics start {channel}");

    void IAnalytics.Track(string eventId, IReadOnlyDictionary<string, string>? attributes) =>
        Called?.Invoke($"analytics {eventId}{Describe(attributes)}");

    void IAttribution.SetDeveloperKey(string key) => Called?.Invoke("attribution key");

    void IAttribution.Start(string key, string callbackObject)
    {
        Called?.Invoke("attribution start");
        // The object is looked up when the reply is delivered, so one made after the call is still
        // found. Without the object or its listener, the answer is dropped.
        Replies.Post(() =>
            World.Find($"/{callbackObject}")?.Get<IAttributionListener>()?.OnConversionData("no campaign")
        );
    }

    void IAttribution.Track(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        Called?.Invoke($"attribution {eventId}{Describe(attributes)}");

    void ICrashReports.Start(string appId) => Called?.Invoke("crash reports start");

    /// <summary>
    /// Each call adds another handler, so this belongs in start-up code that runs once.
    /// </summary>
    void ICrashReports.EnableExceptionHandler() => Log.Unhandled += error => Called?.Invoke($"crash {error.Message}");

    object? IActivity.Call(string method, object[] arguments)
    {
        Called?.Invoke($"activity {method}({string.Join(',', arguments)})");
        return null;
    }

    /// <summary>
    /// Null gives no text, while an empty dictionary gives " {}" and two pairs give " {a=1,b=2}".
    /// </summary>
    private static string Describe(IReadOnlyDictionary<string, string>? attributes) =>
        attributes is null ? "" : $" {{{string.Join(',', attributes.Select(pair => $"{pair.Key}={pair.Value}"))}}}";
}
