/*
 * Reads and writes one small JSON file holding the window's position and size, so that trouble
 * with the file costs the remembered placement and not the start of the game. Load parses the file
 * and clamps the size. Content it cannot use goes through SetAside, which renames the file, while
 * a failed read only logs a warning; both end in the defaults. Save writes the same four
 * properties that Load requires, so the two must change together.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Platform;

namespace Engine.Raylib;

/// <summary>
/// Remembers the window's size and position in <c>window.json</c> in the data directory. Writes are
/// atomic; an unreadable file is moved aside (never overwritten) and the defaults are used.
/// </summary>
public sealed class WindowPlacementStore
{
    public const string FileName = "window.json";

    /// <summary>
    /// Null when no data directory was given; Load then returns the defaults and Save does nothing.
    /// </summary>
    private readonly string? path;
    private readonly DebugLog log;

    /// <param name="dataDirectory">Null keeps nothing (tests, throw-away runs).</param>
    public WindowPlacementStore(string? dataDirectory, DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        path = dataDirectory is null ? null : Path.Combine(dataDirectory, FileName);
        this.log = log;
    }

    public WindowPlacement Load()
    {
        if (path is null || !File.Exists(path))
        {
            return WindowPlacement.Default;
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            var placement = new WindowPlacement(
                root.GetProperty("x").GetInt32(),
                root.GetProperty("y").GetInt32(),
                root.GetProperty("width").GetInt32(),
                root.GetProperty("height").GetInt32());
            // Only the size is forced into range: a stored width of 100 becomes 180 and a height
            // of 20000 becomes 16384, while X and Y pass through unchanged.
            return placement.Clamped();
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            SetAside(e.Message);
            return WindowPlacement.Default;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window placement could not be read from {path} ({e.Message}); using the default size.");
            return WindowPlacement.Default;
        }
    }

    public void Save(WindowPlacement placement)
    {
        ArgumentNullException.ThrowIfNull(placement);
        if (path is null)
        {
            return;
        }
        var json = JsonSerializer.Serialize(new { x = placement.X, y = placement.Y, width = placement.Width, height = placement.Height });
        try
        {
            AtomicFile.WriteAllText(path, json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window placement could not be saved to {path} ({e.Message}).");
        }
    }

    private void SetAside(string reason)
    {
        var aside = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        try
        {
            // With overwrite off, a file already set aside under the same second's name makes the
            // move throw, and the warning below reports it.
            File.Move(path!, aside, overwrite: false);
            log.Warning($"Window placement in {path} is unreadable ({reason}); kept it as {aside} and used the default size.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window placement in {path} is unreadable ({reason}) and could not be set aside ({e.Message}); used the default size.");
        }
    }
}
