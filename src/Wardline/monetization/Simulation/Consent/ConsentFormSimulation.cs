using Engine.Core;

/// <summary>
/// The consent SDK's form, simulated: it loads on the SDK thread (failing offline or by the form
/// failure rate) and is shown inside the game window as <see cref="ConsentFormView"/>. Show runs on
/// the main thread; the dismissal callback runs there when the user has chosen.
/// </summary>
public sealed class ConsentFormSimulation
{
    public const string LoadFailedError = "Form unavailable: the consent form could not be loaded.";
    public const string AlreadyShownError = "The consent form has already been shown.";

    private bool shown;

    static ConsentFormSimulation()
    {
        GameHost.HostStarted += _ => Showing = null;
    }

    private ConsentFormSimulation()
    {
    }

    /// <summary>The view of the form on screen now, if any.</summary>
    public static ConsentFormView? Showing { get; internal set; }

    /// <summary>Loads a form; <paramref name="onLoaded"/> gets the form or an error, on the SDK thread.</summary>
    public static void Load(Action<ConsentFormSimulation?, string?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        var settings = SdkSimulation.Settings;
        SdkSimulation.Thread.Post(settings.ConsentLatencySeconds, () =>
        {
            if (settings.Offline || SdkSimulation.Fails(settings.ConsentFormFailureRate))
            {
                onLoaded(null, LoadFailedError);
                return;
            }
            onLoaded(new ConsentFormSimulation(), null);
        });
    }

    /// <summary>Shows the form over the game; <paramref name="onDismissed"/> gets null or an error. Main thread.</summary>
    public void Show(Action<string?> onDismissed)
    {
        ArgumentNullException.ThrowIfNull(onDismissed);
        if (shown)
        {
            onDismissed(AlreadyShownError);
            return;
        }
        shown = true;
        Showing = ConsentFormView.Create(GameHost.Current, consented =>
        {
            Showing = null;
            ConsentInformationSimulation.StoreChoice(consented);
            onDismissed(null);
        });
    }
}
