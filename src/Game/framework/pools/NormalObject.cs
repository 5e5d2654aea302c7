namespace Yardbird.Framework;

/// <summary>One copy of a template in a <see cref="NormalPool"/>.</summary>
public sealed class NormalObject(string name, Template? objAsset, SceneObject instance, SceneObject? unspawnParent)
    : ObjectBase(name, instance)
{
    private readonly Template m_ObjAsset = objAsset ?? throw new GameFrameException("object asset is invalid.");
    private SceneObject? m_TargetParent;

    public SceneObject Instance => (SceneObject)Target;

    public override void OnSpawn()
    {
        // With its last parent gone it must still leave the parking object, or it would outlive its scene.
        if (Instance.Parent == unspawnParent)
            Instance.SetParent(m_TargetParent, keepWorldPlacement: false);
        Instance.SetActive(true);
    }

    public override void OnUnspawn()
    {
        m_TargetParent = Instance.Parent;
        Instance.SetActive(false);
        Instance.SetParent(unspawnParent, keepWorldPlacement: false);
    }

    public override void Release() => NormalHelp.ReleaseUIForm(m_ObjAsset, Instance);
}

/// <summary>How a <see cref="NormalPool"/> makes and destroys its copies.</summary>
public static class NormalHelp
{
    public static SceneObject InstantiateUIForm(Template asset) => GlobalEngineAPI.Instantiate(asset);

    public static void ReleaseUIForm(Template asset, SceneObject instance) => GlobalEngineAPI.Destroy(instance);
}
