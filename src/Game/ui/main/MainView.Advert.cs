/*
 * Runs the countdown tab of the advert button. AdBtnInIt reads the time left and a flag from the
 * model; if both allow it, the tab slides out and a timer rewrites the text until its end slides
 * the tab back. The timer's id and the direction of the last slide are kept, so a repeated call
 * replaces the countdown without sliding the tab twice.
 */
namespace Yardbird.UI;

// The advert button, and the tab that slides out of it to count down the doubled earnings.
public sealed partial class MainView
{
    private const float AdSlide = 103;
    private const float AdOutLimit = -195;
    private const float AdInLimit = -100;

    private readonly SceneObject m_AdActivity_Btn = nodes.Button("Bottom#go/AdActivity#btn");
    private readonly Image m_AdImg_Img = nodes.Image("Bottom#go/AdActivity#btn/AdImg#img");
    private readonly Label m_Adtime_Text = nodes.Label("Bottom#go/AdActivity#btn/AdImg#img/Adtime#text");

    private Rectangle? m_AdTimeImgRect;
    private int m_AdTimeId;
    private bool m_AdAni;

    public void SetAdImg_Img(string atlas, string spriteName) => m_AdImg_Img.SetSprite(atlas, spriteName);

    public void SetAdtime_Text(string text) => m_Adtime_Text.Text = text;

    private void OnAdActivityClick() => Open(ResPathDefine.UIPath.adActivityView);

    private void AdBtnInIt()
    {
        var activity = ModelManager.GetModel<AdActivityModel>();
        // The cast drops the fraction, so 0.9 seconds left counts as not running.
        var seconds = (int)activity.GetAdTime();
        var isRunning = seconds > 0 && activity.GetAdIsSuper();
        AdBtnAni(isRunning);
        if (!isRunning)
            return;

        // Has to come before the new id is stored, or the old timer would go on writing to the
        // same text with no id left to stop it by.
        StopAdCountDown();
        ShowAdTime(seconds);
        m_AdTimeId = TimeManager.SetCountDown(seconds, _ => OnAdTimeOver(), (_, left) => ShowAdTime(left));
    }

    private void ShowAdTime(int seconds) => SetAdtime_Text(TimeFormat.SecondToHoursStr(seconds));

    private void OnAdTimeOver()
    {
        m_AdTimeId = 0;
        AdBtnAni(false);
    }

    private void StopAdCountDown() => UITools.StopTimer(ref m_AdTimeId);

    private void AdBtnAni(bool show)
    {
        if (m_AdTimeImgRect is null)
            return;
        var x = m_AdTimeImgRect.AnchoredPosition.X;
        // The move below is relative, so a repeated one would shift the image by another 103. A
        // show is skipped at -195 or less and a hide at -100 or more; at -150 only the flag
        // decides.
        if (show == m_AdAni || (show ? x <= AdOutLimit : x >= AdInLimit))
            return;
        m_AdAni = show;
        m_AdImg_Img.Owner.MoveLocalBy(new(show ? -AdSlide : AdSlide, 0, 0), 1).WithEase(Ease.Linear);
    }
}
