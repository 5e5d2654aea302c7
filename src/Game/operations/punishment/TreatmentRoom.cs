namespace Yardbird.Operations;

/// <summary>A bed where an injured prisoner lies for two minutes. It stays taken until the patient is at the door.</summary>
public sealed class TreatmentRoom(int index, PunishAreaPoint point) : PunishRoomBase(PunishType.Treatment, index, point)
{
    private const int countDownTime = 120_000;
    private const PrisonDoorType door = PrisonDoorType.TreatmentRoom1;

    public override void DoPunish(int entityGuid) => Hold(entityGuid, countDownTime);

    protected override void OnPunishCountDownFinish(int timeId)
    {
        if (StandPrisonerUp() is { } patient)
            patient.Pathfinding(AutoDoorCenter.Instance.GetAutoDootWaitPoint(door).ExitPoint, OnNavMoveEnd);
        else
            ReportFinished();
    }

    private void OnNavMoveEnd(int entityGuid)
    {
        AutoDoorCenter.Instance.OpenCloseAutoDoor(door, true);
        ReportFinished();
    }
}
