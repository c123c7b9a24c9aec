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

    public IEnumerable<string> Names => recipeFiles.Keys;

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
        SynthRecipe recipe;
        try
        {
            recipe = JsonConvert.DeserializeObject<SynthRecipe>(File.ReadAllText(file)) ?? throw new FormatException("the file is empty");
            clip = AudioClip.FromSamples(name, Synthesizer.Render(recipe), 1, recipe.SampleRate);
        }
        catch (Exception e) when (e is JsonException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"Sound recipe '{file}' cannot be rendered: {e.Message}", e);
        }
        clips.Add(name, clip);
        return clip;
    }
}
