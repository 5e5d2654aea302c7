/*
 * Draws one calendar day in one of three looks and claims it on a tap. RefreshData compares the
 * day with the sign-in index and picks ShowLocked, ShowClaimable or ShowClaimed, which share Look
 * for the button, sprite and number colour. Tiles are refreshed repeatedly, so size, position and
 * glow are reset before a look is chosen. OnAwake has to run first, since it caches the components
 * and the normal layout that RefreshData restores.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>One day of the sign-in calendar: locked, claimable with a turning glow, or claimed.</summary>
public sealed class SignInItem(Nodes nodes) : Widget(nodes)
{
    private static readonly Vector2 WideSize = new(678, 405);
    private static readonly Vector2 WidePosition = new(355.5f, -21);

    private readonly SceneObject m_Upgrade_Btn = nodes.Button("Upgrade#btn");
    private readonly Label m_Title_Text = nodes.Label("Upgrade#btn/title#text");
    private readonly Image m_Light_Img = nodes.Image("Upgrade#btn/light#img");
    private readonly Image m_Icon_Img = nodes.Image("Upgrade#btn/Icon#img");
    private readonly Label m_Num_Text = nodes.Label("Upgrade#btn/Num#text");
    private readonly Image m_Full_Img = nodes.Image("Upgrade#btn/full#img");

    private readonly Color m_GetColor = new(0.68235296f, 0.69411767f, 0.68235296f, 1);
    private readonly Color m_NoGetColor = new(0.4862745f, 0.25882354f, 1, 1);
    private readonly float m_lowSpeed = -5;

    private Rectangle? Rect;
    private Button? m_Btn;
    private Image? m_BtnImg;
    private ButtonScale? m_buttonscl;
    /// <summary>
    /// The normal size and position, captured once before any refresh can widen the tile.
    /// </summary>
    private (Vector2 Size, Vector2 Position) m_TileLayout;
    private FundType m_fundType;
    private Routine? m_lowCor;

    public override void OnAwake()
    {
        Rect = m_Upgrade_Btn.Rectangle;
        m_Btn = m_Upgrade_Btn.Get<Button>();
        m_BtnImg = m_Upgrade_Btn.Get<Image>();
        m_buttonscl = m_Upgrade_Btn.Get<ButtonScale>();
        if (Rect is not null)
            m_TileLayout = (Rect.SizeDelta, Rect.AnchoredPosition);
    }

    /// <summary>
    /// Stops the turning routine, which would otherwise go on with a destroyed light.
    /// </summary>
    public override void OnDestroy() => StopGlow();

    /// <param name="arg">The <see cref="FundType"/> of the day.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is not [FundType day, ..])
            return;
        var signIn = ModelManager.GetModel<SignInModel>();
        m_fundType = day;

        // The wide last tile; a pooled tile must not carry its size over to another day.
        var (size, position) = day == FundType.EveDay ? (WideSize, WidePosition) : m_TileLayout;
        Rect?.SizeDelta = size;
        Rect?.AnchoredPosition = position;

        // The index plus one is the day now in turn. With an index of 2, days 1 and 2 are shown as
        // claimed, day 3 is in turn, and day 4 onwards is locked.
        var nextDay = signIn.GetSignInIndex() + 1;
        var (iconId, diamonds) = (signIn.GetSignInIconId(day), signIn.GetSignInDiaNum(day));
        // Stops the old glow first, because ShowClaimable overwrites the routine handle and could
        // no longer stop the earlier one.
        StopGlow();
        m_Light_Img.Owner.SetActive(false);

        if ((int)day > nextDay)
            ShowLocked();
        else if ((int)day == nextDay)
        {
            if (!signIn.GetIsSignIn(day))
            {
                m_Btn?.Interactable = true;
                // The day in turn glows only when the model says it can be taken; until then it
                // looks locked.
                if (signIn.GetIsGet())
                    ShowClaimable();
                else
                    ShowLocked();
            }
        }
        else
            ShowClaimed();

        SetTitle_Text(UITools.Text(MultiLanguageDefine.IDS_COMMON_420, $"{(int)day}"));
        SetNum_Text($"{diamonds}");
        // Native size lets each icon keep its own dimensions.
        m_Icon_Img.SetSprite(UITools.LoadSpriteId(iconId), nativeSize: true);
    }

    public void SetTitle_Text(string text) => m_Title_Text.Text = text;

    public void SetNum_Text(string text) => m_Num_Text.Text = text;

    public void SetLight_Img(string atlas, string sprite) => m_Light_Img.SetSprite(atlas, sprite);

    public void SetIcon_Img(string atlas, string sprite) => m_Icon_Img.SetSprite(atlas, sprite);

    public void SetFull_Img(string atlas, string sprite) => m_Full_Img.SetSprite(atlas, sprite);

    private void OnUpgradeClick()
    {
        // Sends the day stored by the last refresh, then leaves the screen.
        MsgDispatcher.SendMessage(Logic_GetNormalReward, m_fundType);
        Back();
    }

    private void ShowLocked()
    {
        m_Btn?.Interactable = true;
        // The button component is switched off, so it takes no taps, while its interactable flag
        // stays true.
        Look(enabled: false, "signIn0.3", claimed: false, m_NoGetColor);
    }

    private void ShowClaimable()
    {
        m_Btn?.Interactable = true;
        Look(enabled: true, "signIn0.2", claimed: false, m_NoGetColor);
        m_Light_Img.Owner.SetActive(true);
        // The light is drawn at full scale on the wide last tile and at 0.6 on the others.
        m_Light_Img.Owner.LocalScale = new(m_fundType == FundType.EveDay ? 1 : 0.6f);
        // The handle is kept so that StopGlow can end the turning.
        m_lowCor = OfferView.Turn(m_Light_Img.Owner, gameObject, m_lowSpeed);
    }

    private void ShowClaimed()
    {
        m_Btn?.Interactable = false;
        Look(enabled: true, "signIn0.1", claimed: true, m_GetColor);
        // Must follow Look, which switches the press scaling on along with the button; a claimed
        // tile should not react to a press.
        m_buttonscl?.Enabled = false;
    }

    private void Look(bool enabled, string sprite, bool claimed, Color numberColor)
    {
        // One flag drives both the button and its press scaling.
        m_Btn?.Enabled = enabled;
        m_BtnImg?.SetSprite(ResPathDefine.SpritePath.commonAtlas, sprite);
        m_Full_Img.Owner.SetActive(claimed);
        m_Num_Text.Color = numberColor;
        m_buttonscl?.Enabled = enabled;
    }

    private void StopGlow()
    {
        m_lowCor?.Stop();
        // Clearing the handle makes a second call harmless.
        m_lowCor = null;
    }
}
