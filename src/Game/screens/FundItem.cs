/*
 * Draws one day of the fund as a button and reports a click on it. The owner passes the day to
 * RefreshData, which reads from the fund model whether the fund is bought, the day collected and
 * its time reached, and picks a look from that. The day is kept in m_FundType for the click to
 * send with Logic_GetFundReward. The item changes no fund state itself, so it shows a collected
 * reward only after another refresh.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>One day of the fund: locked until bought and open, then collected once.</summary>
public sealed class FundItem(Nodes nodes) : Widget(nodes)
{
    private readonly SceneObject m_Upgrade_Btn = nodes.Button("Bg/Upgrade#btn");
    private readonly Label m_Title_Text = nodes.Label("Bg/Upgrade#btn/title#text");
    private readonly Image m_Icon_Img = nodes.Image("Bg/Upgrade#btn/Icon#img");
    private readonly Label m_Num_Text = nodes.Label("Bg/Upgrade#btn/Num#text");
    private readonly Image m_Full_Img = nodes.Image("Bg/Upgrade#btn/full#img");

    private ButtonScale? buttonScale;
    private Image? m_BtnBg;
    private Button? m_GetBtn;
    private FundType m_FundType;

    public override void OnAwake()
    {
        buttonScale = m_Upgrade_Btn.Get<ButtonScale>();
        m_BtnBg = m_Upgrade_Btn.Get<Image>();
        m_GetBtn = m_Upgrade_Btn.Get<Button>();
    }

    public override void OnDestroy() => Util.Log($"{gameObject.Name} is gone");

    /// <param name="arg">The <see cref="FundType"/> of the day.</param>
    public override void RefreshData(object?[] arg)
    {
        // Without a FundType as the first element the call is ignored, and the item keeps its
        // former day and look.
        if (arg is not [FundType day, ..])
            return;
        var fund = ModelManager.GetModel<FundModel>();
        m_FundType = day;
        var isBought = fund.GetIsFund();
        var isCollected = fund.GetFundState(day);
        var isOpen = TimeManager.GetNowTime() >= fund.GetFundTime(day);

        // The order decides: an unbought fund looks locked even on a day whose time has come, and
        // a collected day is caught before the open test, which it would also pass.
        if (!isBought)
            Look("jj_01", interactable: true, enabled: false, collected: false);
        else if (isCollected)
            Look("jj_02", interactable: false, enabled: true, collected: true);
        else if (isOpen)
            Look("jj_02", interactable: true, enabled: true, collected: false);
        else
            Look("jj_01", interactable: true, enabled: false, collected: false);

        SetTitle_Text(UITools.Text(MultiLanguageDefine.IDS_COMMON_420, (int)day));
        SetNum_Text($"{fund.GetFundNum(day)}");
    }

    public void SetTitle_Text(string text) => m_Title_Text.Text = text;

    public void SetNum_Text(string text) => m_Num_Text.Text = text;

    public void SetIcon_Img(string atlas, string sprite) => m_Icon_Img.SetSprite(atlas, sprite);

    public void SetFull_Img(string atlas, string sprite) => m_Full_Img.SetSprite(atlas, sprite);

    private void OnUpgradeClick() => MsgDispatcher.SendMessage(Logic_GetFundReward, m_FundType);

    /// <summary>
    /// Every look passes all four values, so nothing of the former state is left over. A locked day
    /// has its button component disabled, while a collected one keeps it enabled but not
    /// interactable.
    /// </summary>
    private void Look(string sprite, bool interactable, bool enabled, bool collected)
    {
        m_BtnBg?.SetSprite(Figures.MainAtlas, sprite);
        m_Full_Img.Owner.SetActive(collected);
        m_GetBtn?.Interactable = interactable;
        m_GetBtn?.Enabled = enabled;
        buttonScale?.Enabled = enabled;
    }
}
