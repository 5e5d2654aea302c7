using Yardbird.Engine.Services;

namespace Yardbird.Engine;

public static partial class Host
{
    public static IAdvertService Adverts { get; set; } = new AdvertStandIn();
    public static IStore Store { get; set; } = new StoreStandIn();
    public static IAnalytics Analytics { get; set; } = ReportStandIn.Shared;
    public static IAttribution Attribution { get; set; } = ReportStandIn.Shared;
    public static ICrashReports CrashReports { get; set; } = ReportStandIn.Shared;
    public static IActivity? Activity { get; set; } = ReportStandIn.Shared;
}
