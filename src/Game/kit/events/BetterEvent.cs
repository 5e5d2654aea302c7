/*
 * Lets code subscribe to an event of up to four arguments and raise it. Each struct wraps a
 * Callees that holds the listeners in order; slot and the operators change it, and Invoke passes
 * the arguments and a static lambda to Callees.Dispatch, which calls the listeners in turn and
 * discards what they throw. A listener added during a dispatch is still reached by it, while a
 * removed one is cleared and skipped, and the holes are closed when the outermost dispatch ends.
 */
namespace NuvKit.Base;

/// <summary>
/// A multicast event whose listeners may add, remove, dispatch again or fail while it is dispatched. It is a mutable
/// value: use it through the field that holds it, never through a copy or a read-only field.
/// </summary>
public struct BetterEvent
{
    /// <summary>
    /// Also holds the dispatch depth and the mark for cleared entries, which a copy would not
    /// share.
    /// </summary>
    private Callees<Action> m_Callees;

    public event Action? slot
    {
        // Changes this value in place; null is ignored, and a listener added twice is called
        // twice.
        add => m_Callees.Add(value);
        remove => m_Callees.Remove(value);
    }

    /// <summary>
    /// Counts entries, so a listener removed during a dispatch still counts until the outermost one
    /// ends.
    /// </summary>
    public static implicit operator bool(BetterEvent self) => self.m_Callees.Any;

    /// <summary>
    /// self is a copy, but a list that already exists is shared with it, so assign the result back
    /// to the same field, as += does.
    /// </summary>
    public static BetterEvent operator +(BetterEvent self, Action? listener) =>
        new() { m_Callees = self.m_Callees.Add(listener) };

    /// <summary>
    /// During a dispatch the mark for a cleared entry is set in the copy; only assigning the result
    /// back lets the dispatch see it and close the hole.
    /// </summary>
    public static BetterEvent operator -(BetterEvent self, Action? listener) =>
        new() { m_Callees = self.m_Callees.Remove(listener) };

    /// <summary>
    /// The 0 only fills the context parameter, as there is no argument to pass.
    /// </summary>
    public void Invoke() => m_Callees.Dispatch(0, static (callee, _) => callee());
}

/// <inheritdoc cref="BetterEvent"/>
public struct BetterEvent<T>
{
    private Callees<Action<T>> m_Callees;

    public event Action<T>? slot
    {
        add => m_Callees.Add(value);
        remove => m_Callees.Remove(value);
    }

    public static implicit operator bool(BetterEvent<T> self) => self.m_Callees.Any;

    public static BetterEvent<T> operator +(BetterEvent<T> self, Action<T>? listener) =>
        new() { m_Callees = self.m_Callees.Add(listener) };

    public static BetterEvent<T> operator -(BetterEvent<T> self, Action<T>? listener) =>
        new() { m_Callees = self.m_Callees.Remove(listener) };

    /// <summary>
    /// The argument travels as the context, so the lambda captures nothing and no delegate is
    /// allocated for each call.
    /// </summary>
    public void Invoke(T arg1) => m_Callees.Dispatch(arg1, static (callee, given) => callee(given));
}

/// <inheritdoc cref="BetterEvent"/>
public struct BetterEvent<T1, T2>
{
    private Callees<Action<T1, T2>> m_Callees;

    public event Action<T1, T2>? slot
    {
        add => m_Callees.Add(value);
        remove => m_Callees.Remove(value);
    }

    public static implicit operator bool(BetterEvent<T1, T2> self) => self.m_Callees.Any;

    public static BetterEvent<T1, T2> operator +(BetterEvent<T1, T2> self, Action<T1, T2>? listener) =>
        new() { m_Callees = self.m_Callees.Add(listener) };

    public static BetterEvent<T1, T2> operator -(BetterEvent<T1, T2> self, Action<T1, T2>? listener) =>
        new() { m_Callees = self.m_Callees.Remove(listener) };

    /// <summary>
    /// Dispatch takes a single context, so the arguments go as a tuple, which is a value type and
    /// needs no allocation.
    /// </summary>
    public void Invoke(T1 arg1, T2 arg2) =>
        m_Callees.Dispatch((arg1, arg2), static (callee, given) => callee(given.arg1, given.arg2));
}

/// <inheritdoc cref="BetterEvent"/>
public struct BetterEvent<T1, T2, T3>
{
    private Callees<Action<T1, T2, T3>> m_Callees;

    public event Action<T1, T2, T3>? slot
    {
        add => m_Callees.Add(value);
        remove => m_Callees.Remove(value);
    }

    public static implicit operator bool(BetterEvent<T1, T2, T3> self) => self.m_Callees.Any;

    public static BetterEvent<T1, T2, T3> operator +(BetterEvent<T1, T2, T3> self, Action<T1, T2, T3>? listener) =>
        new() { m_Callees = self.m_Callees.Add(listener) };

    public static BetterEvent<T1, T2, T3> operator -(BetterEvent<T1, T2, T3> self, Action<T1, T2, T3>? listener) =>
        new() { m_Callees = self.m_Callees.Remove(listener) };

    public void Invoke(T1 arg1, T2 arg2, T3 arg3) =>
        m_Callees.Dispatch((arg1, arg2, arg3), static (callee, given) => callee(given.arg1, given.arg2, given.arg3));
}

/// <inheritdoc cref="BetterEvent"/>
public struct BetterEvent<T1, T2, T3, T4>
{
    private Callees<Action<T1, T2, T3, T4>> m_Callees;

    /// <summary>
    /// A combined delegate is one entry: if one of its targets throws, its later targets are not
    /// called, but the next entries are.
    /// </summary>
    public event Action<T1, T2, T3, T4>? slot
    {
        add => m_Callees.Add(value);
        remove => m_Callees.Remove(value);
    }

    public static implicit operator bool(BetterEvent<T1, T2, T3, T4> self) => self.m_Callees.Any;

    public static BetterEvent<T1, T2, T3, T4> operator +(
        BetterEvent<T1, T2, T3, T4> self,
        Action<T1, T2, T3, T4>? listener
    ) => new() { m_Callees = self.m_Callees.Add(listener) };

    public static BetterEvent<T1, T2, T3, T4> operator -(
        BetterEvent<T1, T2, T3, T4> self,
        Action<T1, T2, T3, T4>? listener
    ) => new() { m_Callees = self.m_Callees.Remove(listener) };

    public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        m_Callees.Dispatch(
            (arg1, arg2, arg3, arg4),
            static (callee, given) => callee(given.arg1, given.arg2, given.arg3, given.arg4)
        );
}
