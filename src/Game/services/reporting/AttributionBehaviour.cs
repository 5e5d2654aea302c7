/*
 * CreateAttribution only puts this component on a kept object; the attribution service itself
 * starts later, in the component's first frame, and its answers are written to the log.
 */
using Yardbird.Engine.Services;

namespace Yardbird.Services;

/// <summary>Starts the install-attribution service and logs what it answers.</summary>
public sealed class AttributionBehaviour : Component, IAttributionListener
{
    private const string ObjectName = "AttributionObject";

    /// <summary>
    /// One constant names the kept object and is also what Start receives, so the two names cannot
    /// drift apart.
    /// </summary>
    public static void CreateAttribution() => Util.KeptObject(ObjectName).GetOrAddComponent<AttributionBehaviour>();

    public void OnConversionData(string data) => Log.Info($"Conversion data: {data}");

    public void OnConversionDataFailed(string error) => Log.Info($"Conversion data failed: {error}");

    public void OnAppOpenAttribution(string data) => Log.Info($"App-open attribution: {data}");

    public void OnAppOpenAttributionFailed(string error) => Log.Info($"App-open attribution failed: {error}");

    protected override void OnFirstFrame()
    {
        var key = BuildSettings.Get("AttributionKey");
        Host.Attribution.SetDeveloperKey(key);
        Host.Attribution.Start(key, ObjectName);
    }
}
