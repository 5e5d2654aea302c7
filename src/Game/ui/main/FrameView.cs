/*
 * Shows a backdrop behind windows when a message asks for it. OnAwake collects the rectangles of
 * the three images, OnOpen hides the backdrop and starts listening, and each unfold message then
 * picks the sprite, scales the backdrop and switches the camera controller. TopInit and SetBgSize
 * tween strip heights instead, and leave the strips alone until OnAwake has run.
 */
namespace Yardbird.UI;

/// <summary>The picture that a window unfolds behind itself.</summary>
public enum UiBgType
{
    Normal = 0,
    Offline = 1,
}

/// <summary>The backdrop of the full-screen windows. While it shows, the prison is not drawn. The last message decides.</summary>
public sealed class FrameView(Nodes nodes) : View(nodes)
{
    private const float UnfoldSeconds = 0.2f;

    private readonly Image m_Top_Img = nodes.Image("top#img");
    private readonly Image m_Backdrop_Img = nodes.Image("backdrop#img");
    private readonly Image m_Title_Img = nodes.Image("backdrop#img/title#img");

    private Rectangle? m_TitleRect;
    private Rectangle? m_TopRect;
    private Rectangle? m_BgRect;

    public override void OnAwake() => CustomInitComponent();

    public override void OnOpen()
    {
        m_Backdrop_Img.Enabled = false;
        UITools.AdaptiveIphone(m_Backdrop_Img.Owner);
        Listen(GlobalEventType.LogicEvent.Logic_UnfoldCurrencyTitle, OnUnfold);
    }

    public void SetTop_Img(string atlas, string spriteName) => m_Top_Img.SetSprite(atlas, spriteName);

    public void SetBackdrop_Img(string atlas, string spriteName) => m_Backdrop_Img.SetSprite(atlas, spriteName);

    public void SetTitle_Img(string atlas, string spriteName) => m_Title_Img.SetSprite(atlas, spriteName);

    /// <summary>Grows the top strip over the margin that the backdrop leaves free.</summary>
    public void TopInit()
    {
        // The backdrop's top offset is negative when its edge lies below the anchor, so the sign
        // is turned: an offset of -80 gives a strip 80 high.
        if (m_TopRect is not null && m_BgRect is not null)
            Stretch(m_TopRect, -m_BgRect.OffsetMax.Y);
    }

    public void SetBgSize(bool stretch, float size)
    {
        UITools.PlaySound(stretch ? AudioDefine.on : AudioDefine.off);
        // The size counts only when stretching; otherwise the title shrinks to height 0. The
        // height takes the tween's time to arrive, while the backdrop image switches at once.
        if (m_TitleRect is not null)
            Stretch(m_TitleRect, stretch ? size : 0);
        m_Backdrop_Img.Enabled = stretch;
    }

    private void OnUnfold(object?[] args)
    {
        if (args is not [bool unfold, ..])
            return;
        // The type is optional: a message with the flag alone, or with any other second argument,
        // gets the prison picture.
        m_Backdrop_Img.Sprite = UITools.LoadOneSprite(args is [_, UiBgType.Offline, ..] ? "offlineBg" : "prisonBg");
        m_Backdrop_Img.Enabled = unfold;
        // Both ends of the scale are given, so a repeated unfold grows from nothing again,
        // whatever the scale is at that moment.
        var (from, to) = unfold ? (Vector3.Zero, Vector3.One) : (Vector3.One, Vector3.Zero);
        if (m_BgRect is not null)
            TweenFactory.DoScale(m_BgRect.Owner, from, to, UnfoldSeconds, Ease.Linear);
        CameraController.Instance?.SetGodCameraState(unfold);
    }

    private void CustomInitComponent() =>
        (m_TitleRect, m_TopRect, m_BgRect) = (m_Title_Img.Rectangle, m_Top_Img.Rectangle, m_Backdrop_Img.Rectangle);

    /// <summary>
    /// Only the height is tweened; the width stays as it is at the call.
    /// </summary>
    private static void Stretch(Rectangle strip, float height) =>
        TweenFactory.DoSizeDelta(strip, strip.SizeDelta with { Y = height }, UnfoldSeconds, Ease.Linear);
}
