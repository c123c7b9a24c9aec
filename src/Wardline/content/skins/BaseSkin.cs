namespace Game.Skins;

/// <summary>A sprite-valued skin named by content records (ordinal, case-sensitive identifier).</summary>
public abstract class BaseSkin
{
    public string SkinID = string.Empty;
}
