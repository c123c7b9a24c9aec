namespace Wardline.Scriptables;

/// <summary>The skin-identifier list: every skin the content names, for the template builders and the content check.</summary>
public sealed class SkinIdsData
{
    public List<SkinIdEntry> Skins = new();
}
