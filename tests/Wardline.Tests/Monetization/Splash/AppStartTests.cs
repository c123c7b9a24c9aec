/*
 * Installs the game with its default content in a host and follows the start from the first frame
 * to the game scene. Without the splash the game scene is active at once; with it, accepting the
 * policy starts a load that changes the scene about seven seconds later. The second test adds the
 * ads configuration and follows the ads manager across that change.
 */
using Engine.Core;
using Wardline.Managers;
using Wardline.Settings;
using Wardline.Templates;

namespace Wardline.Tests.Monetization.Splash;

[Collection(MonetizationCollection.Name)]
public sealed class AppStartTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAppOpensOnTheSplashAndTestsCanStartStraightInTheGame(bool startWithSplash)
    {
        var assets = ContentFiles.DefaultAssetsDirectory;
        WardlineGame.Install(host, assets, WardlineGame.LoadContent(assets), new GameSceneOptions
        {
            Contributors = WardlineGame.DefaultContributors,
            StartWithSplash = startWithSplash,
        });
        host.Step(1 / 60f);

        Assert.Equal(startWithSplash ? WardlineGame.SplashSceneIndex : WardlineGame.GameSceneIndex, host.Scenes.ActiveScene.BuildIndex);
        if (!startWithSplash)
        {
            return;
        }
        host.FindObjectOfType<SplashPopup>()!.Accept();
        // The two runs bracket the scene change: at 6.9 seconds nothing of the game scene exists
        // yet, and at 7.2 it is active.
        host.RunFor(6.9f);
        Assert.Null(DependencyManager.Instance);

        host.RunFor(0.3f);

        Assert.Equal(WardlineGame.GameSceneIndex, host.Scenes.ActiveScene.BuildIndex);
        Assert.NotNull(DependencyManager.Instance);
        Assert.NotNull(host.FindObjectOfType<NoInternetPopup>());
        Assert.NotNull(host.FindObjectOfType<ThreadDispatcher>());
    }

    [Fact]
    public void WithItsConfigurationTheSplashCreatesTheAdsManagerWhichAcceptingStartsAndWhichOutlivesTheSplash()
    {
        var assets = ContentFiles.DefaultAssetsDirectory;
        WardlineGame.Install(host, assets, WardlineGame.LoadContent(assets), new GameSceneOptions
        {
            Contributors = WardlineGame.DefaultContributors,
            StartWithSplash = true,
            Ads = AdsConfig.Load(Path.Combine(assets, ContentFiles.StateFolder, AdsConfig.FileName)),
        });
        host.Step(1 / 60f);
        // Kept from before the scene change so that the end of the test can tell a surviving
        // manager from a new one.
        var manager = AdsManager.Instance!;
        Assert.IsType<AdsManagerBackedLink>(AdsManagerLink.Current);
        Assert.False(ConsentManager.IsFetching);

        host.FindObjectOfType<SplashPopup>()!.Accept();
        Assert.True(ConsentManager.IsFetching);
        host.RunFor(7.2f);

        Assert.Equal(WardlineGame.GameSceneIndex, host.Scenes.ActiveScene.BuildIndex);
        Assert.Same(manager, AdsManager.Instance);
        // The same reference alone would not prove survival, as a C# reference can outlast the
        // engine object it points to.
        Assert.True(manager.IsAlive());
    }
}
