/*
 * Builds one model per area under a common root in OnAwake and files it by area type. Messages
 * then reach a single model through Find, or all of them for the speed-up effect. OnDispose
 * empties the table and removes the root, so a later OnAwake starts from nothing.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Scene;

/// <summary>Shows every work area that this prison has room for, and keeps each up to date.</summary>
public sealed class GameAreaOpenController : BaseSceneComponent
{
    private const string areaModelRootName = "AreaModelRoot";

    private readonly Dictionary<PrisonAreaType, PrisonAreaBaseComponent> m_PrisonAreaDic = [];
    private SceneObject? m_AreaModelRoot;

    public override void OnAwake()
    {
        m_AreaModelRoot = Scenery.Root(areaModelRootName);
        Hookups.Listen<PrisonAreaType>(
            GlobalEventType.GameArea_UpdateSceneGroup,
            area => Find(area)?.UpdateAreaModel(area, isInit: false)
        );
        Hookups.Listen<PrisonAreaType, int>(
            GlobalEventType.GameArea_UpdateDeskArea,
            (area, _) => Find(area)?.UpdateAreaDesk(area)
        );
        Hookups.Listen<bool>(GlobalEventType.GameArea_UpdateSpeedUpBuffEffect, UpdateSpeedUpEffects);

        var places = ModelManager.GetModel<PlaceTransferModel>();
        // The prison's record names the last area it has room for, and areas numbered up to that
        // value are built. Without a record the limit is 0.
        var last = places.GetPlaceTransferLocalData(places.NowPlaceTransferType)?.OpenUpAreaType ?? 0;
        foreach (var area in PrisonAreas.All.Where(area => (int)area <= last))
        {
            // An area whose copy or component is missing stays out of the table, so later messages
            // for it do nothing.
            if (
                Scenery.Copy(SceneAreaPath.prisonAreaModel, m_AreaModelRoot)?.Get<PrisonAreaBaseComponent>()
                is not { } model
            )
                continue;
            m_PrisonAreaDic[area] = model;
            model.UpdateAreaModel(area, isInit: true);
        }
    }

    public override void OnDispose()
    {
        base.OnDispose();
        m_PrisonAreaDic.Clear();
        Scenery.Remove(ref m_AreaModelRoot);
    }

    private PrisonAreaBaseComponent? Find(PrisonAreaType area) => m_PrisonAreaDic.GetValueOrDefault(area);

    private void UpdateSpeedUpEffects(bool on)
    {
        foreach (var model in m_PrisonAreaDic.Values)
            model.UpdateSpeedUpEffect(on);
    }
}
