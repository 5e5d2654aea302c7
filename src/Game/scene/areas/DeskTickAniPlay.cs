/*
 * Animates a desk's model while the desk has users. DeskRandomTickComponent searches the model for
 * a tagged node and puts a DeskTickAniPlay on the parts to be moved, handing each the area and
 * desk. Each player then runs its own cycle through Idle, Playing and Resting, polled in
 * OnLateFrame. It asks PrisonAreaManager for users only while idle, so a cycle once begun runs to
 * its end even if the desk empties.
 */
namespace Yardbird.Scene;

/// <summary>Finds the tagged part of a desk's model and makes it play while the desk is in use.</summary>
public sealed class DeskRandomTickComponent : Component
{
    public void SetAreaType(PrisonAreaType area, int deskIndex)
    {
        if (
            Owner
                .Subtree()
                .FirstOrDefault(node => node.Tag is TagDefine.DeskTickAnimatorTag or TagDefine.DeskTickEffectTag)
            is not { } tagged
        )
            return;
        // Under the animator tag each animator gets a player, inactive ones too; under the effect
        // tag a single player sits on the tagged node itself.
        var parts =
            tagged.Tag == TagDefine.DeskTickAnimatorTag
                ? tagged.GetAllInChildren<Animator>(includeInactive: true).ConvertAll(animator => animator.Owner)
                : [tagged];
        foreach (var part in parts)
            part.GetOrAdd<DeskTickAniPlay>().SetAreaType(area, deskIndex);
    }
}

/// <summary>While anybody is at the desk: plays its clip or its particles once, rests, rewinds and plays again.</summary>
public sealed class DeskTickAniPlay : Component
{
    private const int tickFrameCount = 3;

    private PrisonAreaType m_PrisonAreaType;
    private int m_DeskIndex;
    private float m_WaitTime = 1;
    private Animator? m_Animator;
    private List<ParticleEmitter> m_ParticleSystems = [];
    private float m_EffectEndTime;
    private Stage m_Stage;
    private double m_StageBegan;

    private enum Stage
    {
        Idle,
        Playing,
        Resting,
    }

    public void SetAreaType(PrisonAreaType area, int deskIndex)
    {
        (m_PrisonAreaType, m_DeskIndex) = (area, deskIndex);
        m_WaitTime = ModelManager.GetModel<PrisonAreaModel>().GetPrisonAreamDeskAniWaitTime(area);
    }

    protected override void OnWake()
    {
        m_Animator = Owner.Get<Animator>();
        if (m_Animator is null)
            m_ParticleSystems = Owner.GetAllInChildren<ParticleEmitter>();
        // Emitters of 2 and 3 seconds give 3, so with a wait of 1 the rewind comes about 4 seconds
        // after the start. Looping ones do not count; with no others the result is 0 and Play
        // starts no emitter.
        m_EffectEndTime = m_ParticleSystems
            .Where(emitter => !emitter.Loops)
            .Select(emitter => emitter.Duration)
            .DefaultIfEmpty()
            .Max();
        Rewind();
    }

    protected override void OnLateFrame()
    {
        // The three checks stand in cycle order, so one frame can pass through several stages.
        if (
            m_Stage == Stage.Idle
            && Time.FrameCount % tickFrameCount == 0
            && PrisonAreaManager.Instance.GetCasinoAreaGamingCount(m_PrisonAreaType, m_DeskIndex) > 0
        )
            Play();
        if (
            m_Stage == Stage.Playing
            && (m_Animator is null ? HasLasted(m_EffectEndTime) : m_Animator.NormalizedTime >= 1)
        )
            Enter(Stage.Resting);
        if (m_Stage == Stage.Resting && HasLasted(m_WaitTime))
            Rewind();
    }

    private void Play()
    {
        Enter(Stage.Playing);
        m_Animator?.Enabled = true;
        if (m_EffectEndTime > 0)
            m_ParticleSystems.ForEach(emitter => emitter.Play());
    }

    private void Rewind()
    {
        Enter(Stage.Idle);
        m_Animator?.Enabled = false;
        m_Animator?.Rebind();
        m_ParticleSystems.ForEach(emitter => emitter.Stop());
    }

    private void Enter(Stage stage) => (m_Stage, m_StageBegan) = (stage, Time.Real);

    private bool HasLasted(float seconds) => Time.Real - m_StageBegan >= seconds;
}
