/*
 * Turns a recipe into samples in two passes. Render first parses each track's note text into timed
 * notes, which also fixes the buffer length, then RenderNote adds each note into the shared
 * buffer, shaping Oscillate's wave with Envelope. A last pass applies the gain and limits the sum.
 * The working state is local to the call, so separate recipes can be rendered in parallel.
 */
using System.Globalization;

namespace Game.Utilities;

/// <summary>Renders <see cref="SynthRecipe"/>s to mono PCM samples in −1…1.</summary>
public static class Synthesizer
{
    private const float TwoPi = MathF.PI * 2f;

    /// <summary>Renders a recipe. Throws <see cref="FormatException"/> naming the bad token.</summary>
    public static float[] Render(SynthRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (recipe.SampleRate < 1000)
        {
            throw new ArgumentOutOfRangeException(nameof(recipe), recipe.SampleRate, "Sample rate is too low to be audible.");
        }
        // Seconds per time unit: at 120 beats per minute a beat is 0.5 s, and without a tempo the
        // factor is 1.
        var unit = recipe.Bpm > 0 ? 60f / recipe.Bpm : 1f;
        var parsed = new List<(SynthTrack Track, List<SynthNote> Notes)>();
        var end = recipe.Length * unit;
        foreach (var track in recipe.Tracks)
        {
            var notes = ParseNotes(track.Notes, track.Offset * unit, unit);
            parsed.Add((track, notes));
            foreach (var note in notes)
            {
                // A positive recipe length fixes the end, and RenderNote cuts notes that run past
                // it. Otherwise the latest note end decides.
                if (recipe.Length <= 0)
                {
                    end = MathF.Max(end, note.Start + note.Duration);
                }
            }
        }
        // Rounded up to hold the last partial sample; a recipe without notes or length still gives
        // one silent sample.
        var samples = new float[Math.Max(1, (int)MathF.Ceiling(end * recipe.SampleRate))];
        // The fixed seed makes a recipe's noise repeatable. Notes share the generator, so
        // reordering tracks changes which values each noise note gets.
        var noise = new Random(1234);
        foreach (var (track, notes) in parsed)
        {
            foreach (var note in notes)
            {
                RenderNote(samples, recipe.SampleRate, track, note, noise);
            }
        }
        for (var i = 0; i < samples.Length; i++)
        {
            // tanh keeps loud chords from clipping harshly.
            samples[i] = MathF.Tanh(samples[i] * recipe.Gain);
        }
        return samples;
    }

    /// <summary>
    /// Mixes one note into the buffer. Each pitch of a chord runs through the whole note with its
    /// own phase and adds to what is already there.
    /// </summary>
    private static void RenderNote(float[] samples, int rate, SynthTrack track, SynthNote note, Random noise)
    {
        var first = (int)(note.Start * rate);
        var count = (int)(note.Duration * rate);
        foreach (var (from, to) in note.Pitches)
        {
            var phase = 0f;
            var held = 0f;
            var glides = to != from;
            // Gliding in the logarithm makes the pitch move evenly to the ear: halfway from 220 to
            // 880 Hz is 440, not 550.
            var logRatio = MathF.Log(to / from);
            for (var n = 0; n < count && first + n < samples.Length; n++)
            {
                var t = n / (float)rate;
                // Dividing by count - 1 lands the last sample exactly on the target pitch; the
                // guard avoids dividing by zero for a single sample.
                var progress = count <= 1 ? 0f : n / (float)(count - 1);
                var frequency = glides ? from * MathF.Exp(logRatio * progress) : from;
                if (track.Vibrato > 0)
                {
                    // Twelve semitones double the frequency, so a depth of 1 swings it by a factor
                    // of about 1.06 either way.
                    frequency *= MathF.Pow(2f, track.Vibrato / 12f * MathF.Sin(TwoPi * track.VibratoRate * t));
                }
                // Adding a step per sample, rather than multiplying frequency by time, keeps the
                // wave continuous while the frequency changes. The next line wraps the phase to
                // 0…1, as Oscillate expects.
                phase += frequency / rate;
                phase -= MathF.Floor(phase);
                float value;
                if (track.Wave == SynthWave.Noise)
                {
                    // Sample-and-hold noise at the note's pitch gives tuned hiss (low pitch = rumble).
                    if (phase < frequency / rate)
                    {
                        // A phase smaller than one step means the cycle has just wrapped, so a new
                        // value is drawn once per period.
                        held = (float)(noise.NextDouble() * 2 - 1);
                    }
                    value = held;
                }
                else
                {
                    value = Oscillate(track.Wave, phase);
                }
                samples[first + n] += value * Envelope(track, t, note.Duration) * track.Volume;
            }
        }
    }

    private static float Oscillate(SynthWave wave, float phase) => wave switch
    {
        SynthWave.Sine => MathF.Sin(TwoPi * phase),
        SynthWave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        SynthWave.Square => phase < 0.5f ? 0.6f : -0.6f,
        SynthWave.Saw => (2f * phase - 1f) * 0.7f,
        _ => 0f,
    };

    /// <summary>
    /// Attack, release and decay multiply, so they may overlap in a short note. Halfway through a
    /// 0.05 s release the level is halved, before any decay.
    /// </summary>
    private static float Envelope(SynthTrack track, float t, float duration)
    {
        var level = track.Attack > 0 && t < track.Attack ? t / track.Attack : 1f;
        var remaining = duration - t;
        if (track.Release > 0 && remaining < track.Release)
        {
            level *= MathF.Max(0f, remaining / track.Release);
        }
        if (track.Decay > 0)
        {
            level *= MathF.Exp(-track.Decay * t);
        }
        return level;
    }

    private static List<SynthNote> ParseNotes(string text, float start, float unit)
    {
        var notes = new List<SynthNote>();
        var time = start;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var slash = token.IndexOf('/');
            // Requiring the slash beyond index 0 rejects both a missing slash and an empty pitch.
            if (slash <= 0 || !float.TryParse(token.AsSpan(slash + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var length) || length <= 0)
            {
                throw new FormatException($"Note '{token}' needs the form PITCH/LENGTH with a positive length.");
            }
            var duration = length * unit;
            var pitchText = token[..slash];
            // A rest creates no note and only moves the time forward below.
            if (pitchText != "-")
            {
                var pitches = new List<(float, float)>();
                foreach (var part in pitchText.Split('+'))
                {
                    var glide = part.Split('>');
                    var from = ParsePitch(glide[0], token);
                    var to = glide.Length > 1 ? ParsePitch(glide[1], token) : from;
                    pitches.Add((from, to));
                }
                notes.Add(new SynthNote(time, duration, pitches));
            }
            time += duration;
        }
        return notes;
    }

    /// <summary>A note name such as C4, F#5 or Bb3 (A4 = 440 Hz), or a frequency in hertz.</summary>
    internal static float ParsePitch(string text, string token)
    {
        // Plain numbers are tried first. Zero and negative ones fall through and end in the
        // exception, which also keeps them out of the glide logarithm.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var hertz) && hertz > 0)
        {
            return hertz;
        }
        if (text.Length >= 2)
        {
            // An unknown letter gets -100, which stays under the -50 test below even after a sharp
            // or flat.
            var semitone = char.ToUpperInvariant(text[0]) switch
            {
                'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => -100,
            };
            var index = 1;
            if (text[index] == '#')
            {
                semitone++;
                index++;
            }
            else if (text[index] == 'b')
            {
                semitone--;
                index++;
            }
            if (semitone > -50 && int.TryParse(text.AsSpan(index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var octave))
            {
                // Numbers semitones so that A4 is (4 + 1) * 12 + 9 = 69, giving 440 Hz; C4 is 60,
                // about 261.6 Hz.
                var midi = (octave + 1) * 12 + semitone;
                return 440f * MathF.Pow(2f, (midi - 69) / 12f);
            }
        }
        throw new FormatException($"'{text}' in note '{token}' is neither a note name nor a frequency.");
    }

    private readonly record struct SynthNote(float Start, float Duration, List<(float From, float To)> Pitches);
}
