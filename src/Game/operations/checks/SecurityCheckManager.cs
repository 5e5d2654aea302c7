/*
 * Creates a SecurityCheckCenter for each exchange point in the scene and passes prisoners, saved
 * progress and game events on to them. The two dictionaries hold the same gates, by Guid and by
 * area type, and are filled and cleared together. The WaitInLine overloads choose a gate and go
 * through Join, while the handlers hooked up in RegisterEvent open gates and set their check
 * times. RegisterSecurityCheckCenter must run before any lookup can find a gate, and OnDispose
 * undoes it.
 */
namespace Yardbird.Operations;

/// <summary>The security-check gates of the current prison, kept in step with what the player buys.</summary>
public sealed class SecurityCheckManager : Singleton<SecurityCheckManager>
{
    private const int recordMinChangeTheTime = 100;

    private readonly Dictionary<int, SecurityCheckCenter> m_SecurityCheckDic = [];
    private readonly Dictionary<SecurityCheckAreaType, SecurityCheckCenter> m_SecurityCheckAreaTypeDic = [];
    private readonly Hookups m_Hookups = new();

    internal IEnumerable<SecurityCheckCenter> Gates => m_SecurityCheckDic.Values;

    /// <summary>The gates the player has hired, lowest first.</summary>
    internal static IEnumerable<SecurityCheckAreaType> HiredGates =>
        Enum.GetValues<SecurityCheckAreaType>().Where(type => User.GetConversionLevel(type) > 0);

    private static UserModel User => ModelManager.GetModel<UserModel>();

    private IEnumerable<SecurityCheckCenter> OpenGates => Gates.Where(gate => gate.IsOpenArea());

    public void RegisterSecurityCheckCenter()
    {
        RegisterEvent();
        // The first point gets the area type with value 1, the second 2, so the scene's points
        // have to follow the order of the enum.
        foreach (var (i, point) in GameAreaPointComponent.Instance.GetJettonExchangePoint().Index())
            AddOneJettonExchangeCenter((SecurityCheckAreaType)(i + 1), point);

        // HiredGates runs upwards, so the last is the highest hired gate; with none hired the
        // first area is announced. Sent after the loop so that listeners find the gates in place.
        var newest = HiredGates.LastOrDefault(SecurityCheckAreaType.SecurityCheckArea1);
        MsgDispatcher.SendMessage(GlobalEventType.SecurityCheckArea_UpdateChangeArea, newest);
    }

    public void OnDispose()
    {
        UnRegisterEvent();
        // Gates reads the dictionary live, so the gates are disposed of before it is cleared;
        // otherwise their timers and frame hooks would run on.
        foreach (var gate in Gates)
            gate.Dispose();
        m_SecurityCheckDic.Clear();
        m_SecurityCheckAreaTypeDic.Clear();
    }

    /// <summary>A hired gate's saved level, and its check time in milliseconds.</summary>
    public void GetJettonExchangeInfo(SecurityCheckAreaType type, out int level, out int checkTime)
    {
        level = User.GetConversionLevel(type);
        var prisonersPerMinute = ModelManager.GetModel<SecurityCheckModel>().GetServePeopelValue(type, level);
        // Turns a rate into a duration: 12 prisoners per minute make 5 seconds each, hence 5000.
        // The cast drops any fraction of a millisecond.
        checkTime = (int)(double)(60 / prisonersPerMinute * 1000);
    }

    /// <summary>The first gate with room takes the prisoner, however long its line.</summary>
    public bool WaitInLine(PrisonerEntity prisoner) => Join(Gates.FirstOrDefault(gate => !gate.IsTeamFull()), prisoner);

    public bool WaitInLine(int gateGuid, PrisonerEntity prisoner) => Join(Find(gateGuid), prisoner);

    public bool WaitInLine(SecurityCheckAreaType type, PrisonerEntity prisoner) => Join(Find(type), prisoner);

    /// <summary>
    /// An unknown Guid counts as full, so callers do not send anybody there.
    /// </summary>
    public bool IsFullJettonExchange(int gateGuid) => Find(gateGuid)?.IsTeamFull() ?? true;

    /// <summary>Picks a gate that is not to be skipped; 0 when none has room.</summary>
    public int GetJettonExchangeObservePoint(List<int> skippedGuids, out Vector3 observePoint)
    {
        // Only the skipped gates are removed here; RandomJettonGuid drops the full and closed
        // ones.
        RandomJettonGuid(Gates.Where(gate => !skippedGuids.Contains(gate.Guid)), out var gateGuid, out observePoint);
        return gateGuid;
    }

    /// <summary>Picks the shortest line with room, at random among equals.</summary>
    public static void RandomJettonGuid(
        IEnumerable<SecurityCheckCenter> gates,
        out int gateGuid,
        out Vector3 observePoint
    )
    {
        // With lines of 4, 10 and 2, the full one is dropped and the gate with 2 is chosen. When
        // no gate is left, both results are default, which gives the Guid 0.
        var chosen = gates.Where(gate => !gate.IsTeamFull()).PickLeastBusy(gate => gate.GetTeamCount());
        (gateGuid, observePoint) = chosen is null ? default : (chosen.Guid, chosen.ObservePoint);
    }

    /// <summary>
    /// Closed gates add 0. SecurityCheckWaitCenter calls back at most this many waiting prisoners
    /// at a time.
    /// </summary>
    public int GetLeisureLocationCount() => Gates.Sum(gate => gate.GetLeisureLocationCount());

    public int GetWaitTeamCount(SecurityCheckAreaType type) => Find(type)?.GetTeamCount() ?? 0;

    /// <summary>
    /// Closed gates are left out of both numbers.
    /// </summary>
    public void GetAllActiveWaitTeamCount(out int waitingCount, out int activeGateCount) =>
        (waitingCount, activeGateCount) = (OpenGates.Sum(gate => gate.GetTeamCount()), OpenGates.Count());

    /// <summary>How far the checks have got, for the scene record.</summary>
    public List<Entity.SecurityCheckInfo> GetSecurityCheckInfos() =>
        [
            .. Gates
                .Where(gate => gate.NowCountDownTime > recordMinChangeTheTime)
                .Select(gate => new Entity.SecurityCheckInfo(
                    gate.SecurityCheckAreaType,
                    gate.NowCountDownTime,
                    gate.ChangeTheTime
                )),
        ];

    public void UpdateSecurityCheckStartCountDownTime(List<Entity.SecurityCheckInfo> checks)
    {
        // Works only once the gates are registered; a record whose type has no gate is passed
        // over. The next check of the gate then subtracts the restored time.
        foreach (var check in checks)
            Find(check.SecurityCheckAreaType)?.NowCountDownTime = check.StartCountDownTime;
    }

    private SecurityCheckCenter? Find(int gateGuid) => m_SecurityCheckDic.GetValueOrDefault(gateGuid);

    private SecurityCheckCenter? Find(SecurityCheckAreaType type) => m_SecurityCheckAreaTypeDic.GetValueOrDefault(type);

    /// <summary>
    /// IsTeamFull also turns away from closed gates, which the gate's own WaitInLine does not test.
    /// A gate that was not found gives false.
    /// </summary>
    private static bool Join(SecurityCheckCenter? gate, PrisonerEntity prisoner) =>
        gate is not null && !gate.IsTeamFull() && gate.WaitInLine(prisoner);

    private void AddOneJettonExchangeCenter(SecurityCheckAreaType type, JettonExchangePoint point)
    {
        var isOwned = User.GetConversionchipData().ContainsKey((int)type);
        // A gate not yet owned is created closed with a time of 0; it gets its real time in
        // UpdateJettonExchangeLevel, which also opens it.
        var checkTime = 0;
        if (isOwned)
            GetJettonExchangeInfo(type, out _, out checkTime);

        var gate = new SecurityCheckCenter(
            type,
            isOwned,
            checkTime,
            point.LineUpStartPoint,
            point.LineUpExitPoint,
            point.ConductorPoint,
            point.ObservePoint
        );
        m_SecurityCheckDic.TryAdd(gate.Guid, gate);
        m_SecurityCheckAreaTypeDic.TryAdd(type, gate);
    }

    private void RegisterEvent()
    {
        m_Hookups.Listen<SecurityCheckAreaType>(
            GlobalEventType.SecurityCheckArea_UpgradeArea,
            OnUpdateJettonExchangeArea
        );
        m_Hookups.Listen<bool, int>(GlobalEventType.SecurityCheckArea_UpdateBuffChangeTime, OnUpdateBuffChangeTime);
        m_Hookups.Listen(GlobalEventType.SecurityCheckArea_ResetAllChangeTime, OnResetCalcJettonExchangeTime);
        m_Hookups.Listen<SecurityCheckAreaType, int>(
            GlobalEventType.OpenLead_SecurityCheckSpeedUp,
            OnOpenLeadSecurityCheckSpeedUp
        );
    }

    private void UnRegisterEvent() => m_Hookups.Release();

    private void OnUpdateJettonExchangeArea(SecurityCheckAreaType type)
    {
        GetJettonExchangeInfo(type, out var level, out var checkTime);
        UpdateJettonExchangeLevel(type, checkTime);
        // Level 1 means the gate has just been hired, so the change of area is announced; a step
        // to level 2 or higher only alters the check time.
        if (level <= 1)
            MsgDispatcher.SendMessage(GlobalEventType.SecurityCheckArea_UpdateChangeArea, type);
    }

    private void UpdateJettonExchangeLevel(SecurityCheckAreaType type, int checkTime)
    {
        if (Find(type) is not { } gate)
            return;
        // Opening an open gate changes nothing, so hiring, upgrades and the opening's speed-up can
        // share this path. The new time counts from the next check, as a running countdown keeps
        // its length.
        gate.ActiveJettonExchangeArea();
        gate.UpdateExchangeTime(checkTime);
    }

    /// <summary>The opening's quick gate: it checks at this pace until the times are next worked out.</summary>
    private void OnOpenLeadSecurityCheckSpeedUp(SecurityCheckAreaType type, int checkTime) =>
        UpdateJettonExchangeLevel(type, checkTime);

    private void OnResetCalcJettonExchangeTime() => ResetCalcJettonExchangeTime();

    private void ResetCalcJettonExchangeTime()
    {
        // Works the times out again from the saved levels, which also ends a speed-up from the
        // opening. Closed gates are skipped because they get their time when hired.
        foreach (var gate in OpenGates)
        {
            GetJettonExchangeInfo(gate.SecurityCheckAreaType, out _, out var checkTime);
            gate.UpdateExchangeTime(checkTime);
        }
    }

    private void OnUpdateBuffChangeTime(bool isBuffClearing, int checkTime) =>
        UpdateJettonExchangeBuffChangeTime(isBuffClearing, checkTime);

    private void UpdateJettonExchangeBuffChangeTime(bool isBuffClearing, int checkTime)
    {
        // Closed gates are told as well, so one that opens during the buff already checks at the
        // buff's pace.
        foreach (var gate in Gates)
            gate.UpdateBuffChangeTime(isBuffClearing, checkTime);
        // The loop has just ended the running checks, so the bars closed here belong to them; new
        // checks begin only from a gate's OnUpdate.
        if (isBuffClearing)
            CountdownBars.CloseAll(EnumDefine.GameAreaCDType.JettonExchangeCD);
    }
}
