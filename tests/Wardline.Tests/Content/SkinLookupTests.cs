using Engine.Core;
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
        skins.RegisterSkin(SkinFamily.Target, "Cotton", cottonTarget);
        skins.RegisterSkin(SkinFamily.Container, "Tray", tray);
        skins.RegisterSkin(SkinFamily.Background, "Room", room);

        Assert.Same(firstCotton, skins.GetDragableItemSkin("Cotton"));
        Assert.Same(cottonTarget, skins.GetInteractableItemSkin("Cotton"));
        Assert.Same(tray, skins.GetContainerItemSkin("Tray"));
        Assert.Same(room, skins.GetLevelBackgorundSkin("Room"));
        Assert.Null(skins.GetContainerItemSkin("Cotton"));
        Assert.Null(skins.GetDragableItemSkin("cotton"));
        Assert.Null(skins.GetLevelBackgorundSkin("Tray"));

        var ids = skins.GetSkinIdCatalogue();
        Assert.True(ids.Contains(SkinFamily.Target, "Cotton"));
        Assert.False(ids.Contains(SkinFamily.Container, "Cotton"));
    }
}
