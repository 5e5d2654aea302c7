/*
 * Fixes the spelling of the strings meant for `EntityBase.EntityNowAction`, so that code which
 * sets a step and code which tests for it agree. That property is a plain nullable string: the
 * compiler rejects a misspelt constant but lets a misspelt literal through, and it is null until a
 * step is set. The class holds no state and sets no order between steps. Being constants, the
 * values can serve as switch cases, and they are copied into the code that uses them, so a changed
 * value needs a rebuild of any dependent assembly.
 */
namespace Yardbird.Scene;

/// <summary>The names of the steps that a character can be in.</summary>
public static class EntityActionDefine
{
    public const string moveToEntrance = "MoveToEntrance";
    public const string moveToAccessTools = "MoveToAccessTools";
    public const string moveToSecurityCheck = "MoveToSecurityCheck";
    public const string lineUpSecurityCheck = "LineUpSecurityCheck";
    public const string moveToPrisonArea = "MoveToPrisonArea";
    public const string moveToPrisonGame = "MoveToPrisonGame";
    public const string backParkPoint = "BackParkPoint";
    public const string openPrisonGate = "OpenPrisonGate";
    public const string enterSkookumRoomDoor = "EnterSkookumRoomDoor";
    public const string exitSkookumRoomDoor = "ExitSkookumRoomDoor";
    /// <summary>
    /// A different step from `moveToEntrance`: "WalkToEntrance" and "MoveToEntrance" are unequal
    /// strings, so a test for one misses the other.
    /// </summary>
    public const string walkToEntrance = "WalkToEntrance";
    public const string walkToExit = "WalkToExit";
    public const string walkToEndPoint = "WalkToEndPoint";
    public const string walkToSkookumRoom = "WalkToSkookumRoom";
    public const string sleepToSkookumHouse = "SleepToSkookumHouse";
    public const string workLoopRecord = "WorkLoopRecord";
    public const string changeNormalSkin = "ChangeNormalSkin";
    public const string entityEventFight = "EntityEventFight";
    public const string entityEventVisiting = "EntityEventVisiting";
    public const string normalOpenAccessDoor = "NormalOpenAccessDoor";
    public const string finishVisitBackWork = "FinishVisitBackWork";
    public const string npcPatrolBornArea = "NpcPatrolBornArea";
    public const string npcIdleBornArea = "NpcIdleBornArea";
    public const string npcPatrolArea = "NpcPatrolArea";
    public const string npcExecuteCarryPrisoner = "NpcExecuteCarryPrisoner";
    public const string npcExecuteBackPunishRoom = "NpcExecuteBackPunishRoom";
    public const string npcPursuedTarget = "NpcPursuedTarget";
    public const string securityCheckPolicePursuedTarget = "SecurityCheckPolicePursuedTarget";
    /// <summary>
    /// Ends in the whole of `walkToEntrance`'s value, so compare for equality; a suffix or
    /// substring test would take both for the same step.
    /// </summary>
    public const string npcWalkToEntrance = "NpcWalkToEntrance";
    public const string npcMoveToVisitationRoom = "NpcMoveToVisitationRoom";
    public const string npcWalkToEndPoint = "NpcWalkToEndPoint";
    public const string npcWalkToExit = "NpcWalkToExit";
    public const string npcRandomVisitTalk = "NpcRandomVisitTalk";
    public const string callTheRollPoliceBorn = "CallTheRollPoliceBorn";
    public const string recordLineUpSecurityCheck = "RecordLineUpSecurityCheck";
    public const string recordMoveToPrisonGaming = "RecordMoveToPrisonGaming";
    public const string recordRandomBorn = "RecordRandomBorn";
    public const string guideSleepToSkookumHouse = "GuideSleepToSkookumHouse";
    public const string guideSecurityCheckSpeedUp = "GuideSecurityCheckSpeedUp";
    public const string guideSecurityCheckResetTime = "GuideSecurityCheckResetTime";
    public const string guideNextStep = "GuideNextStep";
    public const string workLoopSequence = "WorkLoopSequence";
    /// <summary>
    /// Starts with a small letter, unlike the other values, and string equality heeds case:
    /// "GamingLoopSequence" would not match.
    /// </summary>
    public const string gamingLoopSequence = "gamingLoopSequence";
}
