/*
 * Eases its object in each late frame towards a point offset from the target, whose height is
 * ignored, so the camera keeps the height it had in OnAwake.
 */
namespace Yardbird.Scene;

/// <summary>Trails the camera after whichever object the follow message last named.</summary>
public sealed class CameraFollow : BaseSceneComponent
{
    private const float Eagerness = 2;

    private Vector3 m_Offset;
    private SceneObject? m_FollowTarget;

    public override void OnAwake()
    {
        m_Offset = new(61, Owner.Position.Y, -60);
        Hookups.Listen(
            GlobalEventType.GodCamera_FollowTarget,
            args => m_FollowTarget = args.FirstOrDefault() as SceneObject
        );
    }

    protected override void OnLateFrame()
    {
        // Capping the step at 1 stops a slow frame from overshooting: 0.6 seconds would give 1.2.
        if (m_FollowTarget.Exists())
            Owner.Position = Vector3.Lerp(
                Owner.Position,
                m_FollowTarget.Position with { Y = 0 } + m_Offset,
                Math.Min(Eagerness * Time.Delta, 1)
            );
    }
}
