/*
 * Rebuilds the gate under m_GateRoot at set-up and whenever the walls message arrives, taking the
 * model from the group that PrisonAreaModel reports.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Scene;

/// <summary>Shows the prison's main gate: the grand one once the first-purchase pack is bought.</summary>
public sealed class SceneBuildGroupController : BaseSceneComponent
{
    private static readonly Dictionary<AreaWallModelGroup, string> AreaGateModelGroups = new()
    {
        [AreaWallModelGroup.ModelGroup1] = SceneModelPath.normalGate,
        [AreaWallModelGroup.ModelGroup2] = SceneModelPath.vipGate,
    };

    public SceneObject? m_GateRoot;

    public override void OnAwake()
    {
        Hookups.Listen(GlobalEventType.GameArea_UpdateSceneWallsGroup, BuildGate);
        BuildGate();
    }

    private void BuildGate()
    {
        if (m_GateRoot is null)
            return;
        // The old gate goes first, or both would stand there. A group without an entry in the
        // table makes the lookup throw.
        Util.ClearChild(m_GateRoot, true);
        Scenery.Copy(
            AreaGateModelGroups[ModelManager.GetModel<PrisonAreaModel>().GetNowAreaWallModelGroup()],
            m_GateRoot
        );
    }
}
