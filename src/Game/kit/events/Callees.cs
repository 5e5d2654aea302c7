namespace NuvKit.Base;

/// <summary>The listeners of a <see cref="BetterEvent"/> of any arity. A dispatch copies nothing.</summary>
internal struct Callees<TListener>
    where TListener : Delegate
{
    private List<TListener?>? m_calleeList;
    private int m_depth;

    /// <summary>One more than the lowest index cleared during the running dispatch; 0 when none was.</summary>
    private int m_sparseIndex;

    public readonly bool Any => m_calleeList is { Count: > 0 };

    public Callees<TListener> Add(TListener? listener)
    {
        if (listener is not null)
            (m_calleeList ??= new(1)).Add(listener);
        return this;
    }

    /// <summary>Removes the first equal entry; during a dispatch, clears every equal entry in place instead.</summary>
    public Callees<TListener> Remove(TListener? listener)
    {
        if (listener is null || m_calleeList is null)
            return this;
        if (m_depth == 0)
        {
            m_calleeList.Remove(listener);
            return this;
        }

        for (var i = m_calleeList.IndexOf(listener); i >= 0; i = m_calleeList.IndexOf(listener, i))
        {
            m_calleeList[i] = null;
            if (m_sparseIndex == 0 || m_sparseIndex > i + 1)
                m_sparseIndex = i + 1;
        }
        return this;
    }

    public void Dispatch<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        if (m_calleeList is not { } callees)
            return;

        m_depth++;
        for (var i = 0; i < callees.Count; i++)
        {
            try
            {
                if (callees[i] is { } callee)
                    call(callee, arguments);
            }
            catch (Exception)
            {
                // A listener's failure is its own business: the others still run, and the caller hears nothing.
            }
        }

        if (--m_depth == 0 && m_sparseIndex > 0)
        {
            callees.RemoveAllNull();
            m_sparseIndex = 0;
        }
    }
}
