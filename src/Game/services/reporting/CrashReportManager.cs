namespace Yardbird.Services;

/// <summary>Starts the crash-report service, before any other.</summary>
public static class CrashReportManager
{
    public static void InitCrashReportSDK()
    {
        Host.CrashReports.Start(BuildSettings.Get(OperatingSystem.IsIOS() ? "IOSCrashId" : "AndroidCrashId"));
        Host.CrashReports.EnableExceptionHandler();
    }
}
