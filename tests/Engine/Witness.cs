/*
 * Lets a test check the order of component callbacks by adding a word for each to a list the test
 * passes in, where a prefix can tell the entries of several witnesses apart.
 */
namespace Yardbird.Tests.Engine;

/// <summary>Writes down the callbacks it receives.</summary>
internal sealed class Witness(List<string> diary, string prefix = "", int order = 0) : Component
{
    public Action? WhenWaking { get; init; }
    public Action? EveryFrame { get; init; }

    protected internal override int FrameOrder => order;

    protected override void OnWake()
    {
        // The entry goes in before the hook runs, so whatever the hook sets off is written after
        // this wake.
        diary.Add(prefix + "wake");
        WhenWaking?.Invoke();
    }

    protected override void OnEnabled() => diary.Add(prefix + "enable");

    protected internal override void OnFirstFrame() => diary.Add(prefix + "first");

    protected internal override void OnFrame()
    {
        diary.Add(prefix + "frame");
        EveryFrame?.Invoke();
    }

    protected internal override void OnLateFrame() => diary.Add(prefix + "late");

    protected override void OnDisabled() => diary.Add(prefix + "disable");

    protected override void OnDestroyed() => diary.Add(prefix + "destroy");

    protected internal override void OnQuit() => diary.Add(prefix + "quit");
}
