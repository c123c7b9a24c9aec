/// <summary>A short system message, drawn by the engine's toast overlay. Never throws.</summary>
public static class MobileToast
{
    public static void Show(string message, bool isLong)
    {
        try
        {
            MonetizationHost.Host?.Graphics.Toasts.Show(message, isLong);
        }
        catch (Exception)
        {
            // A toast is a courtesy; failing to show one must not disturb the caller.
        }
    }
}
