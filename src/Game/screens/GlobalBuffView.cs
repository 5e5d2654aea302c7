/*
 * Presents the buff that the model names as triggered and turns the player's answer into messages.
 * OnOpen copies the type into new_globalBuffType and lays the screen out for it; later messages
 * and tracked events use that copy. Paying with diamonds, or a subscriber's click on the play
 * button, is settled at once, while for other players the play button waits for
 * Ads_RewardShowFinish. The flag m_IsAnswered joins the ways out: it is set when the offer is
 * taken or ended, so OnClose can call EndOffer without knowing how the screen was left.
 */
using System.Globalization;
using static Yardbird.Framework.GlobalEventType;

namespace Yardbird.UI;

/// <summary>
/// The offer of a timed buff: taken for an advert or for diamonds, or declined. However the screen closes without the
/// buff being taken, the offer is ended once, so that it can be made again.
/// </summary>
public sealed class GlobalBuffView(Nodes nodes) : OfferView(nodes)
{
    private const string Info = "Bg/Grid/GlobalBuffItem/Info/";
    private const string Pictures = "rewards";

    private readonly SceneObject m_Close_Btn = nodes.Button(Info + "close#btn");
    private readonly Label m_Title_Text = nodes.Label(Info + "Title#text");
    private readonly Label m_Desc_Text = nodes.Label(Info + "desc#text");
    private readonly Image m_Picture_Img = nodes.Image(Info + "Picture#img");
    private readonly Label m_Reward_Text = nodes.Label(Info + "Reward/Reward#text");
    private readonly SceneObject m_Expend_Go = nodes.Object(Info + "Reward/Expend#go");
    private readonly Label m_Expend_Text = nodes.Label(Info + "Reward/Expend#go/expend#text");
    private readonly SceneObject m_Diamond_Go = nodes.Object(Info + "Reward/Diamond#go");
    private readonly Label m_Diamond_Text = nodes.Label(Info + "Reward/Diamond#go/diamond#text");
    private readonly SceneObject m_NoThanks_Btn = nodes.Button(Info + "NoThanks#btn");
    private readonly SceneObject m_Dia_Btn = nodes.Button(Info + "Dia#btn");
    private readonly SceneObject m_Play_Btn = nodes.Button(Info + "Play#btn");

    /// <summary>
    /// The diamond price compared with the player's balance, both to enable the button and to judge
    /// the click; 20 diamonds are enough, 19 are not.
    /// </summary>
    private readonly int m_diaCount = 20;

    private Button? m_PlayBtn;
    private Button? m_DiaBtn;
    /// <summary>
    /// Copied from the model at opening, so an answer goes out for the buff that was shown even if
    /// the model's current one changes meanwhile.
    /// </summary>
    private GlobalBuffType new_globalBuffType;

    /// <summary>Whether this offer has been taken, or its end already sent.</summary>
    private bool m_IsAnswered;

    private static GlobalBuffModel Buffs => ModelManager.GetModel<GlobalBuffModel>();

    public override void OnAwake() => (m_PlayBtn, m_DiaBtn) = (m_Play_Btn.Get<Button>(), m_Dia_Btn.Get<Button>());

    public override void OnOpen()
    {
        // The screen object can be opened again, so the answer to an earlier offer must be
        // forgotten; if it stayed true, EndOffer would send nothing for this one.
        m_IsAnswered = false;
        Listen(Ads_RewardShowFinish, OnAdvertFinished);
        // Sets new_globalBuffType, so it has to run before the tracking line, which picks its
        // event by that type.
        FillOffer();
        Track(Events(new_globalBuffType).Shown);
        m_PlayBtn?.Interactable = RewardedAdvert.IsOffered;
    }

    /// <summary>Escape, a refused payment or an advert without reward: the offer ends unless it was taken.</summary>
    public override void OnClose()
    {
        RewardedAdvert.Forget(this);
        // Has no effect after an accepted or declined offer, because the flag is already set then.
        EndOffer();
    }

    public void SetTitle_Text(string text) => m_Title_Text.Text = text;

    public void SetDesc_Text(string text) => m_Desc_Text.Text = text;

    public void SetPicture_Img(string atlas, string sprite) => m_Picture_Img.SetSprite(atlas, sprite);

    /// <summary>What the offer shows above its words: a crate under a parachute for the gift, a bolt for the speed-ups.</summary>
    public static (string Atlas, string Sprite) Picture(GlobalBuffType type) =>
        type switch
        {
            GlobalBuffType.PrivateAircraft => (Pictures, "airdrop"),
            GlobalBuffType.EarningsDouble => (Pictures, "double"),
            _ => (Pictures, "offer"),
        };

    public void SetReward_Text(string text) => m_Reward_Text.Text = text;

    public void SetExpend_Text(string text) => m_Expend_Text.Text = text;

    public void SetDiamond_Text(string text) => m_Diamond_Text.Text = text;

    private void OnCloseClick() => Decline();

    private void OnNoThanksClick()
    {
        UITools.PlaySound(AudioDefine.click);
        Decline();
    }

    private void OnDiaClick()
    {
        UITools.PlaySound(AudioDefine.click);
        // The controller takes the diamonds and starts the buff only when they are there.
        var isPaid = User.GetDiamondCount() >= m_diaCount;
        // The balance was read before this message because handling it spends diamonds: with 25,
        // the test gives true, but read afterwards it could see 5 and take a paid offer for a
        // refused one.
        MsgDispatcher.SendMessage(GlobalBuff_DiaClick, new_globalBuffType);
        // Only a payment that was covered marks the offer as taken. Otherwise the flag keeps its
        // value, and closing the screen ends the offer.
        m_IsAnswered |= isPaid;
        Track(Events(new_globalBuffType).Bought);
        Back();
    }

    private void OnPlayClick()
    {
        UITools.PlaySound(AudioDefine.click);
        Track(Events(new_globalBuffType).Confirmed);
        MsgDispatcher.SendMessage(GlobalBuff_WatchAdsClick, new_globalBuffType, true);
        // A subscriber gets the buff without an advert. For others the screen stays open and
        // unanswered until OnAdvertFinished learns the result.
        if (RewardedAdvert.IsSubscriber)
        {
            Accept();
            Back();
        }
        else
            RewardedAdvert.Show(this);
    }

    /// <summary>
    /// Runs for each Ads_RewardShowFinish message while listening. A null outcome leaves the screen
    /// untouched; false closes it without accepting, so OnClose ends the offer; true accepts first.
    /// </summary>
    private void OnAdvertFinished(object?[] args)
    {
        if (RewardedAdvert.Outcome(this, args, Buffs.GetAdsRewardIdByBuffType(new_globalBuffType)) is not { } rewarded)
            return;
        // Takes away the waiting cover: LoadAdView listens for this message and closes itself.
        MsgDispatcher.SendMessage(LogicEvent.Logic_Close_AdLoadView);
        if (rewarded)
            Accept();
        CloseSelf();
    }

    /// <summary>
    /// Shared by the close button and the no-thanks button. The offer is ended here, ahead of the
    /// message that no advert is wanted; the EndOffer call in OnClose then finds the flag set and
    /// sends nothing more.
    /// </summary>
    private void Decline()
    {
        EndOffer();
        MsgDispatcher.SendMessage(GlobalBuff_WatchAdsClick, new_globalBuffType, false);
        Back();
    }

    private void Accept()
    {
        // Set before the message and before the caller closes the screen, so that closing does not
        // also report the taken offer as over.
        m_IsAnswered = true;
        MsgDispatcher.SendMessage(GlobalBuff_EnterClick, new_globalBuffType);
    }

    private void EndOffer()
    {
        if (m_IsAnswered)
            return;
        // Set before sending, so a handler that closes this screen in response cannot cause a
        // second message.
        m_IsAnswered = true;
        MsgDispatcher.SendMessage(GlobalBuff_TriggerOver, new_globalBuffType, false);
    }

    private void FillOffer()
    {
        var buffs = Buffs;
        var type = new_globalBuffType = buffs.NowTriggerBuffType;
        var diamonds = User.GetDiamondCount();
        var (title, desc) = Figures.Describe(buffs.GetBuffDesc(type));
        SetTitle_Text(title);
        SetDesc_Text(desc);
        var (atlas, picture) = Picture(type);
        SetPicture_Img(atlas, picture);

        if (type == GlobalBuffType.PrivateAircraft)
        {
            // Asks for a new random reward before the next line reads it; in the other order the
            // screen would show the previous draw.
            MsgDispatcher.SendMessage(GlobalBuff_RestRandomReward, GlobalBuffType.PrivateAircraft);
            buffs.GetPrivateAirRandomCurrency(out var currency, out var amount);
            // The gift cannot be bought, so the diamond button is hidden and the no-thanks button
            // shown. The other types do the reverse, and both branches set every one of these
            // objects because the screen may last have shown the other kind.
            m_Dia_Btn.SetActive(false);
            m_NoThanks_Btn.SetActive(true);
            m_Reward_Text.Owner.SetActive(false);
            // Only one of the two amounts is visible: bank notes in the shortened number form, any
            // other currency as a plain number beside the diamond.
            var isMoney = currency == EnumDefine.CurrencyType.BankNote;
            m_Expend_Go.SetActive(isMoney);
            m_Diamond_Go.SetActive(!isMoney);
            if (isMoney)
                SetExpend_Text(UnitConversion.NormalUnit(amount));
            else
                SetDiamond_Text(amount.ToString());
            return;
        }

        m_Dia_Btn.SetActive(true);
        m_NoThanks_Btn.SetActive(false);
        m_Expend_Go.SetActive(false);
        m_Diamond_Go.SetActive(false);
        m_Reward_Text.Owner.SetActive(true);
        m_DiaBtn?.Interactable = diamonds >= m_diaCount;
        var seconds = buffs.GetBuffSustainTimer(type);
        switch (type)
        {
            case GlobalBuffType.QuickJettonExchange:
                SetReward_Text(UITools.Text(MultiLanguageDefine.IDS_COMMON_334, $"{seconds}"));
                break;
            case GlobalBuffType.CasinoAreaQuickClearing:
                // Seconds plus the model's addition, turned into minutes; the float divisor keeps
                // the fraction, so 60 + 15 gives 1.25. Two decimals are always written, and 120
                // seconds read "2.00".
                var minutes = (seconds + buffs.QuickClearingAdditionTime) / 60f;
                SetReward_Text(
                    UITools.Text(
                        MultiLanguageDefine.IDS_COMMON_331,
                        minutes.ToString("f2", CultureInfo.InvariantCulture)
                    )
                );
                break;
            case GlobalBuffType.LuxuryShip:
                SetReward_Text(UITools.Text(MultiLanguageDefine.IDS_COMMON_337, buffs.GetLuxuryShipRandomPeople()));
                break;
            case GlobalBuffType.EarningsDouble:
                // Same sum in minutes, but written by PlainPrice in its shortest form: 150 seconds
                // read "2.5" and 120 read "2".
                var doubledMinutes = (seconds + buffs.GetDoubleEarningsAdditionAttrValue()) / 60f;
                SetReward_Text(
                    UITools.Text(
                        MultiLanguageDefine.IDS_COMMON_342,
                        buffs.GetEarningsDoubleRandomRate(),
                        PlainPrice(doubledMinutes)
                    )
                );
                break;
        }
    }

    /// <summary>
    /// Takes null because not every type has all three events; a missing one is skipped here, so
    /// callers need no check.
    /// </summary>
    private static void Track(string? eventId)
    {
        if (eventId is not null)
            ReporterManager.Instance.TrackEvent(eventId);
    }

    /// <summary>
    /// Bought is used by the diamond button alone. PrivateAircraft hides that button and has no
    /// such event; EarningsDouble shows it but likewise has none, so nothing is tracked for that
    /// purchase.
    /// </summary>
    private static (string? Shown, string? Confirmed, string? Bought) Events(GlobalBuffType type) =>
        type switch
        {
            GlobalBuffType.QuickJettonExchange => (
                ReporterEventDefine.Quick_Exchange_Show,
                ReporterEventDefine.Quick_Exchange_Confirm,
                ReporterEventDefine.Quick_Exchange_Buy
            ),
            GlobalBuffType.CasinoAreaQuickClearing => (
                ReporterEventDefine.Empty_Pocket_Show,
                ReporterEventDefine.Empty_Pocket_Confirm,
                ReporterEventDefine.Empty_Pocket_Buy
            ),
            GlobalBuffType.LuxuryShip => (
                ReporterEventDefine.Luxury_Cruise_Show,
                ReporterEventDefine.Luxury_Cruise_Confirm,
                ReporterEventDefine.Luxury_Cruise_Buy
            ),
            GlobalBuffType.EarningsDouble => (
                ReporterEventDefine.Double_Bet_Show,
                ReporterEventDefine.Double_Bet_Confirm,
                null
            ),
            GlobalBuffType.PrivateAircraft => (
                ReporterEventDefine.Private_Plane_Show,
                ReporterEventDefine.Private_Plane_Confirm,
                null
            ),
            _ => (null, null, null),
        };
}
