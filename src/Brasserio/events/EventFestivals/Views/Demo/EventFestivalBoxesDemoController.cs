/*
 * Drives a panel from two tables of timed steps, one for ordinary levels and one for the losing
 * level. OnOpen starts a run and subscribes to the frames; OnFrame passes each frame's time to
 * Tick or, when a hold is asked for, waits briefly and advances to that moment in fixed steps.
 * Tick moves the animations and both clocks, then runs the steps that are due. The last step of
 * each table starts the next level or a new run, which closes the loop. StartLevel resets the
 * level, its clock and the step index together.
 */
using System.Numerics;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Localization;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Features.EventFestivals.Views.Demo;

/// <summary>
/// Plays the development scene in a loop on its own clock: at each level the four boxes enter, wiggle and open (the
/// picked one in its colours, the others grey), the picked prize lands in the row; at level 2 a tap opens a slot's
/// tooltip and a tap elsewhere closes it; at level 5 the banana peel greys the row, then the
/// run starts again. The level markers follow the scene's level. The clock can be moved to a moment and held there.
/// </summary>
public sealed class EventFestivalBoxesDemoController : PanelController<EventFestivalBoxesDemoPanelView>
{
    /// <summary>
    /// Picks and Won hold one entry for each level up to this one; a higher value needs more
    /// entries in both.
    /// </summary>
    public const int GameOverLevel = 5;
    /// <summary>
    /// Advance plays in steps of this fixed length, so a held scene does not depend on the frame
    /// rate.
    /// </summary>
    public const float Step = 1f / 60f;

    // When each step of a level comes, in seconds from the level's start.
    public const float EnterAt = 0f;
    /// <summary>
    /// The four boxes enter at 0, 0.08, 0.16 and 0.24 s.
    /// </summary>
    public const float EnterStagger = 0.08f;
    public const float FirstWiggleAt = 1.7f;
    public const float SecondWiggleAt = 2.7f;
    public const float OpenAt = 3.6f;
    public const int ToolTipLevel = 2;
    public const float ToolTipTapAt = 5.0f;
    /// <summary>
    /// Later than ExitAt, so the tooltip closes after the boxes have begun to leave; the step table
    /// has to list the two in that order.
    /// </summary>
    public const float ToolTipCloseAt = 6.1f;
    public const float ExitAt = 5.3f;
    public const float NextLevelAt = 6.4f;
    public const float GameOverExitAt = 8.6f;
    public const float RestartAt = 9.6f;
    /// <summary>
    /// Seconds of frames to wait after opening before the clock is moved to the held moment; the
    /// scene stands still meanwhile.
    /// </summary>
    private const float HoldDelay = 0.5f;

    /// <summary>
    /// The picked box by level, counted from 0: at level 3, entry 2 picks box 0.
    /// </summary>
    private static readonly int[] Picks = [1, 3, 0, 2, 1];
    /// <summary>
    /// The picked prize by level. Gems come at levels 1 and 4, so the row also shows a merged
    /// total; the last entry is not shown, as the banana peel takes its place.
    /// </summary>
    private static readonly RewardItem[] Won =
    [
        new(GameItemType.Gems, 0, 5),
        new(GameItemType.CustomerPoint, 0, 40),
        new(GameItemType.CollectibleCardsChest, 2, 1),
        new(GameItemType.Gems, 0, 10),
        new(GameItemType.ChainCoins, 0, 25),
    ];
    /// <summary>
    /// Indexed by box, not by level, and the picked box's entry is left out: level 1 picks box 1
    /// and shows entries 0, 2 and 3.
    /// </summary>
    private static readonly RewardItem[] Missed =
    [
        new(GameItemType.ManagerPoints, 0, 2), new(GameItemType.ChainCoins, 0, 30), new(GameItemType.Gems, 0, 3), new(GameItemType.CollectibleCardsChest, 1, 1),
    ];

    private readonly EventFestivalBoxesDemoRun _run = new();
    private readonly FrameDispatcher _dispatcher;
    private readonly EventFestivalRewardsConfig _rewards;
    private readonly EventFestivalRewardPrizeToolTipController.Factory _prizeToolTips;
    private readonly EventFestivalRewardVariantToolTipController.Factory _variantToolTips;
    private readonly GameUi _ui;
    /// <summary>
    /// Collected totals by type and subtype, needed because the row is given a kind's total and not
    /// the last gain.
    /// </summary>
    private readonly Dictionary<(GameItemType, int), double> _pot = new();
    /// <summary>
    /// Holds at most one frame subscription: setting a new one disposes the one before, so the
    /// scene cannot tick twice a frame.
    /// </summary>
    private readonly SerialDisposable _ticking = new();
    private float _levelTime;
    private int _level = 1;
    private int _nextStep;
    /// <summary>
    /// Null while the scene plays freely. Opening the panel does not clear it, so a reopened panel
    /// goes to the same moment again.
    /// </summary>
    private float? _holdAt;
    private float _sinceOpen;
    private bool _held;

    public EventFestivalBoxesDemoController(Lazy<EventFestivalBoxesDemoPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, FrameDispatcher dispatcher, EventFestivalRewardsConfig rewards, EventFestivalRewardPrizeToolTipController.Factory prizeToolTips,
        EventFestivalRewardVariantToolTipController.Factory variantToolTips, GameUi ui) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _dispatcher = dispatcher;
        _rewards = rewards;
        _prizeToolTips = prizeToolTips;
        _variantToolTips = variantToolTips;
        _ui = ui;
        _ticking.AddTo(disposer);
    }

    /// <summary>Seconds the scene has played since it opened.</summary>
    public float SceneTime { get; private set; }

    public int Level => _level;

    /// <summary>
    /// Moves the scene's clock on to the moment once the panel has opened, and holds it there; a moment already past
    /// holds the clock where it is.
    /// </summary>
    public void HoldAt(float seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "The scene starts at 0 s.");
        _holdAt = seconds;
        // Cleared so that a further call can move a scene already held on to a later moment.
        _held = false;
    }

    /// <summary>Plays the scene on by its own clock, in the scene's steps.</summary>
    public void Advance(float seconds)
    {
        // Plays whole steps, so 0.02 s plays two. The small tolerance stops rounding in the
        // running sum from adding a step too many; zero or a negative time plays nothing.
        for (var played = 0f; played < seconds - 1e-5f; played += Step) Tick(Step);
    }

    protected override void InitializeView()
    {
        // Each marker gets its own controller, but they share one demo run, so a single SetLevel
        // reaches them all.
        foreach (var marker in View.LevelMarkers)
        {
            var controller = new EventFestivalStageLevelItemController(_run);
            controller.Inject(Disposer);
            marker.Inject(controller);
        }
        foreach (var slot in View.PrizesView.RewardPrizeItems) _prizeToolTips.Create(slot);
        foreach (var item in View.TopPrizesView.TopPrizeItems) _variantToolTips.Create(item);
        View.TopPrizesView.ShowTopPrize(EventFestivalRewardVariant.Variant0, true);
        View.HudWidget.TitleText = LocalizationService.EventFestivalName(EventFestivalTheme.Default);
        // Written once from a fixed 50 hours; nothing here counts it down.
        View.HudWidget.TimerText = LocalizationService.Ends(TimeSpan.FromHours(50).TotalSeconds, false);
        View.HudWidget.IsVisible = true;
    }

    protected override void OnOpen()
    {
        SceneTime = 0f;
        _sinceOpen = 0f;
        _held = false;
        StartRun();
        // The controller is passed in as state, so the static lambda captures nothing.
        _ticking.Disposable = _dispatcher.EveryUpdate.Subscribe(this, static (_, self) => self.OnFrame());
    }

    /// <summary>
    /// Setting null disposes the subscription and stops the clock; the next opening starts again
    /// from 0.
    /// </summary>
    protected override void OnClose() => _ticking.Disposable = null;

    private void OnFrame()
    {
        var delta = (float)_dispatcher.CurrentFrame.DeltaSeconds;
        if (_holdAt is not { } target)
        {
            Tick(delta);
            return;
        }
        if (_held) return;
        _sinceOpen += delta;
        if (_sinceOpen < HoldDelay) return;
        // Plays the whole distance within one frame, about 240 ticks for 4 s. A target already
        // past gives a negative time and no tick.
        Advance(target - SceneTime);
        _held = true;
    }

    private void Tick(float delta)
    {
        // Animations move before the steps run, so one that a step starts now gets its first
        // advance at the next tick.
        View.Tweens.Tick(delta);
        foreach (var box in View.Boxes) box.ChestSkeleton.Advance(delta);
        SceneTime += delta;
        _levelTime += delta;
        // A long tick can make several steps due: from 0.05 to 0.20 s both the second and the
        // third box enter. After a level change the loop goes on with the new level's step at 0 s.
        while (RunNextStep()) { }
    }

    private void StartRun()
    {
        // Cleared together with the row; otherwise the new run's first gems would be added to the
        // last run's total.
        _pot.Clear();
        View.PrizesView.ResetRewardPrizes();
        View.PrizesView.SetContinueState();
        StartLevel(1);
    }

    private void StartLevel(int level)
    {
        _level = level;
        _run.SetLevel(level);
        // Time beyond the level's last step is dropped, so each level starts at exactly 0.
        _levelTime = 0f;
        _nextStep = 0;
        // The scene has no stage table and takes the level as the stage, kept within the range 1
        // to 6.
        var stage = Math.Clamp(level, 1, 6);
        foreach (var box in View.Boxes)
        {
            box.Reset();
            box.SetChestSkin(stage.ToEventFestivalChestType());
        }
    }

    private bool IsGameOverLevel => _level == GameOverLevel;

    // The level's steps in order; each runs once its time has come. False once nothing more is due.
    private bool RunNextStep()
    {
        var steps = IsGameOverLevel ? GameOverSteps : LevelSteps;
        // Only the next entry is looked at, so both tables must be sorted by time; an entry out of
        // order would hold up those after it.
        if (_nextStep >= steps.Length || steps[_nextStep].At > _levelTime) return false;
        // The index goes up before the step runs. The last step resets it to 0 through StartLevel,
        // and raising it afterwards would skip the new level's first box.
        steps[_nextStep++].Run(this);
        return true;
    }

    /// <summary>
    /// The tap steps come due at each level that uses this table, but act only at ToolTipLevel.
    /// </summary>
    private static readonly (float At, Action<EventFestivalBoxesDemoController> Run)[] LevelSteps =
    [
        (EnterAt, c => c.Enter(0)), (EnterAt + EnterStagger, c => c.Enter(1)), (EnterAt + 2 * EnterStagger, c => c.Enter(2)), (EnterAt + 3 * EnterStagger, c => c.Enter(3)),
        (FirstWiggleAt, c => c.Wiggle()), (SecondWiggleAt, c => c.Wiggle()), (OpenAt, c => c.OpenBoxes()),
        (ToolTipTapAt, c => c.TapSlotOnToolTipLevel()), (ExitAt, c => c.Exit()),
        (ToolTipCloseAt, c => c.TapAwayOnToolTipLevel()), (NextLevelAt, c => c.StartLevel(c._level + 1)),
    ];

    /// <summary>
    /// Has no taps and lets the boxes leave at 8.6 s instead of 5.3 s, which leaves the lost row
    /// and the open boxes in view longer.
    /// </summary>
    private static readonly (float At, Action<EventFestivalBoxesDemoController> Run)[] GameOverSteps =
    [
        (EnterAt, c => c.Enter(0)), (EnterAt + EnterStagger, c => c.Enter(1)), (EnterAt + 2 * EnterStagger, c => c.Enter(2)), (EnterAt + 3 * EnterStagger, c => c.Enter(3)),
        (FirstWiggleAt, c => c.Wiggle()), (SecondWiggleAt, c => c.Wiggle()), (OpenAt, c => c.OpenBoxes()),
        (GameOverExitAt, c => c.Exit()), (RestartAt, c => c.StartRun()),
    ];

    private void Enter(int box) => View.Boxes[box].PlayChestEnterTween(Math.Clamp(_level, 1, 6));

    private void Wiggle()
    {
        foreach (var box in View.Boxes) box.SetChestAnimation(FoodBoxSkeleton.WiggleAnimation);
    }

    private void OpenBoxes()
    {
        var picked = Picks[_level - 1];
        for (var i = 0; i < View.Boxes.Count; i++)
        {
            var box = View.Boxes[i];
            // GameOver and Land are handed over as callbacks, so the prize row changes when the
            // box calls them and not at this step.
            if (i == picked && IsGameOverLevel) box.PlayAnimation(true, new EventFestivalPrizeGlyph(null, _rewards.BananaPeelSprite), "", GameOver);
            else if (i == picked) box.PlayAnimation(true, Glyph(Won[_level - 1]), Amount(Won[_level - 1]), Land);
            else box.PlayAnimation(false, Glyph(Missed[i]), Amount(Missed[i]), null);
        }
    }

    /// <summary>
    /// Reads the level when called, not when the box opened, so the box must call it before the
    /// next level starts at 6.4 s.
    /// </summary>
    private void Land()
    {
        var won = Won[_level - 1];
        var key = (won.GameItemType, won.SubType);
        // Gems of 5 at level 1 and 10 at level 4 give 15, and that total is what the slot is
        // given.
        _pot[key] = _pot.GetValueOrDefault(key) + won.Amount;
        var slot = View.PrizesView.TryAddRewardPrize(new RewardItem(won.GameItemType, won.SubType, _pot[key]), Glyph(won), updateText: true);
        // Without a slot for the prize there is nothing to animate; the total stays counted.
        if (slot is null) return;
        slot.AreItemsVisible = true;
        slot.PlayBounceTween();
        slot.PlayParticles();
    }

    private void GameOver() => View.PrizesView.PlayRewardPrizesGameOverAnimation(UiMaterial.Grayscale);

    private void Exit()
    {
        foreach (var box in View.Boxes) box.PlayChestExitTween();
    }

    // As a player's finger would: through the game's input, so the tooltip's button and the catcher decide.
    private void TapSlotOnToolTipLevel()
    {
        if (_level == ToolTipLevel) Tap(View.PrizesView.RewardPrizeItems[0].Root.ScreenRect.Center);
    }

    private void TapAwayOnToolTipLevel()
    {
        if (_level == ToolTipLevel) Tap(View.EmptySpot);
    }

    private void Tap(Vector2 at)
    {
        // Press and release at the same point within one call make a tap, with no frame between
        // them.
        _ui.Router.PointerDown(at);
        _ui.Router.PointerUp(at);
    }

    private EventFestivalPrizeGlyph Glyph(RewardItem item) => _rewards.GetRewardSprite(item.GameItemType, item.SubType);

    private static string Amount(RewardItem item) => LocalizationService.EventFestivalRewardPrizes(item.GameItemType, item.Amount);
}
