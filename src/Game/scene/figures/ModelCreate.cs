namespace Yardbird.Scene;

/// <summary>Puts a figure into a shell.</summary>
public abstract class ModelCreate : Component
{
    protected SceneObject? ModelRoot => Owner.Find("Model");

    public void HideModel(bool show) => ModelRoot?.SetActive(show);

    public void SetRayCollisionBoxState(bool on) => Owner.Find("rayCollision")?.Get<BoxCollider>()?.Enabled = on;
}

/// <summary>Assembles a random prisoner of the current prison, and remembers what it will wear when it leaves.</summary>
public sealed class EntityModelCreate : ModelCreate
{
    private AvatarCtrl? m_AvatarCtrl;
    private string m_PrisonBodyPath = "";
    private string m_NormalBodyPath = "";
    private string m_NormalMaterialPath = "";

    public void OnCreateModel()
    {
        m_AvatarCtrl = new(ModelRoot);
        if (
            ModelManager.GetModel<PlaceTransferModel>().GetNowPlaceTransferCharacterModels()?.RandomOrDefault()
            is not { } look
        )
            return;
        m_PrisonBodyPath = look.PrisonBodyPath;
        m_NormalBodyPath = look.NormalBodyPaths.RandomOrDefault() ?? "";
        m_NormalMaterialPath = look.NormalBodyMaterials.RandomOrDefault() ?? "";
        m_AvatarCtrl.CreateBoneRoot(look.BonePath);
        m_AvatarCtrl.SetBody([m_PrisonBodyPath]);
        m_AvatarCtrl.SetAnimator(look.AnimatorPath);
    }

    /// <summary>Its own clothes are either another body or another material on the prison body.</summary>
    public void ChangeNormalSkinned()
    {
        if (m_NormalBodyPath != "")
            m_AvatarCtrl?.SetBody([m_NormalBodyPath]);
        m_AvatarCtrl?.ChangeBodyMaterial(m_PrisonBodyPath, m_NormalMaterialPath);
    }
}

/// <summary>Shows a ready-made figure of the staff or a visitor.</summary>
public sealed class NpcEntityModelCreate : ModelCreate
{
    private SceneObject? m_NowModelObj;
    private string m_NowResPath = "";
    private int m_EntityGuid;

    public int GetEntityGuid() => m_EntityGuid;

    public void SetEntityGuid(int id) => m_EntityGuid = id;

    public void OnCreateModel(string resPath)
    {
        if (resPath == "")
            return;

        // The old figure lasts until the end of the frame, and must not be taken for the new one meanwhile.
        m_NowModelObj?.SetParent(null);
        Scenery.Replace(ref m_NowModelObj, resPath, ModelRoot);
        m_NowResPath = resPath;
    }

    public void ChangeEntityModel(string resPath)
    {
        if (resPath != m_NowResPath)
            OnCreateModel(resPath);
    }
}
