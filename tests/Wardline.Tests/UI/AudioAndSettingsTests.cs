/*
 * Tests the audio manager and the settings that switch music and sound effects on and off, from
 * the sources made per record to the toggles on the settings screen. Most tests start the whole
 * game through GameSceneFixture and reach its managers through the Registry. A toggle click
 * travels from the button to its setting item, then to the stored player state and to the audio
 * sources, whose Enabled flag follows the switch. The state is written to the preferences when the
 * game loses focus.
 */
using Engine.Core;
using Engine.Platform;
using Newtonsoft.Json.Linq;
using Wardline.Components.UI;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Settings;
using Wardline.Tests.Shell;

namespace Wardline.Tests.UI;

public class AudioAndSettingsTests
{
    /// <summary>
    /// Finds the button inside the settings row of the given type, even if it is inactive.
    /// </summary>
    private static ToggleButtonComponent Toggle<TItem>(GameSceneFixture game) where TItem : BaseToggleSettingItemComponent =>
        game.Find<TItem>().GetComponentInChildren<ToggleButtonComponent>(includeInactive: true)!;

    [Fact]
    public void SourcesAreMadePerRecordNamedAfterTheirIdentifierAndMusicAlwaysLoops()
    {
        using var game = new GameSceneFixture();
        var audio = game.Registry.AudioManager!;
        var sounds = GameSceneFixture.Content.Audio.AudioSettings;

        Assert.Equal(sounds.Count, audio.Audios.Count);
        // The source's name is the word Audio followed by the record's identifier.
        Assert.Equal("AudioButton", audio.GetAudio("Button")!.Name);
        Assert.False(audio.GetAudio("Button")!.PlayOnAwake);
        Assert.All(audio.Musics, m => Assert.True(m.AudioSource!.Loop));
        Assert.Equal(GameSceneFixture.Content.Audio.MusicSettings.Count, audio.Musics.Count);
    }

    [Fact]
    public void SoundEffectsOffSilencesPlaysUntilTurnedOnAgain()
    {
        // Clips of five seconds (22050 samples a second, times 5) outlast the test, so IsPlaying
        // cannot turn false merely because a sound has ended.
        using var game = new GameSceneFixture(id => Engine.Audio.AudioClip.Create(id, 22050 * 5, 1, 22050));
        var audio = game.Registry.AudioManager!;
        var button = audio.GetAudio("Button")!;

        audio.SetSfx(false);
        audio.Play("Button");
        Assert.False(button.IsPlaying);

        audio.SetSfx(true);
        // The sound is played again here because the test makes no claim that the silenced play is
        // resumed.
        audio.Play("Button");
        Assert.True(button.IsPlaying);
    }

    [Fact]
    public void MusicOffKeepsTheInterfaceMusicSilentUntilMusicIsOnAgain()
    {
        using var game = new GameSceneFixture(id => Engine.Audio.AudioClip.Create(id, 22050 * 5, 1, 22050));
        var settings = game.Registry.SettingsController!;
        var menuMusic = game.Registry.AudioManager!.Musics.Find(m => m.SettingID == InterfaceController.MainMenu)!.AudioSource!;
        settings.SetMusicStatus(false);

        game.Interface.SwitchInterface(InterfaceController.MainMenu);
        Assert.False(menuMusic.IsPlaying);

        settings.SetMusicStatus(true);
        // Switching to the same interface again is what requests its music after the setting is
        // back on.
        game.Interface.SwitchInterface(InterfaceController.MainMenu);
        Assert.True(menuMusic.IsPlaying);
    }

    [Fact]
    public void OnlyTheFirstRecordOfAnIdentifierIsPlayed()
    {
        using var host = new GameHost();
        // The test builds only the objects it needs, with the registry first, so that it can
        // supply two records with the same identifier.
        new GameObject("Registry").AddComponent<DependencyManager>();
        var configuration = new GameObject("Configuration").AddComponent<GameConfigurationManager>();
        configuration.AudioSettingsData.AudioSettings.Add(new AudioSetting { SettingID = "Button", Volume = 0.5f });
        configuration.AudioSettingsData.AudioSettings.Add(new AudioSetting { SettingID = "Button", Volume = 0.9f });
        var audio = new GameObject("Audio").AddComponent<AudioManager>();
        // The clip provider and both records are in place before the first frame is stepped.
        audio.ClipProvider = id => Engine.Audio.AudioClip.Create(id, 22050, 1, 22050);
        host.Step(GameSceneFixture.Frame);

        audio.Play("Button");

        // Both records get a source, but looking up the identifier yields the first, so the second
        // never plays.
        Assert.Equal(2, audio.Audios.Count);
        Assert.True(audio.Audios[0].AudioSource!.IsPlaying);
        Assert.False(audio.Audios[1].AudioSource!.IsPlaying);
        Assert.Same(audio.Audios[0].AudioSource, audio.GetAudio("Button"));
    }

    [Fact]
    public void UnknownIdentifiersAreSilentNoOps()
    {
        using var game = new GameSceneFixture();
        var audio = game.Registry.AudioManager!;
        // These four calls have no result to compare. The test fails if one of them throws.
        audio.Play("Nope");
        audio.PlayOneShot("Nope");
        audio.Stop("Nope");
        audio.MusicStatus("Nope", true);
        Assert.Null(audio.GetAudio("Nope"));
    }

    [Fact]
    public void SwitchesAreAppliedATenthOfASecondAfterStart()
    {
        // Settling is turned off so that the game has not yet passed the moment at which the
        // switches are applied.
        using var game = new GameSceneFixture(settle: false);
        game.Store.PlayerState!.GameSettings.SFX = false;
        var button = game.Registry.AudioManager!.GetAudio("Button")!;
        // At 0.06 s the source still has its initial enabled state. The next 0.05 s makes 0.11 s,
        // just past the tenth of a second.
        game.RunFor(0.06f);
        Assert.True(button.Enabled);

        game.RunFor(0.05f);

        Assert.False(button.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ToggleFlipsItsSwitchShowsItsLookAndIsPersistedWithThePlayerState(bool music)
    {
        using var game = new GameSceneFixture();
        GameSceneFixture.Click(game.Find<ButtonSettings>());
        // One frame passes after the settings screen opens, before the toggles are read.
        game.Host.Step(GameSceneFixture.Frame);
        var toggle = music ? Toggle<MusicSettingItemComponent>(game) : Toggle<SoundSettingItemComponent>(game);
        var settings = game.Store.PlayerState!.GameSettings;
        Assert.True(toggle.ToggleStatus);
        Assert.True(toggle.ToggleOn!.ActiveSelf);

        GameSceneFixture.Click(toggle);

        Assert.False(music ? settings.Music : settings.SFX);
        Assert.False(toggle.ToggleOn.ActiveSelf);
        Assert.True(toggle.ToggleOff!.ActiveSelf);
        var group = music ? game.Registry.AudioManager!.Musics : game.Registry.AudioManager!.Audios;
        // Turning a switch off disables every source in its group, not only those playing.
        Assert.All(group, a => Assert.False(a.AudioSource!.Enabled));

        game.Host.NotifyFocus(false);
        // Losing focus triggers the save. If nothing had been stored, the fallback text would not
        // parse as JSON and the test would fail here.
        var stored = JObject.Parse(game.Host.Preferences.GetString("PlayerState", "Default"));
        Assert.False((bool)stored["GameSettings"]![music ? "Music" : "SFX"]!);
    }

    [Fact]
    public void ToggleClickedTwiceReturnsToItsFirstStateAndWritesTheSwitchEachTime()
    {
        using var game = new GameSceneFixture();
        GameSceneFixture.Click(game.Find<ButtonSettings>());
        game.Host.Step(GameSceneFixture.Frame);
        var toggle = Toggle<MusicSettingItemComponent>(game);
        var writes = new List<bool>();
        game.Find<MusicSettingItemComponent>().ActionStatusChanged += writes.Add;

        GameSceneFixture.Click(toggle);
        GameSceneFixture.Click(toggle);

        // The switch starts on, so the first click reports false and the second true.
        Assert.Equal(new[] { false, true }, writes);
        Assert.True(game.Store.PlayerState!.GameSettings.Music);
    }

    [Fact]
    public void TurningSoundOnPopsButTurningItOffIsSilent()
    {
        using var game = new GameSceneFixture(id => Engine.Audio.AudioClip.Create(id, 22050 * 5, 1, 22050));
        GameSceneFixture.Click(game.Find<ButtonSettings>());
        game.Host.Step(GameSceneFixture.Frame);
        var toggle = Toggle<SoundSettingItemComponent>(game);
        var pop = game.Registry.AudioManager!.GetAudio("Pop")!;

        GameSceneFixture.Click(toggle);
        // The first click turns sound off and must add no pop. The second turns it on and is
        // counted as exactly one one-shot.
        Assert.Equal(0, pop.OneShotCount);

        GameSceneFixture.Click(toggle);
        Assert.Equal(1, pop.OneShotCount);
    }

    [Theory]
    [InlineData("https://wardline.example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void OpenUrlButtonOnlyEverOpensWebAddresses(string url, bool opened)
    {
        using var game = new GameSceneFixture();
        var button = game.Find<ButtonOpenURL>();
        button.Url = url;
        // The host's opener records addresses instead of launching a browser, and IsType also
        // returns it as that type.
        var recorder = Assert.IsType<RecordingUrlOpener>(game.Host.Services.UrlOpener);

        button.OnButtonClicked();

        // Only the web address reaches the opener. For the file address and the empty text the
        // record stays empty.
        Assert.Equal(opened ? new[] { url } : Array.Empty<string>(), recorder.Opened);
    }
}
