using System.Threading;

namespace Yardbird.Tests.Tools;

public class GameContextTests
{
    /// <summary>
    /// The runtime frees a thread's storage for a copy's types when the thread ends; once the copy is gone, it would
    /// free it into another. So every call runs on the copy's own thread, and that thread is over when the copy is.
    /// </summary>
    [Fact]
    public void AGameRunsOnAThreadOfItsOwnThatEndsWithIt()
    {
        Thread first;
        using (var context = new GameContext())
        {
            first = context.Get(() => Thread.CurrentThread);
            Assert.NotSame(Thread.CurrentThread, first);
            Assert.Same(first, context.Get(() => Thread.CurrentThread));
            var error = Assert.Throws<InvalidOperationException>(() =>
                context.Run(() => throw new InvalidOperationException("from inside"))
            );
            Assert.Equal("from inside", error.Message);
        }
        Assert.False(first.IsAlive);
    }
}
