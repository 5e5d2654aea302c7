using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Content.Figures;

/// <summary>The empty objects that walk about with a figure inside.</summary>
internal static class Shells
{
    private const float HeadRoom = 3.8f;

    public static void Register()
    {
        Templates.Register(EntityPath.entityModel, Prisoner);
        Templates.Register(EntityPath.npcEntityModel, () => Npc("NpcEntityModel"));
        Templates.Register(EntityPath.visitorEntityModel, () => Npc("VisitorEntityModel"));
    }

    /// <summary>Snores and stars show only while it lies, so their anchors are over the pillow.</summary>
    private static SceneObject Prisoner() =>
        Shell("EntityModel", new SceneObject("toolsRoot"))
            .With(new SceneObject("headEffectRoot").Moved(0, 1.3f, -1.1f))
            .With(new SceneObject("buffEffectPoint").Moved(0, 1.5f, -1.1f))
            .With(new PrisonPointComponent())
            .With(new EntityModelCreate());

    /// <summary>Somebody who is carried lies across the arms.</summary>
    private static SceneObject Npc(string name) =>
        Shell(name, new SceneObject("takeUpRoot").Moved(0, 1.35f, 1.05f).Turned(90))
            .With(new NpcPointComponent())
            .With(new NpcEntityModelCreate());

    private static SceneObject Shell(string name, SceneObject load) =>
        new SceneObject(
            name,
            new SceneObject("Model").WithBlob(),
            new SceneObject("headPoint").Moved(0, HeadRoom, 0),
            load
        )
            .With(new PathfindingComponent())
            .With(new EntityAnimator())
            .With(new Hands(load));
}
