using System.Globalization;
using Engine.Core;

/// <summary>
/// The device facts and system screens the connectivity popup uses: the system language and the
/// Wi-Fi network picker, which the desktop stands in for with a log line. Tests replace both.
/// </summary>
public static class DeviceSettings
{
    public const string WifiPickerAction = "android.net.wifi.PICK_WIFI_NETWORK";

    static DeviceSettings()
    {
        GameHost.HostStarted += _ => Reset();
    }

    /// <summary>The system language's English name, such as "English" or "German".</summary>
    public static Func<string> SystemLanguage { get; set; } = CurrentLanguage;

    /// <summary>Opens the system's Wi-Fi picker; throws when it cannot.</summary>
    public static Action OpenWifiPicker { get; set; } = LogWifiPicker;

    private static string CurrentLanguage()
    {
        var culture = CultureInfo.CurrentUICulture;
        while (!culture.IsNeutralCulture && !Equals(culture.Parent, CultureInfo.InvariantCulture))
        {
            culture = culture.Parent;
        }
        return culture.Equals(CultureInfo.InvariantCulture) ? "English" : culture.EnglishName;
    }

    private static void LogWifiPicker() => MonetizationLogger.Log("Starting activity " + WifiPickerAction);

    private static void Reset()
    {
        SystemLanguage = CurrentLanguage;
        OpenWifiPicker = LogWifiPicker;
    }
}
