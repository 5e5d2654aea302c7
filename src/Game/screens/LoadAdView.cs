using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>Covers the game while an advert is asked for, and gives up after three seconds if none opens.</summary>
public sealed class LoadAdView(Nodes nodes) : OfferView(nodes)
{
    private const int PatienceMs = 3000;

    private readonly Image m_Load_Img = nodes.Image("Load#img");

    private int m_TimeId;
    private readonly int speed = -5;

    public override void OnOpen()
    {
        Listen(Logic_Close_AdLoadView, _ => CloseSelf());
        CountDown();
    }

    public override void OnClose() => UITools.StopTimer(ref m_TimeId);

    public void SetLoad_Img(string atlas, string sprite) => m_Load_Img.SetSprite(atlas, sprite);

    private void CountDown()
    {
        UITools.StopTimer(ref m_TimeId);
        m_TimeId = TimeManager.SetCountDownByMillisecond(
            PatienceMs,
            _ =>
            {
                // Only this screen: whatever lies above it is none of its business.
                CloseSelf();
                UITools.StopTimer(ref m_TimeId);
            },
            (_, _) => m_Load_Img.Owner.LocalAngles += new Vector3(0, 0, speed)
        );
    }
}
