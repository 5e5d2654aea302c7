/*
 * Holds a delegate and four argument slots without recording their types. Of fills it; an invoking
 * member then casts the delegate to the signature that its type arguments name, reads the slots it
 * needs from _0 upwards and makes the call. Invoke serves actions, RInvoke gives a function's
 * result as its own type, and SRInvoke stores that result in an SValue, so that functions of
 * different result types can be handled alike.
 */
namespace NuvKit.Base;

/// <summary>A callable and up to four arguments for it, in a plain value. Whoever invokes it names their types.</summary>
public struct Closure
{
    /// <summary>
    /// Of fills the slots from _0 upwards and leaves the rest at zero.
    /// </summary>
    public SValue _0;
    public SValue _1;
    public SValue _2;
    public SValue _3;
    public Delegate? _delegate;

    /// <summary>Accepts any callable; a wrong one fails when it is invoked.</summary>
    public static void Check(object? callable) { }

    /// <summary>
    /// The reader takes the slot by reference, so this member and those built on it cannot be
    /// readonly.
    /// </summary>
    public T ctx_0<T>() => SValue.Reader<T>.invoke(ref _0);

    public T ctx_1<T>() => SValue.Reader<T>.invoke(ref _1);

    public T ctx_2<T>() => SValue.Reader<T>.invoke(ref _2);

    public T ctx_3<T>() => SValue.Reader<T>.invoke(ref _3);

    public void Reset() => this = default;

    public void Invoke() => Callable<Action>()();

    /// <summary>
    /// T0 must fit the stored delegate: an Action&lt;int&gt; invoked with long casts to null, and
    /// the call throws.
    /// </summary>
    public void Invoke<T0>() => Callable<Action<T0>>()(ctx_0<T0>());

    public void Invoke<T0, T1>() => Callable<Action<T0, T1>>()(ctx_0<T0>(), ctx_1<T1>());

    public void Invoke<T0, T1, T2>() => Callable<Action<T0, T1, T2>>()(ctx_0<T0>(), ctx_1<T1>(), ctx_2<T2>());

    public void Invoke<T0, T1, T2, T3>() =>
        Callable<Action<T0, T1, T2, T3>>()(ctx_0<T0>(), ctx_1<T1>(), ctx_2<T2>(), ctx_3<T3>());

    /// <summary>
    /// The last type argument is the result: RInvoke&lt;int&gt;() calls a Func&lt;int&gt;, not a
    /// function that takes an int.
    /// </summary>
    public TResult RInvoke<TResult>() => Callable<Func<TResult>>()();

    public TResult RInvoke<T0, TResult>() => Callable<Func<T0, TResult>>()(ctx_0<T0>());

    public TResult RInvoke<T0, T1, TResult>() => Callable<Func<T0, T1, TResult>>()(ctx_0<T0>(), ctx_1<T1>());

    public TResult RInvoke<T0, T1, T2, TResult>() =>
        Callable<Func<T0, T1, T2, TResult>>()(ctx_0<T0>(), ctx_1<T1>(), ctx_2<T2>());

    public TResult RInvoke<T0, T1, T2, T3, TResult>() =>
        Callable<Func<T0, T1, T2, T3, TResult>>()(ctx_0<T0>(), ctx_1<T1>(), ctx_2<T2>(), ctx_3<T3>());

    public SValue SRInvoke<TResult>() => Slot(RInvoke<TResult>());

    public SValue SRInvoke<T0, TResult>() => Slot(RInvoke<T0, TResult>());

    public SValue SRInvoke<T0, T1, TResult>() => Slot(RInvoke<T0, T1, TResult>());

    public SValue SRInvoke<T0, T1, T2, TResult>() => Slot(RInvoke<T0, T1, T2, TResult>());

    public SValue SRInvoke<T0, T1, T2, T3, TResult>() => Slot(RInvoke<T0, T1, T2, T3, TResult>());

    internal static Closure Of(Delegate? callable) => new() { _delegate = callable };

    internal static Closure Of<T0>(Delegate? callable, T0 ctx0) => Of(callable) with { _0 = Slot(ctx0) };

    /// <summary>
    /// Each arity builds on the one below: Of(f, 7, 8) sets the delegate, then _0 to 7, then _1 to
    /// 8.
    /// </summary>
    internal static Closure Of<T0, T1>(Delegate? callable, T0 ctx0, T1 ctx1) =>
        Of(callable, ctx0) with
        {
            _1 = Slot(ctx1),
        };

    internal static Closure Of<T0, T1, T2>(Delegate? callable, T0 ctx0, T1 ctx1, T2 ctx2) =>
        Of(callable, ctx0, ctx1) with
        {
            _2 = Slot(ctx2),
        };

    internal static Closure Of<T0, T1, T2, T3>(Delegate? callable, T0 ctx0, T1 ctx1, T2 ctx2, T3 ctx3) =>
        Of(callable, ctx0, ctx1, ctx2) with
        {
            _3 = Slot(ctx3),
        };

    /// <summary>
    /// T is the argument's declared type, not its runtime type, and picks the writer.
    /// </summary>
    private static SValue Slot<T>(T value) => SValue.Writer<T>.invoke(value);

    // Null for a callable of another signature, so that the call fails as it does with none: after the slots were read.
    private readonly TCallable Callable<TCallable>()
        where TCallable : Delegate => (_delegate as TCallable)!;
}
