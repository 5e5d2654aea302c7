namespace Yardbird.Content.Plan;

/// <summary>Where the camera stands to look at things, and what can be tapped.</summary>
public static class Views
{
    public const float Pitch = 50;
    public const float Yaw = -45.21f;
    public const float StartSize = 38;
    public static readonly Vector3 Start = new(62, 85, -9);

    /// <summary>From the ground in the middle of the screen to the camera.</summary>
    private static readonly Vector3 Offset = new(50.6f, 85, -50.2f);

    /// <summary>From the ground towards the camera, one unit long. The camera never turns, so nothing facing away from this is ever seen.</summary>
    public static Vector3 ToCamera { get; } = Vector3.Normalize(Offset);

    /// <summary>Along the line of sight.</summary>
    public static float DistanceToGround => Offset.Length();

    /// <summary>The tag, ground and height of every tap box. They are low, so that none covers its neighbour on screen.</summary>
    public static IEnumerable<(string Tag, Footprint Ground, float Height)> TapBoxes(Grounds grounds) =>
        [
            .. CellBlock.Both.Select(block => ("SkookumHouse" + block.Letter, block.Bounds, 2f)),
            ("ManagerOffice", Offices.Warden, 7),
            ("Studio", Offices.Studio, 4),
            ("Conversionchip", Checkpoint.Hall with { South = 54.5f }, 4),
            .. grounds.Plots.Select(plot => ("GameArea_" + plot.Name, plot.Bounds, 2f)),
            .. VisitingRoom.Windows.Select(
                (window, i) => ($"VisitPos{i + 1}", Footprint.Around(window, VisitingRoom.WindowPitch, 8), 3.5f)
            ),
        ];

    /// <summary>The camera's position, in whole units, that has this point of the ground in the middle of the screen.</summary>
    public static Vector3 Of(Vector3 ground) => Vector3.Round(ground + Offset);

    public static Vector3 Of(Plot plot) => Of(plot.Bounds.Centre);

    /// <summary>The point of the ground in the middle of the screen.</summary>
    public static Vector3 SeenFrom(Vector3 camera) => camera - Offset;
}
