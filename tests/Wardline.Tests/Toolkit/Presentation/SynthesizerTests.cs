/*
 * Tests the synthesizer that turns a recipe of tracks and written notes into audio samples. Notes
 * have the form pitch/length, separated by spaces, with a dash as the pitch of a rest. The tests
 * check pitch parsing alone, then length, tempo and error reporting through Render, and finally
 * render the recipe files found beside the test binaries.
 */
using Game.Utilities;
using Newtonsoft.Json;

namespace Wardline.Tests.Toolkit.Presentation;

public class SynthesizerTests
{
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb3", 233.08f)]
    [InlineData("1320", 1320f)]
    public void PitchNamesAndFrequencies(string pitch, float hertz)
    {
        // Names follow equal temperament around A4 = 440 Hz: C4 lies nine semitones lower, 440 ×
        // 2^(-9/12) = 261.63. A plain number is taken as hertz.
        Assert.Equal(hertz, Synthesizer.ParsePitch(pitch, pitch), 1);
    }

    [Fact]
    public void SineNoteHasItsPitchAndLength()
    {
        var recipe = new SynthRecipe
        {
            SampleRate = 8000,
            Tracks = { new SynthTrack { Wave = SynthWave.Sine, Volume = 0.5f, Attack = 0, Release = 0, Notes = "A4/1" } },
        };
        var samples = Synthesizer.Render(recipe);

        Assert.Equal(8000, samples.Length);
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            // A sine changes sign twice per cycle, so one second at 440 Hz gives about 880
            // changes. The range allows four either way for the edges.
            if (samples[i - 1] < 0 != samples[i] < 0)
            {
                crossings++;
            }
        }
        Assert.InRange(crossings, 876, 884);
    }

    [Fact]
    public void TempoTurnsLengthsIntoBeatsAndRestsTakeTime()
    {
        var recipe = new SynthRecipe
        {
            SampleRate = 1000,
            Bpm = 120,
            Tracks = { new SynthTrack { Notes = "-/2 C5/1" } },
        };
        var samples = Synthesizer.Render(recipe);

        // At 120 beats per minute a beat is 0.5 s, or 500 samples here. The rest of two beats
        // fills 1000 and the note adds 500.
        Assert.Equal(1500, samples.Length);
        Assert.All(samples[..1000], s => Assert.Equal(0f, s));
    }

    [Theory]
    [InlineData("C4")]
    [InlineData("H4/1")]
    [InlineData("C4/0")]
    public void BadNoteIsReportedByName(string notes)
    {
        // The three cases are a note without a length, an unknown note letter and a length of
        // zero.
        var recipe = new SynthRecipe { Tracks = { new SynthTrack { Notes = notes } } };
        var error = Assert.Throws<FormatException>(() => Synthesizer.Render(recipe));
        Assert.Contains(notes, error.Message);
    }

    [Fact]
    public void EveryShippedRecipeRendersWithinRange()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "audio");
        var files = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var recipe = JsonConvert.DeserializeObject<SynthRecipe>(File.ReadAllText(file))!;
            var samples = Synthesizer.Render(recipe);
            // Requires more than a fiftieth of a second (20 ms) of sound, and passes the file path
            // so that a failure names the recipe.
            Assert.True(samples.Length > recipe.SampleRate / 50, file);
            Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        }
    }
}
