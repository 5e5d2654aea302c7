/*
 * Connects the main screen to the game's logic events. OnOpen registers the listeners and then
 * calls many of the same refresh methods once directly, so the screen matches the models at
 * opening and follows the events afterwards. The click handlers here open other windows, directly
 * or through a controller. OnAwake has to run first, because it stores the objects that the
 * red-dot handlers and the advert tab use. OnClose stops the routine, countdowns and effects that
 * would otherwise outlast the open view.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>The buttons, red dots and offers that stay over the prison. It only shows things and opens windows.</summary>
public sealed partial class MainView(Nodes nodes) : View(nodes)
{
    private const float queueDistance = -160;
    private const float itemFormPosX = 800;
    private const float itemToPosX = 0;
    private const float TimequeueDistance = -110;
    private const float itemTimeFormPosX = -237;
    private const float TimeToPosX = 0;

    private readonly SceneObject m_Tj_Btn = nodes.Button("top/btnGrid/tj#btn");
    private readonly Image m_TjTip_Img = nodes.Image("top/btnGrid/tj#btn/tjTip#img");
    private readonly SceneObject m_Area_Btn = nodes.Button("top/btnGrid/area#btn");
    private readonly Image m_PlaceTip_Img = nodes.Image("top/btnGrid/area#btn/placeTip#img");
    private readonly SceneObject m_Studio_Btn = nodes.Button("top/btnGrid/studio#btn");
    private readonly SceneObject m_Manager_Btn = nodes.Button("top/btnGrid/manager#btn");
    private readonly SceneObject m_Setting_Btn = nodes.Button("Setting#btn");
    private readonly SceneObject m_FirstRecharge_Btn = nodes.Button("leftGo/FirstRecharge/FirstRecharge#btn");
    private readonly SceneObject m_Fund_Btn = nodes.Button("leftGo/Fund/Fund#btn");
    private readonly SceneObject m_SubVip_Btn = nodes.Button("Bottom#go/SubVip#btn");
    private readonly SceneObject m_CardTip_Go = nodes.Object("Bottom#go/SubVip#btn/CardTip#go");
    /// <summary>
    /// The column hands each new item an index and a remove callback; OnShowBuffTips packs these
    /// into the item's arguments.
    /// </summary>
    private readonly BuffColumn m_Offers = new(
        nodes.Object("rightTip#go"),
        WidgetPath.tipsFuncItem,
        itemFormPosX,
        itemToPosX,
        queueDistance
    );
    private readonly BuffColumn m_RunningBuffs = new(
        nodes.Object("leftTip#go"),
        WidgetPath.tipTimeItem,
        itemTimeFormPosX,
        TimeToPosX,
        TimequeueDistance
    );

    /// <summary>
    /// Ids of the shine effects on the first-recharge and fund buttons, kept from OnOpen so that
    /// OnClose can stop them.
    /// </summary>
    private int _m_effectId1;
    private int _m_effectId3;

    /// <summary>
    /// Null until CustomInitComponent runs; ShowDot ignores a null dot.
    /// </summary>
    private SceneObject? m_TaskTipObj;
    private SceneObject? m_PlaceTipObj;

    public override void OnAwake() => CustomInitComponent();

    /// <summary>
    /// Listeners come first and the direct refreshes after them, so a change announced during the
    /// refreshes isn't missed. The refreshes are needed because events sent before the view opened
    /// never reached it.
    /// </summary>
    public override void OnOpen()
    {
        Listen(Logic_ShowBuffTips, OnShowBuffTips);
        Listen(Logic_ShowBuffSustainTime, OnShowBuffSustainTime);
        Listen(Logic_ShowTaskTip, args => ShowDot(m_TaskTipObj, args));
        Listen(Logic_ShowPlaceTip, args => ShowDot(m_PlaceTipObj, args));
        Listen(Logic_UpgradeTip, OnUpgradeTip);
        Listen(Logic_CheckCardTips, _ => RefreshCardTip());
        Listen(Logic_TaskClose, _ => HideFinishedTasks());
        Listen(Logic_BuyFirstRefresh, _ => HideBoughtFirstRecharge());
        Listen(Logic_FundClose, _ => HideFinishedFund());
        Listen(Logic_AdActivityRefresh, _ => AdBtnInIt());
        Listen(Logic_TaskDesRefresh, _ => TaskDes());
        Listen(Logic_SafetyAlarmRate, OnSafetyAlarmRate);
        UITools.AdaptiveIphone(gameObject);

        HideFinishedTasks();
        TaskDes();
        _m_effectId1 = UITools.PlayEffect(m_FirstRecharge_Btn, EffectPath.entityIconShineUIEffect);
        _m_effectId3 = UITools.PlayEffect(m_Fund_Btn, EffectPath.entityIconShineUIEffect);
        AdBtnInIt();
        HideBoughtFirstRecharge();
        HideFinishedFund();
        SetSafetyRate(0);
        RefreshCardTip();
        // Sent once the listeners are in place, so that a dot event raised in answer to it can be
        // heard.
        MsgDispatcher.SendMessage(Logic_IsTaskComple);
        // Started after TaskDes has filled the banner, and kept so that OnClose can end it: the
        // routine loops forever by itself.
        m_TaskScroll = UpdateManager.Instance.StartRoutine(TaskDesMove());
    }

    /// <summary>
    /// Undoes what must not run on while the view is closed. The routine is null if the view was
    /// never opened, hence the null check.
    /// </summary>
    public override void OnClose()
    {
        m_TaskScroll?.Stop();
        StopAdCountDown();
        RemoveAlarmEffect();
        RemoveAlarmTimeCount();
        UITools.StopEffect(ref _m_effectId1);
        UITools.StopEffect(ref _m_effectId3);
    }

    public void SetTjTip_Img(string atlas, string spriteName) => m_TjTip_Img.SetSprite(atlas, spriteName);

    public void SetPlaceTip_Img(string atlas, string spriteName) => m_PlaceTip_Img.SetSprite(atlas, spriteName);

    private void OnTjClick() => ManagerCtrl.Instance.OpenManagerView(OpenViewType.OpenUI);

    private void OnStudioClick() => StudioCtrl.Instance.OpenStudioView(OpenViewType.OpenUI);

    private void OnAreaClick() => Open(UIPath.placeTransferView);

    private void OnManagerClick() => Open(UIPath.buyWardenView);

    private void OnSettingClick() => Open(UIPath.settingView);

    private void OnFirstRechargeClick() => Open(UIPath.firstRechargeView);

    private void OnFundClick() => Open(UIPath.fundView);

    private void OnSubVipClick() => Open(UIPath.cardView);

    /// <summary>
    /// Arguments that don't begin with a GlobalBuffType are ignored. The item receives buff, index
    /// and remove, in that order.
    /// </summary>
    private void OnShowBuffTips(object?[] args)
    {
        if (args is [GlobalBuffType buff, ..])
            m_Offers.Add((index, remove) => [buff, index, remove]);
    }

    /// <summary>
    /// Needs the running time in seconds as its second argument, and passes it on between index and
    /// remove, an order that differs from the offers.
    /// </summary>
    private void OnShowBuffSustainTime(object?[] args)
    {
        if (args is [GlobalBuffType buff, int seconds, ..])
            m_RunningBuffs.Add((index, remove) => [buff, index, seconds, remove]);
    }

    /// <summary>
    /// Reacts to the Manager kind alone; an upgrade tip of another kind leaves the dot on the tj
    /// button as it is.
    /// </summary>
    private void OnUpgradeTip(object?[] args)
    {
        if (args is [EnumDefine.SceneTipsType.Manager, bool show, ..])
            m_TjTip_Img.Owner.SetActive(show);
    }

    /// <summary>
    /// Changes the dot only if the first argument is a bool, so an event without one keeps the
    /// present state.
    /// </summary>
    private static void ShowDot(SceneObject? dot, object?[] args)
    {
        if (args is [bool show, ..])
            dot?.SetActive(show);
    }

    /// <summary>The objects that the red dots and the advert tab move, taken once.</summary>
    private void CustomInitComponent()
    {
        m_TaskTipObj = m_TaskTip_Img.Owner;
        m_PlaceTipObj = m_PlaceTip_Img.Owner;
        m_AdTimeImgRect = m_AdImg_Img.Rectangle;
    }

    private void RefreshCardTip() => m_CardTip_Go.SetActive(ModelManager.GetModel<CardModel>().ShowTips());

    /// <summary>
    /// Switches off the button's parent, which takes the whole entry away and not just the button
    /// inside it. Nothing happens while GetGameActFirst is false, so this method can't bring the
    /// entry back.
    /// </summary>
    private void HideBoughtFirstRecharge()
    {
        if (ModelManager.GetModel<UserModel>().GetGameActFirst())
            m_FirstRecharge_Btn.Parent?.SetActive(false);
    }

    /// <summary>
    /// Works like HideBoughtFirstRecharge: it hides the parent entry once the fund is over and
    /// otherwise changes nothing.
    /// </summary>
    private void HideFinishedFund()
    {
        if (ModelManager.GetModel<FundModel>().GetFundIsOver())
            m_Fund_Btn.Parent?.SetActive(false);
    }
}
