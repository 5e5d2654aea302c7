/*
 * Sorts the inmates into those in a gate's line, those at a desk and the rest, and packs them with
 * the gate and desk states into one record. The first two groups are stored prisoner by prisoner,
 * the rest only as a number.
 */
namespace Yardbird.Operations;

/// <summary>Takes the scene record of the running prison.</summary>
internal static class PrisonSnapshot
{
    public static GameRecordData Take()
    {
        var inmates = EntityManager.Instance.Inmates();
        var inLine = inmates.FindAll(prisoner => prisoner.NowEntityInLineState == EntityInLineState.LineUping);
        // The line takes precedence over the desk, so the groups never overlap and the subtraction
        // below holds: 10 inmates with 3 in line and 4 at desks leave 3 others.
        var atDesks = inmates.Except(inLine).Where(prisoner => prisoner.IsAtDesk).ToList();
        return new GameRecordData(
            OtherEntityCount: inmates.Count - inLine.Count - atDesks.Count,
            AllEntityCount: inmates.Count,
            OffLineTime: inmates is [] ? 0 : TimeManager.GetNowTime(),
            inLine.ConvertAll(prisoner => new SecurityCheckEntity(
                Identify(prisoner),
                prisoner.NowSecurityCheckAreaType
            )),
            atDesks.ConvertAll(DescribeWorker),
            SecurityCheckManager.Instance.GetSecurityCheckInfos(),
            PrisonAreaManager.Instance.GetPrisonAreaDeskInfos()
        );
    }

    private static EntityBaseRecord Identify(PrisonerEntity prisoner) => new(prisoner.EntityType, prisoner.CellBlock);

    private static PrisonAreaEntity DescribeWorker(PrisonerEntity prisoner)
    {
        var areas = PrisonAreaManager.Instance;
        // Stores the place as an area type and desk index instead of guids, the form from which
        // RecordMoveToPrisonGaming seats the prisoner again.
        areas.GetCasinoAreaTypeByGuid(
            prisoner.DoingCasinoAreaGuid,
            prisoner.CasinoAreaDeskGuid,
            out var area,
            out var deskIndex
        );
        return new(Identify(prisoner), area, deskIndex, areas.GetCasinoAreaTypesByGuid(prisoner.IgnoreCosinoAreaGuids));
    }
}
