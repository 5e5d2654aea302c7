/*
 * Lists the playing tweens and steps them. A tween enters when made or restarted and leaves in the
 * sweep that ends Advance, so a killed one still counts until then.
 */
namespace Yardbird.Engine.Tweening;

/// <summary>The tweens that are playing. They never cancel each other: of two on one value, the later one wins.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    public static int Count => Playing.Count;

    public static void KillTweens(this SceneObject target)
    {
        foreach (var tween in Playing)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal static void Enter(Tween tween)
    {
        if (!tween.IsListed)
            Playing.Add(tween);
        tween.IsListed = true;
    }

    internal static void Advance(float seconds)
    {
        // The count is fixed first, so tweens that callbacks add wait for the next step.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            try
            {
                Playing[i].Advance(seconds);
            }
            catch (Exception error)
            {
                Playing[i].Kill();
                Log.Exception(error);
            }
        }
        // The assignment also clears IsListed on those removed, so that Restart can enter them
        // again.
        Playing.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
