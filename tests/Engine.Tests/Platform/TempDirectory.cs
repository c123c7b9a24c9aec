/*
 * Gives a test a directory of its own under the system temp path, named by a new GUID so that
 * tests running in parallel cannot collide.
 */
namespace Engine.Tests.Platform;

/// <summary>A fresh directory per test, removed afterwards.</summary>
public sealed class TempDirectory : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor body, so PathName is already set here.
    /// </summary>
    public TempDirectory() => Directory.CreateDirectory(PathName);

    public string PathName { get; } = Path.Combine(Path.GetTempPath(), "wardline-tests", Guid.NewGuid().ToString("N"));

    public string File(string name) => Path.Combine(PathName, name);

    public void Dispose()
    {
        if (Directory.Exists(PathName))
        {
            Directory.Delete(PathName, recursive: true);
        }
    }
}
