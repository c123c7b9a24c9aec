namespace Wardline.Tests.Shell;

public class SteadyFrameAllocationTests
{
    [Fact]
    public void IdleMainMenuWithItsPulsingButtonAndMusicAllocatesNothingPerFrame()
    {
        using var game = new GameSceneFixture();
        game.RunFor(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFor(2f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
