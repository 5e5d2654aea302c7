namespace Yardbird.Scene;

/// <summary>Every living character, prisoner or not, in the order they were registered.</summary>
public sealed class EntityManager : Singleton<EntityManager>
{
    private const float TickSeconds = 0.1f;

    private readonly OrderedDictionary<int, EntityBase> m_AllPrisonerEntitys = [];
    private readonly Dictionary<EntityType, OrderedDictionary<int, EntityBase>> m_PrisonerEntitysByTypes = [];

    /// <summary>Registers a new entity and starts its tree.</summary>
    public void CreateOneEntity(EntityBase? entity)
    {
        if (entity is null)
            return;
        if (!m_AllPrisonerEntitys.TryAdd(entity.Guid, entity))
        {
            RecycleOnePrisonerEntity(entity.Guid);
            throw new GameFrameException("error : the same entity guid!");
        }
        m_PrisonerEntitysByTypes.TryAdd(entity.EntityType, []);
        m_PrisonerEntitysByTypes[entity.EntityType].Add(entity.Guid, entity);
        if (entity.EntityBehaviour is { } root)
            entity.BehaviourTreeRunner = new(root, entity, TickSeconds);
        entity.RunnerBehaviourTree();
    }

    /// <summary>A live view: copy it before registering or recycling anybody.</summary>
    public IReadOnlyDictionary<int, EntityBase> GetAllPrisonerEntity() => m_AllPrisonerEntitys;

    /// <summary>A live view; null until the first of that kind is registered.</summary>
    public IReadOnlyDictionary<int, EntityBase>? GetPrisonerEntityByType(EntityType type) =>
        m_PrisonerEntitysByTypes.GetValueOrDefault(type);

    public EntityBase? GetPrisonerEntity(int id) => m_AllPrisonerEntitys.GetValueOrDefault(id);

    public void UpdatePrisonerEntityMoveSpeedByType(EntityType type)
    {
        foreach (var entity in GetPrisonerEntityByType(type)?.Values ?? [])
            entity.UpdateEntityMoveSpeed();
    }

    /// <summary>Disposes the entity and forgets it.</summary>
    public void RecycleOnePrisonerEntity(int id)
    {
        if (!m_AllPrisonerEntitys.Remove(id, out var entity))
            return;
        m_PrisonerEntitysByTypes.GetValueOrDefault(entity.EntityType)?.Remove(id);
        entity.Dispose();
    }

    public void OnDispose()
    {
        m_PrisonerEntitysByTypes.Clear();
        foreach (var entity in m_AllPrisonerEntitys.Values)
            entity.Dispose();
        m_AllPrisonerEntitys.Clear();
    }
}
