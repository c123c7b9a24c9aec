using System.Diagnostics;

namespace Engine.Raylib;

/// <summary>
/// Finds a bold sans-serif TrueType font: fontconfig's choice first, then the usual install paths
/// of DejaVu and Liberation (and the platform fonts of macOS and Windows).
/// </summary>
public static class FontLocator
{
    public static readonly IReadOnlyList<string> CommonPaths = new[]
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Bold.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    };

    /// <summary>The first usable font file, or null when none is installed.</summary>
    /// <param name="askFontconfig">Returns fontconfig's answer, or null; defaults to running <c>fc-match</c>.</param>
    /// <param name="fallbackPaths">Paths tried after fontconfig; defaults to <see cref="CommonPaths"/>.</param>
    public static string? Locate(Func<string?>? askFontconfig = null, IEnumerable<string>? fallbackPaths = null)
    {
        var fromFontconfig = (askFontconfig ?? RunFcMatch)();
        if (IsUsableFont(fromFontconfig))
        {
            return fromFontconfig;
        }
        foreach (var path in fallbackPaths ?? CommonPaths)
        {
            if (IsUsableFont(path))
            {
                return path;
            }
        }
        return null;
    }

    /// <summary>Raylib's loader reads TrueType outlines; anything else (bitmap fonts, collections) is passed over.</summary>
    public static bool IsUsableFont(string? path) =>
        !string.IsNullOrWhiteSpace(path)
        && path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)
        && File.Exists(path);

    private static string? RunFcMatch()
    {
        var start = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add("sans-serif:style=Bold");
        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }
            return process.ExitCode == 0 ? output.Result.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }
}
