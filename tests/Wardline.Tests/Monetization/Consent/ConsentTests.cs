/*
 * Runs the consent flow against simulated SDKs: the request, the form, the stored choice, the
 * flags worked out from it, and reopening from the preferences. The constructor launches a host as
 * if in the EEA, and a test can dispose it and call StartLaunch again on the same directory to
 * play the next launch. Answers pass through the SDK thread and then the dispatcher, so RunSdk
 * pumps both in turn and RunUntilFormShows repeats that until the form is up. Gather collects
 * completions in one list, which shows both what was answered and how often.
 */
using Engine.Core;
using Engine.UI;

namespace Wardline.Tests.Monetization.Consent;

[Collection(MonetizationCollection.Name)]
public sealed class ConsentTests : IDisposable
{
    /// <summary>
    /// Shared by the launches within one test, so that a later launch finds the stored choice, but
    /// different for each test.
    /// </summary>
    private readonly string dataDirectory = Path.Combine(Path.GetTempPath(), "wardline-consent-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Completions of all launches in a test add up here, so a test with two launches reads the
    /// last entry.
    /// </summary>
    private readonly List<(ConsentStatus Status, string Message)> completions = new();
    private GameHost host;
    /// <summary>
    /// Replaced on each launch by StartLaunch, which the constructor calls, so it is set before a
    /// test runs.
    /// </summary>
    private ManualSdkThread sdk = null!;

    public ConsentTests()
    {
        host = StartLaunch(inEea: true);
    }

    public void Dispose()
    {
        host.Dispose();
        if (Directory.Exists(dataDirectory))
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    /// <summary>
    /// The character at position n stands for purpose n. A zero at 5, 6 or 8 does no harm, while
    /// 1110111111 fails on purpose 4. Nine ones fail because purpose 10 is missing, and characters
    /// after the tenth are ignored.
    /// </summary>
    [Theory]
    [InlineData("1111111111", true)]
    [InlineData("1111011111", true)]
    [InlineData("1111101011", true)]
    [InlineData("11111111110000", true)]
    [InlineData("1110111111", false)]
    [InlineData("1111110111", false)]
    [InlineData("1111111101", false)]
    [InlineData("1111111110", false)]
    [InlineData("0111111111", false)]
    [InlineData("111111111", false)]
    [InlineData("", false)]
    public void PersonalizationNeedsPurposes1To4And7And9And10(string purposeConsents, bool personalized) =>
        Assert.Equal(personalized, ConsentManager.PurposesAllowPersonalization(purposeConsents));

    [Theory]
    [InlineData(true, ConsentStatus.Obtained, "Consent showed successfully", true, "PurposeConsents = 1111111111, gdprApplies = 1", "isPersonalized = True, isEurArea = True")]
    [InlineData(false, ConsentStatus.Obtained, "Consent showed successfully", false, "PurposeConsents = 0000000000, gdprApplies = 1", "isPersonalized = False, isEurArea = True")]
    public void FirstLaunchInTheEeaShowsTheFormWithTimeStoppedAndTheChoiceSetsTheFlags(
        bool consent, ConsentStatus status, string message, bool personalized, string tcfLine, string flagsLine)
    {
        Gather();
        Assert.True(host.Log.Contains(BXMonetization.Prefix + "Fetching Consent"));
        var form = RunUntilFormShows();
        host.Step(1 / 60f);
        var frozen = host.Time.Time;
        host.RunFor(2f);
        // Two seconds of frames have run, yet game time has not moved, because the open form holds
        // the time scale at zero.
        Assert.Equal(frozen, host.Time.Time);
        Assert.Empty(completions);
        Assert.True(ConsentManager.IsFetching);

        (consent ? form.ConsentButton : form.DoNotConsentButton)!.OnClick.Invoke();

        // No frame runs between the click and this check: the click itself completes the request,
        // sets the flags and restores the time scale.
        Assert.Equal((status, message), Assert.Single(completions));
        Assert.False(ConsentManager.IsFetching);
        Assert.Equal(personalized, ConsentManager.isPersonalized);
        Assert.True(ConsentManager.isEurArea);
        Assert.True(host.Log.Contains(BXMonetization.Prefix + tcfLine));
        Assert.True(host.Log.Contains(BXMonetization.Prefix + flagsLine));
        Assert.Equal(1f, host.Time.TimeScale);
        host.RunFor(1f);
        // One second of frames was run; the margin allows for rounding to whole frames.
        Assert.True(host.Time.Time > frozen + 0.9f);
        Assert.False(form.IsAlive());
    }

    [Fact]
    public void TheNextLaunchRecomputesTheFlagsFromTheStoredChoiceWithoutAForm()
    {
        Gather();
        RunUntilFormShows().DoNotConsentButton!.OnClick.Invoke();
        host.Dispose();

        host = StartLaunch(inEea: true);
        // The refusal is on disk but has not been read yet, so the flag starts at its default of
        // true and changes only once consent is gathered.
        Assert.True(ConsentManager.isPersonalized);
        Gather();
        RunSdk();

        Assert.Null(ConsentFormSimulation.Showing);
        Assert.Equal((ConsentStatus.Obtained, ConsentManager.AlreadyGatheredMessage), completions[^1]);
        Assert.False(ConsentManager.isPersonalized);
        Assert.True(ConsentManager.isEurArea);
        Assert.True(File.Exists(Path.Combine(dataDirectory, "sdk", SharedPreferencesSimulation.FileName)));
    }

    [Fact]
    public void OutsideTheEeaTheUserIsPersonalizedWhateverTheStoredStringsSay()
    {
        host.Dispose();
        host = StartLaunch(inEea: false);
        // These strings would mean a refusal under GDPR. The status NotRequired outweighs them, so
        // they must not affect the flags.
        SharedPreferencesSimulation.Default.Edit(new Dictionary<string, object?>
        {
            [ConsentManager.PurposeConsentsKey] = "0000000000",
            [ConsentManager.GdprAppliesKey] = 1,
        });

        Gather();
        RunSdk();

        Assert.Equal((ConsentStatus.NotRequired, ConsentManager.AlreadyGatheredMessage), Assert.Single(completions));
        Assert.True(ConsentManager.isPersonalized);
        Assert.False(ConsentManager.isEurArea);
        Assert.False(ConsentManager.ConsentStillRequired);
    }

    [Fact]
    public void GdprNotApplyingWithConsentObtainedLeavesTheEeaFlagOffButFollowsThePurposes()
    {
        // Writes the stored values directly, which needs no form. A gdprApplies of 0 turns off
        // only the EEA flag; the purposes are still read, and 1110111111 lacks purpose 4.
        SharedPreferencesSimulation.Default.Edit(new Dictionary<string, object?>
        {
            [ConsentInformationSimulation.StatusKey] = (int)ConsentStatus.Obtained,
            [ConsentManager.PurposeConsentsKey] = "1110111111",
            [ConsentManager.GdprAppliesKey] = 0,
        });

        ConsentManager.UpdateConsentMode();

        Assert.False(ConsentManager.isEurArea);
        Assert.False(ConsentManager.isPersonalized);
    }

    [Fact]
    public void AnErrorAnswerReportsTheMessageAndKeepsTheFlags()
    {
        SdkSimulation.Settings.Offline = true;

        Gather();
        RunSdk();

        Assert.Equal((ConsentStatus.Unknown, ConsentInformationSimulation.OfflineError), Assert.Single(completions));
        Assert.True(ConsentManager.ConsentStillRequired);
        // No answer came, so both flags keep their starting values: personalized and outside the
        // EEA.
        Assert.True(ConsentManager.isPersonalized);
        Assert.False(ConsentManager.isEurArea);
        Assert.False(ConsentManager.IsFetching);
    }

    [Fact]
    public void AFormThatFailsToLoadIsReportedWithoutTouchingTheFlagsOrTime()
    {
        SdkSimulation.Settings.ConsentFormFailureRate = 1;

        Gather();
        RunSdk();

        // The status request succeeded before the form failed, so the completion carries Required
        // together with the load error.
        Assert.Equal((ConsentStatus.Required, ConsentFormSimulation.LoadFailedError), Assert.Single(completions));
        Assert.Null(ConsentFormSimulation.Showing);
        Assert.Equal(1f, host.Time.TimeScale);
        Assert.True(ConsentManager.isPersonalized);
        Assert.False(ConsentManager.isEurArea);
    }

    [Fact]
    public void ASecondRequestWhileOneRunsIsIgnoredAndItsCompletionNeverRuns()
    {
        var ignored = 0;
        Gather();
        // Dropped while the first request runs, callback included, so a caller cannot rely on its
        // completion being called.
        ConsentManager.GatherConsent(false, false, (_, _) => ignored++);

        RunUntilFormShows().ConsentButton!.OnClick.Invoke();
        // Gives a stray second completion the chance to arrive before the counts are checked.
        RunSdk();

        Assert.Single(completions);
        Assert.Equal(0, ignored);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheRequestCarriesTheUnderAgeTagAndDebugSettingsOnlyWhenAsked(bool debugConsent, bool underAge)
    {
        ConsentManager.GatherConsent(debugConsent, underAge, (s, m) => completions.Add((s, m)));

        // The parameters are handed over during the call itself, so neither the SDK thread nor a
        // frame has to run first.
        var parameters = ConsentInformationSimulation.LastParameters!;
        Assert.Equal(underAge, parameters.TagForUnderAgeOfConsent);
        if (!debugConsent)
        {
            Assert.Null(parameters.ConsentDebugSettings);
            return;
        }
        var debug = parameters.ConsentDebugSettings!;
        // Asking for debug consent registers test devices but does not force a geography.
        Assert.False(debug.DebugGeographyEnabled);
        Assert.Equal(2, debug.TestDeviceHashedIds.Count);
        Assert.Equal("SIMULATOR", debug.TestDeviceHashedIds[0]);
        Assert.Matches("^[0-9A-F]{32}$", debug.TestDeviceHashedIds[1]);
    }

    [Fact]
    public void AnUnreadableSharedPreferencesFileIsSetAsideAndTheUserAskedAgain()
    {
        // Closes the first launch before its file is overwritten; the next launch then reads the
        // broken text.
        host.Dispose();
        var path = Path.Combine(dataDirectory, "sdk", SharedPreferencesSimulation.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "{ not json");

        host = StartLaunch(inEea: true);
        Assert.Equal(ConsentStatus.Unknown, ConsentInformationSimulation.ConsentStatus);

        // The unreadable text is kept under another path, and the launch carries on with empty
        // preferences. The status is therefore Unknown and the form shows again.
        var setAside = SharedPreferencesSimulation.Default.SetAsidePath!;
        Assert.Equal("{ not json", File.ReadAllText(setAside));
        Gather();
        Assert.NotNull(RunUntilFormShows());
    }

    [Fact]
    public void ConsentPreferencesShowTheButtonOnlyAfterConsentAndReopeningUpdatesTheAnalyticsConsent()
    {
        var link = new RecordingLink();
        // The link is process-wide; this one stands in for the ads manager and counts how often
        // the consent is passed on.
        AdsManagerLink.Current = link;
        var (_, _, button) = BuildPreferences();
        host.Step(1 / 60f);
        Assert.False(button.ActiveSelf);

        Gather();
        RunUntilFormShows().ConsentButton!.OnClick.Invoke();
        // Builds a second set after consent, so that its button reflects the status found when the
        // component comes up.
        var second = BuildPreferences();
        host.Step(1 / 60f);
        Assert.True(second.Button.ActiveSelf);

        second.Button.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(second.Loading.ActiveSelf);
        // Opening the settings clears the stored status first. With Obtained still in place, the
        // request would finish without showing a form.
        Assert.Equal(ConsentStatus.Unknown, ConsentInformationSimulation.ConsentStatus);
        RunUntilFormShows().DoNotConsentButton!.OnClick.Invoke();
        host.Step(1 / 60f);

        Assert.False(second.Loading.ActiveSelf);
        Assert.True(second.Button.ActiveSelf);
        Assert.Equal(1, link.AdjustConsentPasses);
        Assert.False(ConsentManager.isPersonalized);
        // The newest record is the update sent after the refusal, which denies all four consent
        // types at once.
        var consent = AppAnalyticsSimulation.Journal.Records[^1];
        Assert.Equal("consent", (string?)consent["kind"]);
        Assert.All(new[] { "AdStorage", "AnalyticsStorage", "AdUserData", "AdPersonalization" },
            type => Assert.Equal("Denied", (string?)consent["consent"]![type]));
    }

    [Fact]
    public void ReopeningWhileARequestRunsLeavesTheStoredChoiceAndTheLoadingPanelAlone()
    {
        Gather();
        RunUntilFormShows().ConsentButton!.OnClick.Invoke();
        var (preferences, loading, _) = BuildPreferences();
        host.Step(1 / 60f);
        // Left unfinished on purpose, so that a request is running when the settings are opened.
        Gather();

        preferences.OpenSettings();

        Assert.False(loading.ActiveSelf);
        // Clearing the status here would lose the user's choice, as the running request would keep
        // a new one from starting.
        Assert.Equal(ConsentStatus.Obtained, ConsentInformationSimulation.ConsentStatus);
    }

    private (ConsentPreferences Preferences, GameObject Loading, GameObject Button) BuildPreferences()
    {
        var loading = new GameObject("Loading");
        loading.SetActive(false);
        var buttonObject = new GameObject("Settings");
        var button = buttonObject.AddComponent<Button>();
        var go = new GameObject("Consent Preferences");
        // The object stays inactive until the panel and the button are assigned, so the
        // component's start-up code does not run with those fields empty.
        go.SetActive(false);
        var preferences = go.AddComponent<ConsentPreferences>();
        preferences.LoadingPanel = loading;
        preferences.SettingsBtn = button;
        go.SetActive(true);
        return (preferences, loading, buttonObject);
    }

    /// <summary>
    /// Plays one launch on the shared directory. It returns the host without storing it, so the
    /// caller must dispose the old host first and assign the new one before using RunSdk, which
    /// steps the field.
    /// </summary>
    private GameHost StartLaunch(bool inEea)
    {
        var started = new GameHost(new HostOptions { DataDirectory = dataDirectory });
        sdk = new ManualSdkThread();
        SdkSimulation.Configure(new SdkSimulationSettings { InEea = inEea }, sdk);
        ThreadDispatcher.Initialize();
        started.Step(1 / 60f);
        return started;
    }

    private void Gather() => ConsentManager.GatherConsent(false, false, (s, m) => completions.Add((s, m)));

    /// <summary>
    /// Pumps the SDK thread and then a frame, because answers reach the game through the
    /// dispatcher. A callback may post more SDK work, so this repeats until none is pending; it
    /// runs at least one frame even when nothing was.
    /// </summary>
    private void RunSdk()
    {
        do
        {
            sdk.RunPending();
            host.Step(1 / 60f);
        }
        while (sdk.PendingCount > 0);
    }

    private ConsentFormView RunUntilFormShows()
    {
        // The form can take more than one round to appear, and five rounds limit the wait so that
        // a form that does not come fails the test instead of hanging it.
        for (var i = 0; i < 5 && ConsentFormSimulation.Showing is null; i++)
        {
            RunSdk();
        }
        return ConsentFormSimulation.Showing ?? throw new Xunit.Sdk.XunitException("The consent form never showed.");
    }

    /// <summary>
    /// Only the consent passes are counted; the other members give fixed answers or do nothing.
    /// </summary>
    private sealed class RecordingLink : IAdsManagerLink
    {
        public int AdjustConsentPasses;

        public bool TestAds => false;

        public bool IsForFamily => false;

        public bool PolicyAccepted => true;

        public void AcceptPolicy()
        {
        }

        public void Initialize_AdNetworks()
        {
        }

        public void VisitPrivacyPolicy()
        {
        }

        public void HideAllBanners()
        {
        }

        public void ResumeAllBanners()
        {
        }

        public void PassAdjustConsentParameters() => AdjustConsentPasses++;
    }
}
