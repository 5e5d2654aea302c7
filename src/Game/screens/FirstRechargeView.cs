/*
 * Sells the one-time pack with a preview texture, a turning glow and an effect that starts shortly
 * after opening. OnOpen announces itself with Logic_BuyFirstOpenView, takes the preview from the
 * model, and starts a countdown and a routine whose handles are kept in fields. OnClose uses those
 * handles to stop what is still running and tells the model to close its render texture. The buy
 * click only starts the purchase; the button gives way to the full image when
 * Logic_BuyFirstRefresh arrives and the user model's flag is read again.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The one-time pack: diamonds, doubled earnings for good and finer walls.</summary>
public sealed class FirstRechargeView(Nodes nodes) : OfferView(nodes)
{
    private const int EffectDelayMs = 300;

    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/topLayer/close#btn");
    private readonly SceneObject m_Effect_Go = nodes.Object("Bg/info/effect#go");
    private readonly Image m_Low_Img = nodes.Image("Bg/info/low#img");
    private readonly Image m_Icon_Img = nodes.Image("Bg/info/icon#img");
    private readonly Image m_Move_Img = nodes.Image("Bg/info/TipGame/move#img");
    private readonly SceneObject m_IconRaw_Go = nodes.Object("Bg/info/IconRaw#go");
    private readonly SceneObject m_Buybtn_Btn = nodes.Button("Bg/info/Buybtn#btn");
    private readonly Label m_ManayText_Text = nodes.Label("Bg/info/Buybtn#btn/ManayText#text");
    private readonly Image m_Full_Img = nodes.Image("Bg/info/full#img");

    /// <summary>
    /// Degrees for each step of Turn, which steps every tenth of a second: about 50 degrees a
    /// second, or a full turn in some 7 seconds.
    /// </summary>
    private readonly float m_lowSpeed = -5;

    private RawImage? m_RawImg;
    private Routine? m_lowCor;
    private int m_TimeId;
    private int m_effectId;

    private static FirstRechargeModel Pack => ModelManager.GetModel<FirstRechargeModel>();

    public override void OnAwake() => m_RawImg = m_IconRaw_Go.Get<RawImage>();

    public override void OnOpen()
    {
        UITools.AdaptiveIphone(gameObject);
        ReporterManager.Instance.TrackEvent(ReporterEventDefine.Luxurious_Casino_Show);
        Listen(Logic_BuyFirstRefresh, _ => ShowIfBought());
        MsgDispatcher.SendMessage(Logic_BuyFirstOpenView);

        if (Pack.GetRenderTexture() is { } preview)
            m_RawImg?.Texture = preview;
        // A countdown left from an earlier opening is stopped before its id is overwritten;
        // otherwise both could fire and only the newer could still be stopped.
        UITools.StopTimer(ref m_TimeId);
        m_TimeId = TimeManager.SetCountDownByMillisecond(
            EffectDelayMs,
            _ =>
            {
                // The countdown is over, so its id is cleared and OnClose has no finished timer to
                // stop.
                m_TimeId = 0;
                m_effectId = EffectManager.Instance.PlayEffect(
                    m_Effect_Go,
                    ResPathDefine.EffectPath.entityFirstPayUIEffect,
                    LayerDefine.UIEffect,
                    EffectLoopType.None
                );
            }
        );
        m_lowCor?.Stop();
        m_lowCor = Turn(m_Low_Img.Owner, gameObject, m_lowSpeed);
        SetManayText_Text(PriceLabel("30", "4.99"));
        // A pooled screen shows what it showed last; the main screen hides its button once the pack is bought.
        ShowIfBought();
    }

    public override void OnClose()
    {
        // Closing within the first 300 ms cancels the countdown, so no effect starts for a closed
        // screen; after that, the effect id is what needs stopping.
        UITools.StopTimer(ref m_TimeId);
        UIManager.Current?.OnFadeClose();
        UITools.StopEffect(ref m_effectId);
        Pack.RenderTextureClose();
        m_lowCor?.Stop();
        m_lowCor = null;
    }

    public void SetManayText_Text(string text) => m_ManayText_Text.Text = text;

    public void SetLow_Img(string atlas, string sprite) => m_Low_Img.SetSprite(atlas, sprite);

    public void SetIcon_Img(string atlas, string sprite) => m_Icon_Img.SetSprite(atlas, sprite);

    public void SetMove_Img(string atlas, string sprite) => m_Move_Img.SetSprite(atlas, sprite);

    public void SetFull_Img(string atlas, string sprite) => m_Full_Img.SetSprite(atlas, sprite);

    private void OnCloseClick() => Back();

    private void OnBuybtnClick()
    {
        UITools.PlaySound(AudioDefine.click);
        PurchaserManager.Instance.BuyProduct(ProductDefine.productKey_gate_1);
    }

    private void ShowIfBought()
    {
        // Both objects are set in either case, so a reused screen is right whichever state it
        // showed last.
        var isBought = User.GetGameActFirst();
        m_Buybtn_Btn.SetActive(!isBought);
        m_Full_Img.Owner.SetActive(isBought);
    }
}
