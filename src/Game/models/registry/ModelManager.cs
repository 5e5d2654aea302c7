namespace Yardbird.Models;

/// <summary>Creates, starts, hands out and releases the models.</summary>
public sealed class ModelManager
{
    private readonly OrderedDictionary<Type, ModelBase> m_ModelDic = [];

    private ModelManager() { }

    public static ModelManager Instance { get; } = new();

    /// <summary>False once the models have been released, as they are by a move to another prison.</summary>
    public bool IsFirstBuild { get; private set; } = true;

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
            foreach (var model in CreateModels())
                m_ModelDic[model.GetType()] = model;
        foreach (var model in m_ModelDic.Values.OrderBy(InitPriority))
            model.OnInit();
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

    private static int InitPriority(ModelBase model) =>
        model.GetType().GetCustomAttributes(false).OfType<ModelRegister>().FirstOrDefault()?.InitPriority
        ?? int.MaxValue;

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
