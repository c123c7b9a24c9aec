/*
 * Checks that the initial player state shipped with the assets fits the shipped levels. The
 * document is handed to a store on an empty host, which has nothing saved and so loads it as a
 * first run.
 */
using Engine.Core;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Tests.State;

public sealed class ShippedInitialStateTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFirstRunStartsFromTheShippedDocumentWithOnlyTheFirstLevelOpen()
    {
        var package = ContentPackage.Load(ContentFiles.DefaultAssetsDirectory);
        var holder = new GameObject("PlayerState");
        holder.SetActive(false);
        var store = holder.AddComponent<PlayerStateManager>();
        store.InitializePlayerStateJSON = package.InitialPlayerStateJSON;
        holder.SetActive(true);

        var levels = store.PlayerState!.LevelStates;
        // Order matters as well as content, because completion is judged by the last entry.
        Assert.Equal(package.Content.Levels.LevelSettings.Select(l => l.SettingID), levels.Select(l => l.SettingID));
        // Single fails on none or several unlocked levels, and Same ties the one found to the
        // first entry.
        Assert.Same(levels[0], Assert.Single(levels, l => l.Unlocked));
        Assert.False(store.CheckCompletion());
        Assert.Contains(store.PlayerState.InventoryStates, i => i.SettingID == "Coin");
    }
}
