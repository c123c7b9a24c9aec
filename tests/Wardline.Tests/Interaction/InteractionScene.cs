using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;
using Wardline.Testing;

namespace Wardline.Tests.Interaction;

/// <summary>
/// A small gameplay scene on a manual clock: camera, registry, session, pointer input, and helpers that
/// make instruments and targets shaped like the real templates. Everything is driven through the pointer.
/// </summary>
internal sealed class InteractionScene : IDisposable
{
    public const float Frame = 1f / 60f;

    public InteractionScene()
    {
        Input = new ScriptedInput();
        Host = new GameHost(new HostOptions { InputSource = Input, RandomSeed = 7 });
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -50f);
        Camera = cameraObject.AddComponent<Camera>();
        Camera.OrthographicSize = 9.6f;
        new GameObject("Registry").AddComponent<DependencyManager>();
        new GameObject("Level").AddComponent<GameDependencyManager>();
        Gameplay = SceneParts.CreateGameplay();
        Raycast = new GameObject("Raycast").AddComponent<RaycastComponent>();
        Pointer = new PointerDriver(Host, Input);
    }

    public GameHost Host { get; }

    public ScriptedInput Input { get; }

    public Camera Camera { get; }

    public GameplayComponent Gameplay { get; }

    public RaycastComponent Raycast { get; }

    public PointerDriver Pointer { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(Frame);
        }
    }

    public void RunFor(float seconds) => Host.RunFor(seconds, Frame);

    /// <summary>An instrument at <paramref name="position"/> whose tip sits at <paramref name="tip"/> below its body.</summary>
    public T CreateInstrument<T>(Vector3 position, string targetId, Vector3? tip = null, Transform? parent = null)
        where T : BaseDragableComponent, new()
    {
        var root = new GameObject(typeof(T).Name);
        root.SetActive(false);
        root.Tag = RaycastComponent.DragableTag;
        if (parent is not null)
        {
            root.Transform.SetParent(parent, worldPositionStays: false);
        }
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.2f, 2f, 1f);
        var container = new GameObject("Container");
        container.Transform.SetParent(root.Transform, worldPositionStays: false);
        var tipObject = new GameObject("Tip");
        tipObject.Transform.SetParent(container.Transform, worldPositionStays: false);
        tipObject.Transform.LocalPosition = tip ?? new Vector3(0f, -1f, 0f);
        tipObject.AddComponent<InteractionPointComponent>();
        var instrument = root.AddComponent<T>();
        root.SetActive(true);
        instrument.Setup(new DragableItemSetting { SkinID = typeof(T).Name, InteractableItemID = targetId, Position = position });
        instrument.IsInteractable = true;
        return instrument;
    }

    /// <summary>A target with a box of <paramref name="size"/> on the "Interactable" layer, live for its sub-task.</summary>
    public T CreateTarget<T>(string skinId, Vector3 position, Vector2? size = null, Action<T, GameObject>? author = null)
        where T : BaseInteractableComponent, new()
    {
        var root = new GameObject(skinId);
        root.SetActive(false);
        root.Layer = Host.Layers.NameToLayer(BaseDragableComponent.InteractableLayerName);
        var extent = size ?? Vector2.One;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(extent.X, extent.Y, 1f);
        var container = new GameObject("Container");
        container.Transform.SetParent(root.Transform, worldPositionStays: false);
        var target = root.AddComponent<T>();
        author?.Invoke(target, container);
        root.SetActive(true);
        target.Setup(new InteractableItemSetting { SkinID = skinId, Position = position });
        target.IsInteractable = true;
        return target;
    }

    /// <summary>
    /// Presses on the instrument's body (unless the finger is already on it), drags its tip to
    /// <paramref name="tipDestination"/> and releases.
    /// </summary>
    public void DragTipTo(BaseDragableComponent instrument, Vector3 tipDestination, int frames = 10)
    {
        if (!Pointer.IsDown)
        {
            Pointer.PressAt(instrument.Transform.Position);
            Step();
        }
        // The hold pose moves the tip; let it settle before aiming.
        RunFor(0.35f);
        var tip = instrument.InteractionPoint!.Position;
        var finger = Pointer.WorldPosition + (tipDestination - tip) with { Z = 0f };
        var start = Pointer.WorldPosition;
        for (var i = 1; i <= frames; i++)
        {
            Pointer.MoveTo(Vector3.Lerp(start, finger, i / (float)frames));
            Step();
        }
        Pointer.Release();
        Step();
    }

    public void Dispose() => Host.Dispose();
}
