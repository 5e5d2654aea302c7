namespace Yardbird.Engine;

/// <summary>A scene on its way in. A routine may yield it to wait until it is done.</summary>
public sealed class SceneLoad(string name, SceneLoadMode mode)
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>From the frame after the one that built the scene, so that whoever follows the progress sees it full.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The first frame only reports progress, so that a loading screen is drawn before the long one.</summary>
    internal bool Advance()
    {
        if (Progress >= 1)
            IsDone = true;
        else if ((Progress += 0.5f) >= 1)
            Log.Guard(() => Scenes.Load(name, mode));
        return !IsDone;
    }
}
