namespace Yardbird.Framework;

/// <summary>The heartbeat of the <see cref="TimeManager"/>, at the very end of every frame. It exists while timers do.</summary>
public sealed class Timer : Component
{
    private static Timer? _instance;

    // After every other late callback of the game.
    protected override int FrameOrder => 1000;

    public static void CreateTimer() => _instance ??= new SceneObject("timer") { IsPersistent = true }.Add<Timer>();

    public static void Dispose()
    {
        GlobalEngineAPI.Destroy(_instance?.Owner);
        _instance = null;
    }

    protected override void OnLateFrame() => TimeManager.CheckTime(Time.LocalNow);
}
