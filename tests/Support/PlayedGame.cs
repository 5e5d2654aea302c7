using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests;

/// <summary>An early game that has been played and quit once, so that every file exists. Made once, copied for each case.</summary>
public sealed class PlayedGame : IDisposable
{
    private readonly TempFolder _folder = new();

    public PlayedGame()
    {
        Stages.Write("early", Folder);
        Fresh.Run(
            Folder,
            () =>
            {
                ReachThePrison();
                FrameLoop.Quit();
            }
        );
    }

    public string Folder => _folder.Path;

    public void Dispose() => _folder.Dispose();
}
