namespace Yardbird.Framework;

/// <summary>A state machine as its states and its owner see it.</summary>
public interface IFsm<T>
    where T : class
{
    string Name { get; }
    T Owner { get; }
    int FsmStateCount { get; }
    bool IsRunning { get; }
    bool IsDestroyed { get; }
    FsmState<T>? CurrentState { get; }

    /// <summary>Scaled seconds since the current state was entered.</summary>
    float CurrentStateTime { get; }

    void Start(Type stateType);
    FsmState<T>? GetState(Type stateType);
    FsmState<T>[] GetAllStates();

    /// <summary>Raises the event in the current state.</summary>
    void FireEvent(object? sender, int eventId, object? userData = null);

    /// <summary>A value that the states share by name.</summary>
    Variable? GetData(string name);
    void SetData(string name, Variable data);
    bool RemoveData(string name);

    void Start<TState>()
        where TState : FsmState<T> => Start(typeof(TState));

    bool HasState(Type stateType) => GetState(stateType) is not null;

    bool HasState<TState>()
        where TState : FsmState<T> => HasState(typeof(TState));

    TState? GetState<TState>()
        where TState : FsmState<T> => (TState?)GetState(typeof(TState));

    bool HasData(string name) => GetData(name) is not null;

    TData? GetData<TData>(string name)
        where TData : Variable => (TData?)GetData(name);
}
