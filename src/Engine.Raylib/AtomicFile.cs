/*
 * Replaces a file's contents in one step by writing them to a temporary sibling and moving that
 * over the target, with text going through the byte version as UTF-8.
 */
namespace Engine.Raylib;

/// <summary>Whole-file writes that a crash cannot leave half done: a temporary file, flushed to disk, renamed over the target.</summary>
internal static class AtomicFile
{
    public static void WriteAllText(string path, string contents) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(contents));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> contents)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(directory);
        // Keeping the temporary file in the target's directory makes the move a rename within one
        // volume.
        var temp = Path.Combine(directory, "." + Path.GetFileName(path) + "." + Environment.ProcessId + ".tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            // The inner using has closed the stream by now; its FileShare.None would otherwise
            // block the move on Windows.
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            File.Delete(temp);
            throw;
        }
    }
}
