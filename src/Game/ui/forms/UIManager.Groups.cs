/*
 * Keeps the screen layers by name and switches their pointer input. A group made by name and depth
 * gets its own scene object, whose helper carries out depth and input changes. One lock counter
 * serves all groups, whichever group a lock spares.
 */
namespace Yardbird.UI;

public sealed partial class UIManager
{
    /// <summary>
    /// Keeps the order of adding, which the listing of loaded forms relies on to run from back to
    /// front.
    /// </summary>
    private readonly OrderedDictionary<string, UIGroup> m_UIGroups = [];
    private int m_LockNum;

    public int UIGroupCount => m_UIGroups.Count;

    public bool HasUIGroup(string name) => m_UIGroups.ContainsKey(ValidGroupName(name));

    public IUIGroup? GetUIGroup(string name) => m_UIGroups.GetValueOrDefault(ValidGroupName(name));

    public IUIGroup[] GetAllUIGroups() => [.. m_UIGroups.Values];

    /// <summary>Makes the group's object under the root. False when the name is taken.</summary>
    public bool AddUIGroup(string name, int depth)
    {
        if (HasUIGroup(name))
            return false;
        var layer = UITools.NewRect(UIRoot, $"UI Group - {name}").Owner;
        layer.Layer = LayerDefine.UI;
        return AddUIGroup(name, depth, layer.Add<CanvasGroupHelper>());
    }

    public bool AddUIGroup(string name, UIGroupHelperBase? helper) => AddUIGroup(name, 0, helper);

    /// <summary>
    /// The name is checked first because constructing a group already sets the depth on its helper.
    /// </summary>
    public bool AddUIGroup(string name, int depth, UIGroupHelperBase? helper) =>
        !HasUIGroup(name) && m_UIGroups.TryAdd(name, new UIGroup(name, depth, helper));

    /// <summary>Every other group stops taking pointer input until as many unlocks have followed.</summary>
    public void LockUIEvent(UIGroupType ignoreGroupType)
    {
        if (UIGroupCount == 0)
            return;
        SetInput(false, ignoreGroupType);
        m_LockNum++;
    }

    public void UnLockUIEvent(UIGroupType ignoreGroupType, bool ForceUnLock = false)
    {
        // After two locks the counter is 2: the first unlock leaves 1 and returns, the second
        // reaches 0 and restores input. A forced unlock restores it at once and drops the
        // remaining count.
        if (UIGroupCount == 0 || (--m_LockNum > 0 && !ForceUnLock))
            return;
        m_LockNum = 0;
        SetInput(true, ignoreGroupType);
    }

    private void SetInput(bool on, UIGroupType except)
    {
        foreach (var group in m_UIGroups.Values.Where(group => group.Name != except.ToString()))
            group.BlocksRaycasts = on;
    }
}
