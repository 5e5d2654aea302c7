/*
 * Queues tasks and shares them among a set of reusable agents. An agent moves from the free stack
 * to the working list when Update gives it a task, and back through Free once the task is done or
 * removed. Nothing starts in AddTask: the owner must add at least one agent and keep calling
 * Update.
 */
namespace Yardbird.Framework;

public interface ITask
{
    int SerialId { get; }
    bool Done { get; }
}

/// <summary>Runs one task at a time for a <see cref="TaskPool{T}"/>.</summary>
public interface ITaskAgent<T>
    where T : class, ITask
{
    T? Task { get; }

    void Initialize();
    void Start(T task);
    void Update(float elapseSeconds, float realElapseSeconds);

    /// <summary>Forgets the task.</summary>
    void Reset();
    void Shutdown();
}

/// <summary>Hands queued tasks, oldest first, to whichever agents are free.</summary>
public sealed class TaskPool<T>
    where T : class, ITask
{
    private readonly Stack<ITaskAgent<T>> m_FreeAgents = [];
    private readonly List<ITaskAgent<T>> m_WorkingAgents = [];
    private readonly List<T> m_WaitingTasks = [];

    public int FreeAgentCount => m_FreeAgents.Count;
    public int WorkingAgentCount => m_WorkingAgents.Count;
    public int TotalAgentCount => FreeAgentCount + WorkingAgentCount;
    public int WaitingTaskCount => m_WaitingTasks.Count;

    public void AddAgent(ITaskAgent<T>? agent)
    {
        if (agent is null)
            throw new GameFrameException("Task agent is invalid.");
        agent.Initialize();
        m_FreeAgents.Push(agent);
    }

    public void AddTask(T task) => m_WaitingTasks.Add(task);

    /// <summary>Takes the task out of the queue, or away from its agent; null when the pool does not have it.</summary>
    public T? RemoveTask(int serialId)
    {
        if (m_WaitingTasks.Find(task => task.SerialId == serialId) is { } waiting)
        {
            m_WaitingTasks.Remove(waiting);
            return waiting;
        }
        // An agent without a task matches no id, so running is set whenever an agent is found.
        if (m_WorkingAgents.Find(agent => agent.Task?.SerialId == serialId) is not { Task: var running } busy)
            return null;
        Free(busy);
        return running;
    }

    public void RemoveAllTasks()
    {
        m_WaitingTasks.Clear();
        foreach (var agent in m_WorkingAgents.ToArray())
            Free(agent);
    }

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        // Loops over a copy, since Free takes agents out of the list meanwhile.
        foreach (var agent in m_WorkingAgents.ToArray())
        {
            if (agent.Task is { Done: false })
                agent.Update(elapseSeconds, realElapseSeconds);
            else
                Free(agent);
        }

        // The queue is tested first, so no agent is popped when nothing waits.
        while (m_WaitingTasks is [var task, ..] && m_FreeAgents.TryPop(out var agent))
        {
            // Both lists are settled before Start, which may run callbacks that add or remove
            // tasks.
            m_WaitingTasks.RemoveAt(0);
            m_WorkingAgents.Add(agent);
            agent.Start(task);
            // A task that ends inside Start frees its agent at once, so one agent can work through
            // three such tasks in a single Update.
            if (task.Done)
                Free(agent);
        }
    }

    public void Shutdown()
    {
        foreach (var agent in m_FreeAgents.Concat(m_WorkingAgents))
            agent.Shutdown();
        m_FreeAgents.Clear();
        m_WorkingAgents.Clear();
        m_WaitingTasks.Clear();
    }

    private void Free(ITaskAgent<T> agent)
    {
        // A callback may already have freed the agent, for example through RemoveTask; without
        // this check it would be pushed twice and could be given two tasks.
        if (!m_WorkingAgents.Remove(agent))
            return;
        agent.Reset();
        m_FreeAgents.Push(agent);
    }
}
