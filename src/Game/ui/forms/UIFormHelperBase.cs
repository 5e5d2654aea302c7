namespace Yardbird.UI;

/// <summary>Makes and destroys the scene objects of forms.</summary>
public abstract class UIFormHelperBase : Component
{
    public abstract SceneObject InstantiateUIForm(Template uiFormAsset);

    public abstract IUIForm? CreateUIForm(object? uiFormInstance, IUIGroup uiGroup, object? userData);

    public abstract void ReleaseUIForm(Template uiFormAsset, SceneObject? uiFormInstance);
}
