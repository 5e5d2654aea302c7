/*
 * Runs nested iterators as one sequence, with a stack whose top is the one now stepping. Resume
 * steps until something other than an iterator is yielded, and Await records what to wait for.
 * IsDue then tells Routines, phase by phase, whether to resume.
 */
using System.Collections;

namespace Yardbird.Engine;

/// <summary>
/// Steps spread over frames. They yield null, a <see cref="Pause"/>, a <see cref="SceneLoad"/>, another routine, or
/// further steps to run first.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _calls = [];
    private object? _awaited;
    private Phase _phase;
    private int _pausedInFrame;
    private double _dueAt;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    /// <summary>
    /// Only AfterUpdates demands a later frame: it follows the frame callbacks, so a routine
    /// started in one would otherwise go on at once. A 0.5 second pause from scaled time 10 is due
    /// once Scaled reaches 10.5.
    /// </summary>
    internal bool IsDue(Phase phase) =>
        !IsDone
        && phase == _phase
        && (phase != Phase.AfterUpdates || (Time.FrameCount > _pausedInFrame && Time.Scaled >= _dueAt))
        && _awaited is not (Routine { IsDone: false } or SceneLoad { IsDone: false });

    internal void Resume()
    {
        try
        {
            while (!IsDone && _calls.TryPeek(out var steps))
            {
                // A finished inner iterator hands back to its caller in the same pass, without
                // waiting a frame.
                if (!steps.MoveNext())
                    _calls.Pop();
                else if (steps.Current is IEnumerator inner)
                    _calls.Push(inner);
                else
                {
                    Await(steps.Current);
                    return;
                }
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        Stop();
    }

    private void Await(object? awaited)
    {
        var pause = awaited as Pause;
        _awaited = awaited;
        _phase = pause?.Phase ?? Phase.AfterUpdates;
        _dueAt = Time.Scaled + (pause?.Duration ?? 0);
        _pausedInFrame = Time.FrameCount;
    }
}
