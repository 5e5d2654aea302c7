namespace Yardbird.Models;

/// <summary>Measures the time away and pays for it, once per run. Also sends the daily login reports.</summary>
public sealed class OfflineEarningModel : ModelBase
{
    private const int LeastMinutes = 5;
    private const int TriplePrice = 20;

    /// <summary>Lets the offer screen close before the money flies.</summary>
    private const int CreditDelayMs = 900;

    private readonly ModelTimer m_CreditDelay = new();
    private BigRational earing;
    private float m_offTime;
    private bool m_IsClaimed = !ModelManager.Instance.IsFirstBuild;

    /// <summary>Minutes that the active cards add to the cap.</summary>
    public float OfflineAdditionTime { get; set; }

    public override void OnInit()
    {
        EveryDayTime();
        ReporterTime(ReporterEventDefine.Day_Login_Area);
    }

    public override void OnRelease() => m_CreditDelay.Cancel();

    public bool GetIsManager() => User.GetIsManager();

    /// <summary>The cap in hours, without cards.</summary>
    public int GetMostOfflineTime() => GetIsManager() ? 10 : 2;

    /// <summary>The cap in minutes, without cards.</summary>
    public int GetOffLineValidTime() => GetMostOfflineTime() * 60;

    /// <summary>The minutes away that count; none when the clock was set back, or the offer would take money.</summary>
    public float GetOffLineTime() =>
        Math.Clamp(
            (float)((GameCalendar.Now - User.GetOfflineTime()) / GameCalendar.Minute),
            0,
            OfflineAdditionTime + GetOffLineValidTime()
        );

    public bool IsGetOffLineReward() => GetOffLineTime() >= LeastMinutes;

    /// <summary>Whether the player can afford the triple claim.</summary>
    public bool IsDiamondCount() => User.GetDiamondCount() >= TriplePrice;

    /// <summary>Works out the offer. A claim pays what was offered last.</summary>
    public BigRational GetOfflineEarning()
    {
        m_offTime = GetOffLineTime();
        return earing = AdditionalFormula.OfflineCalc(m_offTime);
    }

    public void AddNormalOfflineEarning() => Claim(offlineGainType.NormalGain, ReporterEventDefine.Offline_Reward_Time);

    public void AddDoubleOfflineEarning() => Claim(offlineGainType.DoubleGain, ReporterEventDefine.Offline_Dubble_Time);

    public void AddThireOfflineEarning() => Claim(offlineGainType.TripleGain, ReporterEventDefine.Offline_Triple_Time);

    /// <summary>Start-up made no offer. Until this or a paid claim, quitting keeps the absence for the next start.</summary>
    public void PassOver() => User.EndAbsence();

    public void AugmentBankNoteCount(BigRational amount) => GetMoneyFeature.AugmentBankNoteCount(amount);

    public void EveryDayTime()
    {
        if (!User.CaleIsInterDay())
            User.AddLogicTime();
    }

    /// <summary>Reports the highest open area, at most once a day and only when no earlier prison had a higher one.</summary>
    public void ReporterTime(string eventName)
    {
        var last = User.GetReporterTimeDate();
        if (last != 0 && DateTime.UnixEpoch.AddMilliseconds(last).Day == Time.LocalNow.ToUniversalTime().Day)
            return;
        var highest = (int)User.GetOpenAreas().LastOrDefault();
        if (highest < User.GetReporterMagList().LastOrDefault())
            return;
        ModelReports.Track(eventName, highest);
        User.SaveReporterTimeDate();
    }

    private void Claim(offlineGainType kind, string eventName)
    {
        var isTriple = kind == offlineGainType.TripleGain;
        if (!m_IsClaimed && (!isTriple || IsDiamondCount()))
        {
            m_IsClaimed = true;
            StartCountDown(CreditDelayMs, (int)kind);
            // One write of the base record uses the time away up, owes the money and takes the price.
            if (isTriple)
                User.ReduceDiamondCount(TriplePrice);
            else
                User.SaveBaseInfo();
        }
        ModelReports.Track(eventName, TimeBucket(m_offTime));
    }

    /// <summary>Pays the offer <paramref name="rate"/> times over once the delay is up.</summary>
    private void StartCountDown(int milliseconds, int rate)
    {
        // Owed at once, so that a quit or a kill during the delay still pays it at the next start.
        User.EndAbsence();
        var credit = GetMoneyFeature.Owe(EnumDefine.CurrencyType.BankNote, earing * rate);
        m_CreditDelay.StartMilliseconds(milliseconds, () => GetMoneyFeature.Fly(credit));
    }

    private static int TimeBucket(float minutes) =>
        minutes switch
        {
            < 30 => 1,
            < 60 => 2,
            < 120 => 3,
            120 => 4,
            < 600 => 5,
            600 => 6,
            _ => 0,
        };
}
