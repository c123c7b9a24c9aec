/*
 * Runs the real game scene together with the ads manager and checks that menus, popups and buttons
 * ask for the right ads at the right moment. The constructor sets up the simulated networks,
 * creates the manager, installs the game and starts the networks, so each test begins with ads
 * loaded. Tests then act on the scene's own controllers and popups, and look at the manager's
 * wishes, the simulated ad surface and the game clock. Time moves only through the step helpers,
 * or through the host directly where no network answer is needed.
 */
using Engine.Core;
using Engine.UI;
using Wardline.Components.UI;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Templates;
using Wardline.Popups;
using Wardline.Tests.Shell;

namespace Wardline.Tests.Monetization.Ads;

/// <summary>The real game scene with the ads manager present, as after the splash.</summary>
[Collection(MonetizationCollection.Name)]
public sealed class GameWiringTests : IDisposable
{
    private ManualSdkScheduler? adsThread;
    private ManualSdkThread? servicesThread;

    /// <summary>
    /// The order matters: the simulation settings and both manual threads are in place before the
    /// manager is created, and the manager exists before the game is installed. xUnit builds a new
    /// instance for each test, so no test inherits another's host.
    /// </summary>
    public GameWiringTests()
    {
        Host = new GameHost(new HostOptions { RandomSeed = 7 });
        {
            var host = Host;
            AdsSimulation.Settings = new AdsSimulationSettings { InitializeLatency = 0.5, LoadLatency = 1, InterstitialSeconds = 3, RewardedSeconds = 5 };
            adsThread = new ManualSdkScheduler(() => host.Time.RealtimeAsDouble);
            AdsSimulation.SchedulerFactory = () => adsThread;
            servicesThread = new ManualSdkThread();
            SdkSimulation.Configure(new SdkSimulationSettings { InEea = false }, servicesThread);
            AdsManagerFactory.Create(host, new AdsConfig
            {
                BannerID = "unit/banner", MrecID = "unit/mrec", InterstitialID = "unit/inter", RewardedID = "unit/rewarded",
                MaxBanner = "max-banner", MaxInterstitial = "max-inter", MaxRewarded = "max-rewarded",
            });
        }
        WardlineGame.Install(Host, GameSceneFixture.AssetsDirectory, GameSceneFixture.Content, new GameSceneOptions { Contributors = WardlineGame.DefaultContributors });
        Registry = DependencyManager.Instance!;
        Ads = AdsManager.Instance!;
        Ads.Initialize_AdNetworks();
        // Seven seconds cover the start-up steps of one second each, the 0.5 s start latency and
        // the 1 s load latency.
        RunFor(7f);
    }

    private AdsManager Ads { get; }

    private GameHost Host { get; }

    private DependencyManager Registry { get; }

    private GameDependencyManager Levels => Registry.GameDependencyManager!;

    /// <summary>
    /// Inactive objects are included because popups and their buttons can be searched for before
    /// they are shown.
    /// </summary>
    private T Find<T>() where T : class => Host.FindObjectOfType<T>(includeInactive: true)!;

    private SimulatedAdSurface Surface => SimulatedAdSurface.For(Host);

    [Fact]
    public void The_banner_is_wanted_on_the_main_menu_and_not_in_other_interfaces_nor_after_going_home()
    {
        Assert.Equal(InterfaceController.MainMenu, Registry.InterfaceController!.CurrentInterface);
        Assert.True(Ads.BannerStatus);
        // Here the menu came up before the networks were ready, so only the wish was recorded; the next switch shows it.
        Registry.InterfaceController.SwitchInterface(InterfaceController.MainMenu);
        RunFor(1.5f);
        Assert.True(Surface.MediationBannerShown);

        Registry.InterfaceController!.SwitchInterface(InterfaceController.Gameplay);
        Assert.False(Ads.BannerStatus);
        // Going home does not bring the banner wish back, although a switch to the main menu does.
        Levels.Home();
        Assert.False(Ads.BannerStatus);
    }

    [Fact]
    public void Pausing_shows_the_medium_rectangle_and_the_pause_interstitial_and_closing_gives_time_back()
    {
        var pause = Find<PopupPause>();
        pause.Show(false);
        Assert.True(Ads.MrecStatus);
        // The trailing space is part of the placement name, and the comparison is exact.
        Assert.Equal("Pause ", AnalyticsManager.PlacementName);
        Assert.True(Surface.IsShowingFullScreen);

        RunUntil(() => Surface.CloseButtonShown);
        Surface.Close();
        // The wait also gives the medium rectangle its 1 s to load, so it can be on screen at the
        // next checks.
        RunFor(1.5f);
        // Time stays stopped after the ad closes because the pause popup still holds it; only
        // hiding the popup sets the scale back to 1.
        Assert.Equal(0f, Host.Time.TimeScale);
        Assert.True(Surface.MrecShown);

        pause.Hide();
        Host.Step(GameSceneFixture.Frame);
        Assert.False(Ads.MrecStatus);
        Assert.False(Surface.MrecShown);
        Assert.Equal(1f, Host.Time.TimeScale);
    }

    [Theory]
    [InlineData(nameof(PopupPause))]
    [InlineData(nameof(PopupLevelComplete))]
    [InlineData(nameof(PopupLevelFailed))]
    public void The_medium_rectangle_leaves_the_panel_of_a_popup_that_shows_it_uncovered(string popupName)
    {
        Ads.ShowMREC();
        RunFor(1.5f);
        Assert.True(Surface.MrecShown);

        var mrec = (RectTransform)Surface.Transform.Find("Medium Rectangle")!;
        BasePopup popup = popupName switch
        {
            nameof(PopupPause) => Find<PopupPause>(),
            nameof(PopupLevelComplete) => Find<PopupLevelComplete>(),
            _ => Find<PopupLevelFailed>(),
        };
        var panel = (RectTransform)popup.Transform.Find("Panel")!;
        // The rectangles are read without showing the popup, so the check concerns its authored
        // layout alone.
        var panelRect = panel.WorldRect();
        var screen = ((RectTransform)popup.Transform).WorldRect();

        Assert.False(panelRect.Overlaps(mrec.WorldRect()), $"panel {panelRect} under the ad {mrec.WorldRect()}");
        // Moving the panel clear of the ad must not push it over the top or bottom edge of the
        // screen.
        Assert.True(panelRect.Min.Y >= screen.Min.Y && panelRect.Max.Y <= screen.Max.Y, $"panel {panelRect} off the screen {screen}");
    }

    [Fact]
    public void The_extra_time_button_asks_for_a_rewarded_ad_and_pays_only_when_it_has_been_watched()
    {
        var lost = 0;
        Find<PopupAddExtraTime>().Show(() => lost++, false);
        var button = Find<ButtonRewardExtraTime>();
        Assert.False(button.IsTesting);
        button.OnButtonClicked();
        Assert.Equal("Extra Time", AnalyticsManager.PlacementName);
        Assert.True(Surface.IsShowingFullScreen);
        Assert.False(Levels.RewardExtraTime);

        RunUntil(() => Surface.CloseButtonShown);
        // The reward arrives once the ad has played out, before it is closed; the short run lets
        // the answer travel from the manual thread to the game.
        RunFor(0.1f);
        Assert.True(Levels.RewardExtraTime);
        Surface.Close();
        RunFor(6f);
        // Six seconds after the ad, the popup's callback for a lost level must still not have
        // fired.
        Assert.Equal(0, lost);
    }

    [Fact]
    public void The_loading_popup_asks_for_the_mid_level_interstitial_after_two_seconds()
    {
        Find<PopupLoadingAd>().Show(false);
        // The checks at 1.9 s and 2.1 s enclose the popup's delay of two seconds.
        RunFor(1.9f);
        Assert.False(Surface.IsShowingFullScreen);
        RunFor(0.2f);
        Assert.Equal("Mid Level", AnalyticsManager.PlacementName);
        Assert.True(Surface.IsShowingFullScreen);
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// The game's frame runs first and the SDK work after it, so an answer produced here reaches
    /// the game in a later frame. Calling Host.Step alone leaves the SDK work waiting.
    /// </summary>
    private void Step()
    {
        Host.Step(GameSceneFixture.Frame);
        adsThread!.RunDue();
        servicesThread!.RunPending();
    }

    private void RunFor(float seconds)
    {
        // Taking off 1e-4 before rounding up absorbs float error: a quotient of 90.00003 gives 90
        // frames, not 91.
        for (var i = 0; i < (int)Math.Ceiling(seconds / GameSceneFixture.Frame - 1e-4); i++)
        {
            Step();
        }
    }

    private void RunUntil(Func<bool> condition)
    {
        // Gives up after 1800 frames. The condition is evaluated once more at the end, so it must
        // be safe to call repeatedly.
        for (var i = 0; i < 60 * 30 && !condition(); i++)
        {
            Step();
        }
        Assert.True(condition());
    }
}
