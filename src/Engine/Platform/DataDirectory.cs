namespace Engine.Platform;

/// <summary>
/// Where the game keeps its files: <c>--data-dir</c> on the command line, else the
/// <c>WARDLINE_DATA_DIR</c> environment variable, else <c>$XDG_DATA_HOME/wardline</c>, else
/// <c>~/.local/share/wardline</c> (<c>%APPDATA%\Wardline</c> on Windows).
/// </summary>
public static class DataDirectory
{
    public const string ArgumentName = "--data-dir";
    public const string EnvironmentVariable = "WARDLINE_DATA_DIR";

    /// <summary>Resolves the directory to a full path; it is not created.</summary>
    /// <param name="environment">Reads an environment variable; the process environment when null.</param>
    public static string Resolve(IReadOnlyList<string> arguments, Func<string, string?>? environment = null, bool? onWindows = null)
    {
        ArgumentNullException.ThrowIfNull(arguments);
        environment ??= Environment.GetEnvironmentVariable;
        var windows = onWindows ?? OperatingSystem.IsWindows();

        if (FromArguments(arguments) is { } fromArguments)
        {
            return Path.GetFullPath(fromArguments);
        }
        if (environment(EnvironmentVariable) is { Length: > 0 } fromVariable)
        {
            return Path.GetFullPath(fromVariable);
        }
        if (windows)
        {
            var appData = environment("APPDATA") is { Length: > 0 } a ? a : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            return Path.Combine(appData, "Wardline");
        }
        // A relative XDG_DATA_HOME is invalid and ignored, as the base-directory convention says.
        if (environment("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "wardline");
        }
        var home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "wardline");
    }

    /// <summary>The value of <c>--data-dir DIR</c> or <c>--data-dir=DIR</c>; the last one given wins.</summary>
    public static string? FromArguments(IReadOnlyList<string> arguments)
    {
        string? found = null;
        for (var i = 0; i < arguments.Count; i++)
        {
            var argument = arguments[i];
            if (argument == ArgumentName)
            {
                if (i + 1 >= arguments.Count || arguments[i + 1].Length == 0)
                {
                    throw new ArgumentException($"{ArgumentName} needs a directory.", nameof(arguments));
                }
                found = arguments[++i];
            }
            else if (argument.StartsWith(ArgumentName + "=", StringComparison.Ordinal))
            {
                var value = argument[(ArgumentName.Length + 1)..];
                if (value.Length == 0)
                {
                    throw new ArgumentException($"{ArgumentName} needs a directory.", nameof(arguments));
                }
                found = value;
            }
        }
        return found;
    }
}
