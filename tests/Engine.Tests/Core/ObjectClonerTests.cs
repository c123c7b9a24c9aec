/*
 * Checks what Instantiate does with each kind of state a behaviour can hold. BuildTemplate fills a
 * Holder with references inside and outside the template, plain data, shared content, a cache and
 * delegates, and the first two tests compare a copy against it. References within the copied
 * hierarchy must point into the copy, serializable data is duplicated, and caches and delegates
 * start anew. The remaining tests cover lifecycle state, placement under a parent and the refusal
 * of destroyed objects.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class ObjectClonerTests
{
    /// <summary>
    /// The attribute sets this class apart from Settings: waypoints are duplicated with their
    /// holder, whereas the unmarked record is shared.
    /// </summary>
    [Serializable]
    public sealed class Waypoint
    {
        public float X;
        public Waypoint? Next;
    }

    /// <summary>Shared, read-only content: copies must point at the same instance.</summary>
    public sealed record Settings(string Id);

    public sealed class Holder : Behaviour
    {
        public GameObject? Inside;
        public Holder? Sibling;
        public GameObject? Outside;
        public List<GameObject> Items = new();
        public Transform[] Points = Array.Empty<Transform>();
        public int[] Numbers = Array.Empty<int>();
        public List<Waypoint> Route = new();
        public Waypoint? Single;
        public Settings? Setting;
        public Dictionary<string, int> Cache = new();
        /// <summary>
        /// Readonly and still expected to be copied, with its entries remapped like those of Items.
        /// </summary>
        public readonly List<Transform> Fixed = new();
        public event Action? Changed;
        public Action? Callback;

        public string Hidden { get; set; } = "";

        /// <summary>
        /// Private, so the test on Secret shows that copying is not limited to public fields.
        /// Hidden does the same for the backing field of an auto-property.
        /// </summary>
        private int secret;

        public int Secret
        {
            get => secret;
            set => secret = value;
        }

        /// <summary>
        /// An event can be inspected only inside its declaring class, so the tests need this window
        /// to see whether listeners were copied.
        /// </summary>
        public bool HasListeners => Changed is not null;

        public void Subscribe(Action a) => Changed += a;
    }

    private static (GameObject Template, Holder Holder, GameObject Child, GameObject Outside) BuildTemplate()
    {
        // Created without a parent and apart from the template, so copies must keep pointing at
        // this very object.
        var outside = new GameObject("outside");
        var template = GameObject.CreateTemplate("T");
        var child = new GameObject("child", template.Transform);
        var grandChild = new GameObject("grand", child.Transform);
        var holder = template.AddComponent<Holder>();
        var sibling = child.AddComponent<Holder>();
        holder.Inside = child;
        holder.Sibling = sibling;
        holder.Outside = outside;
        holder.Items = new List<GameObject> { child, outside, grandChild };
        holder.Points = new[] { grandChild.Transform, outside.Transform };
        holder.Numbers = new[] { 1, 2, 3 };
        // One waypoint is reachable by three paths: Route[0], Route[1].Next and Single. A copier
        // that duplicated it on each visit would break that identity.
        var shared = new Waypoint { X = 1 };
        holder.Route = new List<Waypoint> { shared, new() { X = 2, Next = shared } };
        holder.Single = shared;
        holder.Setting = new Settings("s1");
        holder.Cache["k"] = 1;
        holder.Fixed.Add(child.Transform);
        // Callback and Changed are filled so that finding them empty on the copy means they were
        // left out, not that they were never set.
        holder.Callback = () => { };
        holder.Subscribe(() => { });
        holder.Hidden = "auto";
        holder.Secret = 42;
        return (template, holder, child, outside);
    }

    [Fact]
    public void ReferencesInsideTheHierarchyAreRemappedAndOutsideOnesKept()
    {
        using var host = new GameHost();
        var (template, holder, child, outside) = BuildTemplate();

        var copy = EngineObject.Instantiate(template).GetComponent<Holder>()!;

        var copiedChild = copy.Transform.GetChild(0).GameObject;
        var copiedGrand = copiedChild.Transform.GetChild(0).GameObject;
        Assert.NotSame(child, copiedChild);
        Assert.Same(copiedChild, copy.Inside);
        Assert.Same(copiedChild.GetComponent<Holder>(), copy.Sibling);
        Assert.Same(outside, copy.Outside);
        Assert.NotSame(holder.Items, copy.Items);
        // Mixed lists are handled entry by entry: child and grandchild are replaced by their
        // copies, and the outside object stays.
        Assert.Equal(new[] { copiedChild, outside, copiedGrand }, copy.Items);
        Assert.Equal(new[] { copiedGrand.Transform, outside.Transform }, copy.Points);
        Assert.Equal(new[] { copiedChild.Transform }, copy.Fixed);
        // Guards the source: remapping must happen in a new list, not in the one the template
        // still uses.
        Assert.Equal(new[] { child, outside, child.Transform.GetChild(0).GameObject }, holder.Items);
    }

    [Fact]
    public void PlainDataIsDeepCopiedSharedContentKeptAndEventsAndCachesLeftFresh()
    {
        using var host = new GameHost();
        var (template, holder, _, _) = BuildTemplate();

        // Given a component, Instantiate copies its whole object and returns the matching
        // component of the copy.
        var copy = EngineObject.Instantiate(holder);

        Assert.Equal("auto", copy.Hidden);
        Assert.Equal(42, copy.Secret);
        Assert.NotSame(holder.Numbers, copy.Numbers);
        Assert.Equal(holder.Numbers, copy.Numbers);
        Assert.NotSame(holder.Route[0], copy.Route[0]);
        Assert.Equal(2, copy.Route[1].X);
        // The shared waypoint is copied once and reused, both within the list and across fields.
        Assert.Same(copy.Route[0], copy.Route[1].Next);
        Assert.Same(copy.Route[0], copy.Single);
        // Same is needed here, since records compare by content and Equal would accept a
        // duplicate.
        Assert.Same(holder.Setting, copy.Setting);
        Assert.Null(copy.Callback);
        Assert.False(copy.HasListeners);
        Assert.True(holder.HasListeners);
        Assert.Empty(copy.Cache);
        Assert.NotSame(holder.Cache, copy.Cache);
    }

    [Fact]
    public void CopiesStartWithFreshEngineStateEvenWhenTheOriginalIsAStartedSceneObject()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var original = LifecycleTests.Spawn(log, "o");
        host.Step(1 / 60f);
        original.Enabled = false;
        // Cleared after the disabling, which logs OnDisable. The source stays disabled, so the
        // entries below come from the copy, which carries the same label.
        log.Clear();

        var copy = EngineObject.Instantiate(original);
        // Enabled is carried over, but the record of having woken and started is not: the copy
        // goes through Awake and Start itself.
        Assert.False(copy.Enabled);
        copy.Enabled = true;
        host.Step(1 / 60f);

        Assert.Equal("o(Clone)", copy.Name);
        Assert.Equal(new[] { "o.Awake", "o.OnEnable", "o.Start", "o.Update", "o.LateUpdate" }, log.Calls);
        Assert.True(copy.Transform.Parent is null);
    }

    [Theory]
    [InlineData(false, 1f, 0f)]
    [InlineData(true, 5f, 4f)]
    public void ParentAndWorldPositionStaysDecideWhereTheCopyLands(bool worldPositionStays, float expectedWorldX, float expectedLocalX)
    {
        using var host = new GameHost();
        var template = GameObject.CreateTemplate("T");
        template.Transform.LocalPosition = new System.Numerics.Vector3(5, 0, 0);
        var parent = new GameObject("parent");
        parent.Transform.Position = new System.Numerics.Vector3(1, 0, 0);
        // With the parent at x = 1, false keeps the local position, so 0 lands at world 1. True
        // keeps the world position, so 5 becomes local 5 - 1 = 4.
        template.Transform.LocalPosition = worldPositionStays ? new System.Numerics.Vector3(5, 0, 0) : System.Numerics.Vector3.Zero;

        var copy = EngineObject.Instantiate(template, parent.Transform, worldPositionStays);

        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(expectedWorldX, copy.Transform.Position.X, 4);
        Assert.Equal(expectedLocalX, copy.Transform.LocalPosition.X, 4);
        Assert.True(copy.ActiveInHierarchy);
    }

    [Fact]
    public void CopyingADestroyedObjectIsRefused()
    {
        using var host = new GameHost();
        var go = new GameObject("gone");
        EngineObject.Destroy(go);
        // The object counts as destroyed only after this frame; the error must still give its
        // name.
        host.Step(1 / 60f);
        var e = Assert.Throws<ArgumentException>(() => EngineObject.Instantiate(go));
        Assert.Contains("gone", e.Message);
    }
}
