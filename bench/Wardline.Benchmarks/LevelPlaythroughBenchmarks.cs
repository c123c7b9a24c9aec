using BenchmarkDotNet.Attributes;

namespace Wardline.Benchmarks;

/// <summary>A whole level played by the bot, headless at 1/60 s steps: the cost of one playthrough.</summary>
[MemoryDiagnoser]
[ShortRunJob]
public class LevelPlaythroughBenchmarks
{
    [Params(0, 1, 2)]
    public int LevelIndex { get; set; }

    [Benchmark]
    public int PlayLevel()
    {
        using var game = new BotPlaythrough();
        var level = game.Levels[LevelIndex];
        game.Start(level);
        var frames = 0;
        while (!game.ReportShown && frames < 60 * 600)
        {
            game.DriveBot();
            game.Step();
            frames++;
        }
        return frames;
    }
}
