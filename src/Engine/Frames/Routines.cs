/*
 * Start runs a routine's first steps at once, and Resume continues those due in a phase. Stopping
 * only marks a routine as done. The list shrinks in one place, after the loop in Resume, so
 * indexes hold while steps start or stop others.
 */
using System.Collections;

namespace Yardbird.Engine;

/// <summary>The routines that are waiting, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Waiting = [];

    public static int Count => Waiting.Count;

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsOnStage)
        {
            routine.Stop();
            return routine;
        }
        owner.HasRoutines = true;
        // Listed before its first steps run, so that a StopAll they cause finds it.
        Waiting.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        if (!owner.HasRoutines)
            return;
        owner.HasRoutines = false;
        foreach (var routine in Waiting)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(Phase phase)
    {
        // The count is taken beforehand, so routines started by these steps wait for a later call.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].IsDue(phase))
                Waiting[i].Resume();
        }
        Waiting.RemoveAll(static routine => routine.IsDone);
    }
}
