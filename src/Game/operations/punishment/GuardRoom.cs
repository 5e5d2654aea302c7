namespace Yardbird.Operations;

/// <summary>A cage of the guard house, where a troublemaker stands for five minutes.</summary>
public sealed class GuardRoom(int index, PunishAreaPoint point) : PunishRoomBase(PunishType.Grounded, index, point)
{
    private const int countDownTime = 300_000;

    public override void DoPunish(int entityGuid) =>
        Hold(entityGuid, countDownTime)?.SetEntityAnimatorState(EntityAniBaseState.Idle);
}
