namespace Yardbird.Behaviour;

/// <summary>What can be seen of one prisoner's job, step by step. It lives from the first step to the last.</summary>
public abstract class EntityWorkBase
{
    public void OnSwitchWorkState(EntityWorkStatus status, PrisonerEntity prisoner)
    {
        switch (status)
        {
            case EntityWorkStatus.AccessTools:
                OnAccessTools(prisoner);
                break;
            case EntityWorkStatus.ArriveWorkingArea:
                OnArriveWorkingArea(prisoner);
                break;
            case EntityWorkStatus.StartWorking:
                OnStartWorking();
                break;
            case EntityWorkStatus.FinishWorking:
                OnDispose();
                break;
        }
    }

    /// <summary>Clears up, whether the job was finished or abandoned. Safe to call twice.</summary>
    public virtual void OnDispose() { }

    protected virtual void OnAccessTools(PrisonerEntity prisoner) { }

    protected virtual void OnArriveWorkingArea(PrisonerEntity prisoner) { }

    protected virtual void OnStartWorking() { }
}

/// <summary>The area's tool is carried to the desk and moves there until the job ends.</summary>
public class DoToolWork(PrisonAreaType area) : EntityWorkBase
{
    private EntityAccessToolModelCreate? m_Holder;

    public override void OnDispose() => DestroyAccessTools();

    protected override void OnAccessTools(PrisonerEntity prisoner) =>
        ChangeAccessTools(prisoner, EntityAccessToolsPosType.MovePos);

    protected override void OnArriveWorkingArea(PrisonerEntity prisoner) =>
        ChangeAccessTools(prisoner, EntityAccessToolsPosType.WorkingPos);

    protected void DestroyAccessTools()
    {
        if (m_Holder is null)
            return;
        m_Holder.DestroyAccessToolsObj();
        CommonPool.DestroyCommonObj(m_Holder.Owner);
        m_Holder = null;
    }

    private void ChangeAccessTools(PrisonerEntity prisoner, EntityAccessToolsPosType pos)
    {
        m_Holder ??= CommonPool
            .CreateCommonObj(prisoner.AccessToolsRoot, ModelArrayPath.GetEntityAccessToolsPath(area))
            ?.GetOrAdd<EntityAccessToolModelCreate>();
        var look = ModelManager.GetModel<PrisonAreaModel>().GetAreaModelResData(area);
        m_Holder?.ChangeAccessTools(pos, look?.AreaAccessToolsModelPath ?? "");
    }
}

/// <summary>What is carried to the desk is put down as the work starts.</summary>
public sealed class DoSalvagingWork() : DoToolWork(PrisonAreaType.Salvaging)
{
    protected override void OnStartWorking() => DestroyAccessTools();
}

/// <summary>Nothing is carried and nothing moves.</summary>
public sealed class DoChurchWork : EntityWorkBase;

/// <summary>Nothing is carried; the seat's own machinery moves while the prisoner is there.</summary>
public sealed class DoDeskWork : EntityWorkBase
{
    private PrisonerEntity? m_NowprisonerEntity;

    public override void OnDispose()
    {
        m_NowprisonerEntity?.StopWorkDeskAni();
        m_NowprisonerEntity = null;
    }

    protected override void OnArriveWorkingArea(PrisonerEntity prisoner)
    {
        m_NowprisonerEntity = prisoner;
        prisoner.StartWorkDeskAni();
    }
}
