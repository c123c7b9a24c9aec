/*
 * Reports 400 finished tasks and checks that about half start a voice line and that each listed
 * line is heard at least once.
 */
using Engine.Audio;
using Wardline.Components;
using Wardline.Tests.Shell;

namespace Wardline.Tests.Guidance;

public class VoiceoverTests
{
    [Fact]
    public void AboutHalfOfTheFinishedTasksGetARandomVoiceLine()
    {
        // The fixed seed makes the random choices repeatable.
        using var game = new GameSceneFixture(id => AudioClip.Create(id, 22050, 1, 22050), seed: 3);
        var voiceover = game.Find<VoiceoverComponent>();
        Assert.NotEmpty(voiceover.Voiceovers);
        var audio = game.Registry.AudioManager!;
        var played = 0;
        var heard = new HashSet<string>();

        for (var task = 0; task < 400; task++)
        {
            game.Levels.ActionTaskCompleted?.Invoke(task);
            foreach (var id in voiceover.Voiceovers)
            {
                if (audio.GetAudio(id)!.IsPlaying)
                {
                    played++;
                    heard.Add(id);
                    // Stopped at once, or the same playback would be counted again for the next
                    // task.
                    audio.Stop(id);
                }
            }
        }

        // Half of 400 is 200; the range allows 40 either way.
        Assert.InRange(played, 160, 240);
        Assert.Equal(voiceover.Voiceovers.Count, heard.Count);
    }
}
