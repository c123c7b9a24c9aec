/*
 * Follows the splash from the policy question through the loading bar to the next scene. The
 * constructor registers a splash that leads to scene 1 after seven seconds; each test chooses the
 * launch state, through a recording link or the saved policy preference, before it loads scene 0.
 * Accepting the policy, or having accepted it earlier, starts both the load and the ads work. The
 * bar counts game time, so a zero time scale or the consent form holds back the scene change.
 */
using Engine.Core;
using Engine.UI;

namespace Wardline.Tests.Monetization.Splash;

[Collection(MonetizationCollection.Name)]
public sealed class SplashPopupTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly GameHost host = new();
    private readonly SplashSceneBuilder splashScene = new(_ => null);

    public SplashPopupTests()
    {
        // This thread is never run, so consent work that is started stays pending. A test that
        // needs the SDK's answers configures its own.
        SdkSimulation.Configure(new SdkSimulationSettings(), new ManualSdkThread());
        host.Scenes.Register(0, "Splash", _ => splashScene.Build(1, 7f));
        host.Scenes.Register(1, "Game", _ => new GameObject("Game Marker"));
    }

    public void Dispose() => host.Dispose();

    private SplashPopup Splash => splashScene.Splash!;

    [Fact]
    public void FirstLaunchAsksForThePolicyAndStartsNothingUntilAccepted()
    {
        host.Scenes.LoadScene(0);
        // Three seconds without a press show that waiting alone starts nothing.
        host.RunFor(3f);

        Assert.True(Splash.PolicyPanel!.ActiveSelf);
        Assert.False(Splash.LoadingPanel!.ActiveSelf);
        Assert.Null(Splash.Loading);
        Assert.False(ThreadDispatcher.IsInitialized);
        Assert.False(ConsentManager.IsFetching);
        Assert.Equal(0, host.Preferences.GetInt(AdConstants.PrivacyPolicyKey));

        Press("Accept Button");

        Assert.Equal(1, host.Preferences.GetInt(AdConstants.PrivacyPolicyKey));
        Assert.False(Splash.PolicyPanel.ActiveSelf);
        Assert.True(Splash.LoadingPanel.ActiveSelf);
        Assert.True(ThreadDispatcher.IsInitialized);
        Assert.True(ConsentManager.IsFetching);
        Assert.True(host.Log.Contains(BXMonetization.Prefix + "Fetching Consent"));
    }

    [Fact]
    public void ASecondLaunchShowsTheLoadingPanelAtOnceAndStartsTheAdsManager()
    {
        // The link must be in place before the scene loads, since the splash reads the policy
        // state as it starts.
        var link = new RecordingAdsLink { PolicyAccepted = true };
        AdsManagerLink.Current = link;
        host.Scenes.LoadScene(0);
        host.Step(Frame);

        Assert.False(Splash.PolicyPanel!.ActiveSelf);
        Assert.True(Splash.LoadingPanel!.ActiveSelf);
        // The whole list is compared, so a repeated AcceptPolicy call on a later launch would fail
        // here too.
        Assert.Equal(new[] { nameof(IAdsManagerLink.Initialize_AdNetworks) }, link.Calls);
    }

    [Fact]
    public void AcceptingTwiceStartsOneLoadAndOneInitialization()
    {
        var link = new RecordingAdsLink();
        AdsManagerLink.Current = link;
        host.Scenes.LoadScene(0);
        host.Step(Frame);

        Splash.Accept();
        var first = Splash.Loading;
        Splash.Accept();

        Assert.Same(first, Splash.Loading);
        // The list also holds AcceptPolicy, so only the entries with this name are counted.
        Assert.Single(link.Calls, nameof(IAdsManagerLink.Initialize_AdNetworks));
    }

    [Fact]
    public void TheNextSceneActivatesAfterSevenSecondsOfGameTimeThoughLoadedLongBefore()
    {
        AdsManagerLink.Current = new RecordingAdsLink { PolicyAccepted = true };
        host.Scenes.LoadScene(0);
        host.RunFor(0.5f);
        // The load is finished but held at 0.9 until the scene may be activated.
        Assert.Equal(0.9f, Splash.Loading!.Progress);

        // The differences keep the running total readable: 3.5 of 7 seconds is half the bar, with
        // 0.02 either way for frame rounding.
        host.RunFor(3.5f - 0.5f);
        Assert.InRange(Splash.LoadingBar!.FillAmount, 0.48f, 0.52f);
        host.RunFor(6.9f - 3.5f);
        Assert.Equal(0, host.Scenes.ActiveScene.BuildIndex);

        // The total is now 7.1 seconds, just past the seven, where the previous check stood at
        // 6.9.
        host.RunFor(0.2f);
        Assert.Equal(1, host.Scenes.ActiveScene.BuildIndex);
        Assert.NotNull(GameObjectNamed("Game Marker"));
    }

    [Fact]
    public void TheBarStandsStillWhileGameTimeIsStopped()
    {
        AdsManagerLink.Current = new RecordingAdsLink { PolicyAccepted = true };
        host.Scenes.LoadScene(0);
        host.RunFor(2f);
        host.Time.TimeScale = 0f;
        // One frame with time already stopped, so that the held value is not taken from a bar that
        // is still moving.
        host.Step(Frame);
        var held = Splash.LoadingBar!.FillAmount;

        host.RunFor(10f);
        Assert.Equal(held, Splash.LoadingBar.FillAmount);
        Assert.Equal(0, host.Scenes.ActiveScene.BuildIndex);

        host.Time.TimeScale = 1f;
        // The 2 seconds before the stop and these 4.9 make 6.9; the ten stopped seconds do not
        // count. The last 0.2 passes seven.
        host.RunFor(4.9f);
        Assert.Equal(0, host.Scenes.ActiveScene.BuildIndex);
        host.RunFor(0.2f);
        Assert.Equal(1, host.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void TheConsentFormOverTheSplashHoldsTheBarUntilTheChoice()
    {
        var sdk = new ManualSdkThread();
        // Replaces the constructor's setup: the consent form appears for a user in the EEA, and
        // the test keeps the thread so that it can release the answers.
        SdkSimulation.Configure(new SdkSimulationSettings { InEea = true }, sdk);
        // The saved acceptance lets the splash start loading and ask for consent without a press.
        host.Preferences.SetInt(AdConstants.PrivacyPolicyKey, 1);
        host.Scenes.LoadScene(0);
        host.Step(Frame);
        // Reaching the form takes several SDK answers, each needing a run and then a frame to come
        // back to the main thread. The limit of four keeps a missing form from looping forever.
        for (var i = 0; i < 4 && ConsentFormSimulation.Showing is null; i++)
        {
            sdk.RunPending();
            host.Step(Frame);
        }
        var form = ConsentFormSimulation.Showing!;
        host.Step(Frame);
        var held = Splash.LoadingBar!.FillAmount;

        host.RunFor(20f);
        Assert.Equal(held, Splash.LoadingBar.FillAmount);
        Assert.Equal(0, host.Scenes.ActiveScene.BuildIndex);

        form.ConsentButton!.OnClick.Invoke();
        // The bar had advanced only a few frames before the form stopped it, so 7.1 seconds from
        // the choice is enough.
        host.RunFor(7.1f);

        Assert.Equal(1, host.Scenes.ActiveScene.BuildIndex);
        Assert.True(ConsentManager.isPersonalized);
        Assert.True(ConsentManager.isEurArea);
        // Another SDK round and frame are given before the journal is searched for the consent
        // record.
        sdk.RunPending();
        host.Step(Frame);
        Assert.Contains(MetricsSimulation.Journal.Records,
            r => (string?)r["name"] == "Extras" && (string?)r["data"] == "{\"Consent\":\"Accepted\"}");
    }

    /// <summary>
    /// Returns the first match, or null, which makes the marker check fail if the next scene was
    /// not built.
    /// </summary>
    private GameObject? GameObjectNamed(string name)
    {
        foreach (var transform in host.FindObjectsOfType<Transform>())
        {
            if (transform.GameObject.Name == name)
            {
                return transform.GameObject;
            }
        }
        return null;
    }

    private void Press(string buttonName)
    {
        // A missing button fails with its name instead of a bare null reference.
        var button = Array.Find(host.FindObjectsOfType<Button>(), b => b.GameObject.Name == buttonName)
            ?? throw new Xunit.Sdk.XunitException("No button " + buttonName);
        button.OnClick.Invoke();
    }
}
