using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>Doors that the game opens. Each has one clip, which starts shut and ends open.</summary>
internal static class Doors
{
    private static readonly AnimationClip Parting = Clip.Once("open", 0.45f)
        .Turn("Left", Axis.Y, 0, 88)
        .Turn("Right", Axis.Y, 0, -88);

    /// <summary>The door's object is where people stand to open it, and carries the moving parts.</summary>
    public static SceneObject Door(
        PrisonDoorType type,
        AnimationClip opening,
        float staysOpenSeconds,
        params SceneObject[] parts
    ) =>
        new SceneObject($"{type}", parts)
            .With(new Animator { Controller = new(opening) })
            .With(new AutoDoorComponent { m_PrisonDoorType = type, m_AutoCloseTimer = staysOpenSeconds });

    /// <summary>Two leaves that swing to the inside. The leaf is given as the right one, from x = 0 to the post.</summary>
    public static SceneObject Swinging(PrisonDoorType type, Doorway doorway, Model leaf) =>
        Door(
                type,
                Parting,
                1.5f,
                leaf.Scale(-1, 1, 1).Part("Left", -doorway.Width / 2),
                leaf.Part("Right", doorway.Width / 2)
            )
            .Put(doorway.Spot);

    /// <summary>Two leaves that run aside into the wall.</summary>
    public static SceneObject Sliding(PrisonDoorType type, Doorway doorway, Model leaf)
    {
        var travel = doorway.Width / 2 - 0.15f;
        var opening = Clip.Once("open", 0.7f).Slide("Left", Axis.X, 0, -travel).Slide("Right", Axis.X, 0, travel);
        return Door(type, opening, 2.5f, leaf.Scale(-1, 1, 1).Part("Left"), leaf.Part("Right")).Put(doorway.Spot);
    }

    /// <summary>A right leaf with a pane of glass.</summary>
    public static Model GlazedLeaf(Doorway doorway, Color color)
    {
        var width = doorway.Width / 2 - 0.04f;
        return (
            Box(width, 3.6f, 0.2f, color)
            + Box(width - 0.6f, 1.4f, 0.26f, Palette.Window).Up(1.8f)
            + Box(width - 0.4f, 0.2f, 0.3f, Tin).Up(1.2f)
        ).At(doorway.Width / 4, 0);
    }

    /// <summary>A right leaf of bars over a kick plate.</summary>
    public static Model BarredLeaf(Doorway doorway, float height, Color bars, Color plate)
    {
        var width = doorway.Width / 2 - 0.04f;
        return (
            Props.Bars(width, height, bars)
            + Box(width, 1, 0.26f, plate)
            + Box(width, 0.25f, 0.26f, plate).Up(height * 0.6f)
        ).At(doorway.Width / 4, 0);
    }
}
