namespace Yardbird.Content;

/// <summary>Sound and motion for a node of the skin.</summary>
public static class Liveliness
{
    /// <summary>For a button whose screen does not play the click itself.</summary>
    public static SceneObject Clicking(this SceneObject button) =>
        button.Set<Button>(pressed => pressed.Clicked += () => UITools.PlaySound(AudioDefine.click));

    /// <summary>Plays a clip on the node and those below it, from the start each time it is shown.</summary>
    public static SceneObject Animated(this SceneObject node, AnimationClip clip) =>
        node.With(new Animator { Controller = new(clip), AlwaysPoses = true });
}
