namespace Yardbird.UI;

public static partial class UITools
{
    /// <summary>A text of the language table with its {0}, {1} and so on filled in.</summary>
    public static string Text(string key, params ReadOnlySpan<object?> values) =>
        string.Format(Localization.Get(key), values);

    public static void PlaySound(int soundId) => UIAudioManager.Instance.Play(AudioCompositeType.Parallel, soundId);

    /// <summary>Plays an effect on a node of a screen, and gives the id that stops it.</summary>
    public static int PlayEffect(SceneObject node, string effectPath) =>
        EffectManager.Instance.PlayEffect(node, effectPath, LayerDefine.UI, EffectLoopType.None);

    /// <summary>Stops an effect if it still plays, and forgets its id.</summary>
    public static void StopEffect(ref int effectId)
    {
        if (effectId != 0)
            EffectManager.Instance.StopEffect(effectId);
        effectId = 0;
    }

    /// <summary>Cancels a timer if it still runs, and forgets its id.</summary>
    public static void StopTimer(ref int timerId)
    {
        if (timerId != 0)
            TimeManager.RemoveTime(timerId);
        timerId = 0;
    }
}
