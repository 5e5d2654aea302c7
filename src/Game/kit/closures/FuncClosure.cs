/*
 * Binds a function or an action to up to four arguments and later gives the result as a type
 * chosen at the call. Create stores the delegate and arguments in a Closure and picks a cached
 * wrapper for their types; whatever the bound signature, the wrapper is a Func<Closure, SValue>.
 * Invoke runs it, which makes the typed call and returns the result in an SValue, and the generic
 * Invoke reads that as T. Actions take the same path with SValue.nil as their result.
 */
namespace NuvKit.Base;

/// <summary>Like <see cref="ActionClosure"/>, with a result that is read as whichever type the caller asks for.</summary>
public struct FuncClosure
{
    /// <summary>
    /// Kept in a field because GivingNil makes a new capturing delegate on each call.
    /// </summary>
    private static readonly Func<Closure, SValue> s_NoArguments = GivingNil(static closure => closure.Invoke());

    private Closure _context;
    /// <summary>
    /// Null only in the zero value, which both Invoke methods take to mean that there is nothing to
    /// call.
    /// </summary>
    private Func<Closure, SValue>? _wrapper;

    private FuncClosure(Closure context, Func<Closure, SValue> wrapper) => (_context, _wrapper) = (context, wrapper);

    /// <summary>
    /// A null delegate still gets a wrapper, so invoking it throws rather than giving the zero
    /// value.
    /// </summary>
    public static FuncClosure Create<TResult>(Func<TResult>? func) =>
        new(Closure.Of(func), FuncClosureWrapper<TResult>._default);

    /// <summary>
    /// For x =&gt; x + 1 bound to 4, slot _0 holds 4, the wrapper's SRInvoke&lt;int, int&gt; stores
    /// 5, and Invoke&lt;int&gt;() reads that back.
    /// </summary>
    public static FuncClosure Create<T0, TResult>(Func<T0, TResult>? func, T0 ctx0) =>
        new(Closure.Of(func, ctx0), FuncClosureWrapper<T0, TResult>._default);

    public static FuncClosure Create<T0, T1, TResult>(Func<T0, T1, TResult>? func, T0 ctx0, T1 ctx1) =>
        new(Closure.Of(func, ctx0, ctx1), FuncClosureWrapper<T0, T1, TResult>._default);

    public static FuncClosure Create<T0, T1, T2, TResult>(Func<T0, T1, T2, TResult>? func, T0 ctx0, T1 ctx1, T2 ctx2) =>
        new(Closure.Of(func, ctx0, ctx1, ctx2), FuncClosureWrapper<T0, T1, T2, TResult>._default);

    public static FuncClosure Create<T0, T1, T2, T3, TResult>(
        Func<T0, T1, T2, T3, TResult>? func,
        T0 ctx0,
        T1 ctx1,
        T2 ctx2,
        T3 ctx3
    ) => new(Closure.Of(func, ctx0, ctx1, ctx2, ctx3), FuncClosureWrapper<T0, T1, T2, T3, TResult>._default);

    public static FuncClosure Create(Action? func) => new(Closure.Of(func), s_NoArguments);

    public static FuncClosure Create<T0>(Action<T0>? func, T0 ctx0) =>
        new(Closure.Of(func, ctx0), FuncClosureWrapper_VoidResult<T0>._default);

    public static FuncClosure Create<T0, T1>(Action<T0, T1>? func, T0 ctx0, T1 ctx1) =>
        new(Closure.Of(func, ctx0, ctx1), FuncClosureWrapper_VoidResult<T0, T1>._default);

    public static FuncClosure Create<T0, T1, T2>(Action<T0, T1, T2>? func, T0 ctx0, T1 ctx1, T2 ctx2) =>
        new(Closure.Of(func, ctx0, ctx1, ctx2), FuncClosureWrapper_VoidResult<T0, T1, T2>._default);

    public static FuncClosure Create<T0, T1, T2, T3>(
        Action<T0, T1, T2, T3>? func,
        T0 ctx0,
        T1 ctx1,
        T2 ctx2,
        T3 ctx3
    ) => new(Closure.Of(func, ctx0, ctx1, ctx2, ctx3), FuncClosureWrapper_VoidResult<T0, T1, T2, T3>._default);

    /// <summary>The zero value of <typeparamref name="T"/> when there is nothing to call.</summary>
    public readonly T? Invoke<T>()
    {
        if (_wrapper is null)
            return default;
        // The reader takes its SValue by reference, hence the local. T need not be the function's
        // own result type.
        var result = _wrapper(_context);
        return SValue.Reader<T>.invoke(ref result);
    }

    public readonly void Invoke() => _wrapper?.Invoke(_context);

    public void Reset() => this = default;

    /// <summary>
    /// Adapts an action's wrapper to the function kind: the invoker runs first, then nil is
    /// returned, and an exception passes straight through.
    /// </summary>
    internal static Func<Closure, SValue> GivingNil(Action<Closure> invoker) =>
        closure =>
        {
            invoker(closure);
            return SValue.nil;
        };
}

/// <summary>
/// The last type argument is the result, so FuncClosureWrapper&lt;int&gt; binds no argument while
/// FuncClosureWrapper_VoidResult&lt;int&gt; binds one.
/// </summary>
internal static class FuncClosureWrapper<TResult>
{
    public static readonly Func<Closure, SValue> _default = static closure => closure.SRInvoke<TResult>();
}

internal static class FuncClosureWrapper<T0, TResult>
{
    public static readonly Func<Closure, SValue> _default = static closure => closure.SRInvoke<T0, TResult>();
}

internal static class FuncClosureWrapper<T0, T1, TResult>
{
    public static readonly Func<Closure, SValue> _default = static closure => closure.SRInvoke<T0, T1, TResult>();
}

internal static class FuncClosureWrapper<T0, T1, T2, TResult>
{
    public static readonly Func<Closure, SValue> _default = static closure => closure.SRInvoke<T0, T1, T2, TResult>();
}

internal static class FuncClosureWrapper<T0, T1, T2, T3, TResult>
{
    public static readonly Func<Closure, SValue> _default = static closure =>
        closure.SRInvoke<T0, T1, T2, T3, TResult>();
}

/// <summary>
/// Built once for each T0 around the action's own cached wrapper, so a call passes through two
/// delegates before it reaches the bound one.
/// </summary>
internal static class FuncClosureWrapper_VoidResult<T0>
{
    public static readonly Func<Closure, SValue> _default = FuncClosure.GivingNil(ActionClosureWrapper<T0>._default);
}

internal static class FuncClosureWrapper_VoidResult<T0, T1>
{
    public static readonly Func<Closure, SValue> _default = FuncClosure.GivingNil(
        ActionClosureWrapper<T0, T1>._default
    );
}

internal static class FuncClosureWrapper_VoidResult<T0, T1, T2>
{
    public static readonly Func<Closure, SValue> _default = FuncClosure.GivingNil(
        ActionClosureWrapper<T0, T1, T2>._default
    );
}

internal static class FuncClosureWrapper_VoidResult<T0, T1, T2, T3>
{
    /// <summary>
    /// Reading the action wrapper's field makes the runtime initialise that class first, so the
    /// captured invoker is already set.
    /// </summary>
    public static readonly Func<Closure, SValue> _default = FuncClosure.GivingNil(
        ActionClosureWrapper<T0, T1, T2, T3>._default
    );
}
