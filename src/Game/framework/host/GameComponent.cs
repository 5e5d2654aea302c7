namespace Yardbird.Framework;

/// <summary>Owns the modules, drives them every frame, and saves when the game is minimised or closed.</summary>
public sealed class GameComponent : Component
{
    private static GameComponent? m_Instance;
    private static bool m_IsHostDestroyed;

    private readonly Dictionary<Type, GameFrameModule> m_ModuleDic = [];
    private bool m_GameIsPause;
    private bool m_PauseRequested;
    private bool m_InBackground;

    /// <summary>Made on first use; null for good once its object has been destroyed.</summary>
    public static GameComponent? Instance =>
        m_IsHostDestroyed ? null : m_Instance ??= Util.KeptObject("GameComponent").GetOrAddComponent<GameComponent>();

    /// <summary>The host if there is one; asking does not make it.</summary>
    internal static GameComponent? Existing => m_IsHostDestroyed ? null : m_Instance;

    public T? GetModule<T>()
        where T : GameFrameModule => (T?)m_ModuleDic.GetValueOrDefault(typeof(T));

    public void CreateModule<T>()
        where T : GameFrameModule => m_ModuleDic[typeof(T)] = GameFrameEntry.GetModule<T>();

    /// <summary>Stops timers, updates, input and scaled time. A game in the background stays paused either way.</summary>
    public void SetGamePause(bool isPause)
    {
        m_PauseRequested = isPause;
        ApplyPause();
    }

    protected override void OnWake()
    {
        // Modules look each other up while they start, before Instance has had its answer.
        m_Instance = this;
        RegisterModule();
        MsgDispatcher.SendMessage(GlobalEventType.GameStart);
    }

    protected override void OnFrame() => GameFrameEntry.Update(Time.Delta, Time.UnscaledDelta);

    protected override void OnLateFrame() => GameFrameEntry.LateUpdate();

    protected override void OnBackground(bool inBackground)
    {
        MsgDispatcher.SendMessageDelay(GlobalEventType.GamePause, inBackground);
        if (inBackground)
            Save();
        m_InBackground = inBackground;
        ApplyPause();
        if (inBackground)
            PluginsUtil.BackstageApplication();
        else
            PluginsUtil.ReturnApplication();
    }

    protected override void OnQuit() => Save();

    protected override void OnDestroyed()
    {
        Log.Guard(LogicManager.OnDispose);
        m_IsHostDestroyed = true;
        m_ModuleDic.Clear();
    }

    private void RegisterModule()
    {
        CreateModule<LogManager>();
        CreateModule<FsmManager>();
        CreateModule<ObjectPoolManager>();
        CreateModule<ProcedureManager>();
        CreateModule<SceneManager>();
        CreateModule<UIManager>();
        CreateModule<PreLoadManager>();
        GameFrameEntry.Start();
    }

    /// <summary>The time away began when the window was minimised, and closing it then does not start it again.</summary>
    private void Save() =>
        Log.Guard(() => GameSave.Everything(m_InBackground ? SaveMoment.LeftAlready : SaveMoment.Leaving));

    private void ApplyPause()
    {
        var isPause = m_PauseRequested || m_InBackground;
        if (isPause == m_GameIsPause)
            return;
        m_GameIsPause = isPause;
        // Resuming fires the timers that are due, and a failing one must not leave the rest paused.
        Log.Guard(() => TimeManager.SetPauseState(isPause));
        UpdateManager.SetPauseState(isPause);
        InputManager.SetPauseState(isPause);
        Time.Scale = isPause ? 0 : 1;
    }
}
