/*
 * Dresses a work area for its level and fills its desk slots. UpdateAreaModel picks the look,
 * swaps the scenery through CommonPool and then calls UpdateAreaDesk, which reads the look just
 * stored and can also be called alone when only the number of desks has changed.
 * UpdateSpeedUpEffect relies on the area remembered by UpdateAreaModel, so that has to run first.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Scene;

/// <summary>The look of one work area at its current level: its scenery and a slot for each desk.</summary>
public sealed class PrisonAreaBaseComponent : Component
{
    public SceneObject? m_AreaModelRoot;
    public SceneObject? m_DeskModelRoot;

    private readonly List<PrisonAreaDeskComponent> m_AreaDeskModelComponents = [];
    private SceneObject? m_AreaModelObj;
    private PrisonAreaType m_PrisonAreaType;
    private std_areaModel_data? m_NowAreaModelData;

    private static PrisonAreaModel Areas => ModelManager.GetModel<PrisonAreaModel>();
    private static UserModel User => ModelManager.GetModel<UserModel>();

    /// <summary>Swaps the look when the area's level has left the range of the one shown.</summary>
    public void UpdateAreaModel(PrisonAreaType area, bool isInit)
    {
        m_PrisonAreaType = area;
        var level = User.GetCasinoAreaInfo(area)?.AreaLevel ?? 0;
        // The upper limit is exclusive: with limits 10 and 20 the look stays for levels 10 to 19
        // and is replaced at 20. Returning here leaves the desks untouched as well.
        if (m_NowAreaModelData?.AreaLevelLimit is [var low, var high, ..] && low <= level && level < high)
            return;

        m_NowAreaModelData = Areas.GetAreaModelResData(area);
        if (m_AreaModelObj is not null)
            CommonPool.DestroyCommonObj(m_AreaModelObj);
        m_AreaModelObj =
            m_NowAreaModelData is { AreaModelPath: not "" } look && m_AreaModelRoot is not null
                ? CommonPool.CreateCommonObj(m_AreaModelRoot, look.AreaModelPath)
                : null;
        UpdateAreaDesk(area);
        if (isInit)
            return;
        foreach (var entity in EntityManager.Instance.GetAllPrisonerEntity().Values)
            entity.ResumPathfinding();
    }

    /// <summary>A closed area shows no desks; an open one shows those not yet bought as building sites.</summary>
    public void UpdateAreaDesk(PrisonAreaType area)
    {
        var bought = User.GetCasinoAreaInfo(area)?.ServeCount ?? 0;
        // Slots are only added here, and counting starts at those already there, so a repeated
        // call makes just the missing ones.
        for (
            var desk = m_AreaDeskModelComponents.Count;
            desk < Math.Max(bought, Areas.GetCasinoAreaMaxServeCount());
            desk++
        )
        {
            if (
                CommonPool
                    .CreateCommonObj(m_DeskModelRoot, SceneAreaPath.prisonDeskAreaModel)
                    ?.Get<PrisonAreaDeskComponent>() is
                { } slot
            )
                m_AreaDeskModelComponents.Add(slot);
        }
        if (bought == 0)
            return;

        foreach (var (desk, slot) in Slots)
        {
            // With 2 desks bought, slots 1 and 2 take the current look and the later ones the look
            // for unopened desks.
            var isBought = desk <= bought;
            var look = isBought ? m_NowAreaModelData : Areas.GetAreaModelDontOpenResData(area);
            // Has to come before the effect check, which reads the open state stored here.
            slot.UpdateAreaDesksModel(area, desk, DeskPath(look, desk), isDontOpen: !isBought);
            slot.CheckDeskSpeedUpEffect(area, desk);
        }
    }

    public void UpdateSpeedUpEffect(bool show)
    {
        foreach (var (desk, slot) in Slots)
        {
            if (show)
                slot.CheckDeskSpeedUpEffect(m_PrisonAreaType, desk);
            else
                slot.StopSpeedUpEffect();
        }
    }

    private IEnumerable<(int Desk, PrisonAreaDeskComponent Slot)> Slots =>
        m_AreaDeskModelComponents.Select((slot, index) => (index + 1, slot));

    /// <summary>
    /// A missing look or a desk above 5 gives an empty path, at which the slot keeps what it shows.
    /// </summary>
    private static string DeskPath(std_areaModel_data? look, int desk) =>
        desk switch
        {
            1 => look?.Desk1ModelPath,
            2 => look?.Desk2ModelPath,
            3 => look?.Desk3ModelPath,
            4 => look?.Desk4ModelPath,
            5 => look?.Desk5ModelPath,
            _ => null,
        } ?? "";
}
