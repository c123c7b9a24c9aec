namespace Engine.Core;

/// <summary>The host's set of object tags. An unknown tag is an error at the call that names it.</summary>
public sealed class Tags
{
    public const string Untagged = "Untagged";

    private readonly HashSet<string> known = new(StringComparer.Ordinal) { Untagged, "MainCamera", "Dragable", "Drawer", "Player" };

    public void Add(string tag)
    {
        ArgumentException.ThrowIfNullOrEmpty(tag);
        known.Add(tag);
    }

    public bool Exists(string tag) => tag is not null && known.Contains(tag);

    public string Require(string tag)
    {
        if (!Exists(tag))
        {
            throw new ArgumentException($"Tag '{tag}' is not defined.", nameof(tag));
        }
        return tag;
    }
}
