/*
 * Checks how AudioSource plays, overlaps, pauses and stops sounds, without any real audio device.
 * Rig pairs a GameHost with one source and a one second clip; RunFor advances the host in fixed
 * frames, and the tests then compare the source's state with the voices held by NullAudioBackend.
 * Since playback moves on only through RunFor, each expected position is a sum of the durations
 * run so far. The final tests replace this setup with a template object and with a device that
 * fails to open.
 */
using Engine.Audio;
using Engine.Core;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The durations passed to RunFor are whole numbers of these frames, for example 0.55 s is 33,
    /// so the clock lands on the intended time.
    /// </summary>
    private const float Frame = 1 / 60f;

    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// The host comes first: the source is never handed one, yet its voices appear in this
        /// host's backend. PlayOnAwake is turned off so that sounds start only when a test asks for
        /// them.
        /// </summary>
        public Rig()
        {
            Host = new GameHost();
            Source = new GameObject("AudioButton").AddComponent<AudioSource>();
            Source.PlayOnAwake = false;
            Clip = Tone("tone", 1f);
        }

        public GameHost Host { get; }

        public AudioSource Source { get; }

        public AudioClip Clip { get; }

        /// <summary>
        /// The cast holds as long as the host runs on the backend it starts with.
        /// </summary>
        public NullAudioBackend Backend => (NullAudioBackend)Host.Audio.Backend;

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// At 1000 samples per second the sample count equals the length in milliseconds, so 0.1 s
    /// gives 100 samples.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => AudioClip.Create(name, (int)(seconds * 1000), 1, 1000);

    [Fact]
    public void OneShotsOverlapOnOneSourceAndEachEndsAfterItsLength()
    {
        using var rig = new Rig();
        var source = rig.Source;

        // The shots start at 0, 0.2 and 0.4 s and last 1 s each. At 0.5 s all three sound, at 1.05
        // s the first has ended, and at 1.55 s the last, due to end at 1.4 s, is gone too.
        source.PlayOneShot(rig.Clip);
        rig.Host.RunFor(0.2f, Frame);
        source.PlayOneShot(rig.Clip);
        rig.Host.RunFor(0.2f, Frame);
        source.PlayOneShot(rig.Clip, 0.5f);
        rig.Host.RunFor(0.1f, Frame);

        Assert.Equal(3, source.OneShotCount);
        Assert.Equal(3, rig.Backend.Voices.Count);
        Assert.True(source.IsPlaying);
        rig.Host.RunFor(0.55f, Frame);
        Assert.Equal(2, source.OneShotCount);
        Assert.Equal(2, rig.Backend.Voices.Count);
        rig.Host.RunFor(0.5f, Frame);
        Assert.Equal(0, source.OneShotCount);
        Assert.False(source.IsPlaying);
        Assert.Empty(rig.Backend.Voices);
    }

    [Fact]
    public void OneShotsLeaveTheClipPlayingAndPlayRestartsItFromTheStart()
    {
        using var rig = new Rig();
        var source = rig.Source;
        source.Clip = rig.Clip;

        source.Play();
        rig.Host.RunFor(0.5f, Frame);
        source.PlayOneShot(Tone("pop", 0.1f));
        Assert.Equal(0.5f, source.Time, 2);
        // Playing again replaces the clip's own voice instead of adding one, so the two voices are
        // the restarted clip and the "pop". The pop lasts 0.1 s and is gone after the next 0.2 s.
        source.Play();

        Assert.Equal(0f, source.Time, 3);
        Assert.Equal(2, rig.Backend.Voices.Count);
        rig.Host.RunFor(0.2f, Frame);
        Assert.Equal(0.2f, source.Time, 2);
        Assert.Single(rig.Backend.Voices);
    }

    /// <summary>
    /// A source counts as disabled through its own flag, its object or a parent object, and the
    /// three must behave alike.
    /// </summary>
    [Theory]
    [InlineData("source disabled")]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    public void ADisabledSourceStaysSilent(string how)
    {
        using var rig = new Rig();
        var source = rig.Source;
        source.Clip = rig.Clip;
        var parent = new GameObject("Audios");
        source.Transform.SetParent(parent.Transform);
        switch (how)
        {
            case "source disabled": source.Enabled = false; break;
            case "object inactive": source.GameObject.SetActive(false); break;
            case "parent inactive": parent.SetActive(false); break;
        }

        source.Play();
        source.PlayOneShot(rig.Clip);
        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Equal(0, rig.Backend.VoicesStarted);
        // Three attempts to play give just one log entry, so a sound triggered repeatedly does not
        // flood the log.
        Assert.Single(rig.Host.Log.Entries, e => e.Message.Contains("AudioButton") && e.Message.Contains("silent"));
    }

    [Fact]
    public void DisablingAPlayingSourceStopsEverySoundAndEnablingMakesLaterPlaysAudible()
    {
        using var rig = new Rig();
        var source = rig.Source;
        source.Clip = rig.Clip;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(rig.Clip);

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        Assert.Empty(rig.Backend.Voices);

        // Enabling does not bring back the stopped loop. This relies on the rig's PlayOnAwake
        // being off, since a source with it on starts again when it is enabled.
        source.Enabled = true;
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void PauseFreezesThePositionAndUnpauseGoesOn()
    {
        using var rig = new Rig();
        var source = rig.Source;
        source.Clip = rig.Clip;
        source.Play();
        rig.Host.RunFor(0.3f, Frame);

        source.Pause();
        // Two seconds exceed the 0.7 s left of the clip, so a position that still moved would have
        // run to the end. The voice is kept, marked as paused, instead of being released.
        rig.Host.RunFor(2f, Frame);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.3f, source.Time, 2);
        Assert.True(rig.Backend.Voices.Values.Single().Paused);

        source.UnPause();
        rig.Host.RunFor(0.3f, Frame);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.6f, source.Time, 2);
        // 0.6 + 0.5 s passes the clip's one second, so it now ends normally.
        rig.Host.RunFor(0.5f, Frame);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ListenerPauseHoldsEverySourceExceptThoseThatIgnoreIt()
    {
        using var rig = new Rig();
        var game = rig.Source;
        game.Clip = rig.Clip;
        var menu = new GameObject("menu").AddComponent<AudioSource>();
        // Five seconds is long enough that the menu sound cannot end during the test.
        menu.Clip = Tone("menu", 5f);
        menu.IgnoreListenerPause = true;
        game.Play();
        menu.Play();
        rig.Host.RunFor(0.25f, Frame);

        AudioListener.Pause = true;
        rig.Host.RunFor(1f, Frame);
        // Only the menu clock moves while the listener is paused: 0.25 + 1 = 1.25. Afterwards the
        // game clip goes on from 0.25 and reaches 0.5, so the paused second is not made up.
        Assert.Equal(0.25f, game.Time, 2);
        Assert.Equal(1.25f, menu.Time, 2);

        AudioListener.Pause = false;
        rig.Host.RunFor(0.25f, Frame);
        Assert.Equal(0.5f, game.Time, 2);
    }

    [Fact]
    public void TimeScaleDoesNotStretchSound()
    {
        using var rig = new Rig();
        var source = rig.Source;
        source.Clip = rig.Clip;
        source.Play();

        rig.Host.Time.TimeScale = 0f;
        // With a time scale of 0 the game clock stands still, yet the one second clip is over
        // after 1.05 s because sound follows unscaled time.
        rig.Host.RunFor(1.05f, Frame);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopingClipWrapsAndMuteKeepsItPlayingUnheard()
    {
        using var rig = new Rig();
        var source = rig.Source;
        source.Clip = rig.Clip;
        source.Loop = true;
        source.Volume = 0.8f;
        source.Play();
        rig.Host.RunFor(2.5f, Frame);

        source.Mute = true;

        Assert.True(source.IsPlaying);
        // 2.5 s of a one second loop is two full rounds and a half, so Time reads 0.5.
        Assert.Equal(0.5f, source.Time, 2);
        // Muting sets the voice's volume to 0 and keeps the voice; the source remembers 0.8 and
        // restores it on unmuting.
        Assert.Equal(0f, rig.Backend.Voices.Values.Single().Volume);
        source.Mute = false;
        Assert.Equal(0.8f, rig.Backend.Voices.Values.Single().Volume);
    }

    [Fact]
    public void PlayOnAwakePlaysWhenACopyIsEnabledButNeverOnTheTemplate()
    {
        using var host = new GameHost();
        var template = GameObject.CreateTemplate("music");
        // PlayOnAwake is left at its default here, which is on. The template itself stays silent,
        // and only the instantiated copy starts playing.
        var source = template.AddComponent<AudioSource>();
        source.Clip = Tone("theme", 3f);
        source.Loop = true;

        var copy = EngineObject.Instantiate(template).GetComponent<AudioSource>()!;
        Assert.True(copy.IsPlaying);
        Assert.False(source.IsPlaying);

        copy.GameObject.SetActive(false);
        Assert.False(copy.IsPlaying);
        copy.GameObject.SetActive(true);
        Assert.True(copy.IsPlaying);
        // Switching the copy off ended its first voice, so the restart leaves one voice and not
        // two.
        Assert.Single(((NullAudioBackend)host.Audio.Backend).Voices);
    }

    [Fact]
    public void AMissingDeviceIsLoggedOnceAndPlayGoesOnSilently()
    {
        using var rig = new Rig();

        // UseBackend reports the failed opening through its result and one log entry, not through
        // an exception.
        Assert.False(rig.Host.Audio.UseBackend(new DeadDevice()));

        Assert.False(rig.Host.Audio.IsAudible);
        Assert.Single(rig.Host.Log.Entries, e => e.Message.Contains("No audio device"));
        rig.Source.Clip = rig.Clip;
        rig.Source.Play();
        // The source still counts as playing, so game code that waits for a sound behaves the same
        // without a device.
        Assert.True(rig.Source.IsPlaying);
    }

    /// <summary>
    /// Refuses to open and throws from each voice and volume method, so a test fails if the audio
    /// system goes on using a device that did not open. Close does nothing, which makes it harmless
    /// to call.
    /// </summary>
    private sealed class DeadDevice : IAudioBackend
    {
        public bool IsOpen => false;

        public bool Open() => false;

        public void Close()
        {
        }

        public int StartVoice(AudioClip clip, float volume, bool loop) => throw new InvalidOperationException("never opened");

        public void StopVoice(int voice) => throw new InvalidOperationException("never opened");

        public void PauseVoice(int voice) => throw new InvalidOperationException("never opened");

        public void ResumeVoice(int voice) => throw new InvalidOperationException("never opened");

        public void SetVoiceVolume(int voice, float volume) => throw new InvalidOperationException("never opened");

        public void SetVoiceLooping(int voice, bool loop) => throw new InvalidOperationException("never opened");

        public void SetMasterVolume(float volume) => throw new InvalidOperationException("never opened");
    }
}
