/*
 * Looks up sounds by resource path and lends out pooled sources: each source sits on a carrier
 * object under the caller's root, and goes back through DestroyAudioSource.
 */
using Yardbird.Engine.Audio;

namespace Yardbird.Audio;

/// <summary>Where sound actions get their clips and sources.</summary>
public static class AudioTools
{
    public static int LoadAudioId(string resPath) => AudioResManager.Instance.GetAndroidAudioId(resPath);

    public static SoundClip? LoadAudioClip(string resPath) => AudioResManager.Instance.GetAudioClip(resPath);

    /// <summary>A pooled source under <paramref name="root"/>; null when the root is gone.</summary>
    public static SoundSource? CreateAudioSource(SceneObject? root, string name)
    {
        // The root is tested first, so a missing one takes no carrier.
        if (
            !root.Exists()
            || GameAudioCreate.CreateAudioObj(root, ResPathDefine.AudioPath.NormalAudio) is not { } carrier
        )
            return null;
        carrier.Name = name;
        return carrier.Get<SoundSource>();
    }

    public static void DestroyAudioSource(SoundSource? audioSource)
    {
        // An action that never got a source, such as a one-shot, still passes null here when
        // disposed.
        if (audioSource is null)
            return;
        audioSource.Stop();
        GameAudioCreate.DestroyAudioObj(audioSource.Owner);
    }

    public static int RandomId(int min, int max, ICollection<int>? taken) => Util.RandomId(min, max, taken);
}
