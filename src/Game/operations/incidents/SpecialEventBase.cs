namespace Yardbird.Operations;

/// <summary>Waits a random time, shorter the less safe the prison is, and then lets its incident strike.</summary>
/// <param name="requiredArea">The area that brings the rooms and staff to deal with the incident.</param>
public abstract class SpecialEventBase(PrisonAreaType requiredArea) : ISpecialEvent
{
    private int s_MinRandTime;
    private int s_MaxRandTime;
    private float s_RandomRate;
    private float s_NowRandomTime;
    private float s_TotalTime;

    private static PrisonSafetyModel Safety => ModelManager.GetModel<PrisonSafetyModel>();

    public static bool IsAreaBuild(PrisonAreaType area) => ModelManager.GetModel<UserModel>().GetManagerType(area);

    public void OnStart()
    {
        var info = GetTriggerInfo(Safety);
        (s_MinRandTime, s_MaxRandTime, s_RandomRate) = (
            info.MinTriggerTime,
            info.MaxTriggerTime,
            info.TriggerPrisonerRate
        );
        RandomTime();
    }

    public void OnTick(float deltaTime)
    {
        if (s_NowRandomTime <= s_TotalTime)
        {
            if (IsAreaBuild(requiredArea) && EntityManager.Instance.Inmates() is [_, ..] inmates)
                OnExecute(inmates);
            RandomTime();
            s_TotalTime = 0;
        }
        s_TotalTime += deltaTime;
    }

    public void OnShutDown() => s_NowRandomTime = s_TotalTime = 0;

    public void RandomTime()
    {
        var share = 1 - Safety.GetSafetyTimeProportion();
        s_NowRandomTime = RandomUtility.RandomRange(s_MinRandTime * share, s_MaxRandTime * share);
    }

    protected abstract SpecialEventTriggerInfo GetTriggerInfo(PrisonSafetyModel safety);

    protected abstract void OnExecute(List<NormalPrisonerEntity> inmates);

    /// <summary>Seated at a desk with time on its hands: the job has not begun.</summary>
    protected static bool IsWaitingAtDesk(NormalPrisonerEntity prisoner) =>
        prisoner is { WorkState: EntityInWorkState.JoinWork, DoingCasinoAreaGuid: not 0 };

    /// <summary>Draws the configured share of the candidates, rounded down, one by one as they are asked for.</summary>
    protected IEnumerable<T> Draw<T>(IEnumerable<T> candidates)
    {
        var left = candidates.ToList();
        for (var count = (int)(left.Count * s_RandomRate); count > 0 && left.Count > 0; count--)
            yield return left.TakeOne();
    }
}
