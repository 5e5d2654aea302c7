namespace Yardbird.Guide;

/// <summary>Every configured step, by id. The first step registered under an id keeps it.</summary>
public sealed class GameGuideActionMgr
{
    private static GameGuideActionMgr? _instance;

    private Dictionary<int, BaseGuideAction> _mGuideActions = [];

    public static GameGuideActionMgr Instance => _instance ??= new();

    public void AddGuideAction(BaseGuideAction? action)
    {
        if (action is not null)
            _mGuideActions.TryAdd(action.ActionId, action);
    }

    public BaseGuideAction? GetAction(int actionId) => _mGuideActions.GetValueOrDefault(actionId);

    public bool IsExitAction(int actionId) => _mGuideActions.ContainsKey(actionId);

    public void RemoveAction(int actionId) => _mGuideActions.Remove(actionId);

    public void ClearActions() => _mGuideActions.Clear();

    /// <summary>An unknown step is passed over: the guide goes on with the next.</summary>
    public void PlayAction(int actionId, Delegation.FinishActionCallBack callBack, bool isStart, bool isEnd)
    {
        if (_mGuideActions.TryGetValue(actionId, out var action))
            action.Play(callBack, isStart, isEnd);
        else
            callBack(false, false);
    }

    /// <inheritdoc cref="PlayAction(int, Delegation.FinishActionCallBack, bool, bool)"/>
    public void PlayAction(int storyActionId, Delegation.FinishActionCallBack callBack, bool isEnd)
    {
        if (_mGuideActions.TryGetValue(storyActionId, out var action))
            action.Play(callBack, isEnd);
        else
            callBack(false, false);
    }

    public void Release()
    {
        _mGuideActions = [];
        _instance = null;
    }
}
