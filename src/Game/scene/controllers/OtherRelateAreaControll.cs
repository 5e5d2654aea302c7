/*
 * Keeps one room object for each area in its table and swaps the model when the area opens.
 * OnAwake shows each room in its saved state, and the area-open message later runs the same Show
 * with the open model.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Scene;

/// <summary>Shows the rooms that come with an area: the treatment room and the guard house.</summary>
public sealed class OtherRelateAreaControll : BaseSceneComponent
{
    private const string relateAreaModelRoot = "RelateAreaModelRoot";

    private readonly Dictionary<PrisonAreaType, OtherRelateAreaObj> m_OtherRelateAreaResPaths = new()
    {
        [PrisonAreaType.Canteen] = new(SceneAreaPath.treatmentRoomLockModel, SceneAreaPath.treatmentRoomOpenModel),
        [PrisonAreaType.Mariculture] = new(LockResPath: null, SceneAreaPath.guardhouseModel),
    };
    private SceneObject? m_RelateAreaModelRoot;

    public override void OnAwake()
    {
        m_RelateAreaModelRoot = Scenery.Root(relateAreaModelRoot);
        foreach (var area in m_OtherRelateAreaResPaths.Keys)
            Show(area, ModelManager.GetModel<UserModel>().GetManagerType(area));
        Hookups.Listen<PrisonAreaType>(GlobalEventType.GameArea_NewGameAreaOpen, area => Show(area, isOpen: true));
    }

    public override void OnDispose()
    {
        base.OnDispose();
        Scenery.Remove(ref m_RelateAreaModelRoot);
        PunishCenter.Instance.ClearPunishArea();
    }

    private void Show(PrisonAreaType area, bool isOpen)
    {
        // The message can name an area that has no room here, which is ignored.
        if (!m_OtherRelateAreaResPaths.TryGetValue(area, out var room))
            return;
        Scenery.Replace(ref room.AreaObj, isOpen ? room.OpenResPath : room.LockResPath, m_RelateAreaModelRoot);
        // Runs for rooms already open at set-up too, because OnDispose clears the punish areas.
        if (isOpen)
            PunishCenter.Instance.OpenPunishArea(area);
    }

    private sealed record OtherRelateAreaObj(string? LockResPath, string OpenResPath)
    {
        /// <summary>
        /// A field, since Show passes it by ref for Scenery.Replace to update.
        /// </summary>
        public SceneObject? AreaObj;
    }
}
