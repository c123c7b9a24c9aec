using Engine.Audio;
using Newtonsoft.Json;

namespace Game.Utilities;

/// <summary>
/// The game's sounds: every recipe file under the audio folder, named by its file name without
/// extension (the audio record's identifier), rendered once to a clip when first asked for.
/// </summary>
public sealed class SynthLibrary
{
    private readonly Dictionary<string, string> recipeFiles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public SynthLibrary(string audioDirectory)
    {
        if (!Directory.Exists(audioDirectory))
        {
            return;
        }
        foreach (var file in Directory.GetFiles(audioDirectory, "*.json", SearchOption.AllDirectories))
        {
            // The first file with a name wins, in a stable order, as content lookups do.
            recipeFiles.TryAdd(Path.GetFileNameWithoutExtension(file), file);
        }
    }

    /// <summary>
    /// Renders every recipe at once on worker threads (pure computation, no game state), so start-up waits
    /// for the longest sound rather than for all of them in a row.
    /// </summary>
    public void RenderAll()
    {
        var pending = new List<string>();
        foreach (var name in recipeFiles.Keys)
        {
            if (!clips.ContainsKey(name))
            {
                pending.Add(name);
            }
        }
        var rendered = new AudioClip[pending.Count];
        Parallel.For(0, pending.Count, i => rendered[i] = Render(pending[i], recipeFiles[pending[i]]));
        for (var i = 0; i < pending.Count; i++)
        {
            clips.Add(pending[i], rendered[i]);
        }
    }

    /// <summary>The clip of a sound, or null when no recipe has that name. A malformed recipe throws, naming its file.</summary>
    public AudioClip? GetClip(string name)
    {
        if (clips.TryGetValue(name, out var clip))
        {
            return clip;
        }
        if (!recipeFiles.TryGetValue(name, out var file))
        {
            return null;
        }
        clip = Render(name, file);
        clips.Add(name, clip);
        return clip;
    }

    private static AudioClip Render(string name, string file)
    {
        try
        {
            var recipe = JsonConvert.DeserializeObject<SynthRecipe>(File.ReadAllText(file)) ?? throw new FormatException("the file is empty");
            return AudioClip.FromSamples(name, Synthesizer.Render(recipe), 1, recipe.SampleRate);
        }
        catch (Exception e) when (e is JsonException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"Sound recipe '{file}' cannot be rendered: {e.Message}", e);
        }
    }
}
