/// <summary>Interim: toasts through the engine's overlay.</summary>
public static class MobileToast
{
    public static void Show(string message, bool isLong) => MonetizationHost.Host?.Graphics.Toasts.Show(message, isLong);
}
