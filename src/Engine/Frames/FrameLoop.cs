using Yardbird.Engine.Services;
using Yardbird.Engine.Tweening;
using Yardbird.Engine.UI;

namespace Yardbird.Engine;

/// <summary>What a host calls to make the world go round.</summary>
public static class FrameLoop
{
    private static double _fixedStepsReach;

    public static bool IsInBackground { get; private set; }

    /// <summary>Runs one frame, after the host has passed its window events to <see cref="Input"/>.</summary>
    public static void Step(Action? draw = null)
    {
        Time.BeginFrame();
        Input.BeginFrame();
        Replies.Deliver();
        Scenes.Advance();
        Schedule.StartNewcomers();
        RunFixedSteps();
        Pointer.SendEvents();
        Schedule.Frame.Run();
        Routines.Resume(Phase.AfterUpdates);
        Tweens.Advance(Time.Delta);
        Schedule.Late.Run();
        Schedule.StartNewcomers();
        Layout.SettleAll();
        draw?.Invoke();
        Routines.Resume(Phase.EndOfFrame);
        Graveyard.BuryDue();
        Host.Sound.Commit();
    }

    /// <summary>The host runs no frames while in the background.</summary>
    public static void SetBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        IsInBackground = inBackground;
        Input.ReleaseAll();
        Time.SkipGap();
        Broadcast(component => component.OnBackground(inBackground));
    }

    /// <summary>Tells every component of the end while all objects still exist, and only then destroys them.</summary>
    public static void Quit()
    {
        Broadcast(component => component.OnQuit());
        foreach (var root in World.Roots.OrderBy(root => root.IsPersistent).ToArray())
            root.DestroyNow();
    }

    private static void RunFixedSteps()
    {
        var frameDelta = Time.Delta;
        Time.Delta = Time.FixedStep;
        for (; _fixedStepsReach + Time.FixedStep <= Time.Scaled; _fixedStepsReach += Time.FixedStep)
        {
            Schedule.Fixed.Run();
            Routines.Resume(Phase.FixedStep);
        }
        Time.Delta = frameDelta;
    }

    private static void Broadcast(Action<Component> callback) =>
        World.FindAll<Component>().ForEach(component => component.Run(callback));
}
