namespace Yardbird.Models;

// The stamps behind the analytics events.
public sealed partial class UserModel
{
    private const int MostLoginsReported = 6;

    private ReporterInfo Reports => m_UserInfo.ReporterInfo;

    public double GetFirstTime() => Reports.FirstTime;

    /// <summary>Counts a login.</summary>
    public void AddLogicTime() => Reports.LoginTime++;

    /// <summary>Once 24 hours are over, reports their logins, begins the next 24 with this one and answers true.</summary>
    public bool CaleIsInterDay()
    {
        if (GameCalendar.Now - Reports.DayTime < GameCalendar.Day)
            return false;
        Reports.DayTime = GameCalendar.Now;
        ModelReports.Track(ReporterEventDefine.Login_Time, Math.Min(Reports.LoginTime, MostLoginsReported));
        Reports.LoginTime = 1;
        SaveReporterInfo();
        return true;
    }

    public double GetReporterTimeDate() => Reports.timeDate;

    public void SaveReporterTimeDate()
    {
        Reports.timeDate = GameCalendar.Now;
        SaveReporterInfo();
    }

    /// <summary>The areas that have ever been opened, in any prison.</summary>
    public List<int> GetReporterMagList() => Reports.ManagerDatas;

    public bool GetReporterMag(PrisonAreaType area) => Reports.ManagerDatas.Contains((int)area);

    public void AddReporterMagList(PrisonAreaType area)
    {
        if (!GetReporterMag(area))
            Reports.ManagerDatas.Add((int)area);
        SaveReporterInfo();
    }

    public void SaveReporterInfo() => Save(Reports);
}
