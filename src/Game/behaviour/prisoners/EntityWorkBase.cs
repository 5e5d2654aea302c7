namespace Yardbird.Behaviour;

/// <summary>What can be seen of one prisoner's job, step by step. It lives from the first step to the last.</summary>
public abstract class EntityWorkBase
{
    private readonly Dictionary<EntityWorkStatus, Action<PrisonerEntity>> m_WorkStatusFuncs;
    private EntityAccessToolModelCreate? s_EntityAccessToolModelCreate;

    protected EntityWorkBase() =>
        m_WorkStatusFuncs = new()
        {
            [EntityWorkStatus.AccessTools] = OnAccessTools,
            [EntityWorkStatus.ArriveWorkingArea] = OnArriveWorkingArea,
            [EntityWorkStatus.StartWorking] = OnStartWorking,
            [EntityWorkStatus.FinishWorking] = OnFinishWorking,
        };

    public void OnSwitchWorkState(EntityWorkStatus status, PrisonerEntity prisoner) =>
        m_WorkStatusFuncs.GetValueOrDefault(status)?.Invoke(prisoner);

    /// <summary>Clears up, whether the job was finished or abandoned. Safe to call twice.</summary>
    public virtual void OnDispose() => DestroyAccessTools();

    protected abstract void OnAccessTools(PrisonerEntity prisoner);

    protected abstract void OnFinishWorking(PrisonerEntity prisoner);

    protected abstract void OnArriveWorkingArea(PrisonerEntity prisoner);

    protected abstract void OnStartWorking(PrisonerEntity prisoner);

    /// <summary>Shows the tool of the area's present look; one holder serves the whole job.</summary>
    protected void ChangeAccessTools(PrisonerEntity prisoner, PrisonAreaType type, EntityAccessToolsPosType pos)
    {
        s_EntityAccessToolModelCreate ??= CommonPool
            .CreateCommonObj(prisoner.AccessToolsRoot, ModelArrayPath.GetEntityAccessToolsPath(type))
            ?.GetOrAdd<EntityAccessToolModelCreate>();
        var look = ModelManager.GetModel<PrisonAreaModel>().GetAreaModelResData(type);
        s_EntityAccessToolModelCreate?.ChangeAccessTools(pos, look?.AreaAccessToolsModelPath ?? "");
    }

    protected void DestroyAccessTools()
    {
        if (s_EntityAccessToolModelCreate is null)
            return;
        s_EntityAccessToolModelCreate.DestroyAccessToolsObj();
        CommonPool.DestroyCommonObj(s_EntityAccessToolModelCreate.Owner);
        s_EntityAccessToolModelCreate = null;
    }

    protected static void StartWorkDeskAni(PrisonerEntity? prisoner) => prisoner?.StartWorkDeskAni();

    protected static void StopWorkDeskAni(PrisonerEntity? prisoner) => prisoner?.StopWorkDeskAni();
}

/// <summary>The area's tool is carried to the desk and moves there until the job ends.</summary>
public abstract class DoToolWork(PrisonAreaType area) : EntityWorkBase
{
    protected override void OnAccessTools(PrisonerEntity prisoner) =>
        ChangeAccessTools(prisoner, area, EntityAccessToolsPosType.MovePos);

    protected override void OnArriveWorkingArea(PrisonerEntity prisoner) =>
        ChangeAccessTools(prisoner, area, EntityAccessToolsPosType.WorkingPos);

    protected override void OnStartWorking(PrisonerEntity prisoner) { }

    protected override void OnFinishWorking(PrisonerEntity prisoner) => DestroyAccessTools();
}

// The seven areas whose tool stays in hand until the job ends.
public sealed class DoCanteenWork() : DoToolWork(PrisonAreaType.Canteen);

public sealed class DoMaricultureWork() : DoToolWork(PrisonAreaType.Mariculture);

public sealed class DoGardenWork() : DoToolWork(PrisonAreaType.Garden);

public sealed class DoLibraryWork() : DoToolWork(PrisonAreaType.Library);

public sealed class DoCanneryWork() : DoToolWork(PrisonAreaType.Cannery);

public sealed class DoFellingWork() : DoToolWork(PrisonAreaType.Felling);

public sealed class DoMiningWork() : DoToolWork(PrisonAreaType.Mining);

/// <summary>What is carried to the desk is put down as the work starts.</summary>
public sealed class DoSalvagingWork : EntityWorkBase
{
    protected override void OnAccessTools(PrisonerEntity prisoner) =>
        ChangeAccessTools(prisoner, PrisonAreaType.Salvaging, EntityAccessToolsPosType.MovePos);

    protected override void OnArriveWorkingArea(PrisonerEntity prisoner) =>
        ChangeAccessTools(prisoner, PrisonAreaType.Salvaging, EntityAccessToolsPosType.WorkingPos);

    protected override void OnStartWorking(PrisonerEntity prisoner) => DestroyAccessTools();

    protected override void OnFinishWorking(PrisonerEntity prisoner) { }
}

/// <summary>Nothing is carried and nothing moves.</summary>
public sealed class DoChurchWork : EntityWorkBase
{
    protected override void OnAccessTools(PrisonerEntity prisoner) { }

    protected override void OnArriveWorkingArea(PrisonerEntity prisoner) { }

    protected override void OnStartWorking(PrisonerEntity prisoner) { }

    protected override void OnFinishWorking(PrisonerEntity prisoner) => DestroyAccessTools();
}

/// <summary>Nothing is carried; the seat's own machinery moves while the prisoner is there.</summary>
public abstract class DoDeskWork : EntityWorkBase
{
    private PrisonerEntity? m_NowprisonerEntity;

    public override void OnDispose()
    {
        base.OnDispose();
        StopWorkDeskAni(m_NowprisonerEntity);
        m_NowprisonerEntity = null;
    }

    protected override void OnAccessTools(PrisonerEntity prisoner) { }

    protected override void OnArriveWorkingArea(PrisonerEntity prisoner)
    {
        m_NowprisonerEntity = prisoner;
        StartWorkDeskAni(prisoner);
    }

    protected override void OnStartWorking(PrisonerEntity prisoner) { }

    protected override void OnFinishWorking(PrisonerEntity prisoner)
    {
        DestroyAccessTools();
        StopWorkDeskAni(prisoner);
    }
}

// The two areas whose desks move while someone works at them.
public sealed class DoMedicalCenterWork : DoDeskWork;

public sealed class DoRumpusRoomWork : DoDeskWork;
