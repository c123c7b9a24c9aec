/*
 * Collects the picture names requested while the drawing templates are registered and the
 * instrument bar is built, then checks that the art folder holds a sprite with a texture for each.
 * Both lookups note the name and return null, so the builders run without art and the folder is
 * loaded only afterwards.
 */
using Engine.Art;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Wardline.Managers;
using Wardline.Settings;
using Wardline.Templates;

namespace Wardline.Tests.Drawing;

public class DrawingArtTests
{
    [Fact]
    public void EveryPictureTheDrawingTemplatesAndTheBarAskForIsShippedAndRasterises()
    {
        using var host = new GameHost(new HostOptions { InputSource = new ScriptedInput() });
        var asked = new HashSet<string>();
        var skins = new GameObject("Skins").AddComponent<GameSkinManager>();
        DrawingTemplates.Register(skins, name =>
        {
            asked.Add(name);
            return null;
        });
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        DrawingSceneContributor.BuildInstrumentBar(new UiFactory(name =>
        {
            asked.Add(name);
            return null;
        }), canvas.RectTransform);

        var art = ArtLibrary.LoadFolder(Path.Combine(ContentFiles.DefaultAssetsDirectory, "art"));

        // Assert.All passes on an empty set, so this catches a run in which no name was requested.
        Assert.NotEmpty(asked);
        Assert.All(asked, name => Assert.True(art.TryGetSprite(name, out var sprite) && sprite.Texture is not null, $"No picture \"{name}\"."));
    }
}
