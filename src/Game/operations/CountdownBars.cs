namespace Yardbird.Operations;

/// <summary>Asks the scene overlay for the bars that run over desks, gates and punishment rooms.</summary>
internal static class CountdownBars
{
    public static void Show(EnumDefine.GameAreaCDType kind, int prisonerGuid, Vector3 at, int elapsed, int remaining) =>
        MsgDispatcher.SendMessage(
            GlobalEventType.LogicEvent.Logic_ShowCDCountDown,
            kind,
            EnumDefine.GameAreaCDSpriteType.Normal,
            prisonerGuid,
            at,
            elapsed,
            remaining
        );

    public static void CloseAll(EnumDefine.GameAreaCDType kind) =>
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_CloseCDCountDown, kind);
}
