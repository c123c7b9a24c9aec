/*
 * Builds a consent overlay entirely in code and reports one yes-or-no answer. Create makes the
 * root canvas, stores the caller's callback and has Build lay out the dimmed backdrop, the card,
 * its texts and the two buttons. Both buttons lead to Choose, which clears the callback, destroys
 * the root and only then passes on the answer. The small helpers below Build share one layout
 * rule: a box is placed by its offset from the centre of its parent.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The simulated consent form as the player sees it: a full-screen overlay above the game with the
/// request text and two choices. Choosing destroys the overlay and reports the choice.
/// </summary>
public sealed class ConsentFormView : Behaviour
{
    public const string ObjectName = "Consent Form";
    public const string Title = "Wardline asks for your consent to use your personal data to:";
    public const string Body =
        "• Store and/or access information on a device\n• Personalised advertising and content, advertising and content measurement, audience research and services development\n\n"
        + "Your personal data will be processed and information from your device (cookies, unique identifiers and other device data) may be stored by, accessed by and shared with our partners, or used specifically by this app.\n\n"
        + "You can change your choice at any time from the settings.";
    public const string ConsentLabel = "Consent";
    public const string DoNotConsentLabel = "Do not consent";

    /// <summary>Above every game canvas, ads included.</summary>
    public const int SortingOrder = 2000;

    /// <summary>
    /// Doubles as the "still open" flag: set once by Create, and null again as soon as a choice is
    /// made.
    /// </summary>
    private Action<bool>? onChosen;

    /// <summary>
    /// Filled in by Build before Create returns, and not cleared when the overlay is destroyed.
    /// </summary>
    public Button? ConsentButton { get; private set; }

    public Button? DoNotConsentButton { get; private set; }

    internal static ConsentFormView Create(Action<bool> onChosen)
    {
        var root = new GameObject(ObjectName);
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(1080, 1920);
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1080, 1920);
        scaler.MatchWidthOrHeight = 0.5f;
        // Presses need an event system, so one is added only when none is current. It sits on the
        // root and therefore goes away with the overlay.
        if (EventSystem.Current is null)
        {
            root.AddComponent<EventSystem>();
        }
        // Keeps the form through a scene change; otherwise it could vanish unanswered and the
        // callback would never run.
        DontDestroyOnLoad(root);
        var view = root.AddComponent<ConsentFormView>();
        view.onChosen = onChosen;
        view.Build(root.Transform);
        return view;
    }

    /// <summary>What a press of one of the two buttons does.</summary>
    public void Choose(bool consented)
    {
        var chosen = onChosen;
        if (chosen is null)
        {
            return;
        }
        // Cleared before anything else happens, so a second press, or a callback that calls Choose
        // again, returns at the null check and the answer is reported once.
        onChosen = null;
        Destroy(GameObject);
        chosen(consented);
    }

    private void Build(Transform root)
    {
        var sprites = MonetizationArt.Sprites;
        var dim = Panel(root, "Dim", Vector2.Zero, new Vector2(1080, 1920), sprites("ui/white"), new Color(0f, 0f, 0f, 0.6f));
        dim.AnchorMin = Vector2.Zero;
        // With the anchors at opposite corners and a zero size delta, the backdrop follows the
        // full canvas size, replacing the fixed 1080 by 1920 that Panel gave it.
        dim.AnchorMax = Vector2.One;
        dim.SizeDelta = Vector2.Zero;
        // Panel turns this off; the backdrop turns it back on to catch presses beside the card
        // before they reach the game beneath.
        dim.GameObject.GetComponent<Image>()!.RaycastTarget = true;

        var card = Panel(root, "Card", new Vector2(0, -60), new Vector2(980, 1500), sprites("ui/white"), Color.White);
        // Offsets count from the card's centre, whose edges lie 750 above and below. The title
        // spans 690 to 430, the body 420 to -300, and the buttons -405 to -535 and -565 to -695,
        // so a taller text box soon overlaps its neighbour.
        Label(card, "Title", Title, 52, new Vector2(0, 560), new Vector2(860, 260), TextAlignment.MiddleCenter, true);
        Label(card, "Body", Body, 38, new Vector2(0, 60), new Vector2(860, 720), TextAlignment.UpperLeft, false);
        ConsentButton = ChoiceButton(card, ConsentLabel, new Vector2(0, -470), Color.FromHex("#1A73E8"), Color.White, () => Choose(true));
        DoNotConsentButton = ChoiceButton(card, DoNotConsentLabel, new Vector2(0, -630), Color.FromHex("#E8F0FE"), Color.FromHex("#1A73E8"), () => Choose(false));
    }

    private static RectTransform Panel(Transform parent, string name, Vector2 position, Vector2 size, Sprite? sprite, Color color)
    {
        var rect = Centred(parent, name, position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        // Off by default, so that a decorative panel doesn't swallow presses; callers that need
        // them switch it on.
        image.RaycastTarget = false;
        return rect;
    }

    private static void Label(Transform parent, string name, string content, float size, Vector2 position, Vector2 box, TextAlignment alignment, bool dark)
    {
        var rect = Centred(parent, name, position, box);
        AddText(rect.GameObject, content, size, alignment, dark ? Color.FromHex("#202124") : Color.FromHex("#3C4043"));
    }

    private static RectTransform Centred(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        // Both anchors on one point make the size delta the box's actual size and the position an
        // offset from the parent's middle.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    private static void AddText(GameObject go, string content, float size, TextAlignment alignment, Color color)
    {
        var text = go.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Alignment = alignment;
        text.Color = color;
        text.RaycastTarget = false;
    }

    private static Button ChoiceButton(Transform parent, string label, Vector2 position, Color face, Color ink, Action onClick)
    {
        var rect = Panel(parent, label + " Button", position, new Vector2(820, 130), MonetizationArt.Sprites("ui/white"), face);
        // The face has to receive the presses itself, because its label ignores them.
        rect.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        var go = new GameObject("Label");
        var labelRect = go.AddComponent<RectTransform>();
        labelRect.SetParent(rect, false);
        // The label stretches over the whole face, so its centred text stays centred if the button
        // size changes.
        labelRect.AnchorMin = Vector2.Zero;
        labelRect.AnchorMax = Vector2.One;
        labelRect.SizeDelta = Vector2.Zero;
        AddText(go, label, 48, TextAlignment.MiddleCenter, ink);
        return button;
    }
}
