/*
 * Builds the full game scene through a fixture and checks what happens in its first moments. The
 * interface goes to the main menu twice, after one frame and again when the splash ends, and the
 * music follows each switch. Saved data that cannot be read leads to one notice and a usable
 * player state. Tests of the timing pass settle: false, so that they begin right after the first
 * frame.
 */
using Wardline.Components;
using Wardline.Controllers;
using Wardline.Managers;

namespace Wardline.Tests.Shell;

public class BootstrapTests
{
    [Fact]
    public void InterfaceIsSwitchedToTheMainMenuOneFrameAfterStartAndAgainByTheSplash()
    {
        using var game = new GameSceneFixture(settle: false);
        // The fixture ran the first frame: the one-frame delayed switch fired at its end.
        var switches = new List<(string Name, float Time)>();
        // Subscribed after the first switch has fired, so the list can hold only later ones, and
        // Assert.Single below means exactly one more.
        game.Interface.ActionSwitchInterface += name => switches.Add((name, game.Host.Time.Time));
        Assert.Equal(InterfaceController.MainMenu, game.Interface.CurrentInterface);

        game.RunFor(0.25f);

        var again = Assert.Single(switches);
        Assert.Equal(InterfaceController.MainMenu, again.Name);
        // The splash ends about 0.2 seconds in; the window allows for the frame on which that
        // falls.
        Assert.InRange(again.Time, 0.19f, 0.22f);
        Assert.False(game.Find<SplashComponent>().GameObject.ActiveSelf);
        Assert.True(game.InterfaceGroup(InterfaceController.MainMenu).Containers[0].ActiveSelf);
        Assert.False(game.InterfaceGroup(InterfaceController.Gameplay).Containers[0].ActiveSelf);
    }

    [Fact]
    public void MainMenuMusicIsAskedToPlayOnBothSwitches()
    {
        using var game = new GameSceneFixture(settle: false);
        var music = game.Registry.AudioManager!.Musics.Find(m => m.SettingID == InterfaceController.MainMenu)!.AudioSource!;
        Assert.True(music.IsPlaying);
        var gameplayMusic = game.Registry.AudioManager!.Musics.Find(m => m.SettingID == InterfaceController.Gameplay)!.AudioSource!;
        Assert.False(gameplayMusic.IsPlaying);

        // Music is already playing from the first switch. Stopping it means that only the second
        // switch can account for it playing again.
        music.Stop();
        game.RunFor(0.25f);

        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// Null writes nothing, as on a first launch, and must stay silent; only text that is present
    /// but unreadable is announced.
    /// </summary>
    [Theory]
    [InlineData("{ not json", true)]
    [InlineData(null, false)]
    public void UnreadableSavedProgressIsAnnouncedOnceTheGameStarts(string? stored, bool announced)
    {
        // The callback stores the text before the scene is built, so it is there when the progress
        // is loaded.
        using var game = new GameSceneFixture(beforeBuild: host =>
        {
            if (stored is not null)
            {
                host.Preferences.SetString(PlayerStateManager.PreferenceKey, stored);
            }
        });

        Assert.Equal(announced ? PlayerStateManager.RecoveryNotice : null, game.Host.Graphics.Toasts.Current);
        // An empty queue behind the current toast shows that the notice was not raised twice.
        Assert.Equal(0, game.Host.Graphics.Toasts.WaitingCount);
        Assert.NotNull(game.Store.PlayerState);
    }

    /// <summary>
    /// The second row is a well-formed file with no entries, which must not be taken for a damaged
    /// one.
    /// </summary>
    [Theory]
    [InlineData("{\"broken", true)]
    [InlineData("{ \"version\": 1, \"ints\": {}, \"floats\": {}, \"strings\": {} }", false)]
    public void AnUnreadablePreferencesFileIsAnnouncedOnceTheGameStarts(string fileText, bool announced)
    {
        // A fresh name for each run keeps one case from reading another's preferences.
        var directory = Path.Combine(Path.GetTempPath(), "wardline-notice-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(directory);
        try
        {
            File.WriteAllText(Path.Combine(directory, "prefs.json"), fileText);
            // Declared inside the try, the fixture is disposed before the finally block deletes
            // the directory it uses.
            using var game = new GameSceneFixture(dataDirectory: directory);

            Assert.Equal(announced ? PlayerStateManager.RecoveryNotice : null, game.Host.Graphics.Toasts.Current);
            Assert.Equal(0, game.Host.Graphics.Toasts.WaitingCount);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }
}
