namespace Yardbird.Framework;

/// <summary>A scene waiting to be loaded.</summary>
public sealed record SceneInfo(string SceneName, SceneLoadMode LoadType = SceneLoadMode.Replace);

/// <summary>Loads queued scenes one at a time, and reports each one's start, progress (0 to 1) and completion.</summary>
public sealed class SceneManager : GameFrameModule
{
    private readonly Queue<SceneInfo> LoadQueue = [];
    private SceneLoad? m_Async;
    private string m_NowLoadSceneName = "";

    public event Action<string>? SceneLoadStart;
    public event Action<string, float>? SceneProgress;
    public event Action<string>? SceneLoadComplete;

    public override int Priority => ModulePriority.ScenePriority;

    public void EnterScene(string sceneName) => EnterScene(new SceneInfo(sceneName));

    public void EnterScene(SceneInfo? info)
    {
        if (info is not null)
            LoadQueue.Enqueue(info);
    }

    /// <summary>Subscribes the callbacks until the next load completes.</summary>
    public void FollowNextLoad(
        Action<string>? start = null,
        Action<string, float>? progress = null,
        Action<string>? complete = null
    )
    {
        SceneLoadStart += start;
        SceneProgress += progress;
        SceneLoadComplete += Finish;

        void Finish(string sceneName)
        {
            SceneLoadStart -= start;
            SceneProgress -= progress;
            SceneLoadComplete -= Finish;
            complete?.Invoke(sceneName);
        }
    }

    public override void Start() { }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (m_Async is null && LoadQueue.TryDequeue(out var next))
        {
            m_Async = Scenes.LoadAsync(next.SceneName, next.LoadType);
            m_NowLoadSceneName = next.SceneName;
            SceneLoadStart?.Invoke(m_NowLoadSceneName);
        }

        if (m_Async is { IsDone: true })
        {
            // Forgotten first, or a subscriber that throws would hear of the completion every frame.
            m_Async = null;
            SceneLoadComplete?.Invoke(m_NowLoadSceneName);
        }
        else if (m_Async is not null)
            SceneProgress?.Invoke(m_NowLoadSceneName, m_Async.Progress);
    }

    public override void Shutdown() => LoadQueue.Clear();
}
