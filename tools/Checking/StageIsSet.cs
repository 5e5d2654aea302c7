/*
 * Loads one prison without drawing it and tests the placed objects and the camera against what the
 * game relies on. FindFaults loads the tables and the stage at once, but the three rule methods
 * are iterators, so their bodies run in order only while the result is enumerated. Each yields
 * pairs of a condition and the message to give when it fails, and only the failures get through.
 * DoorRules adds objects to the world, so enumerate the result once.
 */
namespace Yardbird.Tools;

/// <summary>The markers have the shape that the game reads, the doors can open, and the camera finds what it flies to.</summary>
public sealed class StageIsSet : IContentCheck
{
    /// <summary>Any less, and the opening's lines come out of order.</summary>
    private const float ShortestDrive = 45;

    /// <summary>The camera positions that the tasks fly to, and what must then be under the arrow.</summary>
    private static readonly (float X, float Z, string Tag)[] FixedViews =
    [
        (90, -15, "SkookumHouseA"),
        (30, -17, "SkookumHouseB"),
        (46, 8, "Conversionchip"),
        (77, -44, "ManagerOffice"),
        (45, -35, "VisitPos"),
    ];

    /// <summary>
    /// The tables and the prison must be loaded before the rules run, because the rules read
    /// component instances and config rows. CameraRules also goes through the other prisons without
    /// loading them, so its rays meet the stage loaded here.
    /// </summary>
    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        StaticData.OnInit();
        PrisonSet.Load(PlaceTransferType.MarsPrison);
        return MarkerRules()
            .Concat(DoorRules())
            .Concat(CameraRules())
            .Where(rule => !rule.Holds)
            .Select(rule => rule.Otherwise);
    }

    private static IEnumerable<(bool Holds, string Otherwise)> MarkerRules()
    {
        var route = GameAreaPointComponent.Instance;
        var effects = GameAreaEffectPointComponent.Instance;
        yield return (route.GetPoliceIdlePoints().Count == 2, "GameAreaPoint: two officers stand by a car");
        // The list pattern demands exactly three points with falling x. With a spawn at 60,
        // unloading at 10 leaves a drive of 50 and passes, while unloading at 15 leaves 45 and
        // fails.
        yield return (
            route.GetPoliceCarPoints() is [var spawn, var unload, var leave]
                && spawn.X - unload.X > ShortestDrive
                && leave.X < unload.X,
            $"GameAreaPoint: cars drive towards -x, and more than {ShortestDrive} before they unload"
        );
        foreach (var (i, gate) in route.GetJettonExchangePoint().Index())
            yield return (
                gate.LineUpExitPoint.Z < gate.LineUpStartPoint.Z
                    && gate.ConductorPoint != default
                    && effects.GetSecurityCheckEffectPoint((SecurityCheckAreaType)(i + 1)) != default,
                $"GameAreaPoint: gate {i + 1} needs an exit on the -z side of its line, a countdown point and an effect point"
            );
        foreach (var area in PrisonAreas.All)
        {
            // Areas count from 1 and the list from 0, hence the -1; desks likewise get i + 1 for
            // their effect point.
            var desks = route.GetGameAreaPoint()[(int)area - 1];
            yield return (desks.Count == 5, $"GameAreaPoint: {area} needs five desks");
            // A point still equal to default counts as missing. WaitStandPoint may be null, but if
            // it is there it must hold three entries.
            foreach (var (i, desk) in desks.Index())
                yield return (
                    !desk
                        .GamingStandPoint.Append(desk.ConductorPoint)
                        .Append(effects.GetGameAreaEffectPoint(area, i + 1))
                        .Contains(default) && desk.WaitStandPoint is null or { Length: 3 },
                    $"GameAreaPoint: desk {i + 1} of {area} needs three seats, a head point and an effect point"
                );
        }
        var visits = VisitPrisonerPointComponent.Instance;
        foreach (var window in Enum.GetValues<VisitWindowType>().Except([VisitWindowType.None]))
            yield return (
                visits.GetVisitPoint(window).SitDownPoint.Z < visits.GetByVisitPoint(window).SitDownPoint.Z,
                $"VisitPrisonerPoint: the visitor sits on the -z side of {window}"
            );
        var berths = TreatmentRoomPointComponent
            .Instance.GetPunishAreaPoints()
            .Concat(GuardHousePointComponent.Instance.GetPunishAreaPoints());
        yield return (
            berths.All(berth => berth.PunishPoint != default && berth.TopPoint != default),
            "A bed or cage lacks its PunishPoint or TopPoint"
        );
    }

    private static IEnumerable<(bool Holds, string Otherwise)> DoorRules()
    {
        var others = Templates.All.Where(template =>
            template.Name is "NormalGate" or "VipGate" or "TreatmentRoomOpen" or "Cell_A_Lv5" or "Cell_B_Lv5"
        );
        // The doors of these templates must exist before the lookup below, which is a snapshot of
        // the world at that moment.
        foreach (var template in others)
            template.Instantiate();
        var doors = World
            .Roots.SelectMany(root => root.GetAllInChildren<AutoDoorComponent>())
            .ToLookup(door => door.m_PrisonDoorType);
        foreach (var type in Enum.GetValues<PrisonDoorType>().Except([PrisonDoorType.None]))
        {
            // A type without doors gives an empty group here, so it is reported as a fault and
            // does not throw.
            yield return (
                doors[type].Count() == (type == PrisonDoorType.PrisonGate ? 2 : 1),
                $"Door {type} is missing or doubled"
            );
            foreach (var door in doors[type])
            {
                yield return (
                    door.Owner.Get<Animator>()?.Clip is { Loops: false },
                    $"Door {type} needs a clip that plays once"
                );
                // The comparison with 0 is evaluated first, so the work door needs a timer of 0 or
                // less and the others one above 0.
                yield return (
                    door.m_AutoCloseTimer > 0 == (type != PrisonDoorType.WorkAreaRoom),
                    $"Door {type}: only the work door stays open"
                );
            }
        }
    }

    private static IEnumerable<(bool Holds, string Otherwise)> CameraRules()
    {
        // One direction serves all the views: they differ only in where the camera stands.
        var ahead = Vector3.Transform(Vector3.UnitZ, Rotation.FromAngles(Views.Pitch, Views.Yaw, 0));
        foreach (var row in StaticData.GetDataList<std_placeTransfer_data>(ConfigType.std_placeTransfer))
        {
            var prison = (PlaceTransferType)row.PlaceType;
            // The table stores x and z ranges while Footprint takes corners, so the order changes.
            // A row of another shape becomes default and is left to the comparison with the
            // planned bounds.
            var bounds = row.GodViewAreaDivision is [[var west, var east], [var south, var north]]
                ? new Footprint(west, south, east, north)
                : default;
            var planned = Content.Stage.PrisonScenes.GroundsOf(prison).CameraBounds;
            yield return (bounds == planned, $"std_placeTransfer: GodViewAreaDivision of {prison} should be {planned}");

            var areas = PrisonSet
                .AreasOf(prison)
                .Select(area =>
                    ((float)area.CameraPos[0], (float)area.CameraPos[2], $"GameArea_{(PrisonAreaType)area.AreaType}")
                );
            foreach (var (x, z, tag) in FixedViews.Concat(areas))
            {
                var camera = Views.Start with { X = x, Z = z };
                // Only colliders on the RayCollision layer can be hit. A miss gives an empty tag,
                // which starts with none of the wanted tags and so becomes a fault.
                var seen =
                    BoxCollider.Cast(new Ray(camera, ahead), 1 << LayerDefine.RayCollision)?.Collider.Owner.Tag ?? "";
                yield return (bounds.Contains(camera), $"std_placeTransfer: the camera of {prison} cannot reach {tag}");
                // A prefix is enough, so an object tagged "VisitPos1" would satisfy "VisitPos".
                yield return (seen.StartsWith(tag), $"The camera at {camera} looks at \"{seen}\", not at {tag}");
            }
        }
    }
}
