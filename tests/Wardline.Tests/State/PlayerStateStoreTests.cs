/*
 * Checks how the player state is loaded, saved, locked and recovered through the host's
 * preferences. CreateStore loads the stored document, or the initial one when nothing usable is
 * stored, and a save writes the state back under PreferenceKey. Restart swaps the host for a new
 * one on the same data directory, so whatever a second store reads must have been persisted. An
 * unreadable document is copied to a key of its own before the game starts afresh.
 */
using Engine.Core;
using Newtonsoft.Json.Linq;
using Wardline.Managers;
using Wardline.States;

namespace Wardline.Tests.State;

public sealed class PlayerStateStoreTests : IDisposable
{
    /// <summary>
    /// Music and SFX differ on purpose, so a mix-up of the two would show, and the second level is
    /// the last one for the completion check.
    /// </summary>
    private const string Initial =
        "{\"LevelStates\":[{\"SettingID\":\"Level01\",\"Unlocked\":true,\"Stars\":0,\"Completed\":false}," +
        "{\"SettingID\":\"Level02\",\"Unlocked\":false,\"Stars\":0,\"Completed\":false}]," +
        "\"InventoryStates\":[{\"SettingID\":\"Coin\",\"Amount\":100}],\"GameSettings\":{\"Music\":true,\"SFX\":false}}";

    /// <summary>
    /// xUnit creates a new instance for each test, so the tests do not share a directory, while all
    /// hosts within one test do.
    /// </summary>
    private readonly string dataDirectory = Path.Combine(Path.GetTempPath(), "wardline-state-" + Guid.NewGuid().ToString("N"));
    private GameHost host;

    public PlayerStateStoreTests() => host = NewHost();

    /// <summary>
    /// The host is disposed before its directory is deleted. The check covers tests in which
    /// nothing was ever written.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        if (Directory.Exists(dataDirectory))
        {
            Directory.Delete(dataDirectory, true);
        }
    }

    [Fact]
    public void TheFirstRunReadsTheInitialDocumentAndStoresNothingUntilASaveTrigger()
    {
        var store = CreateStore();

        Assert.Equal("Level01", store.PlayerState!.LevelStates[0].SettingID);
        Assert.Equal(100, store.PlayerState.InventoryStates[0].Amount);
        Assert.False(store.PlayerState.GameSettings.SFX);
        // Loading the initial document must not store it; only a save trigger does.
        Assert.False(host.Preferences.HasKey(PlayerStateManager.PreferenceKey));
        Assert.False(store.RecoveredFromCorruptState);
        host.Step(1 / 60f);
        Assert.Null(host.Graphics.Toasts.Current);

        host.NotifyFocus(false);

        // Compared as JSON trees, since member order and spacing may differ from the initial text.
        Assert.True(JToken.DeepEquals(JObject.Parse(Initial), JObject.Parse(host.Preferences.GetString(PlayerStateManager.PreferenceKey))));
    }

    [Fact]
    public void TheDefaultSentinelCountsAsNothingStored()
    {
        // The key exists but holds the sentinel, which has to lead to the initial document without
        // being taken for a corrupt one.
        host.Preferences.SetString(PlayerStateManager.PreferenceKey, PlayerStateManager.DefaultValue);

        var store = CreateStore();

        Assert.Equal(2, store.PlayerState!.LevelStates.Count);
        Assert.Equal(Initial, store.JSON);
        Assert.False(store.RecoveredFromCorruptState);
    }

    [Fact]
    public void AStateSavedAndLoadedAgainKeepsEveryField()
    {
        var store = CreateStore();
        var state = store.PlayerState!;
        state.LevelStates[0].Completed = true;
        state.LevelStates[0].Stars = 3;
        state.LevelStates[1].Unlocked = true;
        state.InventoryStates[0].Amount = 192;
        // The negative amount and the added item must come back as they are, without clamping or
        // filtering.
        state.InventoryStates.Add(new InventoryState { SettingID = "Gem", Amount = -4 });
        state.GameSettings.Music = false;
        state.GameSettings.SFX = true;
        store.Save();

        Restart();
        var loaded = CreateStore().PlayerState!;

        // Comparing the JSON trees covers every serialized member without relying on equality in
        // the state classes.
        Assert.Equal(JObject.FromObject(state), JObject.FromObject(loaded), JToken.EqualityComparer);
    }

    [Fact]
    public void TheStoredDocumentIsPlainCompactJsonWithTheRecordsMemberNames()
    {
        var store = CreateStore();
        store.SaveState();

        var text = host.Preferences.GetString(PlayerStateManager.PreferenceKey);
        Assert.DoesNotContain("$type", text);
        Assert.DoesNotContain("\n", text);
        // Compact output has no space after a colon, and none of the stored values contains that
        // pair either.
        Assert.DoesNotContain(": ", text);
        // Member order carries no meaning; the names and their capitalisation do.
        var document = JObject.Parse(text);
        Assert.Equal(new[] { "GameSettings", "InventoryStates", "LevelStates" }, Names(document));
        Assert.Equal(new[] { "Completed", "SettingID", "Stars", "Unlocked" }, Names(document["LevelStates"]![0]!));
        Assert.Equal(new[] { "Amount", "SettingID" }, Names(document["InventoryStates"]![0]!));
        Assert.Equal(new[] { "Music", "SFX" }, Names(document["GameSettings"]!));
        Assert.Equal(text, store.JSON);
    }

    [Fact]
    public void MembersMissingFromAStoredDocumentKeepTheirDefaults()
    {
        // Missing members take the defaults of the state classes, not the values of the initial
        // document: Music comes out false and the inventory empty, where the initial document has
        // true and 100 coins.
        host.Preferences.SetString(PlayerStateManager.PreferenceKey, "{\"LevelStates\":[{\"SettingID\":\"Level01\"}]}");

        var state = CreateStore().PlayerState!;

        Assert.False(state.LevelStates[0].Unlocked);
        Assert.Equal(0, state.LevelStates[0].Stars);
        Assert.Empty(state.InventoryStates);
        Assert.False(state.GameSettings.Music);
    }

    [Fact]
    public void PausingAndResumingWritesTheSameDocumentTwice()
    {
        var store = CreateStore();
        host.NotifyFocus(false);
        var first = host.Preferences.GetString(PlayerStateManager.PreferenceKey);
        // Removing the stored text makes the write on resuming visible; otherwise the old value
        // would satisfy the comparison.
        host.Preferences.DeleteKey(PlayerStateManager.PreferenceKey);

        host.NotifyFocus(true);

        Assert.Equal(first, host.Preferences.GetString(PlayerStateManager.PreferenceKey));
        Assert.NotNull(store.PlayerState);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("quit")]
    public void DisablingOrQuittingSavesTheState(string trigger)
    {
        var store = CreateStore();
        store.PlayerState!.InventoryStates[0].Amount = 7;

        if (trigger == "disable")
        {
            store.GameObject.SetActive(false);
        }
        else
        {
            host.Shutdown();
        }

        // The new host has no state in memory, so the 7 can only come from what the trigger
        // stored.
        Restart();
        Assert.Equal(7, CreateStore().PlayerState!.InventoryStates[0].Amount);
    }

    [Fact]
    public void WhileLockedNothingIsWrittenAndTheNextRunStartsFromTheLastWrittenDocument()
    {
        var store = CreateStore();
        store.PlayerState!.InventoryStates[0].Amount = 150;
        store.SaveState();

        // From here focus loss, Save and Shutdown must all leave the stored 150 alone; the 999
        // exists only in memory.
        store.StateLock();
        store.PlayerState.InventoryStates[0].Amount = 999;
        host.NotifyFocus(false);
        store.Save();
        host.Shutdown();

        Restart();
        var next = CreateStore();
        Assert.Equal(150, next.PlayerState!.InventoryStates[0].Amount);

        // Locking and unlocking again must bring saving back, so the 151 reaches the preferences
        // on the next focus loss.
        next.StateLock();
        next.RemoveLock();
        next.PlayerState.InventoryStates[0].Amount = 151;
        host.NotifyFocus(false);
        Assert.Contains("151", host.Preferences.GetString(PlayerStateManager.PreferenceKey));
    }

    [Fact]
    public void ALevelCompletionSaveSurvivesACrash()
    {
        var store = CreateStore();
        store.PlayerState!.LevelStates[0].Completed = true;
        store.PlayerState.LevelStates[1].Unlocked = true;
        // Save has to reach the data directory by itself, because the old host is neither shut
        // down nor disposed before the next one reads it.
        store.Save();

        // No quit, no pause: the process dies and a new one starts on the same data directory.
        host = NewHost();
        var next = CreateStore();

        Assert.True(next.PlayerState!.LevelStates[0].Completed);
        Assert.True(next.PlayerState.LevelStates[1].Unlocked);
    }

    /// <summary>
    /// The cases cover broken JSON, valid JSON of the wrong shape, an empty level list, a null
    /// level, and a $type member at the root or inside a level. Each is refused as a whole, with no
    /// part of it merged into the new state.
    /// </summary>
    [Theory]
    [InlineData("{\"LevelStates\": [ {\"SettingID\": ")]
    [InlineData("not json at all")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"LevelStates\": 5}")]
    [InlineData("{\"LevelStates\": []}")]
    [InlineData("{\"LevelStates\": [null]}")]
    [InlineData("{\"$type\": \"System.IO.DirectoryInfo, System.IO.FileSystem\", \"LevelStates\": [{\"SettingID\": \"Level01\"}]}")]
    [InlineData("{\"LevelStates\": [{\"$type\": \"Wardline.States.InventoryState, Wardline\", \"SettingID\": \"Level01\"}]}")]
    public void AnUnreadableDocumentIsKeptAsideAndTheGameStartsFromTheInitialOne(string stored)
    {
        host.Preferences.SetString(PlayerStateManager.PreferenceKey, stored);

        var store = CreateStore();

        Assert.True(store.RecoveredFromCorruptState);
        // Two levels can only come from the initial document, as none of the stored texts holds
        // more than one.
        Assert.Equal(2, store.PlayerState!.LevelStates.Count);
        Assert.Equal(Initial, store.JSON);
        Assert.StartsWith(PlayerStateManager.CorruptKeyPrefix, store.CorruptStateKey);
        Assert.Equal(stored, host.Preferences.GetString(store.CorruptStateKey!));
        Assert.Contains(host.Log.Entries, e => e.Message.Contains(store.CorruptStateKey!, StringComparison.Ordinal));
        // The notice is looked for after one frame, not straight after loading.
        host.Step(1 / 60f);
        Assert.Equal(PlayerStateManager.RecoveryNotice, host.Graphics.Toasts.Current);

        // The kept copy outlives the next save and a restart.
        var key = store.CorruptStateKey!;
        // This save puts a good document under the main key, so the next start needs no recovery
        // while the copy stays under its own key.
        store.SaveState();
        Restart();
        Assert.Equal(stored, host.Preferences.GetString(key));
        Assert.False(CreateStore().RecoveredFromCorruptState);
    }

    [Fact]
    public void TwoUnreadableDocumentsInOneSecondAreBothKept()
    {
        host.Preferences.SetString(PlayerStateManager.PreferenceKey, "broken one");
        var first = CreateStore().CorruptStateKey!;
        // The second load follows at once, so a key made from the time in seconds alone would
        // repeat and overwrite the first copy.
        host.Preferences.SetString(PlayerStateManager.PreferenceKey, "broken two");
        var second = CreateStore().CorruptStateKey!;

        Assert.NotEqual(first, second);
        Assert.Equal("broken one", host.Preferences.GetString(first));
        Assert.Equal("broken two", host.Preferences.GetString(second));
    }

    /// <summary>
    /// Only the second flag decides: false then true counts as complete, true then false does not.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void CompletionMeansTheLastLevelIsCompleted(bool firstCompleted, bool lastCompleted, bool expected)
    {
        var store = CreateStore();
        store.PlayerState!.LevelStates[0].Completed = firstCompleted;
        store.PlayerState.LevelStates[1].Completed = lastCompleted;
        Assert.Equal(expected, store.CheckCompletion());
    }

    /// <summary>
    /// Sorted by ordinal value, so the comparison depends on names and capitals but not on the
    /// order in which they were written.
    /// </summary>
    private static string[] Names(JToken token) =>
        ((JObject)token).Properties().Select(p => p.Name).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Activating the object is what loads the state, so the initial document has to be set while
    /// it is still inactive.
    /// </summary>
    private PlayerStateManager CreateStore()
    {
        var holder = new GameObject("PlayerState");
        holder.SetActive(false);
        var store = holder.AddComponent<PlayerStateManager>();
        store.InitializePlayerStateJSON = Initial;
        holder.SetActive(true);
        return store;
    }

    /// <summary>
    /// Stores made before this call belong to the disposed host; call CreateStore again to read
    /// what was kept.
    /// </summary>
    private void Restart()
    {
        host.Dispose();
        host = NewHost();
    }

    private GameHost NewHost() => new(new HostOptions { DataDirectory = dataDirectory });
}
