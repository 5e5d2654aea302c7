using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Operations;

/// <summary>The road past the prison gate, with the queue of vehicles that wait for the unload point.</summary>
/// <param name="route">The spawn point, the unload point and the leave point.</param>
/// <param name="onArrive">Called when a vehicle stops at the unload point.</param>
internal sealed class PoliceCarRoad(IReadOnlyList<Vector3> route, Action<PoliceCarBase> onArrive)
{
    private const float carSpeed = 15;
    private const int moveUpDelay = 500;
    private static readonly Vector3 Heading = new(0, -90, 0);

    private static readonly Dictionary<PoliceCarType, string> m_PoliceDics = new()
    {
        [PoliceCarType.SmallPoliceCar] = EntityPath.vehicleSmallCarModel,
        [PoliceCarType.ModPoliceCar] = EntityPath.vehicleMiddleCarModel,
        [PoliceCarType.BigPoliceCar] = EntityPath.vehicleBigCarModel,
        [PoliceCarType.PublicBus] = EntityPath.vehicleBusCarModel,
    };

    // The distance between two waiting vehicles: rows the one in front, columns the one behind, in type order.
    private static readonly int[][] Gaps =
    [
        [7, 10, 15, 14],
        [10, 11, 17, 16],
        [15, 17, 21, 21],
        [14, 16, 21, 20],
    ];

    private readonly List<PoliceCarBase> m_PoliceList = [];
    private readonly Dictionary<int, Vector3> m_MoveDis = [];
    private int m_EndTimeId;

    public IReadOnlyList<PoliceCarBase> Queue => m_PoliceList;

    /// <summary>Puts the vehicle on the road and at the end of the queue; false when its template is missing.</summary>
    public bool Enter(PoliceCarBase car)
    {
        car.EntityObj = Templates.Find(m_PoliceDics[car.PoliceCarType])?.Instantiate();
        if (car.EntityObj is not { } body)
            return false;

        body.Position = route[0];
        body.Angles = Heading;
        m_PoliceList.Add(car);
        SetPoliceCarMove(car);
        return true;
    }

    /// <summary>Drives the vehicle away; a moment later the queue moves up.</summary>
    public void Leave(PoliceCarBase car)
    {
        Unqueue(car);
        Drive(car, route[2], () => car.EntityObj?.Destroy());
        Timers.Cancel(ref m_EndTimeId);
        m_EndTimeId = TimeManager.SetCountDownByMillisecond(moveUpDelay, _ => PowerPoliceCars());
    }

    public void Clear()
    {
        Timers.Cancel(ref m_EndTimeId);
        foreach (var car in m_PoliceList)
        {
            car.EntityObj?.KillTweens();
            car.EntityObj?.Destroy();
        }
        m_PoliceList.Clear();
    }

    private static int GetPoliceCarOffeset(PoliceCarBase front, PoliceCarBase behind) =>
        Gaps[(int)front.PoliceCarType - 1][(int)behind.PoliceCarType - 1];

    private static void Drive(PoliceCarBase car, Vector3 target, Action then)
    {
        if (car.EntityObj is not { IsAlive: true } body)
            return;
        body.KillTweens();
        body.MoveTo(target, Vector3.Distance(body.Position, target) / carSpeed).WithEase(Ease.Linear).OnComplete(then);
    }

    private void PowerPoliceCars() => m_PoliceList.ForEach(SetPoliceCarMove);

    private void SetPoliceCarMove(PoliceCarBase car)
    {
        var place = m_PoliceList.IndexOf(car);
        var target =
            route[1] + Vector3.UnitX * m_PoliceList.Take(place).Zip(m_PoliceList.Skip(1), GetPoliceCarOffeset).Sum();
        if (m_MoveDis.TryGetValue(car.CarId, out var nowTarget) && nowTarget == target)
            return;

        m_MoveDis[car.CarId] = target;
        Drive(
            car,
            target,
            () =>
            {
                if (place == 0)
                    Arrive(car);
            }
        );
    }

    private void Arrive(PoliceCarBase car)
    {
        // The bus keeps its place, and so holds up the road, until it is told to leave.
        if (car.PoliceCarType != PoliceCarType.PublicBus)
            Unqueue(car);
        onArrive(car);
    }

    private void Unqueue(PoliceCarBase car)
    {
        m_PoliceList.Remove(car);
        m_MoveDis.Remove(car.CarId);
    }
}
