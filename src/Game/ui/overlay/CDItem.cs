/*
 * Shows the progress of a timed job at a fixed world point. RefreshData takes the job's data and
 * starts the countdown through Begin, whose ticks refill the slider. The item ends when the time
 * is up or when Logic_CloseCDCountDown names its job, and both ways go through Finish.
 */
using static Yardbird.Framework.EnumDefine;

namespace Yardbird.UI;

/// <summary>Fills up over a desk, a gate or a punishment room while the job there runs.</summary>
public sealed class CDItem(Nodes nodes) : OverlayItem(nodes)
{
    private readonly Image m_Bg_Img = nodes.Image("bg#img");
    private readonly Image m_Slider_Img = nodes.Image("bg#img/slider#img");

    private GameAreaCDType m_GameAreaCDType;
    private int m_NowEntityGuid;
    private Vector3 m_TargetPos;
    private int m_MaxCountDownTime;

    /// <summary>
    /// A zero position stands for no anchor, so the item isn't moved each frame.
    /// </summary>
    protected override Vector3? Anchor => m_TargetPos == Vector3.Zero ? null : m_TargetPos;

    public override void RefreshData(object?[] arg)
    {
        if (
            arg
            is not [
                GameAreaCDType type,
                GameAreaCDSpriteType look,
                int owner,
                Vector3 position,
                int elapsed,
                int remaining,
                var onFinish,
                ..,
            ]
        )
            return;
        Listen(GlobalEventType.LogicEvent.Logic_CloseCDCountDown, OnCloseCountDown);
        (m_GameAreaCDType, m_NowEntityGuid, m_TargetPos) = (type, owner, position);
        // Elapsed time counts too, so a job shown late starts part full: 2000 elapsed and 6000
        // remaining give 1 - 6000/8000 = 0.25.
        m_MaxCountDownTime = elapsed + remaining;
        // Sprites lie in pairs, background then slider: look 1 uses entries 2 and 3.
        Wear(m_Bg_Img, 2 * (int)look);
        Wear(m_Slider_Img, 2 * (int)look + 1);
        PlaceOver(position);
        Fill(remaining);
        Begin(remaining, onFinish, (_, left) => Fill(left));
    }

    protected override void OnFinished() => m_Slider_Img.FillAmount = 0;

    private void Fill(int remaining) => m_Slider_Img.FillAmount = 1 - (float)remaining / m_MaxCountDownTime;

    private void OnCloseCountDown(object?[] args)
    {
        // A type alone closes all items of that type; with an owner it closes only that owner's.
        var isMine = args switch
        {
            [GameAreaCDType type] => type == m_GameAreaCDType,
            [GameAreaCDType type, int owner] => type == m_GameAreaCDType && owner == m_NowEntityGuid,
            _ => false,
        };
        if (isMine)
            Finish();
    }

    private static void Wear(Image image, int spriteIndex)
    {
        if (SpriteAtlasPath.CDItemSprite.ElementAtOrDefault(spriteIndex) is ({ } atlas, var name))
            image.SetSprite(UITools.LoadSprite(atlas, name), nativeSize: true);
    }
}
