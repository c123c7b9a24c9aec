/*
 * Draws the ads of both simulated networks on one canvas and reports back through callbacks. For
 * builds the whole hierarchy once, inactive; afterwards parts are only switched on and off. A
 * full-screen ad runs from ShowFullScreen through Tick, called each frame by Update, to Close,
 * with the active flag of the cover as the record of whether one is up. Banners are not pushed
 * here: LateUpdate asks both networks for their current state and places the strips to match.
 * Everything runs on the main thread, and the networks pass the callbacks on to their own.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// Where the simulated ad networks draw inside the game window: a canvas above every other one,
/// kept across scene loads, with the banner strips, the medium rectangle and one full-screen ad at
/// a time (its countdown counts real time; then the close button shows). Game time stands still
/// while a full-screen ad covers the game, as the app is paused under a full-screen ad on a phone.
/// It also turns the window's focus changes into the primary network's app-state notifications.
/// </summary>
public sealed class SimulatedAdSurface : Behaviour
{
    public const string ObjectName = "Simulated Ads";

    /// <summary>Canvas units per density-independent pixel: the 1080-unit-wide canvas is a 360 dp phone.</summary>
    public const float UnitsPerDp = 3f;

    /// <summary>
    /// Game canvases need a lower sorting order than this to stay beneath the ads.
    /// </summary>
    private const int CanvasOrder = 1000;

    /// <summary>
    /// Scratch list that CopyViews clears and refills each frame, so that no new list is allocated.
    /// </summary>
    private readonly List<BannerView> views = new();
    private readonly Color bannerColor = new(0.96f, 0.96f, 0.9f, 1f);

    private RectTransform? primaryBanner;
    private RectTransform? mediationBanner;
    private RectTransform? mrec;
    private GameObject? fullScreen;
    private Text? fullScreenTitle;
    private Text? countdown;
    private GameObject? closeButton;
    /// <summary>
    /// Set only while a reward is still to be earned. Null also selects the "Close in" wording, and
    /// clearing it before the call keeps it from running twice.
    /// </summary>
    private Action? onCompleted;
    private Action? onClosed;
    private float remaining;
    /// <summary>
    /// The whole second last written to the countdown, so the text changes once a second and not
    /// every frame. -1 matches no real value, as a running countdown shows at least 1.
    /// </summary>
    private int shownSeconds = -1;
    /// <summary>
    /// False from the show until the first Update after it. Close restores the time scale only when
    /// this is true; otherwise nothing was changed.
    /// </summary>
    private bool timeScaleCaptured;
    private float timeScaleBefore = 1f;

    /// <summary>Raised on the main thread when the window loses (background) or regains (foreground) focus.</summary>
    public event Action<AppState>? AppStateChanged;

    /// <summary>
    /// False also before Build has run, because the pattern does not match null.
    /// </summary>
    public bool IsShowingFullScreen => fullScreen is { ActiveSelf: true };

    /// <summary>The title of the full-screen ad on screen, or null.</summary>
    public string? FullScreenTitle => IsShowingFullScreen ? fullScreenTitle?.Content : null;

    public bool CloseButtonShown => closeButton is { ActiveSelf: true };

    public bool PrimaryBannerShown => primaryBanner is { GameObject.ActiveSelf: true };

    public bool MediationBannerShown => mediationBanner is { GameObject.ActiveSelf: true };

    public bool MrecShown => mrec is { GameObject.ActiveSelf: true };

    /// <summary>The surface of <paramref name="host"/>, made on first use.</summary>
    public static SimulatedAdSurface For(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        // The search is asked to include inactive objects; a surface that has been destroyed is
        // not reused.
        if (host.FindObjectOfType<SimulatedAdSurface>(true) is { } existing && existing.IsAlive())
        {
            return existing;
        }
        host.MakeCurrent();
        var go = new GameObject(ObjectName);
        // Kept inactive until Build has filled the fields, because Update and LateUpdate use them
        // without null checks.
        go.SetActive(false);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = CanvasOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1080, 1920);
        scaler.MatchWidthOrHeight = 0.5f;
        var surface = go.AddComponent<SimulatedAdSurface>();
        surface.Build(go.Transform);
        DontDestroyOnLoad(go);
        go.SetActive(true);
        return surface;
    }

    /// <summary>Main thread: covers the game with a full-screen ad. <paramref name="completed"/> (rewarded ads) runs when the countdown ends; <paramref name="closed"/> when the player closes it.</summary>
    public void ShowFullScreen(string title, float seconds, Action? completed, Action closed)
    {
        // Checked before anything changes, so a bad call leaves an ad already on screen untouched.
        ArgumentNullException.ThrowIfNull(closed);
        if (IsShowingFullScreen)
        {
            // One full-screen ad at a time: the one on screen is closed first, as a new activity would replace it.
            Close();
        }
        // Must follow the Close above, which clears both callbacks and puts back the game's time
        // scale. Stored earlier, the new callbacks would be lost.
        onCompleted = completed;
        onClosed = closed;
        remaining = seconds;
        shownSeconds = -1;
        timeScaleCaptured = false;
        fullScreenTitle!.Content = title;
        countdown!.Content = string.Empty;
        closeButton!.SetActive(false);
        fullScreen!.SetActive(true);
        // Writes the first countdown text without waiting for a frame. With zero or fewer seconds
        // the ad completes inside this call: the close button appears and the completed callback
        // runs at once.
        Tick(0f);
    }

    /// <summary>The close button's action; also what a test calls to close an ad early.</summary>
    public void Close()
    {
        if (!IsShowingFullScreen)
        {
            return;
        }
        fullScreen!.SetActive(false);
        // An ad closed before its first Update has not stopped the game yet, so there is no scale
        // to put back.
        if (timeScaleCaptured)
        {
            Host.Time.TimeScale = timeScaleBefore;
        }
        // The fields are cleared before the callback runs, so the handler may show another ad
        // without its callbacks being wiped. Closing before the countdown ends drops the completed
        // callback, and with it the reward, but closed still runs.
        var closed = onClosed;
        onClosed = null;
        onCompleted = null;
        closed?.Invoke();
    }

    protected override void Update()
    {
        if (IsShowingFullScreen)
        {
            if (!timeScaleCaptured)
            {
                // Read a frame after the show, so a caller that pauses the game in the same step keeps its pause.
                timeScaleCaptured = true;
                // If the caller paused the game along with the show, this reads 0 and Close puts 0
                // back.
                timeScaleBefore = Host.Time.TimeScale;
                Host.Time.TimeScale = 0f;
            }
            // Needs unscaled time: with the time scale at 0 the scaled delta is 0 too, and the
            // countdown would never end.
            Tick(Host.Time.UnscaledDeltaTime);
        }
    }

    protected override void LateUpdate()
    {
        // Runs after the frame's Update calls, so a banner shown or hidden in one of them is
        // placed in the same frame.
        PlaceBanners();
    }

    protected override void OnApplicationPause(bool paused) => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground);

    /// <summary>
    /// Advances the countdown and, on reaching zero, finishes it once. For example, 2 seconds in
    /// steps of 0.5 show 2, 2, 1, 1 and then the end.
    /// </summary>
    private void Tick(float delta)
    {
        remaining -= delta;
        if (remaining > 0f)
        {
            // Rounds up, so 4.2 reads as 5 and the text does not reach 0 while time is left.
            var seconds = (int)MathF.Ceiling(remaining);
            if (seconds != shownSeconds)
            {
                shownSeconds = seconds;
                countdown!.Content = (onCompleted is null ? "Close in " : "Reward in ") + seconds;
            }
            return;
        }
        // The visible close button marks that the end was already handled, since Update keeps
        // calling until the ad is closed.
        if (closeButton!.ActiveSelf)
        {
            return;
        }
        // Must come before onCompleted is cleared, as it decides the wording.
        countdown!.Content = onCompleted is null ? string.Empty : "Reward earned";
        closeButton.SetActive(true);
        var completed = onCompleted;
        onCompleted = null;
        completed?.Invoke();
    }

    /// <summary>
    /// Picks at most one banner and one medium rectangle from the primary network and one banner
    /// from the mediation network. Each has its own strip, so all three can be on screen together.
    /// </summary>
    private void PlaceBanners()
    {
        BannerView? banner = null;
        BannerView? rectangle = null;
        AdsSimulation.Primary.CopyViews(views);
        // The views come oldest first and later ones overwrite earlier ones, so the newest
        // on-screen view of each kind wins.
        for (var i = 0; i < views.Count; i++)
        {
            var view = views[i];
            if (!view.IsOnScreen)
            {
                continue;
            }
            if (view.Size == AdSize.MediumRectangle)
            {
                rectangle = view;
            }
            else
            {
                banner = view;
            }
        }
        Place(primaryBanner!, banner is null ? null : Anchor(banner.Position), banner is null ? Vector2.Zero : BannerSize(banner.Size));
        // A fixed 300 by 250 dp, which makes 900 by 750 canvas units.
        Place(mrec!, rectangle is null ? null : Anchor(rectangle.Position), new Vector2(300, 250) * UnitsPerDp);
        var mediation = AdsSimulation.Mediation.BannerOnScreen();
        Place(mediationBanner!, mediation is null ? null : Anchor(mediation.Position), mediation is null ? Vector2.Zero : new Vector2(mediation.Width, 50) * UnitsPerDp);
    }

    /// <summary>
    /// A null anchor means there is nothing to show and hides the strip. The active flag is written
    /// only when it differs.
    /// </summary>
    private static void Place(RectTransform rect, Vector2? anchor, Vector2 size)
    {
        var show = anchor.HasValue;
        if (rect.GameObject.ActiveSelf != show)
        {
            rect.GameObject.SetActive(show);
        }
        if (!show)
        {
            return;
        }
        var a = anchor!.Value;
        if (rect.AnchorMin != a || rect.SizeDelta != size)
        {
            // Minimum, maximum and pivot get the same point, which sets the strip flush against
            // that edge or corner. With (0.5, 1) its top middle lies on the top middle of the
            // canvas.
            rect.AnchorMin = a;
            rect.AnchorMax = a;
            rect.Pivot = a;
            rect.AnchoredPosition = Vector2.Zero;
            rect.SizeDelta = size;
        }
    }

    /// <summary>
    /// FullWidth is a marker and not a measure, so it is replaced by the canvas width before
    /// scaling. A 320 by 50 banner becomes 960 by 150 units.
    /// </summary>
    private static Vector2 BannerSize(AdSize size) => new(size.Width == AdSize.FullWidth ? 1080f : size.Width * UnitsPerDp, size.Height * UnitsPerDp);

    /// <summary>
    /// x runs from 0 at the left to 1 at the right, y from 0 at the bottom to 1 at the top. A
    /// position not listed falls to the bottom centre; the overload for the mediation network does
    /// the same.
    /// </summary>
    private static Vector2 Anchor(AdPosition position) => position switch
    {
        AdPosition.Top => new Vector2(0.5f, 1f),
        AdPosition.TopLeft => new Vector2(0f, 1f),
        AdPosition.TopRight => new Vector2(1f, 1f),
        AdPosition.BottomLeft => new Vector2(0f, 0f),
        AdPosition.BottomRight => new Vector2(1f, 0f),
        AdPosition.Center => new Vector2(0.5f, 0.5f),
        _ => new Vector2(0.5f, 0f),
    };

    private static Vector2 Anchor(MediationBannerPosition position) => position switch
    {
        MediationBannerPosition.TopLeft => new Vector2(0f, 1f),
        MediationBannerPosition.TopCenter => new Vector2(0.5f, 1f),
        MediationBannerPosition.TopRight => new Vector2(1f, 1f),
        MediationBannerPosition.Centered => new Vector2(0.5f, 0.5f),
        MediationBannerPosition.CenterLeft => new Vector2(0f, 0.5f),
        MediationBannerPosition.CenterRight => new Vector2(1f, 0.5f),
        MediationBannerPosition.BottomLeft => new Vector2(0f, 0f),
        MediationBannerPosition.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0f),
    };

    private void Build(Transform root)
    {
        primaryBanner = Strip(root, "Primary Banner", "Test banner · " + PrimaryAdsSdk.Label, bannerColor);
        mediationBanner = Strip(root, "Mediation Banner", "Test banner · " + MediationSdk.Label, new Color(0.9f, 0.95f, 1f, 1f));
        mrec = Strip(root, "Medium Rectangle", "Test medium rectangle · " + PrimaryAdsSdk.Label, bannerColor);

        // Anchors from zero to one with no extra size stretch the cover over the whole canvas.
        var cover = Child(root, "Full Screen Ad", Vector2.Zero, Vector2.One, Vector2.Zero);
        var shade = cover.GameObject.AddComponent<Image>();
        shade.Color = new Color(0.05f, 0.06f, 0.08f, 1f);
        // Lets the cover catch clicks, so they do not reach the game beneath the ad.
        shade.RaycastTarget = true;
        var creative = Child(cover, "Creative", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(900, 1200));
        creative.GameObject.AddComponent<Image>().Color = new Color(0.13f, 0.52f, 0.6f, 1f);
        var badge = Child(creative, "Badge", new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(150, 70));
        badge.Pivot = new Vector2(0f, 1f);
        badge.AnchoredPosition = new Vector2(30, -30);
        badge.GameObject.AddComponent<Image>().Color = new Color(0.98f, 0.8f, 0.2f, 1f);
        var badgeText = Label(badge, "Label", new Vector2(0.5f, 0.5f), new Vector2(150, 70), 38);
        badgeText.Content = "Ad";
        badgeText.Color = new Color(0.1f, 0.1f, 0.1f, 1f);
        fullScreenTitle = Label(creative, "Title", new Vector2(0.5f, 0.62f), new Vector2(860, 160), 72);
        Label(creative, "Notice", new Vector2(0.5f, 0.52f), new Vector2(860, 100), 40).Content = "Simulated advertisement";
        countdown = Label(creative, "Countdown", new Vector2(0.5f, 0.38f), new Vector2(800, 120), 56);
        // A child of the cover and not of the creative, so it sits in the corner of the window, 40
        // units in and 60 down.
        var close = Child(cover, "Close Button", new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(220, 120));
        close.AnchoredPosition = new Vector2(-40, -60);
        close.Pivot = new Vector2(1f, 1f);
        var closeImage = close.GameObject.AddComponent<Image>();
        closeImage.Color = new Color(0.95f, 0.95f, 0.95f, 1f);
        // The player's click takes the same path as a direct call to Close, callbacks included.
        close.GameObject.AddComponent<Button>().OnClick.AddListener(Close);
        var closeLabel = Label(close, "Label", new Vector2(0.5f, 0.5f), new Vector2(220, 120), 48);
        closeLabel.Content = "Close";
        closeLabel.Color = new Color(0.1f, 0.1f, 0.1f, 1f);
        closeButton = close.GameObject;
        closeButton.SetActive(false);
        fullScreen = cover.GameObject;
        fullScreen.SetActive(false);
    }

    private static RectTransform Strip(Transform root, string name, string caption, Color color)
    {
        var rect = Child(root, name, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(1080, 150));
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = true;
        var text = Label(rect, "Caption", new Vector2(0.5f, 0.5f), new Vector2(900, 100), 40);
        text.Content = caption;
        text.Color = new Color(0.2f, 0.2f, 0.25f, 1f);
        // Replaces the fixed size given to Label, so the caption stretches with the strip when
        // Place resizes it.
        text.RectTransform.AnchorMin = Vector2.Zero;
        text.RectTransform.AnchorMax = Vector2.One;
        text.RectTransform.SizeDelta = Vector2.Zero;
        rect.GameObject.SetActive(false);
        return rect;
    }

    /// <summary>
    /// Equal anchors give a box of the given size around one point; different ones stretch it with
    /// the parent, and size is then added to the stretched extent. The pivot starts at the centre,
    /// so callers that want a corner set it afterwards.
    /// </summary>
    private static RectTransform Child(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 size)
    {
        var go = new GameObject(name);
        var rect = go.AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    private static Text Label(Transform parent, string name, Vector2 anchor, Vector2 size, float fontSize)
    {
        var rect = Child(parent, name, anchor, anchor, size);
        var text = rect.GameObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = Color.White;
        text.Alignment = TextAlignment.MiddleCenter;
        // Lets clicks pass through the text to what lies behind it, such as the close button under
        // its label.
        text.RaycastTarget = false;
        return text;
    }
}
