/*
 * Runs one level from its intro to its win or loss. Setup loads the time, shrinks the background
 * into place and subscribes Tick to the scene's tick source; when the shrink ends, the flow
 * controller is started. Tick drains RemainingTime and, once it is below zero, either offers extra
 * time, which ContinueGame adds, or calls Lose. LevelCompleted stops the clock, pays rewards and
 * unlocks the next level. The subscribed flag keeps one handler attached, and levelOver keeps a
 * late timeout from turning a win into a loss.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Wardline.Components.UI;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Popups;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// The per-level gameplay object: holds the level's scene containers, runs the surgery countdown, offers
/// extra time once per level when it runs out, and computes rewards and progress when the level is won.
/// </summary>
public sealed class GameplayComponent : Behaviour, ITimer, ILevelGameplay
{
    private const float IntroScale = 1.3f;
    private const float IntroDuration = 1f;
    private const float ExtraTimeSeconds = 30f;
    /// <summary>
    /// Share of the level's own time granted at the start when RewardExtraTime is still set: a 120
    /// s level then starts with 120 + 0.25 * 120 = 150 s.
    /// </summary>
    private const float CarriedExtraTimeShare = 0.25f;
    private const string CoinID = "Coin";

    public Transform BackgroundContainer = null!;

    public Transform TaskContainer = null!;

    public Transform InteractablesContainer = null!;

    public List<BaseInteractableComponent> InteractableComponents = new();

    /// <summary>
    /// Seconds left. It ends slightly below zero on a timeout, because Tick subtracts first and
    /// notices on the following tick.
    /// </summary>
    public float RemainingTime;

    /// <summary>
    /// Filled by CalculateRewards on a win and zeroed by Lose, as are the other reward values; the
    /// result popup copies them when it opens, so they must be set before that.
    /// </summary>
    public int RewardBonus;

    public int RewardLevel;

    public int RewardTotal;

    public int RewardStarsCount { get; private set; }

    public LevelSetting? LevelSetting { get; private set; }

    private GameFlowController? mGameFlowController;
    private TimerComponent? mTimerComponent;
    private SurgeryTimerComponent? mSurgeryTimerComponent;
    private Action<float>? tick;
    private Action? lose;
    private Action? startFlow;
    private bool subscribed;
    /// <summary>
    /// Set by both endings, but read only by Lose, which then does nothing.
    /// </summary>
    private bool levelOver;

    /// <summary>
    /// Looked up again when the cached object has been destroyed, so callers should not hold on to
    /// the result across levels.
    /// </summary>
    public GameFlowController GameFlowController =>
        mGameFlowController is { } cached && cached.IsAlive()
            ? cached
            : mGameFlowController = GameObject.GetComponentInChildren<GameFlowController>(true)!;

    public TimerComponent TimerComponent =>
        mTimerComponent is { } cached && cached.IsAlive()
            ? cached
            : mTimerComponent = DependencyManager.Instance!.TimerComponent!;

    public PopupAddExtraTime PopupAddExtraTime => DependencyManager.Instance!.PopupManager!.GetPopup<PopupAddExtraTime>()!;

    private SurgeryTimerComponent? SurgeryTimer =>
        mSurgeryTimerComponent is { } cached && cached.IsAlive()
            ? cached
            : mSurgeryTimerComponent = DependencyManager.Instance!.GameDependencyManager!.SurgeryTimerComponent;

    protected override void Awake()
    {
        // These delegates must exist before Setup runs, since it hands startFlow to the tween and
        // tick to the timer.
        tick = Tick;
        lose = Lose;
        startFlow = StartFlow;
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        // Leaving the level (home, or another level) withdraws a pending extra-time offer: its countdown
        // would otherwise end a level that no longer exists.
        if (DependencyManager.Instance?.PopupManager?.GetPopup<PopupAddExtraTime>() is { } offer && offer.GameObject.ActiveSelf)
        {
            offer.Hide();
        }
    }

    public void Setup(LevelSetting setting)
    {
        LevelSetting = setting;
        RemainingTime = setting.SurgeryTime;
        var lifecycle = DependencyManager.Instance!.GameDependencyManager!;
        if (lifecycle.RewardExtraTime)
        {
            // Cleared once used, so the bonus is granted for one start only; Tick also reads this
            // flag, and leaving it set would suppress this level's offer.
            lifecycle.RewardExtraTime = false;
            RemainingTime += CarriedExtraTimeShare * setting.SurgeryTime;
        }

        var backgroundSkin = DependencyManager.Instance!.GameSkinManager!.GetLevelBackgorundSkin(setting.BackgroundSkinID)!;
        var background = Instantiate(backgroundSkin, BackgroundContainer).Transform;
        background.LocalPosition = Vector3.Zero;
        background.LocalEulerAngles = Vector3.Zero;
        background.LocalScale = new Vector3(IntroScale);
        // Play starts only when the shrink from 1.3 to 1 is over, one second later. The countdown
        // is subscribed below without waiting for it.
        background.DoScale(Vector3.One, IntroDuration).OnComplete(startFlow!);

        Subscribe();
        SurgeryTimer?.UpdateTimer(RemainingTime);
    }

    public void Tick(float tickTime)
    {
        // With 0.01 s left and a 0.02 s step, this tick leaves -0.01 and returns; the next one
        // falls through to the timeout.
        if (RemainingTime >= 0f)
        {
            RemainingTime -= tickTime;
            SurgeryTimer?.UpdateTimer(RemainingTime);
            return;
        }

        // Detached before the offer opens, so the clock stands still while the player decides and
        // the timeout is not handled again on the next tick.
        Unsubscribe();
        // A set flag means no offer is made this time, and the level is lost at once.
        if (DependencyManager.Instance!.GameDependencyManager!.RewardExtraTime)
        {
            Lose();
            return;
        }
        PopupAddExtraTime.Show(lose!, false);
        AdsManager.Instance?.HideBanner();
    }

    public void ContinueGame()
    {
        Host.Log.Message("Continuing game");
        // Added to the small negative remainder, so -0.01 becomes 29.99. Tick had detached itself,
        // hence the new subscription.
        RemainingTime += ExtraTimeSeconds;
        Subscribe();
    }

    public void LevelCompleted()
    {
        // The clock stops first, because the reward and the stars are both computed from
        // RemainingTime.
        Unsubscribe();
        levelOver = true;
        // Time can run out while the last task slides away; the win stands and the offer is withdrawn
        // so that its countdown cannot end the level a second time, as a loss.
        var offer = PopupAddExtraTime;
        if (offer.GameObject.ActiveSelf)
        {
            offer.Hide();
        }

        var playerStateManager = DependencyManager.Instance!.PlayerStateManager!;
        var levelStates = playerStateManager.PlayerState!.LevelStates;
        var index = IndexOf(levelStates, LevelSetting!.SettingID);
        if (index < 0)
        {
            // The catalogue validator rules this out; without an entry there is nothing to reward or unlock.
            Host.Log.Warning("No player state for level " + LevelSetting!.SettingID);
            return;
        }

        CalculateRewards(index);
        levelStates[index].Completed = true;
        // The last level has no successor, and indexing past it would throw.
        if (index < levelStates.Count - 1)
        {
            levelStates[index + 1].Unlocked = true;
        }
        levelStates[index].Stars = RewardStarsCount;

        // Written now as well as on the store's own triggers, so a crash on the result screen keeps the win.
        playerStateManager.Save();
    }

    /// <summary>
    /// Takes the zero-based index into the level states and also credits the coins, so each call
    /// pays again. For index 2, 120 s of surgery time and 40.7 s left, the bonus is 40, the level
    /// reward 50 * 2 + 50 = 150, the total 190, and the ratio of about 0.34 gives two stars.
    /// </summary>
    public void CalculateRewards(int levelNumber)
    {
        // The cast drops the fraction, and the clamp keeps a timeout's negative remainder from
        // reducing the reward.
        RewardBonus = Math.Max(0, (int)RemainingTime);
        RewardLevel = 50 * levelNumber + 50;
        RewardTotal = RewardBonus + RewardLevel;
        var ratio = RemainingTime / LevelSetting!.SurgeryTime;
        RewardStarsCount = ratio < 0.3f ? 1 : ratio < 0.6f ? 2 : 3;
        DependencyManager.Instance!.CurrencyController!.AddInventory(CoinID, RewardTotal);
    }

    public void AddInteractable(BaseInteractableComponent interactableComponent)
    {
        InteractableComponents.Add(interactableComponent);
        interactableComponent.Transform.SetParent(InteractablesContainer, true);
    }

    /// <summary>The last registered target with this identifier that is interactable, or none.</summary>
    public BaseInteractableComponent? GetInteractable(string settingID)
    {
        for (var i = InteractableComponents.Count - 1; i >= 0; i--)
        {
            var candidate = InteractableComponents[i];
            // Destroyed targets are not removed from the list here, so the alive test must come
            // first: IsInteractable reaches through the object to its collider.
            if (candidate.IsAlive() && candidate.IsInteractable && string.Equals(candidate.SettingID, settingID, StringComparison.Ordinal))
            {
                return candidate;
            }
        }
        return null;
    }

    private void StartFlow() => GameFlowController.Setup(LevelSetting!);

    private static int IndexOf(List<Wardline.States.LevelState> levelStates, string settingID)
    {
        for (var i = 0; i < levelStates.Count; i++)
        {
            if (string.Equals(levelStates[i].SettingID, settingID, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    private void Lose()
    {
        if (levelOver)
        {
            return;
        }
        levelOver = true;
        // Zeroed before EndLevel so that a result shown for the loss cannot pick up earlier
        // rewards.
        RewardTotal = 0;
        RewardStarsCount = 0;
        RewardBonus = 0;
        RewardLevel = 0;
        GameFlowController.EndLevel(false);
    }

    private void Subscribe()
    {
        // A second handler would drain the time twice as fast.
        if (subscribed)
        {
            return;
        }
        TimerComponent.ActionTick += tick;
        subscribed = true;
    }

    private void Unsubscribe()
    {
        if (!subscribed)
        {
            return;
        }
        subscribed = false;
        // Uses the field, not the property, so that teardown never looks up a timer just to detach
        // from it; a destroyed timer needs no detaching.
        if (mTimerComponent is { } timer && timer.IsAlive())
        {
            timer.ActionTick -= tick;
        }
    }
}
