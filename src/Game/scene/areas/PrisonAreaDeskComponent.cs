namespace Yardbird.Scene;

/// <summary>The slot in which one desk of an area is shown.</summary>
public sealed class PrisonAreaDeskComponent : SpeedUpComponent
{
    public SceneObject? m_DeskModelRoot;

    private SceneObject? m_DeskObj;
    private string m_NowDeskModelPath = "";
    private bool m_isDontOpenModel = true;

    /// <summary>An empty path leaves the slot as it is.</summary>
    public void UpdateAreaDesksModel(PrisonAreaType area, int deskIndex, string path, bool isDontOpen)
    {
        if (path == "")
            return;
        UpdateOpenModelState(isDontOpen);
        CreateDeskModel(path);
        AddDeskRandomTickComponent(area, deskIndex);
    }

    public void UpdateOpenModelState(bool isDontOpen) => m_isDontOpenModel = isDontOpen;

    public void CreateDeskModel(string path)
    {
        if (path != m_NowDeskModelPath)
            Scenery.Replace(ref m_DeskObj, path, m_DeskModelRoot);
        m_NowDeskModelPath = path;
    }

    public void AddDeskRandomTickComponent(PrisonAreaType area, int deskIndex) =>
        m_DeskObj?.GetOrAdd<DeskRandomTickComponent>().SetAreaType(area, deskIndex);

    /// <summary>Shows the swirl if the desk is bought and the quick-clearing buff is running.</summary>
    public void CheckDeskSpeedUpEffect(PrisonAreaType area, int deskIndex)
    {
        if (
            m_isDontOpenModel
            || GlobalBuffCenter.Instance.GetOneBuffState(GlobalBuffType.CasinoAreaQuickClearing)
                != GlobalBuffState.Triggering
        )
            return;
        SetEffectPos(area, deskIndex);
        PlaySpeedUpEffect();
    }

    public void SetEffectPos(PrisonAreaType area, int deskIndex) =>
        m_EffectRoot?.Position = GameAreaEffectPointComponent.Instance.GetGameAreaEffectPoint(area, deskIndex);
}
