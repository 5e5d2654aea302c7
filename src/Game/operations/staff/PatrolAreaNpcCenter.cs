/*
 * Creates the staff of the prison and remembers them by guid, in one general list and in smaller
 * ones by role. OnStart hires for what is already open; after that, events for new areas, desks
 * and gates hire the rest. Most hiring goes through Hire, which registers the entity and files its
 * guid, while gate officers take their own path. The staff read their patrol points from here as
 * they are constructed, so the points must be registered before anyone is hired.
 */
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
    /// <summary>
    /// An area gets its entry with its first officer, so an area without police has no key.
    /// </summary>
    private readonly Dictionary<PrisonAreaType, List<int>> m_AreaPatrolPoliceEntitys = [];
    /// <summary>
    /// A gate without an officer reads as 0, the id that stands for nobody.
    /// </summary>
    private readonly Dictionary<SecurityCheckAreaType, int> m_SecurityCheckPoliceEntitys = [];
    /// <summary>
    /// Kept apart so that these patrols can be given a wider round when an area opens.
    /// </summary>
    private readonly List<int> m_OverallPatrolPoliceEntitys = [];
    private readonly List<int> m_CallTheRollPoliceEntitys = [];
    private readonly Hookups m_Hookups = new();

    private static UserModel User => ModelManager.GetModel<UserModel>();
    private static PrisonAreaModel Areas => ModelManager.GetModel<PrisonAreaModel>();
    private static PlaceTransferModel Places => ModelManager.GetModel<PlaceTransferModel>();

    public void OnStart()
    {
        m_Hookups.Listen<PrisonAreaType>(GlobalEventType.GameArea_NewGameAreaOpen, OnAddAreaPatrolPolice);
        m_Hookups.Listen<PrisonAreaType, int>(GlobalEventType.GameArea_UpdateDeskArea, OnUpdateDeskArea);
        m_Hookups.Listen<SecurityCheckAreaType>(GlobalEventType.SecurityCheckArea_UpdateChangeArea, OnUpdateChangeArea);
        m_Hookups.Listen(GlobalEventType.SecurityCheckArea_ChangeAreaPatrolPolice, OnChangeAreaPatrolPolices);

        CreateAreaPolices();
        CreateWallAreaPolices();
        CreateCallTheRollPolice();
        CreateMonitorAreaPolices();
        InitSecurityCheckPolices();
    }

    /// <summary>
    /// Recycling comes first because it needs the general list. The patrol points go too, so the
    /// markers must register again before another OnStart if the new staff are to have rounds.
    /// </summary>
    public void OnDispose()
    {
        m_Hookups.Release();
        DestroyPolice();
        m_AreaPatrolPoliceEntitys.Clear();
        m_SecurityCheckPoliceEntitys.Clear();
        m_OverallPatrolPoliceEntitys.Clear();
        m_CallTheRollPoliceEntitys.Clear();
        m_PrisonAreaPatrolPoints.Clear();
    }

    /// <summary>
    /// Registering the same zone and desk again replaces the earlier points. Rooms such as the
    /// guard house use desk index 0, while work desks count from 1.
    /// </summary>
    public void RegisterPrisonArea(PatrolAreaType zone, int deskIndex, Vector3[] points) =>
        m_PrisonAreaPatrolPoints[(zone, deskIndex)] = points;

    /// <summary>
    /// Null when nothing was registered; PatrolNpcEntity turns that into an empty round, and its
    /// owner stays where it is.
    /// </summary>
    public Vector3[]? GetPrisonAreaPoints(PatrolAreaType zone, int deskIndex) =>
        m_PrisonAreaPatrolPoints.GetValueOrDefault((zone, deskIndex));

    /// <summary>A work area's patrol zone has the same number as the area.</summary>
    public Vector3[]? GetPrisonAreaPoints(PrisonAreaType area, int deskIndex) =>
        GetPrisonAreaPoints((PatrolAreaType)area, deskIndex);

    /// <summary>
    /// Joins the points of the open areas into one new list; an area without points adds nothing.
    /// Patrols keep their own copy, so a later opening reaches them only through ResetPatrolPoints.
    /// </summary>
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

    /// <summary>
    /// Hands out the live list, not a copy, so a caller sees later hires and should not hold it as
    /// a snapshot.
    /// </summary>
    public IReadOnlyList<int> GetAreaNpcEntityGuids() => m_AreaNpcEntitys;

    public IReadOnlyList<int> GetCallTheRollPoliceGuids() => m_CallTheRollPoliceEntitys;

    /// <summary>The desk police, the staff and the patrols of every area already opened.</summary>
    private void CreateAreaPolices()
    {
        foreach (var area in User.GetOpenAreas())
        {
            InitOneAreaPolices(area);
            CreateOtherRelateAreaNpc(area);
            // These patrols read the points of all open areas when constructed, so no widening is
            // needed in this loop.
            CreateOverallPatrolPolices(area);
        }
    }

    /// <summary>The dogs on the wall; each prison keeps its own number.</summary>
    private void CreateWallAreaPolices()
    {
        var dogCount = Places.GetPlaceTransferLocalData(Places.NowPlaceTransferType)?.CityPatrolPoliceCount ?? 0;
        Hire(dogCount, () => new WallPatrolPoliceEntity());
    }

    private void CreateCallTheRollPolice()
    {
        // One officer for each point, since the officer keeps its own point for stepping forward
        // and back.
        foreach (var point in OffLineCallTheRollPointComponent.Instance.GetCallTheRollPolicePoint())
            Hire(1, () => new CallTheRollPoliceEntity(point), AddOneCallTheRollPoliceEntity);
    }

    private void CreateMonitorAreaPolices() => Hire(monitorRoomPoliceCount, () => new PatrolPoliceEntity());

    private void InitSecurityCheckPolices()
    {
        foreach (var gate in SecurityCheckManager.HiredGates)
            CreateOneSecurityCheckPolice(gate);
    }

    /// <summary>Hands the recycling of everyone but the gate police back to the entity registry.</summary>
    private void DestroyPolice()
    {
        m_AreaNpcEntitys.ForEach(EntityManager.Instance.RecycleOnePrisonerEntity);
        m_AreaNpcEntitys.Clear();
    }

    /// <summary>
    /// Calls create anew for each hire, so a random look is drawn per officer. The guid joins the
    /// general list first, then record may file it by role; a count of 0 hires nobody.
    /// </summary>
    private void Hire(int count, Func<NpcEntity> create, Action<int>? record = null)
    {
        for (var i = 0; i < count; i++)
        {
            var npc = create();
            EntityManager.Instance.CreateOneEntity(npc);
            AddOneAreaNpcEntity(npc.Guid);
            record?.Invoke(npc.Guid);
        }
    }

    private void AddOneAreaNpcEntity(int guid) => Record(m_AreaNpcEntitys, guid);

    private void AddOneAreaPatrolPoliceEntity(PrisonAreaType area, int guid)
    {
        if (guid != 0)
        {
            m_AreaPatrolPoliceEntitys.TryAdd(area, []);
            Record(m_AreaPatrolPoliceEntitys[area], guid);
        }
    }

    private void AddOneSecurityCheckPoliceEntity(SecurityCheckAreaType gate, int guid)
    {
        if (guid != 0)
            m_SecurityCheckPoliceEntitys[gate] = guid;
    }

    private void AddOneCallTheRollPoliceEntity(int guid) => Record(m_CallTheRollPoliceEntitys, guid);

    private void AddOneOverallPatrolEntity(int guid) => Record(m_OverallPatrolPoliceEntitys, guid);

    /// <summary>An id of 0 is nobody, and an id is kept once.</summary>
    private static void Record(List<int> guids, int guid)
    {
        if (guid != 0 && !guids.Contains(guid))
            guids.Add(guid);
    }

    /// <summary>
    /// The area must already count as open when this event arrives, or the rounds will lack it.
    /// Patrols already at work are widened first; the new ones read the full round at construction.
    /// Desk police are not hired here but through the desk event.
    /// </summary>
    private void OnAddAreaPatrolPolice(PrisonAreaType area)
    {
        CreateOtherRelateAreaNpc(area);
        UpdateOverallPatrolPolicesPoint();
        CreateOverallPatrolPolices(area);
    }

    /// <summary>Widens every overall patrol's round to the areas open now.</summary>
    private void UpdateOverallPatrolPolicesPoint()
    {
        foreach (var police in EntityManager.Instance.Living<OverallPatrolPoliceEntity>(m_OverallPatrolPoliceEntitys))
            police.ResetPatrolPoints();
    }

    private void InitOneAreaPolices(PrisonAreaType area)
    {
        // Replays the desks one by one: a ServeCount of 3 checks desks 1, 2 and 3. An area without
        // info has no desks to check.
        var deskCount = User.GetCasinoAreaInfo(area)?.ServeCount ?? 0;
        for (var desk = 1; desk <= deskCount; desk++)
            UpdateOneAreaPolice(area, desk);
    }

    /// <summary>
    /// The new desk count doubles as the index of the desk just added, so this expects one event
    /// per desk.
    /// </summary>
    private void OnUpdateDeskArea(PrisonAreaType area, int deskCount) => UpdateOneAreaPolice(area, deskCount);

    /// <summary>Hires the police that come with this desk; many desks bring none.</summary>
    private void UpdateOneAreaPolice(PrisonAreaType area, int deskIndex)
    {
        // A missing table and a missing desk both mean no police. If the table holds only desk 3
        // with count 2, desks 1 and 2 bring nobody and desk 3 brings two officers.
        if (Areas.GetDeskPatrolPoliceCounts(area)?.TryGetValue(deskIndex, out var count) is true)
            CreateOneAreaPolice(area, deskIndex, count);
    }

    /// <summary>
    /// The model is looked up inside the lambda, so without a card each officer draws its own
    /// random look.
    /// </summary>
    private void CreateOneAreaPolice(PrisonAreaType area, int deskIndex, int count) =>
        Hire(
            count,
            () => new AreaPoliceEntity(area, deskIndex, GetAreaPoliceModel(area)),
            guid => AddOneAreaPatrolPoliceEntity(area, guid)
        );

    /// <summary>
    /// The canteen brings the doctors and Mariculture the guard house officers. Earlier hires are
    /// not checked, so this must run once per area.
    /// </summary>
    private void CreateOtherRelateAreaNpc(PrisonAreaType area)
    {
        if (area == PrisonAreaType.Canteen)
            CreateAreaDoctor();
        else if (area == PrisonAreaType.Mariculture)
            CreateGuardHousePolice();
    }

    private void CreateAreaDoctor() => Hire(areaDoctorCount, () => new AreaDoctorEntity());

    private void CreateGuardHousePolice() => Hire(guardHousePoliceCount, () => new GuardHousePoliceEntity());

    private void CreateOverallPatrolPolices(PrisonAreaType area) =>
        Hire(Areas.GetWorkOutsidePoliceCount(area), () => new OverallPatrolPoliceEntity(), AddOneOverallPatrolEntity);

    private void OnUpdateChangeArea(SecurityCheckAreaType gate) => CreateOneSecurityCheckPolice(gate);

    /// <summary>One officer a gate; the gate police keep to their post and are left out of the staff list.</summary>
    private void CreateOneSecurityCheckPolice(SecurityCheckAreaType gate)
    {
        // Makes a repeated event harmless: a gate that has its officer keeps it.
        if (m_SecurityCheckPoliceEntitys.GetValueOrDefault(gate) != 0)
            return;
        // Bypasses Hire, which would put the officer on the general staff list.
        var police = new SecurityCheckPoliceEntity(gate);
        EntityManager.Instance.CreateOneEntity(police);
        AddOneSecurityCheckPoliceEntity(gate, police.Guid);
    }

    private void OnChangeAreaPatrolPolices()
    {
        // The call below must not add or remove areas, since changing the dictionary during this
        // loop would throw.
        foreach (var area in m_AreaPatrolPoliceEntitys.Keys)
            ChangeAreaNpcEntityModel(area);
    }

    /// <summary>Dresses the area's police as the card placed there, or all alike as one random officer.</summary>
    private void ChangeAreaNpcEntityModel(PrisonAreaType area)
    {
        if (m_AreaPatrolPoliceEntitys.GetValueOrDefault(area) is not [_, ..] squad)
            return;
        // Chosen once, outside the loop, so the whole squad shares one look even when it is
        // random.
        var modelPath = GetAreaPoliceModel(area);
        foreach (var police in EntityManager.Instance.Living<NpcEntity>(squad))
        {
            police.ChangeNpcEntityModel(modelPath);
            police.RestEntityAnimator();
        }
    }

    /// <summary>The character of the card placed in the area, or a random officer when there is no card.</summary>
    private static string GetAreaPoliceModel(PrisonAreaType area) =>
        ModelManager.GetModel<CardModel>().GetCardModelPathByArea(area) is [_, ..] cardModel
            ? cardModel
            : PatrolNpcEntity.RandomPoliceModelPath();
}
