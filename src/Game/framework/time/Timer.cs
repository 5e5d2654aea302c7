namespace Yardbird.Framework;

/// <summary>The heartbeat of the <see cref="TimeManager"/>, at the very end of every frame. It exists while timers do.</summary>
public sealed class Timer : Component
{
    private static Timer? _instance;

    public static void CreateTimer() => _instance ??= Util.NewSceneObject(null, "timer").Add<Timer>();

    public static void Dispose()
    {
        GlobalEngineAPI.Destroy(_instance?.Owner);
        _instance = null;
    }

    protected override void OnWake() => Owner.KeepAcrossScenes();

    protected override void OnLateFrame() => TimeManager.CheckTime(Time.LocalNow);
}
