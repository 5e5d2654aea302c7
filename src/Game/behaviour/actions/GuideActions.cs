namespace Yardbird.Behaviour;

/// <summary>Cues the opening's next scene.</summary>
public sealed class GuideNextStep()
    : InstantNode<EntityBase>(
        EntityActionDefine.guideNextStep,
        _ => MsgDispatcher.SendMessage(GlobalEventType.OpeningLead_ChangeNextStep)
    );

/// <summary>Makes the first gate quick, so that the opening does not drag.</summary>
public sealed class GuideSecurityCheckSpeedUp()
    : InstantNode<EntityBase>(EntityActionDefine.guideSecurityCheckSpeedUp, SpeedUp)
{
    private const int securityCheckTime = 4000;

    private static void SpeedUp(EntityBase entity)
    {
        if (entity is PrisonerEntity)
            MsgDispatcher.SendMessage(
                GlobalEventType.OpenLead_SecurityCheckSpeedUp,
                SecurityCheckAreaType.SecurityCheckArea1,
                securityCheckTime
            );
    }
}

/// <summary>Gives the gates their own pace back.</summary>
public sealed class GuideSecurityCheckResetTime()
    : InstantNode<EntityBase>(
        EntityActionDefine.guideSecurityCheckResetTime,
        _ => MsgDispatcher.SendMessage(GlobalEventType.SecurityCheckArea_ResetAllChangeTime)
    );

/// <summary>The opening's nap, of the same length whatever the block's level.</summary>
public sealed class GuideSleepToSkookumHouse() : SleepNode(EntityActionDefine.guideSleepToSkookumHouse)
{
    private const float sleepTime = 4;

    protected override int SleepMilliseconds => (int)(sleepTime * 1000);
}
