/*
 * Keeps the currency bar in step with the models: opening the window reads balances, earnings and
 * the free-draw time, and global messages redraw it later. The two refresh messages only prompt a
 * new read of the models, so a sender must change the model before it sends. The other three carry
 * their state as the first argument and are ignored if it is missing or of another type.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The bar above all windows: bank notes, earnings, diamonds and the way to the shop.</summary>
public sealed class CurrencyView(Nodes nodes) : View(nodes)
{
    private readonly SceneObject m_Bg_Go = nodes.Object("bg#go");
    private readonly Label m_DescCount_Text = nodes.Label("bg#go/average/descCount#text");
    private readonly Rectangle m_BankNoteIcon_Rect = nodes.Rectangle("bg#go/bankNote/bankNoteIcon#rect");
    private readonly Label m_BankNoteCount_Text = nodes.Label("bg#go/bankNote/bankNoteCount#text");
    private readonly Label m_ReduceBankNote_Text = nodes.Label("bg#go/bankNote/reduceBankNote#text");
    private readonly SceneObject m_Add_Btn = nodes.Button("bg#go/Add#btn");
    private readonly SceneObject m_Tips_Go = nodes.Object("bg#go/Add#btn/Image/Tips#go");
    private readonly Rectangle m_DiamondIcon_Rect = nodes.Rectangle("bg#go/Add#btn/diamondIcon#rect");
    private readonly Label m_DiamondCount_Text = nodes.Label("bg#go/Add#btn/diamondCount#text");

    /// <summary>
    /// Null until OnAwake, and afterwards too if the text has no animator; a spent amount is then
    /// shown without movement.
    /// </summary>
    private Animator? m_ReduceBankNoteAni;

    private static UserModel User => ModelManager.GetModel<UserModel>();

    public override void OnAwake() => CustomInitComponent();

    public override void OnOpen()
    {
        Listen(Logic_RefreshCurrencyCount, _ => ShowBalances());
        Listen(Logic_RefreshMinuteAllEarnings, _ => ShowEarnings());
        Listen(Logic_CheckShopTips, OnCheckShopTips);
        Listen(Logic_HideCurrencyTitle, OnHide);
        Listen(Logic_ShowReduceBankNote, OnShowReduceBankNote);
        UITools.AdaptiveIphone(gameObject);

        ShowBalances();
        ShowEarnings();
        // Goes out after the bar has been adapted to the screen, so that the icon positions are
        // read once that step is done.
        MsgDispatcher.SendMessage(
            Logic_SetCurrencyRectPos,
            m_BankNoteIcon_Rect.Owner.Position,
            m_DiamondIcon_Rect.Owner.Position
        );
        // Dividing by 1000 turns the difference of the two times into seconds. A difference of 999
        // comes out below 1 and shows the tip, 1000 gives 1 and hides it, and a draw time already
        // past shows it too.
        var secondsToFreeDraw = (User.GetCardTime() - TimeManager.GetNowTime()) / 1000;
        m_Tips_Go.SetActive(secondsToFreeDraw < 1);
    }

    public void SetDescCount_Text(string text) => m_DescCount_Text.Text = text;

    public void SetBankNoteCount_Text(string text) => m_BankNoteCount_Text.Text = text;

    public void SetReduceBankNote_Text(string text) => m_ReduceBankNote_Text.Text = text;

    public void SetDiamondCount_Text(string text) => m_DiamondCount_Text.Text = text;

    private void OnAddClick() => Open(ResPathDefine.UIPath.shopView);

    private void ShowBalances()
    {
        SetBankNoteCount_Text(UnitConversion.NormalUnit(User.GetBankNoteCount()));
        SetDiamondCount_Text($"{User.GetDiamondCount()}");
    }

    private void ShowEarnings()
    {
        var perMinute = UnitConversion.NormalUnit(ModelManager.GetModel<PrisonAreaModel>().GetAllAreaEarnings());
        SetDescCount_Text(UITools.Text(MultiLanguageDefine.IDS_COMMON_10000, perMinute));
    }

    private void OnCheckShopTips(object?[] args)
    {
        if (args is [bool show, ..])
            m_Tips_Go.SetActive(show);
    }

    private void OnHide(object?[] args)
    {
        // True hides here, whereas true shows in OnCheckShopTips. Scaling to zero makes the bar
        // vanish while its objects stay active.
        if (args is [bool hide, ..])
            m_Bg_Go.LocalScale = hide ? Vector3.Zero : Vector3.One;
    }

    private void OnShowReduceBankNote(object?[] args)
    {
        if (args is not [BigRational amount, ..])
            return;
        // The minus sign is added here, so the sender gives the amount spent as a positive number.
        SetReduceBankNote_Text($"-{UnitConversion.NormalUnit(amount)}");
        if (m_ReduceBankNoteAni is not { } animator)
            return;
        // Puts the animator back to its start first, so that a spend arriving during the last
        // animation plays from the beginning.
        animator.Rebind();
        animator.SetTrigger("reduceBankNote");
    }

    /// <summary>The spending text's animator, if the text has one.</summary>
    private void CustomInitComponent() => m_ReduceBankNoteAni = m_ReduceBankNote_Text.Owner.Get<Animator>();
}
