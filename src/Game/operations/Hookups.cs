using System.Collections;

namespace Yardbird.Operations;

/// <summary>The listeners, frame callbacks and routines of one owner, released together so that none is forgotten.</summary>
internal sealed class Hookups
{
    private readonly List<Action> m_Releases = [];
    private readonly List<Routine> m_Routines = [];

    public void Listen(string key, MsgDispatcher.EventHandler handler)
    {
        MsgDispatcher.AddEventListener(key, handler);
        m_Releases.Add(() => MsgDispatcher.RemoveEventListener(key, handler));
    }

    public void Listen(string key, Action handler) => Listen(key, _ => handler());

    /// <summary>Listens for a message's first argument; messages without it are ignored.</summary>
    public void Listen<T>(string key, Action<T> handler) =>
        Listen(
            key,
            args =>
            {
                if (args is [T first, ..])
                    handler(first);
            }
        );

    public void Listen<T1, T2>(string key, Action<T1, T2> handler) =>
        Listen(
            key,
            args =>
            {
                if (args is [T1 first, T2 second, ..])
                    handler(first, second);
            }
        );

    public void EveryFrame(Action step) => Register(UpdateManager.AddHandle, step);

    public void EveryLateFrame(Action step) => Register(UpdateManager.AddLateHandle, step);

    public void Run(IEnumerator steps)
    {
        m_Routines.RemoveAll(routine => routine.IsDone);
        m_Routines.Add(UpdateManager.Instance.StartRoutine(steps));
    }

    public void Release()
    {
        foreach (var release in m_Releases)
            release();
        m_Releases.Clear();
        foreach (var routine in m_Routines)
            routine.Stop();
        m_Routines.Clear();
    }

    private void Register(Func<UpdateManager.UpdateHandle, int> add, Action step)
    {
        // The frame loop removes callbacks only at the end of the frame; a released owner must not run once more.
        var isLive = true;
        var id = add(() =>
        {
            if (isLive)
                step();
        });
        m_Releases.Add(() =>
        {
            isLive = false;
            UpdateManager.RemoveHandleById(id);
        });
    }
}
