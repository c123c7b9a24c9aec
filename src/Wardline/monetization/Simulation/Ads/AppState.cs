/// <summary>The app-state notification of the primary network: the app went to the background or came back.</summary>
public enum AppState
{
    Background = 0,
    Foreground = 1,
}
