/*
 * Checks how the registry publishes itself and finds its managers. A manager is looked up when its
 * property is read, kept while it is alive and looked up again once it is gone. The static
 * Instance is shared state, so each test creates its own host first.
 */
using Engine.Core;
using Wardline.Managers;

namespace Wardline.Tests.Shell;

public class ServiceRegistryTests
{
    private static DependencyManager CreateRegistry() => new GameObject("Registry").AddComponent<DependencyManager>();

    [Fact]
    public void RegistryPublishesItselfAndTracksOneFingerWhenCreated()
    {
        using var host = new GameHost();
        // Multi-touch is on in a new host, so the false below comes from the registry.
        Assert.True(host.Input.MultiTouchEnabled);
        var registry = CreateRegistry();
        Assert.Same(registry, DependencyManager.Instance);
        Assert.False(host.Input.MultiTouchEnabled);
    }

    [Fact]
    public void ServiceOnAnInactiveObjectIsStillFound()
    {
        using var host = new GameHost();
        var registry = CreateRegistry();
        var holder = new GameObject("Popups");
        holder.SetActive(false);
        var popups = holder.AddComponent<PopupManager>();

        Assert.Same(popups, registry.PopupManager);
    }

    [Fact]
    public void DestroyedServiceIsResolvedAgainToItsReplacement()
    {
        using var host = new GameHost();
        var registry = CreateRegistry();
        var first = new GameObject("Screens A").AddComponent<ScreenManager>();
        Assert.Same(first, registry.ScreenManager);

        EngineObject.Destroy(first.GameObject);
        var second = new GameObject("Screens B").AddComponent<ScreenManager>();
        // Destroy takes effect when the host steps, so until then the first manager is still alive
        // and still returned.
        Assert.Same(first, registry.ScreenManager);

        host.Step(1 / 60f);
        Assert.Same(second, registry.ScreenManager);
    }

    [Fact]
    public void MissingServiceResolvesToNothingAndIsFoundOnceAdded()
    {
        using var host = new GameHost();
        var registry = CreateRegistry();
        // A failed lookup is not remembered; otherwise the manager added next would not be found.
        Assert.Null(registry.ScreenManager);

        var screens = new GameObject("Screens").AddComponent<ScreenManager>();
        Assert.Same(screens, registry.ScreenManager);
    }

    [Fact]
    public void EveryHostStartsWithoutARegistry()
    {
        using (var first = new GameHost())
        {
            CreateRegistry();
        }
        using var second = new GameHost();
        // Disposing the first host cleared the static Instance, so no registry leaks from one host
        // into the next.
        Assert.Null(DependencyManager.Instance);
    }
}
