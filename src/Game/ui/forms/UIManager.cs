/*
 * Sets up and tears down what screens need: the resource manager, the instance pool, the scene
 * root with its cameras, the form helper and one group per layer. Start must run before a screen
 * is opened. A closed form waits in the recycle queue until Update parks it in the pool, where a
 * later opening of the same template can find it. Shutdown lets the screens run their closing code
 * before it drops the groups and the pool.
 */
namespace Yardbird.UI;

/// <summary>Owns every screen: opens it in its group, keeps the back stack, and pools what was closed.</summary>
public sealed partial class UIManager : GameFrameModule
{
    public const string poolName = "UI Instance Pool";
    public const string UIRootPath = "Prefabs/UI/UIRoot";

    private const int PoolCapacity = 6;
    private const float PoolSeconds = 180;

    private ObjectPoolManager? m_ObjectPoolManager;
    private ResourceManager? m_ResourceManager;
    /// <summary>
    /// While this is null, every new opening loads and instantiates its template.
    /// </summary>
    private IObjectPool<UIFormInstanceObject>? m_InstancePool;
    /// <summary>
    /// Parent of the parked instances, which are also switched off while they are here.
    /// </summary>
    private SceneObject? m_UnspawnParent;
    private UIFormHelperBase? m_UIFormHelper;

    /// <summary>The running manager; none once the game is shutting down.</summary>
    public static UIManager? Current => Utility.GetSystemModule<UIManager>();

    public override int Priority => ModulePriority.UIPriority;

    public SceneObject? UIRoot { get; private set; }
    public Camera? UICamera { get; private set; }
    public Camera? UIEffectCamera { get; private set; }

    public override void Start()
    {
        // Comes first because creating the root loads its template through this manager.
        SetResourceManager();
        CreateUIObjectPool();
        if (UIRoot is null)
            CreateUIRoot();
        m_UnspawnParent ??= UITools.NewRect(UIRoot, "UnspawnRoot").Owner;
        SetUIFormHelper(Util.NewSceneObject(UIRoot, "UI Form Helper").Add<DefaultUIFormHelper>());
        // The values come in ascending order, so the groups are created from back to front.
        foreach (var type in Enum.GetValues<UIGroupType>().Where(type => type != UIGroupType.None))
            AddUIGroup(type.ToString(), (int)type);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        // Recycling has to stand first: the other way round, an open window would keep closed
        // forms from being parked.
        if (RecycleClosedForms() && IsBebeingMainView())
            AnnounceMainView();
    }

    public override void Shutdown()
    {
        // Closing finds the forms through their groups, so the groups are cleared only afterwards.
        CloseAllLoadedUIForms();
        m_UIGroups.Clear();
        m_UIFormsBeingLoaded.Clear();
        m_UIFormAssetNamesBeingLoaded.Clear();
        m_UIFormsToReleaseOnLoad.Clear();
        // Closing has just filled this queue. Its forms need no parking, as the pool itself goes
        // next.
        m_RecycleQueue.Clear();
        DestroyUIObjectPool();
        m_ObjectPoolManager = null;
    }

    public void SetResourceManager() => m_ResourceManager = ResourceManager.Instance;

    /// <summary>
    /// Null throws before the assignment, so a helper set earlier stays in place.
    /// </summary>
    public void SetUIFormHelper(UIFormHelperBase? helper) =>
        m_UIFormHelper = helper ?? throw new GameFrameException("UI form helper is invalid.");

    public void CreateUIObjectPool()
    {
        // Looked up once and kept when ClearAllUI rebuilds the pool; Shutdown resets it, so a
        // later Start looks it up again.
        m_ObjectPoolManager ??= Utility.GetSystemModule<ObjectPoolManager>();
        m_InstancePool = m_ObjectPoolManager?.CreateSingleSpawnObjectPool<UIFormInstanceObject>(poolName);
        if (m_InstancePool is null)
            return;
        m_InstancePool.AutoReleaseInterval = PoolSeconds;
        m_InstancePool.Capacity = PoolCapacity;
        m_InstancePool.ExpireTime = PoolSeconds;
        m_InstancePool.Priority = 0;
    }

    /// <summary>A locked form stays in the pool however long it is closed.</summary>
    public void SetUIFormLocked(IUIForm uiForm, bool locked) =>
        m_InstancePool?.SetLocked(ValidForm(uiForm).Handle, locked);

    /// <summary>
    /// The pool knows a form by its scene object, the target its entry was made with.
    /// </summary>
    public void SetUIFormPriority(IUIForm uiForm, int priority) =>
        m_InstancePool?.SetPriority(ValidForm(uiForm).Handle, priority);

    public void SetUICameraState(bool state) => UICamera?.Enabled = state;

    private void DestroyUIObjectPool() => m_ObjectPoolManager?.DestroyObjectPool<UIFormInstanceObject>(poolName);

    private void CreateUIRoot()
    {
        UIRoot = m_ResourceManager?.ResourceLoad<Template>(UIRootPath)?.Instantiate();
        // Without its template the root stays null, and so do both cameras.
        if (UIRoot is null)
            return;
        UIRoot.Name = "UI Form Instances";
        UIRoot.Layer = LayerDefine.UI;
        UIRoot.LocalScale = Vector3.One;
        UIRoot.IsPersistent = true;
        UICamera = UITools.GetChildComponent<Camera>(UIRoot, "UICamera");
        UIEffectCamera = UITools.GetChildComponent<Camera>(UIRoot, "UIEffectCamera");
    }

    /// <summary>Guides wait for the player to be back on the main screen.</summary>
    private static void AnnounceMainView() => GameEventMgr.Instance.PushEvent(new PushEvent(RuleType.UIRule, -1));

    private static IUIForm ValidForm(IUIForm? uiForm) => uiForm ?? throw new GameFrameException("UI form is invalid.");

    private static string ValidAssetName(string? name) =>
        string.IsNullOrEmpty(name) ? throw new GameFrameException("UI form asset name is invalid.") : name;

    private static string ValidGroupName(string? name) =>
        string.IsNullOrEmpty(name) ? throw new GameFrameException("UI group name is invalid.") : name;
}
