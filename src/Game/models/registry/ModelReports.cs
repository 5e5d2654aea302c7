namespace Yardbird.Models;

/// <summary>The analytics events of the models, whose labels are small numbers.</summary>
internal static class ModelReports
{
    public static void Track(string eventId, int? label = null) =>
        ReporterManager.Instance.TrackEvent(eventId, label?.ToString() ?? "", "");

    /// <summary>1 below the first bound, and one more for each bound reached.</summary>
    public static int Bucket(double value, params double[] bounds) => 1 + bounds.Count(bound => value >= bound);
}
