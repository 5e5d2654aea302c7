/*
 * Binds an action to up to four arguments for a later call. Create writes them into a Closure and
 * pairs it with a wrapper, a delegate that still knows the argument types. Invoke hands the
 * closure to that wrapper, which calls the matching Closure.Invoke. Wrappers are cached once for
 * each set of types, so Create makes no new delegate for each closure.
 */
namespace NuvKit.Base;

/// <summary>A deferred call that is built, copied and invoked without allocating. The zero value does nothing.</summary>
public struct ActionClosure
{
    private Closure _closure;
    private Action<Closure>? _wrapper;

    private ActionClosure(Closure closure, Action<Closure> wrapper) => (_closure, _wrapper) = (closure, wrapper);

    /// <summary>
    /// A null action is accepted, but since the wrapper is set, Invoke then throws instead of doing
    /// nothing.
    /// </summary>
    public static ActionClosure Create(Action? action) => new(Closure.Of(action), static closure => closure.Invoke());

    public static ActionClosure Create<T0>(Action<T0>? action, T0 ctx0) =>
        new(Closure.Of(action, ctx0), ActionClosureWrapper<T0>._default);

    public static ActionClosure Create<T0, T1>(Action<T0, T1>? action, T0 ctx0, T1 ctx1) =>
        new(Closure.Of(action, ctx0, ctx1), ActionClosureWrapper<T0, T1>._default);

    public static ActionClosure Create<T0, T1, T2>(Action<T0, T1, T2>? action, T0 ctx0, T1 ctx1, T2 ctx2) =>
        new(Closure.Of(action, ctx0, ctx1, ctx2), ActionClosureWrapper<T0, T1, T2>._default);

    public static ActionClosure Create<T0, T1, T2, T3>(
        Action<T0, T1, T2, T3>? action,
        T0 ctx0,
        T1 ctx1,
        T2 ctx2,
        T3 ctx3
    ) => new(Closure.Of(action, ctx0, ctx1, ctx2, ctx3), ActionClosureWrapper<T0, T1, T2, T3>._default);

    /// <summary>
    /// The wrapper gets a copy of the closure, so this value stays unchanged and can be invoked
    /// again.
    /// </summary>
    public readonly void Invoke() => _wrapper?.Invoke(_closure);

    public void Reset() => this = default;
}

/// <summary>
/// The type arguments must be those under which Create wrote the slots, in the same order.
/// </summary>
internal static class ActionClosureWrapper<T0>
{
    public static readonly Action<Closure> _default = static closure => closure.Invoke<T0>();
}

internal static class ActionClosureWrapper<T0, T1>
{
    public static readonly Action<Closure> _default = static closure => closure.Invoke<T0, T1>();
}

internal static class ActionClosureWrapper<T0, T1, T2>
{
    public static readonly Action<Closure> _default = static closure => closure.Invoke<T0, T1, T2>();
}

internal static class ActionClosureWrapper<T0, T1, T2, T3>
{
    public static readonly Action<Closure> _default = static closure => closure.Invoke<T0, T1, T2, T3>();
}
