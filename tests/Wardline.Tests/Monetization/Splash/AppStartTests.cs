using Engine.Core;
using Engine.Input;
using Wardline.Testing;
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
        var manager = AdsManager.Instance!;
        Assert.IsType<AdsManagerBackedLink>(AdsManagerLink.Current);
        Assert.False(ConsentManager.IsFetching);

        host.FindObjectOfType<SplashPopup>()!.Accept();
        Assert.True(ConsentManager.IsFetching);
        host.RunFor(7.2f);

        Assert.Equal(WardlineGame.GameSceneIndex, host.Scenes.ActiveScene.BuildIndex);
        Assert.Same(manager, AdsManager.Instance);
        Assert.True(manager.IsAlive());
    }

    [Fact]
    public void TheBotTapsThroughThePolicyAndTheConsentFormIntoTheGameLikeAFirstTimePlayer()
    {
        var input = new ScriptedInput();
        using var started = new GameHost(new HostOptions { InputSource = input });
        var sdk = new ManualSdkThread();
        SdkSimulation.Configure(new SdkSimulationSettings { InEea = true }, sdk);
        var assets = ContentFiles.DefaultAssetsDirectory;
        WardlineGame.Install(started, assets, WardlineGame.LoadContent(assets), new GameSceneOptions
        {
            Contributors = WardlineGame.DefaultContributors,
            StartWithSplash = true,
        });
        var bot = new AutoplayBot(started, input);

        for (var frame = 0; frame < 60 * 20 && DependencyManager.Instance is null; frame++)
        {
            bot.Update();
            started.Step(1 / 60f);
            sdk.RunPending();
        }

        Assert.NotNull(DependencyManager.Instance);
        Assert.Equal(1, started.Preferences.GetInt(AdConstants.PrivacyPolicyKey));
        Assert.Equal(ConsentStatus.Obtained, ConsentInformationSimulation.ConsentStatus);
        Assert.True(ConsentManager.isPersonalized);
        Assert.True(ConsentManager.isEurArea);
    }
}
