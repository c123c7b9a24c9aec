using System.Numerics;
using Engine.Core;
using Engine.UI;
using Wardline.Templates;

/// <summary>Builds the consent preferences: a button that reopens the consent form, with a waiting note while it loads.</summary>
public static class ConsentPreferencesBuilder
{
    public const string ButtonLabel = "Privacy Choices";
    public const string WaitingText = "Please wait...";

    public static ConsentPreferences Build(UiFactory ui, Transform parent, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var root = UiFactory.Rect(parent, "Consent Preferences", new Vector2(0.5f, 0.5f), position, new Vector2(460, 130));
        var button = ui.Image(root, "Settings Button", "ui/button_orange", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(460, 130), raycast: true);
        var settingsButton = button.GameObject.AddComponent<Button>();
        UiFactory.Text(button.Transform, "Label", ButtonLabel, 48, UiFactory.White, new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(460, 130));
        // Drawn over the button while a request runs, so the button cannot be pressed twice.
        var loading = ui.Image(root, "Loading Panel", "ui/button_orange", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(460, 130), raycast: true);
        loading.Color = new Engine.Rendering.Color(0.75f, 0.75f, 0.75f, 1f);
        UiFactory.Text(loading.Transform, "Label", WaitingText, 44, UiFactory.White, new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(460, 130));
        loading.GameObject.SetActive(false);
        var preferences = root.GameObject.AddComponent<ConsentPreferences>();
        preferences.SettingsBtn = settingsButton;
        preferences.LoadingPanel = loading.GameObject;
        return preferences;
    }
}
