namespace Yardbird.Operations;

/// <summary>Hires the staff that come with each area, desk and gate, and keeps the points they patrol.</summary>
public sealed class PatrolAreaNpcCenter : Singleton<PatrolAreaNpcCenter>
{
    private const int areaDoctorCount = 2;
    private const int guardHousePoliceCount = 2;
    private const int monitorRoomPoliceCount = 3;

    // Filled by the scene's markers, which wake before OnStart.
    private readonly Dictionary<(PatrolAreaType Zone, int DeskIndex), Vector3[]> m_PrisonAreaPatrolPoints = [];

    // Everyone but the gate police, who make no small talk.
    private readonly List<int> m_AreaNpcEntitys = [];
    private readonly Dictionary<PrisonAreaType, List<int>> m_AreaPatrolPoliceEntitys = [];
    private readonly Dictionary<SecurityCheckAreaType, int> m_SecurityCheckPoliceEntitys = [];
    private readonly List<int> m_OverallPatrolPoliceEntitys = [];
    private readonly List<int> m_CallTheRollPoliceEntitys = [];
    private readonly Hookups m_Hookups = new();

    private static UserModel User => ModelManager.GetModel<UserModel>();
    private static PrisonAreaModel Areas => ModelManager.GetModel<PrisonAreaModel>();
    private static PlaceTransferModel Places => ModelManager.GetModel<PlaceTransferModel>();

    public void OnStart()
    {
        m_Hookups.Listen<PrisonAreaType>(GlobalEventType.GameArea_NewGameAreaOpen, OnAddAreaPatrolPolice);
        m_Hookups.Listen<PrisonAreaType, int>(GlobalEventType.GameArea_UpdateDeskArea, UpdateOneAreaPolice);
        m_Hookups.Listen<SecurityCheckAreaType>(
            GlobalEventType.SecurityCheckArea_UpdateChangeArea,
            CreateOneSecurityCheckPolice
        );
        m_Hookups.Listen(GlobalEventType.SecurityCheckArea_ChangeAreaPatrolPolice, OnChangeAreaPatrolPolices);

        foreach (var area in User.GetOpenAreas())
        {
            InitOneAreaPolices(area);
            CreateOtherRelateAreaNpc(area);
            CreateOverallPatrolPolices(area);
        }
        var dogCount = Places.GetPlaceTransferLocalData(Places.NowPlaceTransferType)?.CityPatrolPoliceCount ?? 0;
        Hire(dogCount, () => new WallPatrolPoliceEntity());
        foreach (var point in OffLineCallTheRollPointComponent.Instance.GetCallTheRollPolicePoint())
            Hire(1, () => new CallTheRollPoliceEntity(point), m_CallTheRollPoliceEntitys);
        Hire(monitorRoomPoliceCount, () => new PatrolPoliceEntity());
        foreach (var gate in SecurityCheckManager.HiredGates)
            CreateOneSecurityCheckPolice(gate);
    }

    public void OnDispose()
    {
        m_Hookups.Release();
        m_AreaNpcEntitys.ForEach(EntityManager.Instance.RecycleOnePrisonerEntity);
        m_AreaNpcEntitys.Clear();
        m_AreaPatrolPoliceEntitys.Clear();
        m_SecurityCheckPoliceEntitys.Clear();
        m_OverallPatrolPoliceEntitys.Clear();
        m_CallTheRollPoliceEntitys.Clear();
        m_PrisonAreaPatrolPoints.Clear();
    }

    public void RegisterPrisonArea(PatrolAreaType zone, int deskIndex, Vector3[] points) =>
        m_PrisonAreaPatrolPoints[(zone, deskIndex)] = points;

    public Vector3[]? GetPrisonAreaPoints(PatrolAreaType zone, int deskIndex) =>
        m_PrisonAreaPatrolPoints.GetValueOrDefault((zone, deskIndex));

    /// <summary>A work area's patrol zone has the same number as the area.</summary>
    public Vector3[]? GetPrisonAreaPoints(PrisonAreaType area, int deskIndex) =>
        GetPrisonAreaPoints((PatrolAreaType)area, deskIndex);

    public List<Vector3> GetOverallPatrolPoints() =>
        [
            .. User.GetOpenAreas()
                .SelectMany(area => PatrolOverallPointComponent.Instance.GetPatrolOverallPoints(area) ?? []),
        ];

    public List<Vector3> GetWallPatrolPoints() =>
        [.. PatrolWallPointComponent.Instance.GetPatrolWallPoints(Places.NowPlaceTransferType) ?? []];

    public IReadOnlyList<int>? GetOneAreaPatrolPoliceEntitys(PrisonAreaType area) =>
        m_AreaPatrolPoliceEntitys.GetValueOrDefault(area);

    public int GetOneSecurityCheckAreaPoliceEntity(SecurityCheckAreaType gate) =>
        m_SecurityCheckPoliceEntitys.GetValueOrDefault(gate);

    public IReadOnlyList<int> GetAreaNpcEntityGuids() => m_AreaNpcEntitys;

    public IReadOnlyList<int> GetCallTheRollPoliceGuids() => m_CallTheRollPoliceEntitys;

    private void Hire(int count, Func<NpcEntity> create, List<int>? squad = null)
    {
        for (var i = 0; i < count; i++)
        {
            var npc = create();
            EntityManager.Instance.CreateOneEntity(npc);
            m_AreaNpcEntitys.Add(npc.Guid);
            squad?.Add(npc.Guid);
        }
    }

    private void OnAddAreaPatrolPolice(PrisonAreaType area)
    {
        CreateOtherRelateAreaNpc(area);
        foreach (var police in EntityManager.Instance.Living<OverallPatrolPoliceEntity>(m_OverallPatrolPoliceEntitys))
            police.ResetPatrolPoints();
        CreateOverallPatrolPolices(area);
    }

    private void InitOneAreaPolices(PrisonAreaType area)
    {
        var deskCount = User.GetCasinoAreaInfo(area)?.ServeCount ?? 0;
        for (var desk = 1; desk <= deskCount; desk++)
            UpdateOneAreaPolice(area, desk);
    }

    /// <summary>Hires the police that come with this desk; many desks bring none.</summary>
    private void UpdateOneAreaPolice(PrisonAreaType area, int deskIndex)
    {
        if (Areas.GetDeskPatrolPoliceCounts(area)?.TryGetValue(deskIndex, out var count) is not true)
            return;
        m_AreaPatrolPoliceEntitys.TryAdd(area, []);
        Hire(
            count,
            () => new AreaPoliceEntity(area, deskIndex, GetAreaPoliceModel(area)),
            m_AreaPatrolPoliceEntitys[area]
        );
    }

    private void CreateOtherRelateAreaNpc(PrisonAreaType area)
    {
        if (area == PrisonAreaType.Canteen)
            Hire(areaDoctorCount, () => new AreaDoctorEntity());
        else if (area == PrisonAreaType.Mariculture)
            Hire(guardHousePoliceCount, () => new GuardHousePoliceEntity());
    }

    private void CreateOverallPatrolPolices(PrisonAreaType area) =>
        Hire(
            Areas.GetWorkOutsidePoliceCount(area),
            () => new OverallPatrolPoliceEntity(),
            m_OverallPatrolPoliceEntitys
        );

    private void CreateOneSecurityCheckPolice(SecurityCheckAreaType gate)
    {
        if (m_SecurityCheckPoliceEntitys.ContainsKey(gate))
            return;
        var police = new SecurityCheckPoliceEntity(gate);
        EntityManager.Instance.CreateOneEntity(police);
        m_SecurityCheckPoliceEntitys[gate] = police.Guid;
    }

    private void OnChangeAreaPatrolPolices()
    {
        foreach (var (area, squad) in m_AreaPatrolPoliceEntitys)
        {
            var modelPath = GetAreaPoliceModel(area);
            foreach (var police in EntityManager.Instance.Living<NpcEntity>(squad))
            {
                police.ChangeNpcEntityModel(modelPath);
                police.RestEntityAnimator();
            }
        }
    }

    /// <summary>The character of the card placed in the area, or a random officer when there is no card.</summary>
    private static string GetAreaPoliceModel(PrisonAreaType area) =>
        ModelManager.GetModel<CardModel>().GetCardModelPathByArea(area) is [_, ..] cardModel
            ? cardModel
            : PatrolNpcEntity.RandomPoliceModelPath();
}
