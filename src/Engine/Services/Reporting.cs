namespace Yardbird.Engine.Services;

/// <summary>Counts what players do.</summary>
public interface IAnalytics
{
    void Start(string appKey, string channel);
    void Track(string eventId, IReadOnlyDictionary<string, string>? attributes = null);
}

/// <summary>Tells which campaign an installation came from.</summary>
public interface IAttribution
{
    void SetDeveloperKey(string key);

    /// <summary>Its answers go to the <see cref="IAttributionListener"/> on the scene object of that name.</summary>
    void Start(string key, string callbackObject);
    void Track(string eventId, IReadOnlyDictionary<string, string> attributes);
}

public interface IAttributionListener
{
    void OnConversionData(string data);
    void OnConversionDataFailed(string error);
    void OnAppOpenAttribution(string data);
    void OnAppOpenAttributionFailed(string error);
}

public interface ICrashReports
{
    void Start(string appId);

    /// <summary>Adds its handler of unhandled errors beside any other.</summary>
    void EnableExceptionHandler();
}

/// <summary>The native shell around the game on a phone.</summary>
public interface IActivity
{
    object? Call(string method, object[] arguments);
}
