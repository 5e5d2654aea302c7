/*
 * Runs the shop screen: two card packs paid in diamonds, a free low pack earned by an advert, and
 * a grid of ShopItem tiles. OnOpen reads the costs, registers the listeners, and then calls Fill
 * and BeginFreeCountDown, which refresh the tiles and the free pack. Purchases leave as messages
 * or through PurchaserManager, and later messages bring the view back to Fill or
 * RefreshCardButtons. The free button and the countdown text exclude each other, and ShowFreePack
 * switches between them.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>Card packs for diamonds, a free low pack for an advert every three hours, and the diamond packs of the store.</summary>
public sealed class ShopView(Nodes nodes) : OfferView(nodes)
{
    private const string Cards = "Bg/info/Scroll View/Viewport/Content/CardGrid#go/";

    private static readonly Vector2 BesideFreeButton = new(111, -40);
    private static readonly Vector2 Alone = new(0, -40);

    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/topLayer/close#btn");
    private readonly SceneObject m_ShopGrid_Go = nodes.Object("Bg/info/Scroll View/Viewport/Content/ShopGrid#go");
    private readonly SceneObject m_CardGrid_Go = nodes.Object(Cards.TrimEnd('/'));
    private readonly SceneObject m_ShowRate_Btn = nodes.Button(Cards + "ShowRate#btn");
    private readonly Label m_CountDwon_Text = nodes.Label(Cards + "BG/Card1/CountDwon#text");
    private readonly SceneObject m_GetCard1_Btn = nodes.Button(Cards + "BG/Card1/GetCard1#btn");
    private readonly Label m_Card1Cost_Text = nodes.Label(Cards + "BG/Card1/GetCard1#btn/Card1Cost#text");
    private readonly SceneObject m_FreeBtn_Btn = nodes.Button(Cards + "BG/Card1/FreeBtn#btn");
    private readonly SceneObject m_GetCard2_Btn = nodes.Button(Cards + "BG/Card2/GetCard2#btn");
    private readonly Label m_Card2Cost_Text = nodes.Label(Cards + "BG/Card2/GetCard2#btn/Card2Cost#text");

    private List<WidgetBehaviour> items = [];
    private List<ShopType> shops = [];
    private Dictionary<ShopType, string> shopTypeDic = [];
    private UserModel? userModel;
    private int m_TimeId;
    private int card1Cost;
    private int card2Cost;

    public override void OnOpen()
    {
        userModel = User;
        // Starts from an empty list so that Fill creates tiles instead of refreshing old ones.
        items = [];
        var packs = ModelManager.GetModel<CardModel>();
        // The costs are read before Fill, because RefreshCardButtons compares the diamond count
        // with these fields.
        card1Cost = packs.GetPackCost(CardPackType.LowCardPack);
        card2Cost = packs.GetPackCost(CardPackType.HighCardPack);
        SetCard1Cost_Text($"{card1Cost}");
        SetCard2Cost_Text($"{card2Cost}");
        ReporterManager.Instance.TrackEvent(ReporterEventDefine.Shop_Show);
        Listen(Logic_BuyType, OnBuyType);
        Listen(Logic_BuyShopRefresh, _ => Fill());
        Listen(GlobalEventType.Ads_RewardShowFinish, OnAdvertFinished);
        // Diamonds land a moment after a purchase, and only then may the packs be bought.
        Listen(Logic_RefreshCurrencyCount, _ => RefreshCardButtons());
        UITools.AdaptiveIphone(gameObject);
        Fill();
        BeginFreeCountDown();
    }

    public override void OnClose()
    {
        // Drops this view's claim on a pending video, so that a later end message is not answered
        // by a closed screen.
        RewardedAdvert.Forget(this);
        UIManager.Current?.OnFadeClose();
        foreach (var item in items)
            UITools.DestroyUIWidget(item.Owner);
        // Emptying the list after destroying the widgets keeps Fill from refreshing destroyed
        // tiles.
        items.Clear();
    }

    /// <summary>
    /// The countdown is stopped on destruction; BeginFreeCountDown also stops a running one before
    /// it starts another.
    /// </summary>
    public override void OnDestroy() => UITools.StopTimer(ref m_TimeId);

    public void SetCountDwon_Text(string text) => m_CountDwon_Text.Text = text;

    public void SetCard1Cost_Text(string text) => m_Card1Cost_Text.Text = text;

    public void SetCard2Cost_Text(string text) => m_Card2Cost_Text.Text = text;

    private void OnCloseClick() => Back();

    private void OnShowRateClick() => Open(ResPathDefine.UIPath.cardRateView);

    private void OnGetCard1Click() => BuyPack(CardPackType.LowCardPack, card1Cost);

    private void OnGetCard2Click() => BuyPack(CardPackType.HighCardPack, card2Cost);

    private void OnFreeBtnClick() => RewardedAdvert.Show(this);

    private void BuyPack(CardPackType pack, int cost)
    {
        // A balance equal to the cost is enough, which matches the >= test that enables the
        // buttons.
        if (userModel is null || userModel.GetDiamondCount() < cost)
            return;
        MsgDispatcher.SendMessage(Logic_BuyCardPack, pack);
        RefreshCardButtons();
    }

    private void OnAdvertFinished(object?[] args)
    {
        // Null means the video was asked for by another screen, had another placement, or was
        // already answered.
        if (RewardedAdvert.Outcome(this, args) is not { } rewarded)
            return;
        // The wait screen is closed whether or not the reward was paid; the free pack follows only
        // when it was.
        MsgDispatcher.SendMessage(Logic_Close_AdLoadView);
        if (!rewarded)
            return;
        MsgDispatcher.SendMessage(Logic_DrawFreeCardPack);
        // Reads the card time again after the draw message, so the button gives way to a countdown
        // if that time has moved ahead.
        BeginFreeCountDown();
    }

    private void OnBuyType(object?[] args)
    {
        // The message can be heard by others and may carry any id, so only ids listed in the
        // shop's own dictionary reach the store.
        if (args is [string productId, ..] && shopTypeDic.ContainsValue(productId))
            PurchaserManager.Instance.BuyProduct(productId);
    }

    private void Fill()
    {
        var shop = ModelManager.GetModel<ShopModel>();
        (shops, shopTypeDic) = (shop.GetShopList(), shop.GetShopType());
        // The first call after opening creates the tiles; later calls refresh them in place, up to
        // the shorter of the two lists.
        if (items.Count == 0)
        {
            for (var i = 0; i < shops.Count; i++)
            {
                // A tile that cannot be created is skipped and never enters the list.
                if (UITools.CreateUIWidget(m_ShopGrid_Go, ResPathDefine.WidgetPath.shopItem, $"{i}") is not { } item)
                    continue;
                item.RefreshData(shops[i]);
                items.Add(item);
            }
        }
        else
        {
            for (var i = 0; i < items.Count && i < shops.Count; i++)
                items[i].RefreshData(shops[i]);
        }
        RefreshCardButtons();
    }

    private void RefreshCardButtons()
    {
        var diamonds = User.GetDiamondCount();
        Offer(m_GetCard1_Btn, diamonds >= card1Cost);
        Offer(m_GetCard2_Btn, diamonds >= card2Cost);
    }

    private static void Offer(SceneObject button, bool affordable)
    {
        // Grey look and interactability are set together, so a button that looks disabled also
        // refuses taps.
        UITools.SetGray(button, !affordable);
        button.Get<Button>()?.Interactable = affordable;
    }

    private void BeginFreeCountDown()
    {
        var due = User.GetCardTime();
        UITools.StopTimer(ref m_TimeId);
        // Milliseconds become whole seconds, with the fraction dropped. Three hours ahead,
        // 10,800,000 ms, gives 10,800; 999 ms gives 0, which counts as due now, as does a time in
        // the past.
        var seconds = (int)((due - TimeManager.GetNowTime()) / 1000);
        if (seconds <= 0)
        {
            ShowFreePack(isDue: true);
            return;
        }
        m_TimeId = TimeManager.SetCountDown(
            seconds,
            _ =>
            {
                // Clears the stored id when the countdown ends, then swaps the text for the free
                // button.
                UITools.StopTimer(ref m_TimeId);
                ShowFreePack(isDue: true);
            },
            (_, left) => SetCountDwon_Text(TimeFormat.SecondToHoursStr(left))
        );
        ShowFreePack(isDue: false);
    }

    private void ShowFreePack(bool isDue)
    {
        m_CountDwon_Text.Owner.SetActive(!isDue);
        m_FreeBtn_Btn.SetActive(isDue);
        m_GetCard1_Btn.Rectangle?.AnchoredPosition = isDue ? BesideFreeButton : Alone;
        // Tells listeners on each change whether a free pack is waiting.
        MsgDispatcher.SendMessage(Logic_CheckShopTips, isDue);
    }
}
