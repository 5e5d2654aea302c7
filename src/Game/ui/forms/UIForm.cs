namespace Yardbird.UI;

/// <summary>Sits on a screen's root. It belongs for life to the group it was first opened in.</summary>
public sealed class UIForm : Component, IUIForm
{
    public int SerialId { get; private set; }
    public string UIFormAssetName { get; private set; } = "";
    public SceneObject Handle => Owner;
    public IUIGroup? UIGroup { get; private set; }
    public int DepthInUIGroup { get; private set; }
    public UIBehaviour? Logic { get; private set; }

    public void OnInit(int serialId, string uiFormAssetName, IUIGroup uiGroup, bool isNewInstance, object? userData)
    {
        SerialId = serialId;
        UIFormAssetName = uiFormAssetName;
        if (isNewInstance)
        {
            UIGroup = uiGroup;
            Logic = Owner.GetOrAdd<UIBehaviour>();
            Owner.Name = Path.GetFileNameWithoutExtension(uiFormAssetName);
        }
        else if (uiGroup != UIGroup)
        {
            Util.LogError("UI group is inconsistent for non-new-instance UI form.");
            return;
        }
        DepthInUIGroup = 0;
    }

    public void OnRecycle() => (SerialId, DepthInUIGroup) = (0, 0);

    public void OnOpen(object? userData) => Logic?.OnOpen();

    public void OnClose(object? userData) => Logic?.OnClose();

    /// <summary>The group calls its oldest form first, so the newest ends up drawn on top.</summary>
    public void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        DepthInUIGroup = depthInUIGroup;
        Owner.MoveToLastSibling();
    }
}
