/*
 * Registers a factory with Mark under each path constant, so that a controller is made from a root
 * when its path is asked for. Some controllers stand alone; the others get holder objects, which
 * the factory passes through root.Keep and assigns to their fields.
 */
using static Yardbird.Framework.ResPathDefine.SceneAreaPath;
using static Yardbird.Framework.ResPathDefine.SceneControllPath;

namespace Yardbird.Content.Stage;

/// <summary>The objects that dress a prison from the saved game, and the empty holders they fill.</summary>
internal static class Controllers
{
    /// <summary>
    /// Nothing is built here: the lambdas run later, and each run makes a new controller with its
    /// own holders.
    /// </summary>
    public static void Register()
    {
        Mark.Register(sceneAudioControll, _ => new SceneAudioController());
        Mark.Register(securityCheckOpenController, _ => new SecurityCheckOpenController());
        Mark.Register(gameAreaOpenController, _ => new GameAreaOpenController());
        Mark.Register(otherRelateAreaControll, _ => new OtherRelateAreaControll());
        Mark.Register(
            sceneBuildGroupController,
            root => new SceneBuildGroupController { m_GateRoot = root.Keep(new SceneObject("Gate")) }
        );
        // These two holders come from Mark.Point with an Offices flag value, where the other
        // factories use plain new objects.
        Mark.Register(
            sceneTipsControll,
            root => new SceneTipsController
            {
                m_ManagerObj = root.Keep(Mark.Point("Office", Offices.WardenFlag)),
                m_StudioObj = root.Keep(Mark.Point("Studio", Offices.StudioFlag)),
            }
        );
        Mark.Register(
            prisonAreaModel,
            root => new PrisonAreaBaseComponent
            {
                m_AreaModelRoot = root.Keep(new SceneObject("Scenery")),
                m_DeskModelRoot = root.Keep(new SceneObject("Desks")),
            }
        );
        // Takes a single "Desk" holder and one for effects, while the area model above takes
        // "Scenery" and "Desks".
        Mark.Register(
            prisonDeskAreaModel,
            root => new PrisonAreaDeskComponent
            {
                m_DeskModelRoot = root.Keep(new SceneObject("Desk")),
                m_EffectRoot = root.Keep(new SceneObject("Effect")),
            }
        );
    }
}
