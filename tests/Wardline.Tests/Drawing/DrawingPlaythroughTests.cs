using Wardline.Components;
using Wardline.Components.UI;
using Wardline.Managers;
using Wardline.Popups;
using Wardline.Testing;

namespace Wardline.Tests.Drawing;

public class DrawingPlaythroughTests
{
    /// <summary>
    /// The deep-cut level with its glue step swapped for the marking and cutting steps of the open surgery,
    /// so every drawing tool is used, on shipped templates, through the pointer.
    /// </summary>
    private static readonly string[] MarkCutAndStitch =
    {
        "Level04.Task01", "Level04.Task02", "Level04.Task03", "Level06.Task02", "Level06.Task03", "Level04.Task04", "Level04.Task06",
    };

    [Fact]
    public void BotMarksCutsAndStitchesToWinTheLevel()
    {
        using var game = new HeadlessGame();
        var level = DependencyManager.Instance!.GameConfigurationManager!.GetLevelSetting("Level04")!;
        level.TaskSettingIDs.Clear();
        level.TaskSettingIDs.AddRange(MarkCutAndStitch);

        Assert.True(game.PlayLevel("Level04", level.SurgeryTime), $"No result popup after {game.Elapsed:0.0} s; bot was {game.Bot.Status}, task {game.Flow?.TaskIndex}.");

        Assert.NotNull(game.Host.FindObjectOfType<PopupLevelComplete>());
        Assert.Equal(MarkCutAndStitch.Length, game.Flow!.TaskIndex);
        Assert.True(game.Gameplay!.RemainingTime > 0.2f * level.SurgeryTime, $"Only {game.Gameplay.RemainingTime:0.0} s left.");
        // The scalpel and the needle waited in the bar until the bot tapped their buttons.
        Assert.IsType<ScalpelComponent>(game.Host.FindObjectOfType<ButtonScalpel>(includeInactive: true)?.BaseInstrumentComponent);
        Assert.IsType<StichNeedleComponent>(game.Host.FindObjectOfType<ButtonStiches>(includeInactive: true)?.BaseInstrumentComponent);
    }
}
