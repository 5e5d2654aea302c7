/*
 * Instantiates a form's template and fits the instance into its group. Creation runs for new and
 * for parked instances alike, so its steps must bear repeating.
 */
namespace Yardbird.UI;

/// <summary>Makes each form fill its group.</summary>
public sealed class DefaultUIFormHelper : UIFormHelperBase
{
    public override SceneObject InstantiateUIForm(Template uiFormAsset) => uiFormAsset.Instantiate();

    public override IUIForm? CreateUIForm(object? uiFormInstance, IUIGroup uiGroup, object? userData)
    {
        if (uiFormInstance is not SceneObject instance)
        {
            Util.LogError("UI form instance is invalid.");
            return null;
        }

        instance.SetParent(uiGroup.Helper.Owner);
        instance.LocalScale = Vector3.One;
        if (instance.Rectangle is { } rect)
            UITools.FullFitRect(rect);
        // A parked instance still carries its UIForm, and with it the group and logic set when it
        // was new.
        return instance.GetOrAdd<UIForm>();
    }

    public override void ReleaseUIForm(Template uiFormAsset, SceneObject? uiFormInstance) => uiFormInstance?.Destroy();
}
