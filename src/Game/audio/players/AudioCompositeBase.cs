namespace Yardbird.Audio;

/// <summary>A player: it makes the sound actions it is asked for and owns them. A stopped player is finished for good.</summary>
public abstract class AudioCompositeBase(SceneObject? root, int nodeId, string name)
{
    private readonly SceneObject s_AudioRoot = Util.NewSceneObject(root, name);

    /// <summary>The actions that pausing and stopping reach.</summary>
    protected abstract IEnumerable<AudioActionBase> Actions { get; }

    /// <summary>An id without a row counts as played once.</summary>
    public static AudioActionType getAudioType(int audioId) =>
        (AudioActionType?)AudioActionBase.GetAudioConfig(audioId)?.Ptype ?? AudioActionType.Once;

    public int GetNodeId() => nodeId;

    public abstract void Play(params int[] audioIds);

    /// <summary>Plays from an object in the scene. Only a parallel player can.</summary>
    public virtual void Play(SceneObject? mountNode, params int[] audioIds) { }

    public void Pause(bool isPause)
    {
        foreach (var action in Actions)
            action.Pause(isPause);
    }

    /// <summary>Ends its sounds at once, with no fade, as their sources go with the player's object.</summary>
    public void Stop()
    {
        var actions = Actions.ToArray();
        Forget();
        foreach (var action in actions)
            action.End();
        Destroy();
    }

    public void Destroy() => GlobalEngineAPI.Destroy(s_AudioRoot);

    /// <summary>Empties <see cref="Actions"/>, so that no ending starts another sound.</summary>
    protected abstract void Forget();

    /// <summary>Null for a type that names no kind of action.</summary>
    protected AudioActionBase? NewAudio(AudioActionType ptype, int audioId, SceneObject? mountRoot = null)
    {
        mountRoot ??= s_AudioRoot;
        return ptype switch
        {
            AudioActionType.Once => new AndroidAudioOnceAction(mountRoot, audioId, OnStartCall, OnEndCall),
            AudioActionType.Loop => new AudioLoopAction(mountRoot, audioId, OnStartCall, OnEndCall),
            AudioActionType.Fade => new AudioFadeAction(mountRoot, audioId, OnStartCall, OnEndCall),
            AudioActionType.LoopFade => new AudioLoopFadeAction(mountRoot, audioId, OnStartCall, OnEndCall),
            _ => null,
        };
    }

    protected virtual void OnEndCall(int audioGuid) =>
        MsgDispatcher.SendMessage(GlobalEventType.AudioPlayEnd, audioGuid);

    private static void OnStartCall(int audioGuid) =>
        MsgDispatcher.SendMessage(GlobalEventType.AudioPlayStart, audioGuid);
}
