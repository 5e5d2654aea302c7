using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Scene;

/// <summary>
/// A character of the prison: a shell in the scene that walks and animates, and the tree that drives it.
/// It does nothing until the <see cref="EntityManager"/> has registered it, and is never used again once disposed.
/// </summary>
public abstract class EntityBase : Behaviour.IClock, IDisposable
{
    /// <summary>The pause between two steps, in milliseconds.</summary>
    public const int s_DefaultWaitTime = 500;
    public const float RunningRate = 2;
    public const float TurnSeconds = 0.3f;

    /// <summary>Where a new shell waits, out of sight, to be placed.</summary>
    public static readonly Vector3 s_MaxPos = new(10000, 0, 0);

    private SceneObject? s_EntityObj;
    private PathfindingComponent? s_PathfindingComponent;
    private EntityAnimator? s_EntityAnimator;
    private Action<int>? m_OnPathFindingComplete;
    private bool m_IsRunnerBehaviourTree;
    private int m_MorphEffectId;

    protected EntityBase(EntityType entityType)
        : this(entityType, CreateEntityObj()) { }

    protected EntityBase(EntityType entityType, SceneObject? shell)
    {
        EntityType = entityType;
        InitComponent(entityType, shell);
        CreateEntityModel();
    }

    public EntityType EntityType { get; }
    public int Guid { get; } = World.NextId();

    /// <summary>The step it is in: one of <see cref="EntityActionDefine"/>.</summary>
    public string? EntityNowAction { get; set; }
    public IBehaviour<EntityBase>? EntityBehaviour { get; protected set; }
    public BehaviourTreeRunner<EntityBase>? BehaviourTreeRunner { get; set; }

    /// <summary>Null once the entity is disposed or its scene has gone.</summary>
    public SceneObject? EntityObj => s_EntityObj.OrNull();

    public Vector3 EntityPos
    {
        get => EntityObj?.Position ?? Vector3.Zero;
        set => EntityObj?.Position = value;
    }

    /// <summary>The offset from <see cref="EntityPos"/> at which speech bubbles hang.</summary>
    public virtual Vector3 EntityHeadPoint => Vector3.Zero;

    public static SceneObject? CreateEntityObj() => CreateShell(EntityPath.entityModel);

    public virtual long GetTimeStampInMilliseconds() => (long)TimeManager.RealtimeSinceStartup();

    public void Place(Vector3 position, Vector3 angles)
    {
        EntityPos = position;
        SetEntityRot(angles);
    }

    /// <summary>Turns over <paramref name="dur"/> seconds, or at once.</summary>
    public void SetEntityRot(Vector3 angles, float dur = 0)
    {
        if (dur > 0)
            EntityObj?.TurnLocalTo(angles, dur).WithEase(Ease.Linear);
        else
            EntityObj?.Angles = angles;
    }

    /// <summary>Hangs the shell right on <paramref name="root"/>, or lets go of it where it is.</summary>
    public void SetParent(SceneObject? root)
    {
        if (root is null)
            EntityObj?.SetParent(null);
        else
            Util.SetParent(root, EntityObj, true);
    }

    /// <summary>
    /// Walks to <paramref name="toPos"/> in place of any walk under way, whose arrival is then never reported.
    /// The zero vector means "no point": such a target is ignored, and such a start leaves the entity where it is.
    /// </summary>
    public void Pathfinding(Vector3 toPos, Action<int>? onComplete = null, Vector3 fromPos = default)
    {
        if (toPos == Vector3.Zero)
            return;
        if (fromPos != Vector3.Zero)
            EntityPos = fromPos;
        m_OnPathFindingComplete = onComplete;
        s_PathfindingComponent?.SetDestination(toPos, OnArrived);
        SetEntityAnimatorState(EntityAniBaseState.Move);
    }

    /// <summary>Ends the walk without an arrival. The animation is the caller's to change.</summary>
    public void StopPathfinding()
    {
        s_PathfindingComponent?.StopMoveDestination();
        m_OnPathFindingComplete = null;
    }

    /// <summary>Looks for a new path to the same destination, after the scenery has changed.</summary>
    public void ResumPathfinding() => s_PathfindingComponent?.ResumeFinding();

    public void SetEntityAnimatorState(int state) => s_EntityAnimator?.SetAniState(state);

    public void ChangeEntityAnimatorState(int state) => SetEntityAnimatorState(state);

    /// <summary>Carries the animation over to a figure that has been swapped or dressed anew.</summary>
    public void RestEntityAnimator() => s_EntityAnimator?.RestEntityAnimator();

    /// <summary>Back to its normal pace.</summary>
    public void UpdateEntityMoveSpeed()
    {
        s_EntityAnimator?.UpdateAnimatorSpeed();
        s_PathfindingComponent?.UpdateMoveSpeed();
    }

    /// <summary>Whether the studio's move-speed goods count towards its normal pace.</summary>
    public void SetMoveSpeedByBuffImpactState(bool isImpacted)
    {
        s_EntityAnimator?.SetByBuffImpactState(isImpacted);
        s_PathfindingComponent?.SetByBuffImpactState(isImpacted);
    }

    public void SetEntityMoveSpeedRate(float rate)
    {
        s_EntityAnimator?.SetAnimatorSpeedRate(rate);
        s_PathfindingComponent?.SetMoveSpeedRate(rate);
    }

    /// <summary>A glow that stays where the entity stands now.</summary>
    public void ShowMorph(bool show)
    {
        var effects = EffectManager.Instance;
        if (!show)
            effects.StopEffect(m_MorphEffectId);
        m_MorphEffectId = show ? effects.PlayEffect(null, EffectPath.entityMorphEffect, GameEffectType.Scene3D) : 0;
        effects.GetEffectData(m_MorphEffectId)?.SetEffectObjPos(EntityPos, isLocal: false);
    }

    /// <summary>Shows a speech bubble over its head.</summary>
    public void Say(string text) =>
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_ShowScreenDialog, this, text);

    public void PlayAudio(params int[] audioIds)
    {
        if (EntityObj is { } shell)
            SceneAudioManager.Instance.Play(AudioCompositeType.Parallel, shell, audioIds);
    }

    /// <summary>Starts the tree. Only the first call counts.</summary>
    public void RunnerBehaviourTree()
    {
        if (BehaviourTreeRunner is null || m_IsRunnerBehaviourTree)
            return;
        m_IsRunnerBehaviourTree = true;
        BehaviourTreeRunner.RunToFailureOrSuccess();
    }

    public void OnBehaviourPause() => BehaviourTreeRunner?.SetPause(true);

    public virtual void Dispose()
    {
        BehaviourTreeRunner?.Dispose();
        BehaviourTreeRunner = null;
        m_IsRunnerBehaviourTree = false;
        StopPathfinding();
        EntityObj?.Destroy();
        s_EntityObj = null;
        OnDispose();
    }

    protected static SceneObject? CreateShell(string path)
    {
        var shell = Scenery.Copy(path);
        shell?.Position = s_MaxPos;
        return shell;
    }

    /// <summary>Has the runner tick <paramref name="root"/> from now on.</summary>
    protected void RunTree(IBehaviour<EntityBase> root)
    {
        BehaviourTreeRunner?.ResetBehaviourTree(root);
        BehaviourTreeRunner?.SetPause(false);
    }

    /// <summary>Called from the constructor, before that of any subclass has run.</summary>
    protected virtual void InitComponent(EntityType entityType, SceneObject? go)
    {
        s_EntityObj = go;
        s_PathfindingComponent = go?.Get<PathfindingComponent>();
        s_EntityAnimator = go?.Get<EntityAnimator>();
        go?.Name = entityType.ToString();
    }

    /// <inheritdoc cref="InitComponent"/>
    protected virtual void CreateEntityModel() { }

    /// <summary>Gives back whatever would not go with the shell.</summary>
    protected virtual void OnDispose() { }

    private void OnArrived()
    {
        SetEntityAnimatorState(EntityAniBaseState.Idle);
        m_OnPathFindingComplete?.Invoke(Guid);
    }
}
