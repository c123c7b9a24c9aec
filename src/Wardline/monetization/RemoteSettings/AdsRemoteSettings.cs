using Engine.Core;
using Newtonsoft.Json;

/// <summary>
/// The three ad settings that can change without a release. Values come, in rising priority, from
/// the defaults below, the shipped asset "RemoteSettings", the document cached under
/// "AdsSettings_Key" and a document fetched in this run.
/// </summary>
public sealed class AdsRemoteSettings
{
    public const string prefsKey = "AdsSettings_Key";

    public const string AssetName = "RemoteSettings";

    private static AdsRemoteSettings? m_Instance;

    static AdsRemoteSettings()
    {
        GameHost.HostStarted += _ => m_Instance = null;
    }

    public bool ShowInternetPopup = true;

    public bool ShowMediationOn2GB = true;

    public int NextInterstitialDelay = 10;

    /// <summary>Reads the shipped asset's document; null when the app ships none. Tests replace it.</summary>
    public static Func<string?> AssetSource { get; set; } = ReadShippedAsset;

    public static AdsRemoteSettings Instance
    {
        get
        {
            Initialize();
            return m_Instance!;
        }
    }

    public static void Initialize()
    {
        if (m_Instance is not null)
        {
            return;
        }
        m_Instance = LoadAsset();
        m_Instance.Load();
    }

    /// <summary>The document form: compact, keys in field order.</summary>
    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.None);

    /// <summary>Applies the cached document; a missing or unreadable cache is replaced by the asset's document.</summary>
    public void Load()
    {
        var host = RequireHost();
        var prefs = host.Preferences;
        try
        {
            if (prefs.HasKey(prefsKey))
            {
                // Read into a copy first, so a document that fails half-way leaves no half-applied values.
                var read = Copy();
                JsonConvert.PopulateObject(prefs.GetString(prefsKey), read);
                CopyFrom(read);
            }
            else
            {
                StoreAssetDocument(prefs);
            }
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidCastException)
        {
            CopyFrom(LoadAsset());
            StoreAssetDocument(prefs);
        }
        host.Log.Message("Loaded RemoteSettings: \n\n" + prefs.GetString(prefsKey));
    }

    /// <summary>Caches <paramref name="json"/> as fetched and applies it at once.</summary>
    public void Save(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        var host = RequireHost();
        host.Log.Message("Saved RemoteSettings: \n\n" + json);
        host.Preferences.SetString(prefsKey, json);
        host.Preferences.Save();
        Load();
    }

    private static void StoreAssetDocument(Engine.Platform.PreferenceStore prefs)
    {
        prefs.SetString(prefsKey, LoadAsset().ToJson());
        prefs.Save();
    }

    private static AdsRemoteSettings LoadAsset()
    {
        var asset = new AdsRemoteSettings();
        var json = AssetSource();
        if (json is not null)
        {
            try
            {
                JsonConvert.PopulateObject(json, asset);
            }
            catch (JsonException e)
            {
                MonetizationHost.Host?.Log.Error("The shipped " + AssetName + " asset is unreadable, using the built-in defaults: " + e.Message);
                asset = new AdsRemoteSettings();
            }
        }
        return asset;
    }

    private static string? ReadShippedAsset()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "state", AssetName + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    private static GameHost RequireHost() =>
        MonetizationHost.Host ?? throw new InvalidOperationException("The remote ad settings need a running game host.");

    private AdsRemoteSettings Copy() => (AdsRemoteSettings)MemberwiseClone();

    private void CopyFrom(AdsRemoteSettings other)
    {
        ShowInternetPopup = other.ShowInternetPopup;
        ShowMediationOn2GB = other.ShowMediationOn2GB;
        NextInterstitialDelay = other.NextInterstitialDelay;
    }
}
