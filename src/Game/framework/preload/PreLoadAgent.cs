/*
 * Connects the task pool to the resource loader for preloading. Start hands the task's path to the
 * helper, which answers by one of two events, and the agent turns that answer into a task status
 * and a callback. Initialize must come before Start, or the answer reaches no one.
 */
namespace Yardbird.Framework;

/// <summary>Does the loading for a <see cref="PreLoadAgent"/> and tells it how that went.</summary>
public interface IPreLoadAgentHelper
{
    event Action<object>? PreLoadAgentHelperSuccess;
    event Action? PreLoadAgentHelperFailure;

    void LoadAsset(string assetPath);
}

/// <summary>Loads from the game's own resources, before it returns.</summary>
public sealed class PreLoadAgentHelper : IPreLoadAgentHelper
{
    public event Action<object>? PreLoadAgentHelperSuccess;
    public event Action? PreLoadAgentHelperFailure;

    public void LoadAsset(string assetPath)
    {
        if (ResourceManager.Instance.ResourceLoad<Template>(assetPath) is { } asset)
            PreLoadAgentHelperSuccess?.Invoke(asset);
        else
            PreLoadAgentHelperFailure?.Invoke();
    }
}

/// <summary>Runs one load task at a time through its helper.</summary>
public sealed class PreLoadAgent(IPreLoadAgentHelper helper) : ITaskAgent<PreLoadTaskBase>
{
    public PreLoadTaskBase? Task { get; private set; }

    public void Initialize()
    {
        helper.PreLoadAgentHelperSuccess += OnSuccess;
        helper.PreLoadAgentHelperFailure += OnFailure;
    }

    public void Start(PreLoadTaskBase? task)
    {
        // Task and status are set before the load because the helper may answer inside LoadAsset;
        // set later, OnSuccess would find no task.
        Task = task ?? throw new GameFrameException("Task is invalid.");
        task.Status = NormalTaskStatuscs.Doing;
        helper.LoadAsset(task.AssetPath);
    }

    public void Update(float elapseSeconds, float realElapseSeconds) { }

    /// <summary>
    /// With Task null, an answer that still arrives is dropped by the handlers.
    /// </summary>
    public void Reset() => Task = null;

    public void Shutdown()
    {
        Reset();
        helper.PreLoadAgentHelperSuccess -= OnSuccess;
        helper.PreLoadAgentHelperFailure -= OnFailure;
    }

    private void OnSuccess(object asset)
    {
        // The status goes first, so the callback already sees the task as Done.
        Task?.Status = NormalTaskStatuscs.Done;
        Task?.OnLoadSuccess(asset);
    }

    private void OnFailure()
    {
        Task?.Status = NormalTaskStatuscs.Error;
        Task?.OnLoadFailure();
    }
}
