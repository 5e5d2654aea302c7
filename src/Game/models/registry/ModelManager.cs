namespace Yardbird.Models;

/// <summary>Creates, starts, hands out and releases the models.</summary>
public sealed class ModelManager
{
    private readonly OrderedDictionary<Type, ModelBase> m_ModelDic = [];

    /// <summary>The models in the order they started.</summary>
    private List<ModelBase> m_ModelList = [];

    private ModelManager() { }

    public static ModelManager Instance { get; } = new();

    /// <summary>False once the models have been released, as they are by a move to another prison.</summary>
    public bool IsFirstBuild { get; private set; } = true;

    /// <summary>The models in the order they started.</summary>
    internal IReadOnlyList<ModelBase> ModelList => m_ModelList;

    public static T GetModel<T>()
        where T : ModelBase =>
        FindModel<T>() ?? throw new GameFrameException($"{typeof(T).Name} is needed while the models are not running.");

    /// <summary>For callers that may run before the models start or after they are released.</summary>
    public static T? FindModel<T>()
        where T : ModelBase => Instance.m_ModelDic.TryGetValue(typeof(T), out var model) ? (T)model : null;

    /// <summary>Starts every model, creating them first unless they exist.</summary>
    public void OnInit()
    {
        if (m_ModelDic.Count == 0)
        {
            m_ModelList = [];
            RegisterModel();
        }
        else
            OnInitModel();
    }

    public void OnRelease()
    {
        if (m_ModelDic.Count == 0)
            return;
        foreach (var model in m_ModelDic.Values)
            model.OnRelease();
        m_ModelDic.Clear();
        IsFirstBuild = false;
    }

    /// <summary>Creates every model, so that each can reach the others, then starts them in turn.</summary>
    private void RegisterModel()
    {
        var models = CreateModels();
        foreach (var model in models)
            m_ModelDic[model.GetType()] = model;
        foreach (var model in InitOrder(models))
        {
            model.OnInit();
            m_ModelList.Add(model);
        }
    }

    /// <summary>Starts the models again, in the order they first started.</summary>
    private void OnInitModel()
    {
        foreach (var model in m_ModelList)
            model.OnInit();
    }

    /// <summary>
    /// The marked models by rising priority, then the rest in the order given. A priority already taken counts as
    /// none, so that model keeps its place among the rest.
    /// </summary>
    internal static IEnumerable<ModelBase> InitOrder(IEnumerable<ModelBase> models)
    {
        var prioritised = new SortedDictionary<int, ModelBase>();
        var rest = new List<ModelBase>();
        foreach (var model in models)
        {
            var priority = InitPriority(model);
            if (priority == 0 || !prioritised.TryAdd(priority, model))
                rest.Add(model);
        }
        return prioritised.Values.Concat(rest);
    }

    private static int InitPriority(ModelBase model) =>
        model.GetType().GetCustomAttributes(false).OfType<ModelRegister>().FirstOrDefault()?.InitPriority ?? 0;

    private static ModelBase[] CreateModels() =>
        [
            new BuyWardenModel(),
            new CardModel(),
            new FundModel(),
            new SignInModel(),
            new SubscriptionVIPModel(),
            new FunctionalDescModel(),
            new AdActivityModel(),
            new FirstRechargeModel(),
            new GlobalBuffModel(),
            new GuideModel(),
            new ManagerModel(),
            new OfflineEarningModel(),
            new PlaceTransferModel(),
            new PrisonAreaModel(),
            new PrisonSafetyModel(),
            new SecurityCheckModel(),
            new ShopModel(),
            new SkookumHouseModel(),
            new StudioModel(),
            new TaskModel(),
            new TipsModel(),
            new UserModel(),
        ];
}
