namespace Yardbird.Tests.Desktop;

/// <summary>
/// For tests that open a window in the test process. A window closed in one test shuts the video down under any other
/// window open in the process, so however the runner spreads the tests, only one of these runs at a time.
/// </summary>
public abstract class OneWindowAtATime : IDisposable
{
    private static readonly SemaphoreSlim Turn = new(1, 1);

    protected OneWindowAtATime() => Turn.Wait();

    public void Dispose()
    {
        Turn.Release();
        GC.SuppressFinalize(this);
    }
}
