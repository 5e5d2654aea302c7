namespace Yardbird.Engine.Animation;

/// <summary>The clips of an animator and what calls for each. It starts in the first clip.</summary>
public sealed class AnimatorController(params AnimationClip[] clips)
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The name of the clip for each value of the integer "state". Other values play the first clip.</summary>
    public Dictionary<int, string> States { get; init; } = [];

    /// <summary>Seconds over which one state melts into the next.</summary>
    public float Blend { get; init; } = 0.15f;

    public AnimationClip? Find(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name)
                return clip;
        return null;
    }

    internal AnimationClip? ClipFor(int state) =>
        (States.TryGetValue(state, out var name) ? Find(name) : null) ?? clips.FirstOrDefault();
}
