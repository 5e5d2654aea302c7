namespace Yardbird.Engine;

/// <summary>A scene on its way in. A routine may yield it to wait until it is done.</summary>
public sealed class SceneLoad(string name, SceneLoadMode mode)
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>The first frame only reports progress, so that a loading screen is drawn before the long one.</summary>
    internal bool Advance()
    {
        Progress += 0.5f;
        if (IsDone)
            Log.Guard(() => Scenes.Load(name, mode));
        return !IsDone;
    }
}
