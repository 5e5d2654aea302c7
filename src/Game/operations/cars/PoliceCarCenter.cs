using System.Collections;

namespace Yardbird.Operations;

/// <summary>Sends police cars with new prisoners while cells are free, and the bus when its buff is taken.</summary>
public sealed class PoliceCarCenter : Singleton<PoliceCarCenter>
{
    private const int m_MinNum = 20;
    private const int m_MaxNim = 40;
    private const float leastSecondsApart = 1.5f;
    private const int holdBackSeconds = 1;
    private const float unloadSeconds = 0.5f;

    private readonly Hookups m_Hookups = new();
    private readonly List<int> m_HeldCarTimeIds = [];
    private readonly List<SceneObject> m_StandingPolice = [];
    private PoliceCarRoad? m_Road;
    private PoliceCarBase? m_BusBase;
    private int m_IntervalTime;
    private int m_NowTime;
    private double m_SceneTime = double.NegativeInfinity;
    private int m_CarId;
    private int m_NowHouseCount;

    /// <summary>Set by a move to another prison: the next car is a big one, and comes at once.</summary>
    public bool IsSwitchCity { get; set; }

    /// <summary>Cells promised to prisoners who are still in a car.</summary>
    internal int PromisedCells => m_NowHouseCount;

    internal IReadOnlyList<PoliceCarBase> Queue => m_Road?.Queue ?? [];

    public void OnInit()
    {
        m_Hookups.Release();
        m_IntervalTime = GetIntervalTime();
        m_Road = new PoliceCarRoad(GameAreaPointComponent.Instance.GetPoliceCarPoints(), OnArrive);
        m_Hookups.EveryLateFrame(OnUpdate);
        m_Hookups.Listen(GlobalEventType.GlobalBuff_PublicBusLoad, LoadPublicBusBuff);
        m_Hookups.Listen(GlobalEventType.GlobalBuff_PublicBusExit, PublicBusMoveEnd);
    }

    public void OnDispose()
    {
        m_Hookups.Release();
        m_HeldCarTimeIds.ForEach(TimeManager.RemoveTime);
        m_HeldCarTimeIds.Clear();
        ClearPoliceIdle([.. m_StandingPolice]);
        m_Road?.Clear();
        (m_Road, m_BusBase) = (null, null);
    }

    /// <summary>Sends the opening's small car with the tutorial's prisoner, at once.</summary>
    public PoliceCarBase CreateGuidePoliceCar()
    {
        var car = new PoliceCarBase(++m_CarId, PoliceCarType.SmallPoliceCar, 1) { IsGuideCar = true };
        m_Road?.Enter(car);
        return car;
    }

    /// <summary>A fresh draw of the seconds between two cars.</summary>
    public int GetIntervalTime() => RandomUtility.RandomRange(m_MinNum, m_MaxNim);

    private void OnUpdate()
    {
        // The wait is the frame count times this frame's duration, so a slow frame brings a car early.
        if (++m_NowTime * Time.Delta < m_IntervalTime && !IsSwitchCity)
            return;

        m_NowTime = 0;
        if (IsSwitchCity)
            m_NowHouseCount = 0;
        var freeCells = SkookumHouseManager.Instance.GetUnOccupationHouseCount();
        if (freeCells > m_NowHouseCount)
            SendCar(freeCells);
        m_IntervalTime = GetIntervalTime();
    }

    private void SendCar(int freeCells)
    {
        // Kind and load both come from the cells no earlier car has promised, or two cars on the road at once could
        // bring more prisoners than there are cells.
        var unpromisedCells = freeCells - m_NowHouseCount;
        var type = IsSwitchCity ? PoliceCarType.BigPoliceCar : PoliceCarLoad.GetPoliceType(unpromisedCells);
        IsSwitchCity = false;
        var car = new PoliceCarBase(++m_CarId, type, PoliceCarLoad.GetPoliceNums(type, unpromisedCells));
        m_NowHouseCount += car.CreatNum;
        AddCreatIntervalTime(car);
    }

    /// <summary>Starts the vehicle, a second late if it would otherwise appear on top of the last one.</summary>
    private void AddCreatIntervalTime(PoliceCarBase car)
    {
        if (Time.Real - m_SceneTime >= leastSecondsApart)
            SetPoliceCarAction(car);
        else
            StartDiaDown(holdBackSeconds, car, SetPoliceCarAction);
        m_SceneTime = Time.Real;
    }

    /// <summary>Holds the vehicle back for a moment. Every held vehicle starts in its turn: none is dropped, or
    /// its promised cells, or a paid-for bus, would be lost.</summary>
    private void StartDiaDown(int seconds, PoliceCarBase car, Action<PoliceCarBase> then) =>
        m_HeldCarTimeIds.Add(
            TimeManager.SetCountDown(
                seconds,
                timeId =>
                {
                    m_HeldCarTimeIds.Remove(timeId);
                    then(car);
                }
            )
        );

    private void SetPoliceCarAction(PoliceCarBase car)
    {
        if (m_Road?.Enter(car) is not true)
            m_NowHouseCount -= car.CreatNum;
    }

    private void LoadPublicBusBuff() => AddCreatIntervalTime(m_BusBase = new(++m_CarId, PoliceCarType.PublicBus, 0));

    private void PublicBusMoveEnd()
    {
        if (m_BusBase is not { EntityObj.IsAlive: true } bus)
            return;
        m_BusBase = null;
        m_Road?.Leave(bus);
    }

    private void OnArrive(PoliceCarBase car)
    {
        if (car.PoliceCarType == PoliceCarType.PublicBus)
        {
            MsgDispatcher.SendMessage(GlobalEventType.GlobalBuff_TriggerOver, GlobalBuffType.LuxuryShip, true);
            return;
        }

        if (car.IsGuideCar)
            OnGuideWalkComplete(car);
        else
            OnNormalWalkComplete(car);
    }

    private void OnNormalWalkComplete(PoliceCarBase car) =>
        m_Hookups.Run(OnWalkCreatEntity(car, EntityType.PrisonInmatesEntity));

    private void OnGuideWalkComplete(PoliceCarBase car)
    {
        m_Hookups.Run(OnWalkCreatEntity(car, EntityType.GuidePrisonerEntity));
        MsgDispatcher.SendMessage(GlobalEventType.OpenLead_PoliceCarArrive);
    }

    private IEnumerator OnWalkCreatEntity(PoliceCarBase car, EntityType entityType)
    {
        var posts = GameAreaPointComponent.Instance.GetPoliceIdlePoints();
        SceneObject?[] escort = [CreatPoliceIdle(posts[0], 90), CreatPoliceIdle(posts[1], -90)];
        yield return Pause.Seconds(unloadSeconds);

        for (var i = 0; i < car.CreatNum; i++)
        {
            if (GetOnePrisonerEntity(entityType) is { } prisoner)
                EntityManager.Instance.CreateOneEntity(prisoner);
            // The opening's prisoner was never promised a cell, so it gives none back.
            if (entityType == EntityType.PrisonInmatesEntity)
                m_NowHouseCount--;
            yield return Pause.Seconds(unloadSeconds);
        }

        ClearPoliceIdle(escort);
        m_Road?.Leave(car);
    }

    private static PrisonerEntity? GetOnePrisonerEntity(EntityType entityType) =>
        entityType switch
        {
            EntityType.PrisonInmatesEntity => new NormalPrisonerEntity(),
            EntityType.GuidePrisonerEntity => new GuidePrisonerEntity(),
            _ => null,
        };

    private SceneObject? CreatPoliceIdle(Vector3 position, float turn)
    {
        if (Templates.Find(ResPathDefine.EntityPath.police01)?.Instantiate() is not { } officer)
            return null;
        officer.Position = position;
        officer.Angles = new(0, turn, 0);
        m_StandingPolice.Add(officer);
        return officer;
    }

    private void ClearPoliceIdle(SceneObject?[] officers)
    {
        foreach (var officer in officers.OfType<SceneObject>())
        {
            m_StandingPolice.Remove(officer);
            officer.Destroy();
        }
    }
}
