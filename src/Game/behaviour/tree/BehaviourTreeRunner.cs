using System.Threading;

namespace Yardbird.Behaviour;

/// <summary>Ticks one tree at an interval of frame time. It begins paused.</summary>
public sealed class BehaviourTreeRunner<TContext> : IDisposable
{
    private readonly float _intervalInSeconds;
    private readonly TContext _context;
    private IBehaviour<TContext> _behaviourTree;
    private CancellationTokenSource? m_Work;
    private int m_UpdateId;
    private bool m_IsPause = true;
    private float m_DealTime;

    public BehaviourTreeRunner(IBehaviour<TContext> behaviourTree, TContext context, float intervalInSeconds)
    {
        _behaviourTree = behaviourTree;
        _context = context;
        _intervalInSeconds = intervalInSeconds;
        m_UpdateId = UpdateManager.AddHandle(OnUpdate);
    }

    /// <summary>The root that is being ticked.</summary>
    public IBehaviour<TContext> BehaviourTree => _behaviourTree;

    /// <summary>Starts ticking with the frames. A finished root is ticked on.</summary>
    public void RunToFailureOrSuccess() => SetPause(false);

    public void SetPause(bool isPause) => m_IsPause = isPause;

    /// <summary>Swaps the root. The old one is neither reset nor disposed.</summary>
    public void ResetBehaviourTree(IBehaviour<TContext> behaviourTree) => _behaviourTree = behaviourTree;

    /// <summary>Stops for good.</summary>
    public void StopThread()
    {
        m_Work?.Cancel();
        UpdateManager.RemoveHandleById(m_UpdateId);
        m_UpdateId = 0;
    }

    public void Dispose()
    {
        _behaviourTree.Dispose();
        StopThread();
    }

    /// <summary>Leaves the frame loop and ticks on real time instead: only for trees that touch nothing in the scene.</summary>
    public async Task<BehaviourStatus> DoWork(Predicate<BehaviourStatus> shouldStop)
    {
        StopThread();
        var stop = (m_Work = new()).Token;
        BehaviourStatus status;
        do
        {
            status = _behaviourTree.Tick(_context);
            await Task.Delay(TimeSpan.FromSeconds(_intervalInSeconds), stop)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        } while (!shouldStop(status) && !stop.IsCancellationRequested);
        return status;
    }

    public Task<BehaviourStatus> RunUntilStopped() => DoWork(_ => false);

    private void OnUpdate()
    {
        // The callback's removal is deferred, so a stopped runner can be called once more.
        if (m_IsPause || m_UpdateId == 0)
            return;
        if (m_DealTime >= _intervalInSeconds)
        {
            _behaviourTree.Tick(_context);
            m_DealTime = 0;
        }
        m_DealTime += Time.Delta;
    }
}
