/*
 * Builds one PrisonAreaCenter per area type from the scene's points and the player's saved
 * progress, then routes calls to it by area guid or by type. Both dictionaries hold the same area
 * objects. OnDispose must empty them before the areas are built again, because a type already
 * present keeps its old area. In between, upgrade and buff messages pass new desk counts and work
 * times on to the areas. Lookups of an unknown area do not throw but give a neutral answer such as
 * 0 or false.
 */
namespace Yardbird.Operations;

/// <summary>The work areas of the current prison, kept in step with what the player buys.</summary>
public sealed class PrisonAreaManager : Singleton<PrisonAreaManager>
{
    private readonly Dictionary<int, PrisonAreaCenter> m_CasinoAreaDic = [];
    private readonly Dictionary<PrisonAreaType, PrisonAreaCenter> m_CasinoAreaTypeDic = [];
    private readonly Hookups m_Hookups = new();

    internal IEnumerable<PrisonAreaCenter> Areas => m_CasinoAreaDic.Values;

    private static UserModel User => ModelManager.GetModel<UserModel>();

    public void RegisterCasinoAreaCenter()
    {
        RegisterEvent();
        // Zip pairs types and point lists by position and stops at the shorter one, so the scene
        // has to deliver its areas in the order of PrisonAreas.All.
        foreach (var (type, desks) in PrisonAreas.All.Zip(GameAreaPointComponent.Instance.GetGameAreaPoint()))
            AddOneCasinoGameArea(type, desks, GetDeskCount(type), GetCasinoAreaInfo(type));

        // The last entry of the player's open areas, or Salvaging when none is open yet.
        var newest = User.GetOpenAreas().LastOrDefault(PrisonAreaType.Salvaging);
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateSceneGroup, newest);
        AutoDoorCenter.Instance.OpenCloseAutoDoor(PrisonDoorType.WorkAreaRoom, true);
    }

    public void OnDispose()
    {
        // Messages are cut off before the areas are torn down, so no upgrade reaches a disposed
        // area. The dictionaries are cleared last because Areas reads from one of them.
        UnRegisterEvent();
        foreach (var area in Areas)
            area.Dispose();
        m_CasinoAreaDic.Clear();
        m_CasinoAreaTypeDic.Clear();
    }

    public int GetCasinoAreaGuidByType(PrisonAreaType type) => Find(type)?.Guid ?? 0;

    /// <summary>An unknown area reads as Salvaging, an unknown desk as index 0.</summary>
    public void GetCasinoAreaTypeByGuid(int areaGuid, int deskGuid, out PrisonAreaType type, out int deskIndex) =>
        GetCasinoAreaTypeByGuid(areaGuid, deskGuid, 0, out type, out deskIndex, out _);

    public void GetCasinoAreaTypeByGuid(
        int areaGuid,
        int deskGuid,
        int seatGuid,
        out PrisonAreaType type,
        out int deskIndex,
        out int seatIndex
    )
    {
        var area = Find(areaGuid);
        type = area?.PrisonAreaType ?? PrisonAreaType.Salvaging;
        // Set beforehand, because the conditional call below assigns nothing when the area is
        // unknown.
        deskIndex = seatIndex = 0;
        area?.GetCasinoAreaDeskIndexByGuid(deskGuid, seatGuid, out deskIndex, out seatIndex);
    }

    /// <summary>
    /// A null list gives an empty one. Unknown guids are dropped, and the rest keep their order and
    /// duplicates.
    /// </summary>
    public List<PrisonAreaType> GetCasinoAreaTypesByGuid(List<int>? areaGuids) =>
        areaGuids?.Select(Find).OfType<PrisonAreaCenter>().Select(area => area.PrisonAreaType).ToList() ?? [];

    /// <summary>Picks a random open area that is not to be skipped.</summary>
    /// <returns>True when no such area is left.</returns>
    public bool GetGameAreaObservePoint(List<int> skippedGuids, out int areaGuid, out Vector3 observePoint)
    {
        (areaGuid, observePoint) = (0, default);
        var candidates = Areas.Where(area => area.IsOpenArea() && !skippedGuids.Contains(area.Guid)).ToList();
        // True means that areas exist but each is closed or skipped. With no area registered the
        // result is false with guid 0, so false alone does not prove that an area was chosen.
        if (candidates is [])
            return m_CasinoAreaDic.Count > 0;

        var chosen = candidates.PickOne();
        (areaGuid, observePoint) = (chosen.Guid, chosen.ObservePoint);
        return false;
    }

    /// <summary>
    /// An unknown area reads as full, so that nobody is sent there.
    /// </summary>
    public bool IsFullGameArea(int areaGuid) => Find(areaGuid)?.IsTeamFull() ?? true;

    /// <summary>A prisoner with a reserved seat is taken even by a full area: its seat is already counted.</summary>
    public bool WaitInLine(int areaGuid, PrisonerEntity prisoner) => Find(areaGuid)?.WaitInLine(prisoner) ?? false;

    /// <summary>
    /// Only the first area with a free seat is asked. Areas without a bought desk count as full and
    /// are passed over.
    /// </summary>
    public bool WaitInLine(PrisonerEntity prisoner) =>
        Areas.FirstOrDefault(area => !area.IsTeamFull())?.WaitInLine(prisoner) ?? false;

    public bool RecordWaitInLine(PrisonAreaType type, int deskIndex, PrisonerEntity prisoner) =>
        Find(type)?.RecordWaitInLine(deskIndex, prisoner) ?? false;

    /// <summary>Reserves a seat in the area.</summary>
    public bool DisabledOneLeisure(
        int areaGuid,
        out int deskGuid,
        out int seatGuid,
        out Vector3 standPos,
        out Vector3 standRot
    )
    {
        (deskGuid, seatGuid, standPos, standRot) = (0, 0, default, default);
        return Find(areaGuid)?.DisabledOneLeisure(out deskGuid, out seatGuid, out standPos, out standRot) ?? false;
    }

    public void UnDisabledOneLeisure(int areaGuid, int deskGuid, int seatGuid) =>
        Find(areaGuid)?.UnDisabledOneLeisure(deskGuid, seatGuid);

    public void UnDisabledOneDeskEntity(int prisonerGuid, int areaGuid, int deskGuid, int seatGuid) =>
        Find(areaGuid)?.UnDisabledOneDeskEntity(prisonerGuid, deskGuid, seatGuid);

    public void GetOneCasinoDeskPosData(
        int areaGuid,
        int deskGuid,
        int seatGuid,
        out Vector3 standPos,
        out Vector3 standRot,
        out Vector3 waitPos
    )
    {
        standPos = standRot = waitPos = default;
        Find(areaGuid)?.GetPrisonDeskPosData(deskGuid, seatGuid, out standPos, out standRot, out waitPos);
    }

    public int GetCasinoAreaGamingAllCount() => Areas.Sum(area => area.GetCasinoAreaGamingCount());

    public int GetCasinoAreaGamingCount(PrisonAreaType type, int deskIndex) =>
        Find(type)?.GetCasinoAreaDeskGamingCount(deskIndex) ?? 0;

    public bool IsWorkPrisonAreaGaming(PrisonAreaType type, int deskIndex, int seatIndex) =>
        Find(type)?.IsCasinoAreaDeskGaming(deskIndex, seatIndex) ?? false;

    public List<Entity.PrisonAreaInfo> GetPrisonAreaDeskInfos() =>
        [.. Areas.SelectMany(area => area.GetCasinoAreaDeskInfos())];

    /// <summary>
    /// Jobs find their desk by area type and desk index, not by guid, because guids are drawn anew
    /// each time the areas are built. A job whose area is not registered is skipped.
    /// </summary>
    public void UpdatePrisonAreaStartCountDownTime(List<Entity.PrisonAreaInfo> jobs)
    {
        foreach (var job in jobs)
            Find(job.PrisonAreaType)?.RecordNowDeskCountDownTime(job.CasinoAreaDeskIndex, job.DeskStartCountDownTime);
    }

    private PrisonAreaCenter? Find(int areaGuid) => m_CasinoAreaDic.GetValueOrDefault(areaGuid);

    private PrisonAreaCenter? Find(PrisonAreaType type) => m_CasinoAreaTypeDic.GetValueOrDefault(type);

    /// <summary>
    /// No saved entry means 0 desks, which leaves the whole area switched off.
    /// </summary>
    private static int GetDeskCount(PrisonAreaType type) => User.GetCasinoAreaInfo(type)?.ServeCount ?? 0;

    /// <summary>The area's work time in milliseconds at its saved speed level.</summary>
    private static int GetCasinoAreaInfo(PrisonAreaType type)
    {
        // The serve count is used as jobs per minute: a count of 4 gives 60 / 4 = 15 seconds, so
        // 15000. An area without a saved entry is read at level 0.
        var speedLevel = User.GetCasinoAreaInfo(type)?.ServeRatioLevel ?? 0;
        return (int)(60 / ModelManager.GetModel<PrisonAreaModel>().GetSingleServeCount(type, speedLevel) * 1000);
    }

    private void AddOneCasinoGameArea(PrisonAreaType type, List<GameAreaPoint> points, int deskCount, int workTime)
    {
        // The first point that is set wins. When none is, the result is the zero vector.
        var observePoint = points.Select(point => point.ObservePoint).FirstOrDefault(point => point != Vector3.Zero);
        // Desk numbers start at 1 while i starts at 0, so this test switches on the same desks as
        // ActiveOneAreaDesk would: with a count of 2 and four points, desks 1 and 2.
        var desks = points.Select(
            (point, i) =>
                new PrisonDeskData(
                    i + 1,
                    point.ConductorPoint,
                    i < deskCount,
                    point.GamingStandPoint,
                    point.GamingStandRot,
                    point.WaitStandPoint
                )
        );
        // Select is lazy and would create new desks with new guids on each pass, so the spread
        // runs it once and the area keeps that one array.
        AddOneCasinoAreaCenter(type, new PrisonAreaCenter(type, workTime, observePoint, [.. desks]));
    }

    /// <summary>Registers the area by its guid and by its type; the first one registered under a key keeps it.</summary>
    private void AddOneCasinoAreaCenter(PrisonAreaType type, PrisonAreaCenter area)
    {
        m_CasinoAreaDic.TryAdd(area.Guid, area);
        m_CasinoAreaTypeDic.TryAdd(type, area);
    }

    private void RegisterEvent()
    {
        m_Hookups.Listen<PrisonAreaType>(GlobalEventType.GameArea_UpgradeArea, OnUpdateCasinoArea);
        m_Hookups.Listen<PrisonAreaType>(GlobalEventType.GameArea_UpgradeAreaLevel, OnUpgradeAreaLevel);
        m_Hookups.Listen<PrisonAreaType>(GlobalEventType.GameArea_UpdateGameCountDown, OnUpdateGameCountDown);
        m_Hookups.Listen<PrisonAreaType>(
            GlobalEventType.GameArea_UpdateGameCountDownAndClearing,
            OnUpdateGameCountDownAndClearing
        );
        m_Hookups.Listen<bool, int>(GlobalEventType.GameArea_UpdateBuffGameTheTime, OnUpdateBuffGameTheTime);
    }

    private void UnRegisterEvent() => m_Hookups.Release();

    private void OnUpdateCasinoArea(PrisonAreaType type) => UpdateCasinoAreaLevel(type, GetDeskCount(type));

    /// <summary>Switches on the desks the player has bought; the first one opens the area.</summary>
    private void UpdateCasinoAreaLevel(PrisonAreaType type, int deskCount)
    {
        // Only a count of exactly 1 announces a new area. Later purchases just switch on further
        // desks.
        if (deskCount == 1)
        {
            MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateSceneGroup, type);
            MsgDispatcher.SendMessage(GlobalEventType.GameArea_NewGameAreaOpen, type);
        }
        // The desks go on before the message below, so its listeners find them active.
        Find(type)?.ActiveOneAreaDesk(deskCount);
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateDeskArea, type, deskCount);
    }

    private static void OnUpgradeAreaLevel(PrisonAreaType type) =>
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateSceneGroup, type);

    private void OnUpdateGameCountDown(PrisonAreaType type) =>
        UpdateCasinoAreaGameTheTime(type, GetCasinoAreaInfo(type));

    /// <summary>The next job of the area takes this long; running jobs keep their countdown.</summary>
    private void UpdateCasinoAreaGameTheTime(PrisonAreaType type, int workTime) =>
        Find(type)?.UpdateGameTheTime(workTime);

    private void OnUpdateGameCountDownAndClearing(PrisonAreaType type) =>
        UpdateGameCountDownAndClearing(type, GetCasinoAreaInfo(type));

    /// <summary>A new dealer finishes the area's running jobs at once, unless a clearing buff already does.</summary>
    private void UpdateGameCountDownAndClearing(PrisonAreaType type, int workTime)
    {
        // The new time is set before the running jobs are cleared, so that jobs started afterwards
        // already use it.
        UpdateCasinoAreaGameTheTime(type, workTime);
        Find(type)?.ClearingAllGamingDesk();
    }

    private void OnUpdateBuffGameTheTime(bool isBuffClearing, int workTime) =>
        UpdateCasinoAreaBuffGameTheTime(isBuffClearing, workTime);

    private void UpdateCasinoAreaBuffGameTheTime(bool isBuffClearing, int workTime)
    {
        // Closed areas get the buff too, so it already applies if one opens later.
        foreach (var area in Areas)
            area.UpdateBuffGameTheTime(isBuffClearing, workTime);
        // Done once after the loop, because the call closes the work countdown bars of all areas
        // together.
        if (isBuffClearing)
            CountdownBars.CloseAll(EnumDefine.GameAreaCDType.CasinoGamingCD);
    }
}
