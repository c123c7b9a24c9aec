namespace Engine.Platform;

/// <summary>The one rule for addresses the game may open: absolute http or https, nothing else.</summary>
public static class UrlPolicy
{
    /// <summary>The normalised address when it may be opened; otherwise null and the reason.</summary>
    public static Uri? Check(string? url, out string reason)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            reason = "the address is empty";
            return null;
        }
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
        {
            reason = "it is not an absolute address";
            return null;
        }
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            reason = $"the scheme '{uri.Scheme}' is not http or https";
            return null;
        }
        if (string.IsNullOrEmpty(uri.Host))
        {
            reason = "it names no host";
            return null;
        }
        reason = string.Empty;
        return uri;
    }

    /// <summary>A short, single-line form of a refused address for the log.</summary>
    internal static string ForLog(string? url)
    {
        if (url is null)
        {
            return "(null)";
        }
        var line = url.ReplaceLineEndings(" ");
        return line.Length <= 120 ? line : line[..120] + "…";
    }
}
