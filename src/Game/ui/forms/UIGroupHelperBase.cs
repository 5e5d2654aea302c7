namespace Yardbird.UI;

/// <summary>The scene side of a group: the parent of its forms.</summary>
public abstract class UIGroupHelperBase : Component
{
    public abstract void SetDepth(int depth);

    /// <param name="isLock">True lets the group take pointer input, false lets it pass through.</param>
    public abstract void SetBlocksRaycasts(bool isLock);
}
