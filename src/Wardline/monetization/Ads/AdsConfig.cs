using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

/// <summary>
/// The ads manager's authored configuration — application and ad unit identifiers, the mediation SDK
/// key, the privacy address and the switches — read from <c>assets/state/ads-config.json</c> so that
/// none of it is built into the code. Keys are never logged in clear, only as a short fingerprint.
/// </summary>
public sealed class AdsConfig
{
    public const string FileName = "ads-config.json";

    public bool IsForFamily { get; set; }
    public bool TestAds { get; set; }
    public string AppID { get; set; } = string.Empty;
    public string BannerID { get; set; } = string.Empty;
    public string MrecID { get; set; } = string.Empty;
    public string InterstitialID { get; set; } = string.Empty;
    public string RewardedID { get; set; } = string.Empty;
    public string AppOpenID { get; set; } = string.Empty;
    public string MaxSDKKey { get; set; } = string.Empty;
    public string MaxBanner { get; set; } = string.Empty;
    public string MaxInterstitial { get; set; } = string.Empty;
    public string MaxRewarded { get; set; } = string.Empty;
    public string PrivacyPolicy { get; set; } = string.Empty;
    public string MoreGames { get; set; } = string.Empty;
    public string StoreAddress { get; set; } = string.Empty;

    [JsonConverter(typeof(StringEnumConverter))]
    public BannerWidth BannerSize { get; set; } = BannerWidth.Full;

    [JsonConverter(typeof(StringEnumConverter))]
    public AdPosition BannerPos { get; set; } = AdPosition.Bottom;

    [JsonConverter(typeof(StringEnumConverter))]
    public AdPosition MrecPos { get; set; } = AdPosition.BottomLeft;

    /// <summary>Reads the document; a missing or unreadable one throws with the path, since ads cannot run without it.</summary>
    public static AdsConfig Load(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        try
        {
            return JsonConvert.DeserializeObject<AdsConfig>(File.ReadAllText(path)) ?? throw new InvalidDataException("The ads settings document is empty: " + path);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("The ads settings document cannot be read: " + path + " (" + e.Message + ")", e);
        }
    }

    /// <summary>Eight hex digits of the value's SHA-256: enough to tell keys apart in a log, nothing to recover them from.</summary>
    public static string Fingerprint(string secret)
    {
        ArgumentNullException.ThrowIfNull(secret);
        if (secret.Length == 0)
        {
            return "(empty)";
        }
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(secret));
        return Convert.ToHexString(hash, 0, 4).ToLowerInvariant();
    }

    public void ApplyTo(AdsManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.IsForFamily = IsForFamily;
        manager.TestAds = TestAds;
        manager.AppID = AppID;
        manager.BannerID = BannerID;
        manager.MrecID = MrecID;
        manager.InterstitialID = InterstitialID;
        manager.RewardedID = RewardedID;
        manager.AppOpenID = AppOpenID;
        manager.MaxSDKKey = MaxSDKKey;
        manager.MaxBanner = MaxBanner;
        manager.MaxInterstitial = MaxInterstitial;
        manager.MaxRewarded = MaxRewarded;
        manager.PrivacyPolicy = PrivacyPolicy;
        manager.MoreGames = MoreGames;
        if (StoreAddress.Length > 0)
        {
            manager.StoreAddress = StoreAddress;
        }
        manager.BannerSize = BannerSize;
        manager.BannerPos = BannerPos;
        manager.MrecPos = MrecPos;
    }
}
