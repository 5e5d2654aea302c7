namespace Yardbird.Services;

/// <summary>Hosts the advert service's routines, and tells it when the game is minimised.</summary>
public sealed class GlobalMono : Component
{
    public const string monoObjName = "GlobalMono";

    private static GlobalMono? m_Instance;

    public static GlobalMono Instance =>
        m_Instance = m_Instance.OrNull() ?? Util.KeptObject(monoObjName).GetOrAddComponent<GlobalMono>();

    protected override void OnBackground(bool inBackground)
    {
        Log.Info($"In the background: {inBackground}");
        Host.Adverts.SetApplicationPaused(inBackground);
    }
}
