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

    private static readonly Dictionary<PoliceCarType, string> m_PoliceDics = SetPoliceDics();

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
        car.EntityObj = CreatPoliceCarModel(car.PoliceCarType);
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
        if (car.EntityObj is { IsAlive: true } body)
            PoliceCarMove(body, route[2], GetMoveTime(body.Position, route[2]), () => OnEndComplete(car));
        StartEndDown(moveUpDelay);
    }

    public void Clear()
    {
        RemoveEndTime();
        foreach (var car in m_PoliceList)
        {
            car.EntityObj?.KillTweens();
            car.EntityObj?.Destroy();
        }
        m_PoliceList.Clear();
    }

    private static int GetPoliceCarOffeset(PoliceCarBase front, PoliceCarBase behind) =>
        Gaps[(int)front.PoliceCarType - 1][(int)behind.PoliceCarType - 1];

    private static Dictionary<PoliceCarType, string> SetPoliceDics() =>
        new()
        {
            [PoliceCarType.SmallPoliceCar] = EntityPath.vehicleSmallCarModel,
            [PoliceCarType.ModPoliceCar] = EntityPath.vehicleMiddleCarModel,
            [PoliceCarType.BigPoliceCar] = EntityPath.vehicleBigCarModel,
            [PoliceCarType.PublicBus] = EntityPath.vehicleBusCarModel,
        };

    /// <summary>The vehicle's model, or null when its template is missing.</summary>
    private static SceneObject? CreatPoliceCarModel(PoliceCarType type) =>
        Templates.Find(m_PoliceDics[type])?.Instantiate();

    /// <summary>Seconds the vehicle takes to drive between the two points.</summary>
    private static float GetMoveTime(Vector3 from, Vector3 to) => Vector3.Distance(from, to) / carSpeed;

    /// <summary>True when the car is already on its way to exactly that place.</summary>
    private bool GetMoveMsg(int carId, Vector3 target) =>
        m_MoveDis.TryGetValue(carId, out var nowTarget) && nowTarget == target;

    private static void PoliceCarMove(SceneObject body, Vector3 target, float time, Action then)
    {
        body.KillTweens();
        body.MoveTo(target, time).WithEase(Ease.Linear).OnComplete(then);
    }

    /// <summary>Drives a queued car to its place; at the unload point it arrives.</summary>
    private void PoliceCarMove(PoliceCarBase car, Vector3 target, float time)
    {
        if (GetMoveMsg(car.CarId, target) || car.EntityObj is not { IsAlive: true } body)
            return;

        m_MoveDis[car.CarId] = target;
        PoliceCarMove(
            body,
            target,
            time,
            () =>
            {
                if (target == route[1])
                    Arrive(car);
            }
        );
    }

    private static void OnEndComplete(PoliceCarBase car) => car.EntityObj?.Destroy();

    /// <summary>Moves the queue up once the road in front is clear; a later departure starts the wait again.</summary>
    private void StartEndDown(int milliseconds)
    {
        RemoveEndTime();
        m_EndTimeId = TimeManager.SetCountDownByMillisecond(
            milliseconds,
            _ =>
            {
                m_EndTimeId = 0;
                PowerPoliceCars();
            }
        );
    }

    private void RemoveEndTime() => Timers.Cancel(ref m_EndTimeId);

    private void PowerPoliceCars() => m_PoliceList.ForEach(SetPoliceCarMove);

    private void SetPoliceCarMove(PoliceCarBase car)
    {
        var place = m_PoliceList.IndexOf(car);
        var target =
            route[1] + Vector3.UnitX * m_PoliceList.Take(place).Zip(m_PoliceList.Skip(1), GetPoliceCarOffeset).Sum();
        if (car.EntityObj is { } body)
            PoliceCarMove(car, target, GetMoveTime(body.Position, target));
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
