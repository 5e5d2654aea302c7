namespace Yardbird.Operations;

/// <summary>Brings visitors to the four windows, and pays the player who taps a seated one.</summary>
public sealed class VisitingCenter : Singleton<VisitingCenter>
{
    private const int minCDTime = 15;
    private const int maxCDTime = 60;
    private const int minPercent = 10;
    private const int maxPercent = 30;

    private readonly Dictionary<VisitWindowType, VisitEntity> m_NowVisitEntitys = [];
    private readonly List<VisitWindowType> m_VisitWindowList = [];
    private readonly List<VisitWindowType> m_CanReceiveVisitList = [];
    private readonly Hookups m_Hookups = new();
    private double m_WaitCreateTime;
    private double m_AfterTime;

    /// <summary>The windows where a tap pays.</summary>
    internal IReadOnlyList<VisitWindowType> ReadyWindows => m_CanReceiveVisitList;

    public void OnStart()
    {
        OnDispose();
        m_Hookups.EveryLateFrame(OnLateUpdate);
        FillVisitWindows();
        m_Hookups.Listen<VisitWindowType>(GlobalEventType.VisitWindow_GetReady, OnVisitWindowGetReady);
        m_Hookups.Listen<VisitWindowType>(GlobalEventType.VisitPos_GetMoneyClick, OnGetMoneyClick);
        ResetTimer();
    }

    public void OnDispose()
    {
        m_Hookups.Release();
        m_NowVisitEntitys.Clear();
        m_VisitWindowList.Clear();
        m_CanReceiveVisitList.Clear();
    }

    /// <summary>Brings a visitor now, if a window is free, and starts the wait for the next one.</summary>
    public void CreateGuideVisitEntity()
    {
        CreateOneVisitEntity();
        ResetTimer();
    }

    public VisitEntity? GetVisitEntity(int entityGuid) =>
        m_NowVisitEntitys.Values.FirstOrDefault(visitor => visitor.Guid == entityGuid);

    /// <summary>The character that a tapped box belongs to; 0 when it is nobody's.</summary>
    public static int GetHitEntityGuid(SceneObject hit) =>
        hit.Parent?.Get<NpcEntityModelCreate>()?.GetEntityGuid() ?? 0;

    public void RandomCreateTime() => m_WaitCreateTime = RandomUtility.RandomRange(minCDTime, maxCDTime) * 1000;

    private void ResetTimer()
    {
        m_AfterTime = TimeManager.RealtimeSinceStartup();
        RandomCreateTime();
    }

    private void OnLateUpdate()
    {
        if (TimeManager.RealtimeSinceStartup() - m_AfterTime >= m_WaitCreateTime)
            CreateGuideVisitEntity();
    }

    private void CreateOneVisitEntity()
    {
        if (m_VisitWindowList is [])
            return;
        var window = OccupyOneWindow();
        var visitor = m_NowVisitEntitys[window] = new VisitEntity(window);
        EntityManager.Instance.CreateOneEntity(visitor);
    }

    private void FillVisitWindows() =>
        m_VisitWindowList.AddRange(Enum.GetValues<VisitWindowType>().Where(window => window != VisitWindowType.None));

    /// <summary>The first window whenever it is free, since the tutorial points at it.</summary>
    private VisitWindowType OccupyOneWindow() =>
        m_VisitWindowList.Remove(VisitWindowType.VisitWindow1)
            ? VisitWindowType.VisitWindow1
            : m_VisitWindowList.TakeOne();

    private void OnVisitWindowGetReady(VisitWindowType window)
    {
        if (window != VisitWindowType.None)
            m_CanReceiveVisitList.Add(window);
    }

    private void OnGetMoneyClick(VisitWindowType window)
    {
        if (!m_CanReceiveVisitList.Contains(window) || m_NowVisitEntitys.GetValueOrDefault(window) is not { } visitor)
            return;

        UnOccupyOneWindow(window);
        m_CanReceiveVisitList.Remove(window);
        var overhead = visitor.EntityPos + visitor.EntityHeadPoint;
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_ShowAddMoney, overhead, AddSingleAreaEarnings());
        MsgDispatcher.SendMessage(GlobalEventType.EntityTalk_TargetVisitTalk, visitor.Guid);
        MsgDispatcher.SendMessage(GlobalEventType.Visiting_GetMoneySucceed);
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_IsTaskComple);
    }

    /// <summary>Frees the window for the next visitor; the one sitting there stays to say goodbye.</summary>
    private void UnOccupyOneWindow(VisitWindowType window)
    {
        m_VisitWindowList.Add(window);
        m_NowVisitEntitys.Remove(window);
    }

    /// <summary>Pays a random share of what the whole prison earns in a minute.</summary>
    private static BigRational AddSingleAreaEarnings()
    {
        var perMinute = ModelManager.GetModel<PrisonAreaModel>().GetAllAreaEarnings();
        var amount = perMinute * RandomUtility.RandomRange(minPercent, maxPercent) / 100;
        ModelManager.GetModel<UserModel>().AugmentBankNote(amount);
        return amount;
    }
}
