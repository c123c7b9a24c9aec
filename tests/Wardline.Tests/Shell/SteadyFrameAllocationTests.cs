/*
 * Checks that the settled main menu allocates no managed memory on the test's thread.
 */
namespace Wardline.Tests.Shell;

[Collection(AllocationCollection.Name)]
public class SteadyFrameAllocationTests
{
    [Fact]
    public void IdleMainMenuWithItsPulsingButtonAndMusicAllocatesNothingPerFrame()
    {
        using var game = new GameSceneFixture();
        // Lets one-time start-up allocations happen before the first reading is taken.
        game.RunFor(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFor(2f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"{allocated} bytes allocated over 120 idle frames");
    }
}
