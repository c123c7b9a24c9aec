/*
 * Checks how the skin manager resolves identifiers to templates and portrait sprites. Each test
 * registers entries under overlapping identifiers, then looks them up and compares by reference,
 * so it is clear which registration answered. The catalogue of identifiers that the manager
 * produces is checked too, since it must keep the same split by family.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Tests.Content;

public sealed class SkinLookupTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFirstRegisteredSkinWinsAndEachFamilySearchesOnlyItsOwnCatalogue()
    {
        var skins = new GameObject("Skins").AddComponent<GameSkinManager>();
        var firstCotton = GameObject.CreateTemplate("CottonA");
        var secondCotton = GameObject.CreateTemplate("CottonB");
        var cottonTarget = GameObject.CreateTemplate("CottonArea");
        var tray = GameObject.CreateTemplate("Tray");
        var room = GameObject.CreateTemplate("Room");
        skins.RegisterSkin(SkinFamily.Instrument, "Cotton", firstCotton);
        skins.RegisterSkin(SkinFamily.Instrument, "Cotton", secondCotton);
        // Cotton now exists twice as an instrument and once as a target, so a search across
        // families or a last-one-wins rule would return the wrong object.
        skins.RegisterSkin(SkinFamily.Target, "Cotton", cottonTarget);
        skins.RegisterSkin(SkinFamily.Container, "Tray", tray);
        skins.RegisterSkin(SkinFamily.Background, "Room", room);

        Assert.Same(firstCotton, skins.GetDragableItemSkin("Cotton"));
        Assert.Same(cottonTarget, skins.GetInteractableItemSkin("Cotton"));
        Assert.Same(tray, skins.GetContainerItemSkin("Tray"));
        Assert.Same(room, skins.GetLevelBackgorundSkin("Room"));
        // Cotton is registered, but not as a container, so the lookup gives null instead of
        // falling back to another family. Tray as a background, below, is the same case.
        Assert.Null(skins.GetContainerItemSkin("Cotton"));
        Assert.Null(skins.GetDragableItemSkin("cotton"));
        Assert.Null(skins.GetLevelBackgorundSkin("Tray"));

        var ids = skins.GetSkinIdCatalogue();
        Assert.True(ids.Contains(SkinFamily.Target, "Cotton"));
        Assert.False(ids.Contains(SkinFamily.Container, "Cotton"));
    }

    [Fact]
    public void PortraitsResolveToTheFirstRegisteredSpriteAndCountAsInterfaceSkins()
    {
        var skins = new GameObject("Skins").AddComponent<GameSkinManager>();
        // Both sprites share this texture, so only the sprite reference tells them apart.
        var texture = Texture.Solid("white", 4, 4, Color.White);
        var doctor = Sprite.Create(texture, new Vector2(0.5f, 0.5f), name: "doctor");
        var impostor = Sprite.Create(texture, new Vector2(0.5f, 0.5f), name: "impostor");
        skins.RegisterDialogueCharacter("CharacterDoctor", doctor);
        skins.RegisterDialogueCharacter("CharacterDoctor", impostor);

        Assert.Same(doctor, skins.GetDialogueCharacterSkin("CharacterDoctor"));
        Assert.Null(skins.GetDialogueCharacterSkin("characterdoctor"));
        // Portraits are registered through their own method yet listed under Interface, the family
        // in which the content fixture also lists CharacterDoctor.
        Assert.True(skins.GetSkinIdCatalogue().Contains(SkinFamily.Interface, "CharacterDoctor"));
    }
}
