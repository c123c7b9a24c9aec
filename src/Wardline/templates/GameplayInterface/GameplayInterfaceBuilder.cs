/*
 * Builds the interface of a surgery in code and returns its main components in one
 * GameplayInterface record. Build makes the heads-up display under the gameplay group first, then
 * six popups under a shared container on the popup layer, and adds them to the popup manager's
 * list. The popup builders start from Popup, directly or through PopupAboveMrec, which gives an
 * inactive full-size root with a dimmed backdrop and a panel. They fill the panel, then put the
 * popup component on the root and hand it the parts it drives. Component fields are assigned after
 * AddComponent, so nothing here may rely on them earlier.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Components;
using Wardline.Components.UI;
using Wardline.Managers;
using Wardline.Popups;

namespace Game.Skins;

/// <summary>
/// Builds the surgery's interface: the heads-up display (timer, pause button, progression bar) inside
/// the group the "Gameplay" interface shows, and the report, result, extra-time, loading and pause
/// popups on the popup layer, registered with the popup manager.
/// </summary>
public static class GameplayInterfaceBuilder
{
    /// <summary>
    /// Anchors are fractions of the parent, with y growing upward: a y of 1 is the top edge.
    /// Offsets from Top or TopLeft are therefore negative to move down into the parent.
    /// </summary>
    private static readonly Vector2 Center = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);

    // Reference-canvas units between the top edge and a popup that leaves the bottom to the medium rectangle.
    private const float PanelTopMargin = 50f;

    /// <summary>
    /// Checks the arguments before creating anything, so a null leaves no half-built interface
    /// behind. Each call builds a new set and adds six more entries to the manager's list, so call
    /// it once per scene.
    /// </summary>
    public static GameplayInterface Build(RectTransform gameplayGroup, RectTransform popupLayer, PopupManager popupManager, Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(gameplayGroup);
        ArgumentNullException.ThrowIfNull(popupLayer);
        ArgumentNullException.ThrowIfNull(popupManager);
        ArgumentNullException.ThrowIfNull(sprites);
        var kit = new UiKit(sprites);

        var hud = kit.Fill("SurgeryHud", gameplayGroup);
        var timer = BuildTimer(kit, hud);
        var pause = BuildPauseButton(kit, hud);
        var bar = BuildProgressionBar(kit, hud);
        var pauseKey = hud.GameObject.AddComponent<PauseKeyComponent>();
        // The key handler gets the pause button's object, which ties it to the button built above.
        // The button must therefore exist first.
        pauseKey.PauseButton = pause.GameObject;

        var popups = kit.Fill("SurgeryPopups", popupLayer);
        var report = BuildReport(kit, popups);
        // Both result popups come from the same builder. The successful one also gets stars, a
        // next-level button and the coin doubler.
        var complete = BuildResult<PopupLevelComplete>(kit, popups, "Surgery Successful!", withNext: true);
        var failed = BuildResult<PopupLevelFailed>(kit, popups, "Surgery Failed", withNext: false);
        var extraTime = BuildExtraTime(kit, popups);
        var loading = BuildLoadingAd(kit, popups);
        var pausePopup = BuildPause(kit, popups);
        // The popups are still inactive at this point. Being in the list is what makes them known
        // to the manager, so a new popup needs a line here as well as a builder.
        popupManager.Popups.Add(report);
        popupManager.Popups.Add(complete);
        popupManager.Popups.Add(failed);
        popupManager.Popups.Add(extraTime);
        popupManager.Popups.Add(loading);
        popupManager.Popups.Add(pausePopup);

        return new GameplayInterface(timer, pause, pauseKey, bar, report, complete, failed, extraTime, loading, pausePopup);
    }

    private static SurgeryTimerComponent BuildTimer(UiKit kit, RectTransform hud)
    {
        var badge = kit.Rect("SurgeryTimer", hud, Top, new Vector2(0f, -110f), new Vector2(360f, 140f));
        kit.Image(badge, "gameplay/timer_badge");
        // The text sits 40 units right of the badge centre. It reads 00:00 until the timer
        // component writes its first value.
        var text = kit.Text(badge, "RemainingTime", "00:00", Center, new Vector2(40f, 0f), new Vector2(240f, 120f), 72f, Color.White);
        var timer = badge.GameObject.AddComponent<SurgeryTimerComponent>();
        timer.TextRemainingTime = text;
        return timer;
    }

    private static ButtonPause BuildPauseButton(UiKit kit, RectTransform hud)
    {
        // The label is empty because the art alone marks the button.
        var button = kit.Button(hud, "ButtonPause", "gameplay/pause_button", string.Empty, TopLeft, new Vector2(110f, -110f), new Vector2(150f, 150f));
        return button.GameObject.AddComponent<ButtonPause>();
    }

    private static ProgressionBarComponent BuildProgressionBar(UiKit kit, RectTransform hud)
    {
        // Created inactive and switched on at the end of the method, so the bar component first
        // becomes active with its container, start position and preset already assigned.
        var root = kit.Rect("ProgressionBar", hud, Top, Vector2.Zero, new Vector2(1000f, 150f), active: false);
        // An empty marker 550 units above the bar's resting place (260 against -290). The
        // component receives it as StartPosition.
        var hidden = kit.Rect("HiddenPosition", root, Center, new Vector2(0f, 260f), Vector2.Zero);
        var container = kit.Rect("Bar", root, Center, new Vector2(0f, -290f), new Vector2(1000f, 150f));
        kit.Image(container, "gameplay/progress_bar");
        var ticks = kit.Rect("Ticks", container, Center, new Vector2(80f, 0f), new Vector2(720f, 80f));
        var layout = ticks.GameObject.AddComponent<GridLayoutGroup>();
        // Ten tasks, the longest levels, fit on one row.
        layout.CellSize = new Vector2(66f, 66f);
        layout.Spacing = new Vector2(6f, 0f);
        layout.ChildAlignment = ChildAlignment.MiddleCenter;

        // The preset stays inactive inside the grid and serves as the pattern for the real ticks.
        // In it the empty mark is on and the filled one off, so a copy starts as not done.
        var preset = kit.Rect("Tick", ticks, Center, Vector2.Zero, new Vector2(66f, 66f), active: false);
        var empty = kit.Rect("UnTick", preset, Center, Vector2.Zero, new Vector2(66f, 66f));
        kit.Image(empty, "gameplay/tick_empty");
        var done = kit.Rect("Tick", preset, Center, Vector2.Zero, new Vector2(66f, 66f), active: false);
        kit.Image(done, "gameplay/tick");
        var tick = preset.GameObject.AddComponent<ProgressTickComponent>();
        tick.Tick = done;
        tick.UnTick = empty;

        var bar = root.GameObject.AddComponent<ProgressionBarComponent>();
        bar.Container = container;
        bar.StartPosition = hidden;
        bar.PresetTick = tick;
        root.GameObject.SetActive(true);
        return bar;
    }

    /// <summary>
    /// Common frame of the popups: an inactive root that fills the parent, a dim layer and a
    /// centred panel. It returns the root, where callers put the popup component, and hands out the
    /// panel, where they put the content.
    /// </summary>
    private static RectTransform Popup(UiKit kit, RectTransform parent, string name, string panelArt, Vector2 panelSize, out RectTransform panel)
    {
        var root = kit.Fill(name, parent, active: false);
        // The dim layer takes raycasts, so presses beside the panel don't reach the interface
        // behind the popup.
        kit.Image(root, "gameplay/dim", raycastTarget: true);
        panel = kit.Rect("Panel", root, Center, Vector2.Zero, panelSize);
        kit.Image(panel, panelArt);
        return root;
    }

    /// <summary>
    /// A popup shown together with the medium rectangle ad, which takes the bottom of the screen:
    /// its panel hangs from the top so the ad never covers its buttons.
    /// </summary>
    private static RectTransform PopupAboveMrec(UiKit kit, RectTransform parent, string name, Vector2 panelSize, out RectTransform panel)
    {
        var root = Popup(kit, parent, name, "gameplay/result_panel", panelSize, out panel);
        // Popup centres the panel, so its anchors and pivot are moved to the top here. With the
        // pivot on the upper edge, the margin counts from that edge: a panel 1060 tall covers 50
        // to 1110 units below the top of the screen.
        panel.AnchorMin = Top;
        panel.AnchorMax = Top;
        panel.Pivot = Top;
        panel.AnchoredPosition = new Vector2(0f, -PanelTopMargin);
        return root;
    }

    /// <summary>
    /// Builds the patient report: heading, a scrolling task list, the overall result and an OK
    /// button. Names and outcome texts start empty and are exposed through fields of the report
    /// component and the popup.
    /// </summary>
    private static PopupThanksDoc BuildReport(UiKit kit, RectTransform parent)
    {
        var root = Popup(kit, parent, "PopupThanksDoc", "gameplay/report_clipboard", new Vector2(900f, 1300f), out var panel);
        kit.Text(panel, "Title", "Patient Report", Top, new Vector2(0f, -195f), new Vector2(460f, 90f), 62f, UiKit.Ink);
        var patient = kit.Text(panel, "PatientName", string.Empty, Top, new Vector2(0f, -295f), new Vector2(740f, 64f), 42f, UiKit.Ink, TextAlignment.MiddleLeft);
        var diagnosis = kit.Text(panel, "SurgeryName", string.Empty, Top, new Vector2(0f, -360f), new Vector2(740f, 64f), 42f, UiKit.Ink, TextAlignment.MiddleLeft);

        var viewport = kit.Rect("Tasks", panel, Center, new Vector2(0f, -60f), new Vector2(740f, 560f));
        // Clips the rows to the 560-unit window. If rows keep the preset's height of 88 with gaps
        // of 12, five take 488 and fit, while six take 588 and need scrolling.
        viewport.GameObject.AddComponent<RectMask2D>();
        var content = kit.Rect("Content", viewport, Top, Vector2.Zero, new Vector2(740f, 0f));
        // The content starts with no height, and the size fitter below grows it to fit its rows. A
        // pivot on the top edge makes it grow downward, so the first row stays in place.
        content.Pivot = new Vector2(0.5f, 1f);
        var list = content.GameObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 12f;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;

        // Pattern for one row, kept inactive in the list and passed to the report component as its
        // preset.
        var line = kit.Rect("ReportItem", content, Top, Vector2.Zero, new Vector2(740f, 88f), active: false);
        var name = kit.Text(line, "TaskName", string.Empty, new Vector2(0f, 0.5f), new Vector2(320f, 0f), new Vector2(620f, 80f), 42f, UiKit.Ink, TextAlignment.MiddleLeft);
        var status = kit.Rect("Status", line, new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(80f, 80f));
        // Tick and cross share one spot and are both active in the preset. The row component holds
        // a reference to each, so that one of them can be chosen per task.
        var tick = kit.Rect("TaskTick", status, Center, Vector2.Zero, new Vector2(80f, 80f));
        kit.Image(tick, "gameplay/tick");
        var cross = kit.Rect("TaskCross", status, Center, Vector2.Zero, new Vector2(80f, 80f));
        kit.Image(cross, "gameplay/cross");
        var item = line.GameObject.AddComponent<ReportItemComponent>();
        item.TextTaskName = name;
        item.StatusContainer = status;
        item.TaskTick = tick.GameObject;
        item.TaskCross = cross.GameObject;

        // The mark for the whole level is built the same way, again with both pictures active on
        // one spot.
        var outcome = kit.Rect("LevelStatus", panel, Top, new Vector2(320f, -200f), new Vector2(120f, 120f));
        var levelTick = kit.Rect("LevelTick", outcome, Center, Vector2.Zero, new Vector2(120f, 120f));
        kit.Image(levelTick, "gameplay/tick");
        var levelCross = kit.Rect("LevelCross", outcome, Center, Vector2.Zero, new Vector2(120f, 120f));
        kit.Image(levelCross, "gameplay/cross");
        var outcomeText = kit.Text(panel, "SurgeryOutcome", string.Empty, Center, new Vector2(0f, -415f), new Vector2(740f, 120f), 42f, UiKit.Ink);
        var okay = kit.Button(panel, "ButtonOkay", "gameplay/button_green", "OK", Center, new Vector2(0f, -540f), new Vector2(360f, 120f));

        // The report component lives on the panel and the popup component on the root. The popup
        // reaches the report through its ReportComponent field.
        var body = panel.GameObject.AddComponent<ReportComponent>();
        body.ReportItemComponentPreset = item;
        body.LevelTick = levelTick.GameObject;
        body.LevelCross = levelCross.GameObject;
        body.ScrollRect = scroll;
        body.PatientName = patient;
        body.TextSurgeryName = diagnosis;
        body.LevelStatusContainer = outcome;

        var popup = root.GameObject.AddComponent<PopupThanksDoc>();
        popup.ReportComponent = body;
        popup.ButtonOkay = okay;
        popup.TextSurgeryOutcome = outcomeText;
        return popup;
    }

    /// <summary>
    /// Builds a result popup with three reward counters and a row of buttons. The type parameter
    /// picks the component and also names the object, so renaming the class renames the object too.
    /// </summary>
    private static TPopup BuildResult<TPopup>(UiKit kit, RectTransform parent, string title, bool withNext)
        where TPopup : PopupResult, new()
    {
        var root = PopupAboveMrec(kit, parent, typeof(TPopup).Name, new Vector2(880f, 1060f), out var panel);
        kit.Text(panel, "Title", title, Top, new Vector2(50f, -110f), new Vector2(680f, 140f), 66f, Color.White);

        var level = Counter(kit, panel, "Level reward", -480f);
        var bonus = Counter(kit, panel, "Time bonus", -570f);
        var total = Counter(kit, panel, "Total", -660f);

        var popup = root.GameObject.AddComponent<TPopup>();
        popup.TextRewardLevel = level;
        popup.TextRewardBonus = bonus;
        popup.TextRewardTotal = total;

        // Three places 270 apart, each holding a button 240 wide, which leaves gaps of 30. Without
        // a next button the right-hand place stays empty, and Home and Retry keep their positions.
        var buttons = kit.Rect("Buttons", panel, Top, new Vector2(0f, -820f), new Vector2(800f, 170f));
        var home = kit.Button(buttons, "ButtonHome", "gameplay/button_blue", "Home", Center, new Vector2(-270f, 0f), new Vector2(240f, 150f));
        home.GameObject.AddComponent<ButtonHome>();
        // Each button is also added to the popup's own list, in the order home, retry, next,
        // doubler. A button left out of it would be unknown to the popup.
        popup.ButtonsContainer.Add(home.GameObject);
        var retry = kit.Button(buttons, "ButtonRetry", "gameplay/button_orange", "Retry", Center, new Vector2(0f, 0f), new Vector2(240f, 150f));
        retry.GameObject.AddComponent<ButtonRetry>();
        popup.ButtonsContainer.Add(retry.GameObject);
        if (withNext)
        {
            BuildStars(kit, panel);
            var next = kit.Button(buttons, "ButtonPlayNextLevel", "gameplay/button_green", "Next", Center, new Vector2(270f, 0f), new Vector2(240f, 150f));
            next.GameObject.AddComponent<ButtonPlayNextLevel>();
            popup.ButtonsContainer.Add(next.GameObject);
            // Sits directly on the panel below the row, not inside "Buttons", yet it joins the
            // same ButtonsContainer list.
            var doubler = kit.Button(panel, "ButtonDoubleCoins", "gameplay/button_blue", "x2 Coins", Top, new Vector2(0f, -955f), new Vector2(400f, 100f));
            doubler.GameObject.AddComponent<TweenScale>();
            var doubleCoins = doubler.GameObject.AddComponent<ButtonRewardDoubleCoins>();
            // With an ads manager the reward comes from a rewarded ad; without one it is paid at once.
            doubleCoins.IsTesting = AdsManager.Instance is null;
            doubleCoins.RewardedAdAdapter.PlacementName = "Double Coins";
            popup.ButtonsContainer.Add(doubler.GameObject);
        }
        return popup;
    }

    /// <summary>Three stars under the title; the star display pops in as many as the level earned.</summary>
    private static void BuildStars(UiKit kit, RectTransform panel)
    {
        var row = kit.Rect("Stars", panel, Top, new Vector2(0f, -350f), new Vector2(560f, 170f));
        var display = row.GameObject.AddComponent<RewardStarsComponent>();
        for (var i = 0; i < 3; i++)
        {
            // Slots 0, 1 and 2 land at -180, 0 and 180, and the middle one is raised by 20 to form
            // a shallow arch.
            var x = (i - 1) * 180f;
            var y = i == 1 ? 20f : 0f;
            var slot = kit.Rect("Slot" + i, row, Center, new Vector2(x, y), new Vector2(150f, 150f));
            kit.Image(slot, "ui/star_empty");
            var star = kit.Rect("Star" + i, slot, Center, Vector2.Zero, new Vector2(150f, 150f));
            kit.Image(star, "ui/star_filled");
            // Stars are added from left to right, so the list index matches the position. Each
            // filled star is a child of its empty slot and covers it when shown.
            display.Stars.Add(star);
        }
    }

    private static Game.Utilities.TextComponent Counter(UiKit kit, RectTransform panel, string label, float y)
    {
        kit.Text(panel, label, label, Top, new Vector2(-150f, y), new Vector2(440f, 90f), 48f, UiKit.Ink, TextAlignment.MiddleLeft);
        return kit.Text(panel, label + " Value", "0", Top, new Vector2(230f, y), new Vector2(260f, 90f), 56f, UiKit.Teal, TextAlignment.MiddleRight);
    }

    /// <summary>
    /// Builds the offer shown when time runs out: a clock with a countdown ring, the reward button
    /// and a way to decline. The popup component receives the ring and the skip button, while the
    /// reward button carries its own component.
    /// </summary>
    private static PopupAddExtraTime BuildExtraTime(UiKit kit, RectTransform parent)
    {
        var root = Popup(kit, parent, "PopupAddExtraTime", "gameplay/result_panel", new Vector2(880f, 1060f), out var panel);
        kit.Text(panel, "Title", "Out of time!", Top, new Vector2(50f, -110f), new Vector2(680f, 140f), 72f, Color.White);
        var clock = kit.Rect("Clock", panel, Center, new Vector2(0f, 90f), new Vector2(400f, 400f));
        kit.Image(clock, "gameplay/extra_time_clock");
        var ring = kit.Rect("Countdown", clock, Center, Vector2.Zero, new Vector2(400f, 400f));
        var fill = kit.Image(ring, "gameplay/timer_ring");
        // Filled radially, the ring can be drawn as a partial circle. This image is what the popup
        // gets as TimerImage.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        kit.Text(panel, "Offer", "Watch a video for 30 more seconds", Center, new Vector2(0f, -160f), new Vector2(760f, 100f), 42f, UiKit.Ink);
        // The 30 seconds appear as plain text here and in the offer above. No amount is passed to
        // the reward component, so changing these words doesn't change the time granted.
        var reward = kit.Button(panel, "ButtonRewardExtraTime", "gameplay/button_green", "+30 s", Center, new Vector2(0f, -280f), new Vector2(440f, 140f));
        reward.GameObject.AddComponent<TweenScale>();
        var extraTime = reward.GameObject.AddComponent<ButtonRewardExtraTime>();
        // The same build-time check as for the coin doubler: true when no ads manager exists yet.
        extraTime.IsTesting = AdsManager.Instance is null;
        extraTime.RewardedAdAdapter.PlacementName = "Extra Time";
        var skip = kit.Button(panel, "ButtonSkip", "gameplay/button_red", "No, thanks", Center, new Vector2(0f, -410f), new Vector2(340f, 100f));

        var popup = root.GameObject.AddComponent<PopupAddExtraTime>();
        popup.TimerImage = fill;
        popup.ButtonSkip = skip;
        return popup;
    }

    /// <summary>
    /// A waiting screen with no buttons, so the player can't close it from the panel. Its component
    /// gets no fields from here.
    /// </summary>
    private static PopupLoadingAd BuildLoadingAd(UiKit kit, RectTransform parent)
    {
        var root = Popup(kit, parent, "PopupLoadingAd", "gameplay/result_panel", new Vector2(880f, 1060f), out var panel);
        kit.Text(panel, "Title", "Halfway there!", Top, new Vector2(50f, -110f), new Vector2(680f, 140f), 64f, Color.White);
        var monitor = kit.Rect("Monitor", panel, Center, new Vector2(0f, 60f), new Vector2(560f, 400f));
        kit.Image(monitor, "gameplay/loading_heart");
        kit.Text(panel, "Wait", "Patient stable, please wait...", Center, new Vector2(0f, -260f), new Vector2(760f, 100f), 46f, UiKit.Ink);
        return root.GameObject.AddComponent<PopupLoadingAd>();
    }

    /// <summary>
    /// Hung from the top like the result popups. Resume and Home each bring their own component for
    /// the press, so the popup component needs no references to them.
    /// </summary>
    private static PopupPause BuildPause(UiKit kit, RectTransform parent)
    {
        var root = PopupAboveMrec(kit, parent, "PopupPause", new Vector2(880f, 1060f), out var panel);
        kit.Text(panel, "Title", "Paused", Top, new Vector2(50f, -110f), new Vector2(680f, 140f), 72f, Color.White);
        var resume = kit.Button(panel, "ButtonContinue", "gameplay/button_green", "Resume", Center, new Vector2(0f, 30f), new Vector2(480f, 160f));
        resume.GameObject.AddComponent<ButtonContinue>();
        var home = kit.Button(panel, "ButtonHome", "gameplay/button_blue", "Home", Center, new Vector2(0f, -200f), new Vector2(480f, 160f));
        home.GameObject.AddComponent<ButtonHome>();
        return root.GameObject.AddComponent<PopupPause>();
    }
}
