using System.Globalization;
using Engine.Core;
using Engine.Platform;
using Newtonsoft.Json;
using Wardline.States;

namespace Wardline.Managers;

/// <summary>
/// Owns the live player state: loads it once when created and writes it back as one JSON document
/// under the preference "PlayerState" when the store is disabled, when the app quits, whenever the app
/// is paused or resumed, and when a level completes.
/// </summary>
public sealed class PlayerStateManager : Behaviour
{
    public const string PreferenceKey = "PlayerState";

    /// <summary>The stored value that means nothing has been stored yet.</summary>
    public const string DefaultValue = "Default";

    /// <summary>Prefix of the keys under which unreadable documents are kept aside.</summary>
    public const string CorruptKeyPrefix = "PlayerState.corrupt-";

    public const string RecoveryNotice = "Your saved progress could not be read. It was kept safe and a new game has started.";

    /// <summary>The document used when nothing has been stored yet.</summary>
    public string InitializePlayerStateJSON = string.Empty;

    /// <summary>The live state; every reader uses this object directly. Empty until the store is created.</summary>
    public PlayerState? PlayerState;

    /// <summary>The document text last read or written, for inspection.</summary>
    public string JSON = string.Empty;

    public bool CanSave = true;

    public readonly JsonSerializerSettings JsonSetting = PlayerStateJson.CreateSettings();

    private string? mPlayerStateJSON;

    private bool readInitialDocument;

    /// <summary>
    /// True when the stored document could not be read and the game started from the initial one; the
    /// player is told with a toast when the store starts.
    /// </summary>
    public bool RecoveredFromCorruptState { get; private set; }

    /// <summary>The preference key the unreadable document was kept under, when there was one.</summary>
    public string? CorruptStateKey { get; private set; }

    private PreferenceStore Preferences => Host.Preferences;

    private string PlayerStateJSON
    {
        get
        {
            if (mPlayerStateJSON is not null)
            {
                return mPlayerStateJSON;
            }
            mPlayerStateJSON = Preferences.GetString(PreferenceKey, DefaultValue);
            if (mPlayerStateJSON == DefaultValue)
            {
                mPlayerStateJSON = InitializePlayerStateJSON;
                readInitialDocument = true;
            }
            JSON = mPlayerStateJSON;
            return mPlayerStateJSON;
        }
        set
        {
            mPlayerStateJSON = value;
            Preferences.SetString(PreferenceKey, value);
            JSON = value;
        }
    }

    /// <summary>Replaces <see cref="PlayerState"/> with a new object parsed from the document.</summary>
    public void LoadState()
    {
        var text = PlayerStateJSON;
        if (PlayerStateJson.TryParse(text, JsonSetting, out var state, out var error))
        {
            PlayerState = state;
            return;
        }
        if (readInitialDocument)
        {
            throw new InvalidDataException($"The initial player state cannot be read: {error}");
        }
        SetAside(text, error);
        mPlayerStateJSON = InitializePlayerStateJSON;
        JSON = InitializePlayerStateJSON;
        if (!PlayerStateJson.TryParse(InitializePlayerStateJSON, JsonSetting, out state, out error))
        {
            throw new InvalidDataException($"The initial player state cannot be read: {error}");
        }
        PlayerState = state;
    }

    /// <summary>Writes the live state unless saving is locked, and commits the preference file.</summary>
    public void SaveState()
    {
        if (!CanSave || PlayerState is null)
        {
            return;
        }
        PlayerStateJSON = PlayerStateJson.Serialize(PlayerState, JsonSetting);
        Preferences.Save();
    }

    /// <summary>
    /// Saves at a level's completion: without it a crash or kill between pause events would lose every
    /// level won since launch.
    /// </summary>
    public void Save() => SaveState();

    public void StateLock() => CanSave = false;

    public void RemoveLock() => CanSave = true;

    /// <summary>True when the last level has been completed: every level is done.</summary>
    public bool CheckCompletion()
    {
        var levels = PlayerState!.LevelStates;
        return levels[^1].Completed;
    }

    protected override void Awake() => LoadState();

    // Shown once the scene runs rather than during its creation, so the player is there to read it.
    protected override void Start()
    {
        if (RecoveredFromCorruptState)
        {
            Host.Graphics.Toasts.Show(RecoveryNotice, isLong: true);
        }
    }

    protected override void OnDisable() => SaveState();

    protected override void OnApplicationQuit() => SaveState();

    protected override void OnApplicationPause(bool paused) => SaveState();

    // The unreadable text is copied to a key of its own, never overwritten, so the player's progress can
    // still be recovered by hand.
    private void SetAside(string text, string? error)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var key = CorruptKeyPrefix + stamp;
        for (var n = 2; Preferences.HasKey(key); n++)
        {
            key = CorruptKeyPrefix + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }
        Preferences.SetString(key, text);
        Preferences.Save();
        CorruptStateKey = key;
        RecoveredFromCorruptState = true;
        Host.Log.Warning($"The saved player state could not be read ({error}); it was kept as \"{key}\" and the game starts from the initial state.");
    }
}
