/*
 * Follows a character's head for 2.5 seconds and plays the effect that belongs to the mood.
 * Without a valid entity there is no anchor, and the item stays where it is.
 */
namespace Yardbird.UI;

/// <summary>A mood shown over a character's head.</summary>
public sealed class FaceItem(Nodes nodes) : OverlayItem(nodes)
{
    private const int waitTime = 2500;

    private readonly SceneObject m_Effect_Go = nodes.Object("effect#go");

    private EntityBase? m_TargetEntity;
    private int m_EffectId;

    protected override Vector3? Anchor => OverHead(m_TargetEntity);

    public override void RefreshData(object?[] arg)
    {
        if (arg is not [var mood, var entity, var onFinish, ..])
            return;
        m_TargetEntity = entity as EntityBase;
        Begin(waitTime, onFinish);
        // Clears an effect left from an earlier use. An unknown mood plays none, yet the item
        // still runs its time.
        UITools.StopEffect(ref m_EffectId);
        if (mood is EntityShowFaceType face && ModelArrayPath.EntityShowFaceEffectPaths.TryGetValue(face, out var path))
            m_EffectId = UITools.PlayEffect(m_Effect_Go, path);
    }

    protected override void OnFinished() => UITools.StopEffect(ref m_EffectId);
}
