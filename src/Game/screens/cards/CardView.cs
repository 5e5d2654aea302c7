/*
 * Runs a view with two tabs that share one window: the card collection and the four card groups.
 * OnOpen starts on the collection and subscribes to the two refresh messages; the tab buttons then
 * switch between UpdateCollectPanel and UpdateDispatchPanel. Each of these creates its rows when
 * its list is empty and otherwise refills the rows it has. Clear empties both lists and forgets
 * the toggles, so the next opening builds everything again.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>The card officers: the whole collection on one tab, the four groups that post them to areas on the other.</summary>
public sealed class CardView(Nodes nodes) : View(nodes)
{
    private const string ChosenTab = "bg4";
    private const string OtherTab = "bg2";
    private const int maxGroupNum = 4;

    private static readonly Color ChosenGroup = new(1, 0.76f, 0.2f);
    private static readonly Color OtherGroup = new(0.4f, 0.5f, 0.9f);

    private readonly SceneObject m_CollectBtn_Btn = nodes.Button("CollectBtn#btn");
    private readonly Label m_CollectText_Text = nodes.Label("CollectBtn#btn/CollectText#text");
    private readonly SceneObject m_Tips_Go = nodes.Object("CollectBtn#btn/Tips#go");
    private readonly SceneObject m_DispatchBtn_Btn = nodes.Button("DispatchBtn#btn");
    private readonly Label m_GroupText_Text = nodes.Label("DispatchBtn#btn/GroupText#text");
    private readonly SceneObject m_CollectPanel_Go = nodes.Object("BG/CollectPanel#go");
    private readonly SceneObject m_CollectGrid_Go = nodes.Object("BG/CollectPanel#go/Viewport/CollectGrid#go");
    private readonly SceneObject m_GetCard_Btn = nodes.Button("BG/CollectPanel#go/GetCard#btn");
    private readonly SceneObject m_DispatchPanel_Go = nodes.Object("BG/DispatchPanel#go");
    private readonly SceneObject m_ToggleGroup_Go = nodes.Object("BG/DispatchPanel#go/ToggleGroup#go");
    private readonly SceneObject m_GroupItemGrid_Go = nodes.Object("BG/DispatchPanel#go/GroupItemGrid#go");
    private readonly SceneObject m_Close_Btn = nodes.Button("BG/Close#btn");
    private readonly Image dispatchImg = nodes.Image("DispatchBtn#btn");
    private readonly Image collectImg = nodes.Image("CollectBtn#btn");

    /// <summary>
    /// OnOpen replaces both lists, but these first ones let OnDestroy call Clear on a view that was
    /// never opened.
    /// </summary>
    private WidgetList cardGroupItems = new(nodes.Object("BG/DispatchPanel#go/GroupItemGrid#go"));
    private WidgetList collectItems = new(nodes.Object("BG/CollectPanel#go/Viewport/CollectGrid#go"));
    /// <summary>
    /// Cards in the order their rows were added: owned ones in bag order, then the others by
    /// falling quality.
    /// </summary>
    private List<std_card_data> sortList = [];
    /// <summary>
    /// Null means the toggles must be gathered again; Clear puts it back to null.
    /// </summary>
    private List<Toggle>? toggleList;
    /// <summary>
    /// Where the collection grid rested at opening; its Y is what the grid scrolls back to.
    /// </summary>
    private Vector3 girdPos;

    /// <summary>The tab toggles outlive an opening, so they are listened to only once.</summary>
    private bool m_TogglesHeard;

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    public override void OnOpen()
    {
        cardGroupItems = new(m_GroupItemGrid_Go);
        collectItems = new(m_CollectGrid_Go);
        // A fresh list instead of an emptied one, since the former list was handed to CardCtrl,
        // which may still hold it.
        sortList = [];
        // Must be read before UpdateCollectPanel, which scrolls to this position.
        girdPos = m_CollectGrid_Go.LocalPosition;
        UpdateCollectPanel();
        Listen(Logic_CheckCardViewTips, CheckTips);
        Listen(Logic_RefreshCollectPanel, RefreshCollectPanel);
        // OnClose sends both messages again with false, so the two pairs must stay matched.
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, true);
        MsgDispatcher.SendMessage(Logic_HideCurrencyTitle, true);
        UITools.AdaptiveIphone(gameObject);
    }

    /// <summary>However it closes, the main screen looks again at its card hint: cards may have been looked at.</summary>
    public override void OnClose()
    {
        MsgDispatcher.SendMessage(Logic_CheckCardTips);
        // Undoes the player's scrolling, so that the next OnOpen does not record a scrolled
        // position as the resting one.
        m_CollectGrid_Go.ScrollTo(girdPos.Y);
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, false);
        MsgDispatcher.SendMessage(Logic_HideCurrencyTitle, false);
        Clear();
    }

    public override void OnDestroy() => Clear();

    public void SetCollectText_Text(string text) => m_CollectText_Text.Text = text;

    public void SetGroupText_Text(string text) => m_GroupText_Text.Text = text;

    public void UpdateCollectPanel()
    {
        m_DispatchPanel_Go.SetActive(false);
        m_CollectPanel_Go.SetActive(true);
        dispatchImg.SetSprite(UITools.CardAtlas, OtherTab);
        collectImg.SetSprite(UITools.CardAtlas, ChosenTab);
        m_CollectText_Text.Color = Color.Black;
        m_GroupText_Text.Color = Color.White;
        m_CollectGrid_Go.ScrollTo(girdPos.Y);

        // The sort is stable, so cards of equal quality keep their table order.
        var rows = StaticData.GetDataList<std_card_data>(ConfigType.std_card).OrderByDescending(row => row.CardQulity);
        var bag = Cards.GetBag().Values.ToList();
        // No rows yet means the first showing since the lists were cleared; later calls keep the
        // widgets and only refill them.
        if (collectItems.Count == 0)
        {
            var unchecked_ = 0;
            foreach (var entry in bag)
            {
                // A bag entry whose id has no table row gets no widget and does not count towards
                // the hint.
                if (Cards.GetCardByID(entry.cardID) is not { } row)
                    continue;
                AddItem(row, owned: true);
                unchecked_ += entry.isChecked ? 0 : 1;
            }
            foreach (var row in rows.Where(row => !Cards.IfHasCard(row.CardId)))
                AddItem(row, owned: false);
            m_Tips_Go.SetActive(unchecked_ > 0);
        }
        else
        {
            // Leaves out entries without a table row, just as the first build does, so the indices
            // agree. With 3 owned cards, rows 0 to 2 come from the bag and rows from 3 on come
            // from sortList, shown as not owned.
            var owned = bag.Select(entry => Cards.GetCardByID(entry.cardID)).OfType<std_card_data>().ToList();
            for (var k = 0; k < collectItems.Count; k++)
                collectItems[k].RefreshData(k < owned.Count ? owned[k] : sortList[k], k < owned.Count);
        }
        CardCtrl.Instance.SetSortList(sortList);
    }

    public void UpdateDispatchPanel()
    {
        m_DispatchPanel_Go.SetActive(true);
        m_CollectPanel_Go.SetActive(false);
        dispatchImg.SetSprite(UITools.CardAtlas, ChosenTab);
        collectImg.SetSprite(UITools.CardAtlas, OtherTab);
        m_CollectText_Text.Color = Color.White;
        m_GroupText_Text.Color = Color.Black;

        var active = Cards.GetNowUserGroupIndex();
        // Rows are named "0" to "3", and the same index stands for the group, its row and its
        // toggle.
        if (cardGroupItems.Count == 0)
            for (var k = 0; k < maxGroupNum; k++)
                cardGroupItems.Add(WidgetPath.cardGroupItem, $"{k}");
        foreach (var (k, item) in cardGroupItems.Index())
        {
            item.RefreshData(k);
            item.Owner.SetActive(k == active);
        }

        // On the very first pass IsOn is set before the handlers are attached, so OnValueChange
        // does not run halfway through; the direct call at the end then colours the labels and
        // shows the chosen row once.
        if (toggleList is null)
        {
            toggleList = [.. m_ToggleGroup_Go.Children.Select(child => child.Get<Toggle>()).OfType<Toggle>()];
            foreach (var (k, toggle) in toggleList.Index())
                toggle.IsOn = k == active;
            // The flag outlasts Clear. Attaching again would run OnValueChange twice for each
            // change.
            if (!m_TogglesHeard)
                foreach (var toggle in toggleList)
                    toggle.Changed += OnValueChange;
            m_TogglesHeard = true;
            OnValueChange(true);
        }
        else
            foreach (var (k, toggle) in toggleList.Index())
                toggle.IsOn = k == active;
    }

    public void RefreshCollectPanel(object?[] args) => UpdateCollectPanel();

    /// <summary>
    /// Looks at the bag again without touching the rows, so the hint can change while the list
    /// stays as it is.
    /// </summary>
    public void CheckTips(object?[] args) => m_Tips_Go.SetActive(Cards.GetBag().Values.Any(card => !card.isChecked));

    /// <summary>
    /// Ignores its argument and reads every toggle afresh, because moving from group 0 to group 2
    /// changes two toggles: row 0 must hide and row 2 must show.
    /// </summary>
    public void OnValueChange(bool isOn)
    {
        // The handlers stay attached after Clear, so a toggle may still report a change when there
        // is nothing left to update.
        if (toggleList is null)
            return;
        foreach (var (k, toggle) in toggleList.Index())
        {
            if (toggle.Owner.GetInChildren<Label>() is { } label)
                label.Color = toggle.IsOn ? ChosenGroup : OtherGroup;
            // A toggle beyond the last row still gets its label colour but has no row to show.
            if (k >= cardGroupItems.Count)
                continue;
            cardGroupItems[k].Owner.SetActive(toggle.IsOn);
            cardGroupItems[k].RefreshData(k);
        }
    }

    /// <summary>Hands every row back to the pool; the next dispatch tab gathers the toggles again.</summary>
    public void Clear()
    {
        cardGroupItems.Clear();
        collectItems.Clear();
        toggleList = null;
    }

    private void AddItem(std_card_data row, bool owned)
    {
        // The name is the count before the row is added, so the first row is "0".
        collectItems.Add(WidgetPath.cardCollectItem, $"{collectItems.Count}")?.RefreshData(row, owned);
        sortList.Add(row);
    }

    private void OnCollectBtnClick()
    {
        UITools.PlaySound(AudioDefine.page);
        UpdateCollectPanel();
    }

    private void OnDispatchBtnClick()
    {
        UITools.PlaySound(AudioDefine.page);
        UpdateDispatchPanel();
    }

    private void OnCloseClick() => Back();

    private void OnGetCardClick()
    {
        OnCloseClick();
        Open(UIPath.shopView);
    }
}
