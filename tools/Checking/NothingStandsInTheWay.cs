namespace Yardbird.Tools;

/// <summary>Walkers go by the plan and not by the look of things, so no scenery may stand where they walk.</summary>
public sealed class NothingStandsInTheWay : IContentCheck
{
    private const float Knee = 0.5f;
    private const float Chin = 2.5f;
    private const float Graze = 0.2f;

    /// <summary>What is closed or not yet built is left out: it may fill its ground, as nobody goes there.</summary>
    private static readonly string[] Buildings =
    [
        "NormalGate",
        "VipGate",
        "TreatmentRoomOpen",
        "Guardhouse",
        "Cell_A_Lv4",
        "Cell_B_Lv4",
        "Cell_A_Lv5",
        "Cell_B_Lv5",
    ];

    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        StaticData.OnInit();
        foreach (var prison in Enum.GetValues<PlaceTransferType>())
        {
            PrisonSet.Load(prison);
            World.FindAll<SecurityCheckBaseComponent>().ToList().ForEach(gate => gate.SetSecurityCheckOpenState(true));
            foreach (var root in World.Roots)
                if (FirstInTheWay(root) is { } point)
                    yield return $"{prison}: \"{root.Name}\" stands in the way at {point}";
        }

        // The last prison, which is still loaded, has every area.
        var looks = StaticData
            .GetDataList<std_areaModel_data>(ConfigType.std_areaModel)
            .Where(row => row.AreaModelLevel > 0)
            .SelectMany(row =>
                new[]
                {
                    row.AreaModelPath,
                    row.Desk1ModelPath,
                    row.Desk2ModelPath,
                    row.Desk3ModelPath,
                    row.Desk4ModelPath,
                    row.Desk5ModelPath,
                }
            )
            .ToHashSet();
        foreach (
            var template in Templates.All.Where(template =>
                Buildings.Contains(template.Name) || looks.Contains(template.Path)
            )
        )
        {
            var copy = template.Instantiate();
            if (FirstInTheWay(copy) is { } point)
                yield return $"{template.Path} stands in the way at {point}";
            copy.DestroyNow();
        }
    }

    /// <summary>Only what casts a shadow is looked at: that is what stands still.</summary>
    private static Vector3? FirstInTheWay(SceneObject root)
    {
        var ground =
            NavSurface.Paths?.Ground ?? throw new InvalidOperationException("The scene has no walkable ground.");
        Vector3[] around = [new(Graze, 0, Graze), new(-Graze, 0, Graze), new(Graze, 0, -Graze), new(-Graze, 0, -Graze)];
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            if (renderer is not { CastsShadow: true, Mesh: { } mesh })
                continue;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                Vector3 Corner(int corner) => mesh.Vertices[mesh.Indices[i + corner]].Position;
                var middle = renderer.Owner.ToWorld((Corner(0) + Corner(1) + Corner(2)) / 3);
                if (middle.Y is > Knee and < Chin && around.All(step => ground.IsWalkable(middle + step)))
                    return middle;
            }
        }
        return null;
    }
}
