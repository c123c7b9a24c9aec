using Engine.Core;
using Engine.Rendering;
using Game.Skins;
using Wardline.Scriptables;
using Wardline.Settings;

namespace Wardline.Managers;

/// <summary>
/// Resolves skin identifiers to templates. Each lookup searches only its own catalogue and returns the
/// skin of the first record, in list order, whose identifier equals the argument. The template builders
/// fill the catalogues at start through <see cref="RegisterSkin"/>.
/// </summary>
public sealed class GameSkinManager : Behaviour
{
    private static readonly SkinFamily[] TemplateFamilies =
    {
        SkinFamily.Instrument, SkinFamily.Target, SkinFamily.Container, SkinFamily.Background,
    };

    public SkinSettingsData SkinDragableItems = new();

    public SkinSettingsData SkinInteractableItems = new();

    public SkinSettingsData SkinTaskContainers = new();

    public SkinSettingsData SkinLevelBackgrounds = new();

    public SpriteSkinData SpritSkinDialogueCharacters = new();

    public GameObject? GetDragableItemSkin(string SettingID) => FirstMatch(SkinDragableItems, SettingID);

    public GameObject? GetInteractableItemSkin(string SettingID) => FirstMatch(SkinInteractableItems, SettingID);

    public GameObject? GetContainerItemSkin(string SettingID) => FirstMatch(SkinTaskContainers, SettingID);

    public GameObject? GetLevelBackgorundSkin(string SettingID) => FirstMatch(SkinLevelBackgrounds, SettingID);

    public Sprite? GetDialogueCharacterSkin(string SettingID)
    {
        var skins = SpritSkinDialogueCharacters.Skins;
        for (var i = 0; i < skins.Count; i++)
        {
            if (string.Equals(skins[i].SkinID, SettingID, StringComparison.Ordinal))
            {
                return skins[i].Skin;
            }
        }
        return null;
    }

    /// <summary>Appends a template to a family's catalogue; an earlier record with the same identifier keeps winning.</summary>
    public void RegisterSkin(SkinFamily family, string skinId, GameObject template)
    {
        ArgumentException.ThrowIfNullOrEmpty(skinId);
        ArgumentNullException.ThrowIfNull(template);
        CatalogueOf(family).SkinSettings.Add(new SkinSetting { SkinID = skinId, Skin = template });
    }

    /// <summary>Appends a speaker portrait; an earlier record with the same identifier keeps winning.</summary>
    public void RegisterDialogueCharacter(string skinId, Sprite sprite)
    {
        ArgumentException.ThrowIfNullOrEmpty(skinId);
        ArgumentNullException.ThrowIfNull(sprite);
        SpritSkinDialogueCharacters.Skins.Add(new SpriteSkin { SkinID = skinId, Skin = sprite });
    }

    /// <summary>The identifiers of every catalogue, for the content check.</summary>
    public SkinIdCatalogue GetSkinIdCatalogue()
    {
        var catalogue = new SkinIdCatalogue();
        foreach (var family in TemplateFamilies)
        {
            foreach (var skin in CatalogueOf(family).SkinSettings)
            {
                catalogue.Add(family, skin.SkinID);
            }
        }
        foreach (var portrait in SpritSkinDialogueCharacters.Skins)
        {
            catalogue.Add(SkinFamily.Interface, portrait.SkinID);
        }
        return catalogue;
    }

    private SkinSettingsData CatalogueOf(SkinFamily family) => family switch
    {
        SkinFamily.Instrument => SkinDragableItems,
        SkinFamily.Target => SkinInteractableItems,
        SkinFamily.Container => SkinTaskContainers,
        SkinFamily.Background => SkinLevelBackgrounds,
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "Not a template family."),
    };

    private static GameObject? FirstMatch(SkinSettingsData catalogue, string id)
    {
        var skins = catalogue.SkinSettings;
        for (var i = 0; i < skins.Count; i++)
        {
            if (string.Equals(skins[i].SkinID, id, StringComparison.Ordinal))
            {
                return skins[i].Skin;
            }
        }
        return null;
    }
}
