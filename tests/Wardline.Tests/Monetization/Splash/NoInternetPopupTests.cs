/*
 * Checks the popup that blocks the game when a scene change finds the device offline. The
 * constructor opens the splash scene, which creates the popup, with no network and a recording ads
 * link. Tests then let the grace period pass with RunFor, change scene, and look at the popup, the
 * time scale, the sound and the banner calls. The popup's object is created in the splash scene
 * but keeps working in the scenes that follow.
 */
using Engine.Core;
using Engine.Platform;

namespace Wardline.Tests.Monetization.Splash;

[Collection(MonetizationCollection.Name)]
public sealed class NoInternetPopupTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly GameHost host = new();
    private readonly SplashSceneBuilder splashScene = new(_ => null);
    private readonly FixedNetworkReachability network = new() { Reachability = NetworkReachability.NotReachable };
    private readonly RecordingAdsLink link = new();

    public NoInternetPopupTests()
    {
        // A debug build suppresses the popup, so the flag must be off for the other tests to see
        // it.
        DebugBuild.IsEnabled = false;
        // Without an asset the built-in defaults apply, and these allow the popup.
        AdsRemoteSettings.AssetSource = () => null;
        host.Services.Network = network;
        // The link's policy is not accepted, so the splash waits and a scene changes only when a
        // test asks for it.
        AdsManagerLink.Current = link;
        host.Scenes.Register(0, "Splash", _ => splashScene.Build(1, 7f));
        host.Scenes.Register(1, "Game", _ => { });
        host.Scenes.Register(2, "Other", _ => { });
        host.Scenes.LoadScene(0);
        host.Step(Frame);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The builder fills this in when the splash scene is built, so it is usable only after the
    /// constructor has loaded scene 0.
    /// </summary>
    private NoInternetPopup Connectivity => splashScene.Connectivity!;

    [Fact]
    public void ASceneChangeInsideTheRealTimeGraceShowsNothing()
    {
        // Two seconds is still inside the grace; the 3.1 seconds used by the other tests is past
        // it.
        host.RunFor(2f);
        ChangeScene(1);

        Assert.False(Connectivity.Popup!.ActiveSelf);
        Assert.Empty(link.Calls);
    }

    [Fact]
    public void OfflineAfterTheGraceThePopupCoversTheGameStopsTimeAndSoundAndHidesBanners()
    {
        host.RunFor(3.1f);
        ChangeScene(1);

        Assert.True(Connectivity.Popup!.ActiveSelf);
        Assert.True(Connectivity.IsAlive());
        Assert.Equal(0f, host.Time.TimeScale);
        Assert.True(host.Audio.Paused);
        Assert.Equal(new[] { nameof(IAdsManagerLink.HideAllBanners) }, link.Calls);

        // The grace and the popup run on real time: the paused game does not hold them.
        var gameTime = host.Time.Time;
        host.RunFor(5f);
        Assert.Equal(gameTime, host.Time.Time, 3);
        Assert.True(Connectivity.Popup.ActiveSelf);
    }

    [Fact]
    public void TheGraceCountsRealTimeEvenWhileGameTimeIsStopped()
    {
        host.Time.TimeScale = 0f;
        host.RunFor(3.1f);
        // Game time has barely moved, so the popup below can only be due to real time.
        Assert.True(host.Time.Time < 0.1f);

        ChangeScene(1);

        Assert.True(Connectivity.Popup!.ActiveSelf);
    }

    /// <summary>
    /// Only English gets the toast directly; German opens the Wi-Fi picker instead. In both cases
    /// the popup stays up, because the network is still unreachable.
    /// </summary>
    [Theory]
    [InlineData("English", true, 0)]
    [InlineData("German", false, 1)]
    public void RetryWhileOfflineHintsByLanguage(string language, bool toast, int pickerOpened)
    {
        var opened = 0;
        DeviceSettings.SystemLanguage = () => language;
        DeviceSettings.OpenWifiPicker = () => opened++;
        host.RunFor(3.1f);
        ChangeScene(1);

        Connectivity.Retry();

        Assert.Equal(toast ? NoInternetPopup.NoInternetToast : null, host.Graphics.Toasts.Current);
        Assert.Equal(pickerOpened, opened);
        Assert.True(Connectivity.Popup!.ActiveSelf);
    }

    [Fact]
    public void AWifiPickerThatFailsFallsBackToTheToast()
    {
        DeviceSettings.SystemLanguage = () => "French";
        // French takes the picker route, as German does. The exception must not escape Retry, or
        // the player would get no hint.
        DeviceSettings.OpenWifiPicker = () => throw new InvalidOperationException("no picker");
        host.RunFor(3.1f);
        ChangeScene(1);

        Connectivity.Retry();

        Assert.Equal(NoInternetPopup.NoInternetToast, host.Graphics.Toasts.Current);
    }

    [Fact]
    public void RetryWithAConnectionHidesThePopupAndResumesEverything()
    {
        host.RunFor(3.1f);
        ChangeScene(1);
        network.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;

        Connectivity.Retry();

        Assert.False(Connectivity.Popup!.ActiveSelf);
        Assert.Equal(1f, host.Time.TimeScale);
        Assert.False(host.Audio.Paused);
        // The last entry is checked because HideAllBanners was recorded earlier, when the popup
        // opened.
        Assert.Equal(nameof(IAdsManagerLink.ResumeAllBanners), link.Calls[^1]);
    }

    /// <summary>
    /// Each row has a single obstacle: the first a debug build whose setting allows the popup, the
    /// second a non-debug build whose setting forbids it.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void NeverInADebugBuildOrWhenTheRemoteSettingForbidsIt(bool debugBuild, bool showInternetPopup)
    {
        DebugBuild.IsEnabled = debugBuild;
        host.Preferences.SetString(AdsRemoteSettings.prefsKey, "{\"ShowInternetPopup\":" + (showInternetPopup ? "true" : "false") + "}");
        host.RunFor(3.1f);

        ChangeScene(1);
        // A second change shows that the popup was suppressed and not merely put off until the
        // next scene.
        ChangeScene(2);

        Assert.False(Connectivity.Popup!.ActiveSelf);
        Assert.Equal(1f, host.Time.TimeScale);
    }

    [Fact]
    public void OnlineSceneChangesShowNothing()
    {
        network.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        host.RunFor(3.1f);

        ChangeScene(1);

        Assert.False(Connectivity.Popup!.ActiveSelf);
    }

    /// <summary>
    /// The frame after the load lets the scene change and the popup's reaction to it finish before
    /// the caller asserts.
    /// </summary>
    private void ChangeScene(int buildIndex)
    {
        host.Scenes.LoadScene(buildIndex);
        host.Step(Frame);
    }
}
