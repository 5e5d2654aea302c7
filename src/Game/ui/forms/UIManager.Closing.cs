namespace Yardbird.UI;

public sealed partial class UIManager
{
    /// <summary>The forms that the back key closes; the last is the top.</summary>
    private readonly List<IUIForm> backStack = [];

    /// <summary>Closed forms are parked only in the next update, so that their closing code can still use them.</summary>
    private readonly Queue<IUIForm> m_RecycleQueue = [];

    /// <summary>Closes the form on top of the back stack, if there is one.</summary>
    public void BackUIForm()
    {
        if (backStack is [.., var top])
            CloseUIForm(top);
    }

    public void CloseUIForm(int serialId, object? userData = null)
    {
        if (IsLoadingUIForm(serialId))
            m_UIFormsToReleaseOnLoad.Add(serialId);
        else
            CloseUIForm(
                GetUIForm(serialId) ?? throw new GameFrameException($"Can not find UI form '{serialId}'."),
                userData
            );
    }

    public void CloseUIForm(IUIForm uiForm, object? userData = null)
    {
        var group = ValidForm(uiForm).UIGroup as UIGroup ?? throw new GameFrameException("UI group is invalid.");
        backStack.Remove(uiForm);
        group.RemoveUIForm(uiForm);
        uiForm.OnClose(userData);
        group.Refresh();
        m_RecycleQueue.Enqueue(uiForm);
    }

    public void CloseAllLoadedUIForms(object? userData = null) => CloseEach(GetAllLoadedUIForms(), userData);

    /// <summary>Oldest first.</summary>
    public void CloseGroupUIForms(UIGroupType uiType) =>
        CloseEach(Enumerable.Reverse(GetUIGroup(uiType.ToString())?.GetAllUIForms() ?? []), null);

    public void CloseAllLoadingUIForms() => m_UIFormsToReleaseOnLoad.UnionWith(m_UIFormsBeingLoaded);

    /// <summary>Closes and destroys every screen, so that the next prison gets new ones.</summary>
    public void ClearAllUI()
    {
        CloseAllLoadedUIForms();
        RecycleClosedForms();
        DestroyUIObjectPool();
        CreateUIObjectPool();
        backStack.Clear();

        // The routine that would take a task's arrow away does not survive the move.
        UITools.IsSave = false;
    }

    private void CloseEach(IEnumerable<IUIForm> forms, object? userData)
    {
        // One screen may close another as it goes.
        foreach (var form in forms.Where(IsValidUIForm))
            CloseUIForm(form, userData);
    }

    private void BackTo(IUIForm form)
    {
        while (backStack.Contains(form) && backStack[^1] != form)
            BackUIForm();
    }

    private bool RecycleClosedForms()
    {
        var any = m_RecycleQueue.Count > 0;
        while (m_RecycleQueue.TryDequeue(out var form))
        {
            form.OnRecycle();
            m_InstancePool?.Unspawn(form.Handle);
        }
        return any;
    }
}
