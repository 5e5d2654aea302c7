namespace Yardbird.Framework;

/// <summary>A service that the <see cref="GameComponent"/> starts and then drives every frame.</summary>
public abstract class GameFrameModule
{
    /// <summary>Modules of higher priority start and update first.</summary>
    public virtual int Priority => 0;

    public abstract void Start();

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public virtual void LateUpdate() { }

    public abstract void Shutdown();
}

/// <summary>The order of the modules, highest first.</summary>
public static class ModulePriority
{
    public const int DebuggerPriority = 0;
    public const int ProcedurePriority = 10;
    public const int FsmPriority = 20;
    public const int ObjectPoolPriority = 30;
    public const int UIPriority = 40;
    public const int NetWorkPriority = 50;
    public const int ScenePriority = 60;
    public const int PreLoadPriority = 70;
}
