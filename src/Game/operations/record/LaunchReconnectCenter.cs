namespace Yardbird.Operations;

/// <summary>
/// Writes the scene record whenever the game is left and at each save in play, and rebuilds the prisoners from it at
/// the next launch.
/// </summary>
public sealed class LaunchReconnectCenter : Singleton<LaunchReconnectCenter>
{
    private const int waitEnterTime = 2;
    private const int waitWithoutRollCall = 1;
    private const int defaultProportion = 30;

    private readonly Dictionary<int, SecurityCheckEntity> m_SecurityCheckEntityDic = [];
    private readonly Dictionary<int, PrisonAreaEntity> m_PrisonAreaEntityDic = [];
    private readonly List<RecordPrisonerEntity> m_WaitCreateEntity = [];
    private readonly Hookups m_Hookups = new();
    private bool m_IsReaded;

    // The record that was read, for as long as its prisoners are not yet in the prison.
    private GameRecordData? m_GameRecordData;

    // The prison that a move left and did not make, to be built again with its people.
    private GameRecordData? m_Staying;

    public void OnStart()
    {
        m_Hookups.Release();
        m_Hookups.Listen(GlobalEventType.GameQuit, SaveRecord);
        if (m_IsReaded)
        {
            if (m_Staying is { } staying)
                ComeBack(staying);
            return;
        }

        m_IsReaded = true;
        m_GameRecordData = RwGameRecord.OnRead();
        RwGameRecord.OnDelFile();
        if (m_GameRecordData is not null)
            Rebuild(m_GameRecordData);

        if (
            m_GameRecordData is { AllEntityCount: > 0 and var count }
            && ModelManager.GetModel<OfflineEarningModel>().IsGetOffLineReward()
        )
            CallTheRoll(count);
        else
        {
            MsgDispatcher.SendMessage(GlobalEventType.ReadOfflineRecordComplete);
            TimeManager.SetCountDown(waitWithoutRollCall, _ => Activate());
        }
    }

    public void OnDispose() => m_Hookups.Release();

    /// <summary>
    /// The prison as a move finds it, as a save in play would write it, and none of it left for the next prison.
    /// </summary>
    public GameRecordData Leave()
    {
        var prison = m_GameRecordData ?? PrisonSnapshot.Take();
        m_GameRecordData = null;
        m_WaitCreateEntity.Clear();
        m_SecurityCheckEntityDic.Clear();
        m_PrisonAreaEntityDic.Clear();
        return prison;
    }

    /// <summary>The move did not go through: the prison it left is built again with its people as it found them.</summary>
    public void Stay(GameRecordData prison) => m_Staying = prison;

    /// <summary>As at a start after a short absence, but with no time away: every prisoner is still inside.</summary>
    private void ComeBack(GameRecordData prison)
    {
        m_Staying = null;
        m_GameRecordData = prison;
        Rebuild(prison);
        TimeManager.SetCountDown(waitWithoutRollCall, _ => Activate());
    }

    public SecurityCheckEntity? GetSecurityCheckEntityInfo(int entityGuid) =>
        m_SecurityCheckEntityDic.GetValueOrDefault(entityGuid);

    public PrisonAreaEntity? GetPrisonAreaEntityInfo(int entityGuid) =>
        m_PrisonAreaEntityDic.GetValueOrDefault(entityGuid);

    public EntityBaseRecord? GetEntityBaseRecordInfo(int entityGuid) =>
        GetSecurityCheckEntityInfo(entityGuid)?.EntityBaseRecord
        ?? GetPrisonAreaEntityInfo(entityGuid)?.EntityBaseRecord;

    public static void LockAllEvent()
    {
        Utility.GetSystemModule<UIManager>()?.LockUIEvent(UIGroupType.None);
        InputManager.LockInputEvent();
    }

    public static void UnLockAllEvent()
    {
        Utility.GetSystemModule<UIManager>()?.UnLockUIEvent(UIGroupType.None);
        InputManager.UnLockInputEvent(false);
    }

    /// <summary>How many of the prisoners who had no place are still inside after this absence.</summary>
    internal static int CountRemaining(
        int others,
        double millisecondsAway,
        IEnumerable<std_reserveEntityProportion_data> table
    )
    {
        var seconds = Math.Round(Math.Max(millisecondsAway, 0) / 1000);
        var row = table.FirstOrDefault(row =>
            row.LowerLimitSec < seconds && (row.UpperLimitSec <= 0 || seconds <= row.UpperLimitSec)
        );
        return (int)Math.Round((row?.Proportion ?? defaultProportion) * others / 100.0);
    }

    /// <summary>Until its prisoners are let in, the record that was read stands for the prison.</summary>
    public void SaveRecord() => RwGameRecord.OnSave(m_GameRecordData ?? PrisonSnapshot.Take());

    private void Rebuild(GameRecordData record)
    {
        foreach (var row in record.SecurityCheckEntitys ?? [])
            if (row.EntityBaseRecord?.EntityType == EntityType.PrisonInmatesEntity)
                m_SecurityCheckEntityDic[Build(RecordEnityActionType.SecurityCheckEntity)] = row;
        foreach (var row in record.PrisonAreaEntitys ?? [])
            if (row.EntityBaseRecord?.EntityType == EntityType.PrisonInmatesEntity)
                m_PrisonAreaEntityDic[Build(RecordEnityActionType.PrisonAreaEntity)] = row;

        var table = StaticData.GetDataList<std_reserveEntityProportion_data>(ConfigType.std_reserveEntityProportion);
        var remaining = CountRemaining(
            record.OtherEntityCount,
            TimeManager.GetLaunchTime() - record.OffLineTime,
            table
        );
        for (var i = 0; i < remaining; i++)
            Build(RecordEnityActionType.RandomCallTheRollEntity);
    }

    private int Build(RecordEnityActionType actionType)
    {
        var prisoner = new RecordPrisonerEntity(actionType);
        m_WaitCreateEntity.Add(prisoner);
        return prisoner.Guid;
    }

    private void CallTheRoll(int prisonerCount)
    {
        MsgDispatcher.AddEventListener(GlobalEventType.OffLineRecord_CallTheRollFinish, OnCallTheRollFinish);
        LockAllEvent();
        TimeManager.SetCountDown(
            waitEnterTime,
            _ =>
            {
                MsgDispatcher.SendMessage(GlobalEventType.OffLineRecord_CallTheRollStart, prisonerCount);
                MsgDispatcher.SendMessage(GlobalEventType.ReadOfflineRecordComplete);
            }
        );
    }

    private void OnCallTheRollFinish(object?[] args)
    {
        UnLockAllEvent();
        MsgDispatcher.RemoveEventListener(GlobalEventType.OffLineRecord_CallTheRollFinish, OnCallTheRollFinish);
        Activate();
    }

    /// <summary>Lets the rebuilt prisoners in, and hands the desks and gates their timers back.</summary>
    private void Activate()
    {
        m_WaitCreateEntity.ForEach(EntityManager.Instance.CreateOneEntity);
        m_WaitCreateEntity.Clear();
        SecurityCheckManager.Instance.UpdateSecurityCheckStartCountDownTime(m_GameRecordData?.SecurityCheckInfos ?? []);
        PrisonAreaManager.Instance.UpdatePrisonAreaStartCountDownTime(m_GameRecordData?.PrisonAreaInfos ?? []);
        m_GameRecordData = null;
        // From here the record is of the live prison; until it is saved a crash would find none.
        AutoSave.SaveSoon();

        // Last, so that a screen that fails to open cannot keep the prisoners out.
        MsgDispatcher.SendMessage(GlobalEventType.ReadRecordToShowOfflineView);
    }
}
