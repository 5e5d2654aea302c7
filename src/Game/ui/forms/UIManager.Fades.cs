namespace Yardbird.UI;

public sealed partial class UIManager
{
    private static readonly Fade WindowFade = new(Milliseconds: 800, From: 0.5f, To: 1);
    private static readonly Fade OfferFade = new(Milliseconds: 700, From: 0.3f, To: 0.6f);

    private int m_ActFadeId;

    public bool IsShowFade(string uiFormAssetName) => ResPathDefine.FadeShow_uiPath.Contains(uiFormAssetName);

    public bool IsShowActUI(string uiFormAssetName) => ResPathDefine.FadeShow_actUI.Contains(uiFormAssetName);

    public void OnFadeIn(SceneObject? go)
    {
        if (go is not null)
            WindowFade.Begin(go);
    }

    /// <summary>Fades an offer in, then switches the world camera off behind it until <see cref="OnFadeClose"/>.</summary>
    public void OnActFadeUI(SceneObject? go)
    {
        if (go is not null)
            m_ActFadeId = OfferFade.Begin(go, () => HideWorldBehind(go));
    }

    public void RemoveActFadeUI() => TimeManager.RemoveTime(m_ActFadeId);

    public void OnFadeClose()
    {
        RemoveActFadeUI();
        CameraController.Instance?.SetGodCameraState(false);
    }

    /// <summary>Closing cancels only the latest fade, so an earlier one can outlive its offer.</summary>
    private void HideWorldBehind(SceneObject offer)
    {
        if (GetAllLoadedUIForms().Any(form => form.Handle == offer))
            CameraController.Instance?.SetGodCameraState(true);
    }
}
