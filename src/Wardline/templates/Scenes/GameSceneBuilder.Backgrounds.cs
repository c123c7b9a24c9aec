/*
 * Turns the level settings into background templates, and also sets up the gameplay preset and the
 * dialogue portraits. Each level's main skin and secondary layers pass through one method that
 * builds a sprite template, keeps it in the returned dictionary and registers it with the skin
 * manager. The dictionary doubles as the record of what is already built, so a skin shared by
 * several levels is built once.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Components;
using Game.Skins;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

public sealed partial class GameSceneBuilder
{
    public const string BackgroundSortingLayer = "Background";

    // The picture of each level-background skin: the patient pictures where one exists, the interface set otherwise.
    private static readonly Dictionary<string, string> BackgroundArt = new(StringComparer.Ordinal)
    {
        ["PatientKnee"] = "patient/knee",
        ["PatientForearm"] = "patient/arm",
        ["PatientWrist"] = "patient/arm",
        ["PatientThroat"] = "patient/face",
        ["PatientHand"] = "ui/backgrounds/hand",
        ["PatientFoot"] = "ui/backgrounds/foot",
        ["PatientChest"] = "ui/backgrounds/chest",
        ["PatientBack"] = "ui/backgrounds/back",
        ["PatientEar"] = "ui/backgrounds/ear",
        ["WristOpenLayer"] = "ui/backgrounds/open_wrist",
        ["KneeOpenLayer"] = "ui/backgrounds/open_knee",
        ["ChestOpenLayer"] = "ui/backgrounds/open_chest",
    };

    /// <summary>One template per level-background skin; secondary layers carry a sprite group so they can fade.</summary>
    private Dictionary<string, GameObject> BuildBackgrounds(GameSkinManager skins, GameDependencyManager levels)
    {
        var templates = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        // The first use of a skin decides its draw order and whether it gets a sprite group; later
        // uses leave the template as it is.
        foreach (var level in content.Levels.LevelSettings)
        {
            AddBackground(templates, skins, level.BackgroundSkinID, secondary: false);
            foreach (var layer in level.SecondaryBackgrounds)
            {
                AddBackground(templates, skins, layer.SkinID, secondary: true);
            }
        }

        var gameplay = GameObject.CreateTemplate("PresetGameplayComponent");
        var container = new GameObject("BackgroundContainer");
        container.Transform.SetParent(gameplay.Transform, false);
        var backdrop = gameplay.AddComponent<LevelBackdropGameplayComponent>();
        backdrop.BackgroundContainer = container.Transform;
        // The preset is handed over through its component, and is not part of the returned
        // dictionary.
        levels.PresetGameplayComponent = backdrop;
        return templates;
    }

    private void AddBackground(Dictionary<string, GameObject> templates, GameSkinManager skins, string skinId, bool secondary)
    {
        // An empty identifier means there is nothing to build. The duplicate check also protects
        // the Add below, which throws on a repeated key.
        if (string.IsNullOrEmpty(skinId) || templates.ContainsKey(skinId))
        {
            return;
        }
        var template = GameObject.CreateTemplate(skinId);
        var renderer = template.AddComponent<SpriteRenderer>();
        // PatientKnee is listed and gives patient/knee; an unlisted identifier is appended to the
        // backgrounds folder unchanged, so its picture must bear that exact name.
        renderer.Sprite = options.Sprites(BackgroundArt.TryGetValue(skinId, out var art) ? art : "ui/backgrounds/" + skinId);
        renderer.SortingLayerName = BackgroundSortingLayer;
        // Secondary layers lie over the main background within the same sorting layer.
        renderer.SortingOrder = secondary ? 1 : 0;
        if (secondary)
        {
            template.AddComponent<SpriteRendererGroup>();
        }
        templates.Add(skinId, template);
        skins.RegisterSkin(SkinFamily.Background, skinId, template);
    }

    private void RegisterPortraits(GameSkinManager skins)
    {
        RegisterPortrait(skins, "CharacterDoctor", "ui/portrait_doctor");
        RegisterPortrait(skins, "CharacterNurse", "ui/portrait_nurse");
        RegisterPortrait(skins, "CharacterPatient", "ui/portrait_patient");
    }

    /// <summary>
    /// Portraits are sprites rather than templates, so they go straight into the dialogue character
    /// list and not through RegisterSkin.
    /// </summary>
    private void RegisterPortrait(GameSkinManager skins, string skinId, string art) =>
        skins.SpritSkinDialogueCharacters.Skins.Add(new SpriteSkin { SkinID = skinId, Skin = options.Sprites(art) });
}
