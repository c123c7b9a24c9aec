using Engine.Audio;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Wardline.Components;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Settings;
using Wardline.Templates;

namespace Wardline.Tests.Shell;

/// <summary>The real game scene built headless on a manual clock, with silent, art-less assets.</summary>
internal sealed class GameSceneFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    private static readonly Lazy<GameContent> SharedContent = new(() => WardlineGame.LoadContent(AssetsDirectory));

    /// <param name="settle">Run past the splash (0.3 s), so every menu object has started; false stops after the first frame.</param>
    /// <param name="beforeBuild">Runs on the fresh host before the scene exists (for example to store a saved game).</param>
    public GameSceneFixture(Func<string, AudioClip?>? clips = null, int seed = 7, bool settle = true, Action<GameHost>? beforeBuild = null, string? dataDirectory = null)
    {
        Host = new GameHost(new HostOptions { RandomSeed = seed, InputSource = Input, DataDirectory = dataDirectory });
        beforeBuild?.Invoke(Host);
        var options = new GameSceneOptions { Clips = clips ?? (id => AudioClip.Create(id, 2205, 1, 22050)) };
        WardlineGame.Install(Host, AssetsDirectory, Content, options);
        Registry = DependencyManager.Instance!;
        Host.Step(Frame);
        if (settle)
        {
            RunFor(0.3f);
        }
    }

    public static string AssetsDirectory => Path.Combine(AppContext.BaseDirectory, "assets");

    public static GameContent Content => SharedContent.Value;

    public GameHost Host { get; }

    public ScriptedInput Input { get; } = new();

    public DependencyManager Registry { get; }

    public GameDependencyManager Levels => Registry.GameDependencyManager!;

    public InterfaceController Interface => Registry.InterfaceController!;

    public PlayerStateManager Store => Registry.PlayerStateManager!;

    public T Find<T>() where T : class => Host.FindObjectOfType<T>(includeInactive: true)!;

    public InterfaceComponent InterfaceGroup(string name) =>
        Array.Find(Host.FindObjectsOfType<InterfaceComponent>(includeInactive: true), g => g.Interfaces[0] == name)!;

    public void RunFor(float seconds) => Host.RunFor(seconds, Frame);

    /// <summary>Presses a button the way the event system does when a click lands on it.</summary>
    public static void Click(Component buttonHolder) => buttonHolder.GetComponent<Button>()!.OnClick.Invoke();

    /// <summary>Taps the middle of a button with the pointer, as a player would, and runs the frames it takes.</summary>
    public void Tap(Component target)
    {
        var rect = (RectTransform)target.Transform;
        var centre = rect.TransformPoint(new Vector3(rect.Rect.Center, 0));
        Input.Press(new Vector2(centre.X, centre.Y));
        Host.Step(Frame);
        Input.Release();
        Host.Step(Frame);
    }

    public LevelSetting Level(string id) => Registry.GameConfigurationManager!.GetLevelSetting(id)!;

    public void Dispose() => Host.Dispose();
}
