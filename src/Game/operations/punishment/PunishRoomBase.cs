namespace Yardbird.Operations;

/// <summary>A spot that holds one prisoner for a fixed time.</summary>
public abstract class PunishRoomBase(PunishType punishType, int index, PunishAreaPoint point)
{
    private static readonly Vector3 HeldRot = new(0, 180, 0);

    private int m_TimeId;

    public int Guid { get; } = World.NextId();

    /// <summary>The room's number among those of its kind, from 1.</summary>
    public int Index => index;

    public PunishAreaPoint PunishAreaPoint => point;
    public bool IsOccupation { get; private set; }

    protected int BePerformedGuid { get; private set; }

    public int OccupationPos()
    {
        IsOccupation = true;
        return Guid;
    }

    public void UnOccupationPos() => IsOccupation = false;

    /// <summary>Takes the prisoner from its carrier and starts the countdown.</summary>
    public abstract void DoPunish(int entityGuid);

    public virtual void OnDispose()
    {
        BePerformedGuid = 0;
        Timers.Cancel(ref m_TimeId);
    }

    /// <summary>Puts the prisoner in the room; null when it no longer exists.</summary>
    protected EntityBase? Hold(int entityGuid, int countDownTime)
    {
        BePerformedGuid = entityGuid;
        if (EntityManager.Instance.GetPrisonerEntity(entityGuid) is not { } prisoner)
        {
            ReportFinished();
            return null;
        }

        prisoner.SetParent(null);
        prisoner.EntityPos = point.PunishPoint;
        prisoner.SetEntityRot(HeldRot, 0);
        prisoner.ShowMorph(true);
        DoPunishCountDown(countDownTime);
        return prisoner;
    }

    protected virtual void DoPunishCountDown(int countDownTime)
    {
        Timers.Cancel(ref m_TimeId);
        m_TimeId = TimeManager.SetCountDownByMillisecond(countDownTime, OnPunishCountDownFinish);
        CountdownBars.Show(EnumDefine.GameAreaCDType.PunishCD, BePerformedGuid, point.TopPoint, 0, countDownTime);
    }

    protected virtual void OnPunishCountDownFinish(int timeId)
    {
        StandPrisonerUp();
        ReportFinished();
    }

    protected EntityBase? StandPrisonerUp()
    {
        var prisoner = EntityManager.Instance.GetPrisonerEntity(BePerformedGuid);

        // The glow stays where it lay, and covers the jump off the bed or out of the cage.
        prisoner?.ShowMorph(true);
        prisoner?.EntityPos = point.StandPoint;
        prisoner?.SetEntityAnimatorState(EntityAniBaseState.Idle);
        return prisoner;
    }

    protected void ReportFinished() =>
        MsgDispatcher.SendMessage(GlobalEventType.Punish_DoPunishCountDownFinish, punishType, Guid, BePerformedGuid);
}
