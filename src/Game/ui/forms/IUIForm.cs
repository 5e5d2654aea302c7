namespace Yardbird.UI;

/// <summary>One instance of a screen's template, shown in a group.</summary>
public interface IUIForm
{
    /// <summary>Names this opening; 0 while the instance is parked.</summary>
    int SerialId { get; }

    string UIFormAssetName { get; }
    SceneObject Handle { get; }
    IUIGroup? UIGroup { get; }

    /// <summary>1 for the newest form of its group.</summary>
    int DepthInUIGroup { get; }

    void OnInit(int serialId, string uiFormAssetName, IUIGroup uiGroup, bool isNewInstance, object? userData);
    void OnRecycle();
    void OnOpen(object? userData);
    void OnClose(object? userData);
    void OnDepthChanged(int uiGroupDepth, int depthInUIGroup);
}
