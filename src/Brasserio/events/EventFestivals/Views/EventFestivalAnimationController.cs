using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.GameCamera;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// Plays the run on the stall: the level's boxes enter and wiggle, a tap opens them all, the picked prize flies into
/// its slot, the banana peel greys the row, a continue shuffles the boxes left back in, and the last level flies the
/// grand prize in. The run decides every pick; this plays its outcome and tells the run when it is over. A stall
/// built over a run in any state plays on from there. Every path ends with the boxes closed or gone and the tap
/// catcher off.
/// </summary>
public sealed class EventFestivalAnimationController : AbstractDisposableFeature
{
    public const int WiggleIntervalSeconds = 3;
    public const int WiggleIntervalOffsetSeconds = 1;
    public const int LastStage = 5;
    public const float OpenChestsDelay = 0.2f;
    private const float SnapPointerSeconds = 0.01f;
    // The random part of a wiggle's period in thousandths, so it stays below a whole second.
    private const int WiggleOffsetSteps = 1000;

    private readonly EventFestivalPanelView _view;
    private readonly IEventFestivalRunModifier _run;
    private readonly EventFestivalRewardsConfig _rewardsConfig;
    private readonly IGameCameraMovementModifier _camera;
    private readonly IRandomNumberService _random;
    private readonly TimeProvider _clock;
    private readonly FrameProvider _frames;
    private readonly SerialDisposable _wiggleTimerDisposable = new();
    private readonly SerialDisposable _flyingTweenDelayDisposable = new();
    private readonly SerialDisposable _openChestDisposable = new();

    public EventFestivalAnimationController(EventFestivalPanelView view, IEventFestivalRunModifier run, EventFestivalRewardsConfig rewardsConfig,
        IGameCameraMovementModifier camera, IRandomNumberService random, TimeProvider clock, FrameProvider frames)
    {
        _view = view;
        _run = run;
        _rewardsConfig = rewardsConfig;
        _camera = camera;
        _random = random;
        _clock = clock;
        _frames = frames;
        SetUp();
    }

    public EventFestivalRunState State => _run.State.CurrentValue;
    public IReadOnlyList<EventFestivalChestRewardItemView> ChestRewardItems => _view.ChestRewardItems;

    /// <summary>The wiggle periods of the boxes standing now, in seconds, for the screens' tests.</summary>
    internal IReadOnlyList<double> WigglePeriods { get; private set; } = [];

    /// <summary>The prizes of the level, in box order.</summary>
    internal IReadOnlyList<EventFestivalPrizeDto> Prizes => _run.Boxes;

    internal int GameOverIndex => _run.LeftOutBox;

    private void SetUp()
    {
        _wiggleTimerDisposable.AddTo(Disposer);
        _flyingTweenDelayDisposable.AddTo(Disposer);
        _openChestDisposable.AddTo(Disposer);
        SetToStartState();
        _run.State.Pairwise().Subscribe(this, static (pair, c) => c.OnStateChanged(pair.Previous, pair.Current)).AddTo(Disposer);
        for (var i = 0; i < _view.ChestRewardItems.Count; i++)
        {
            var box = _view.ChestRewardItems[i];
            box.Index = i;
            box.OpenButton.OnButtonClicked().Subscribe((Controller: this, Index: i), static (_, s) => s.Controller.OnChestClicked(s.Index)).AddTo(Disposer);
        }
        _run.Stage.Subscribe(this, static (stage, c) =>
        {
            foreach (var box in c._view.ChestRewardItems) box.SetChestSkin(stage.ToEventFestivalChestType());
        }).AddTo(Disposer);
        _run.Stage.Pairwise().Subscribe(this, static (pair, c) =>
        {
            c._view.StageText = pair.Current == LastStage ? LocalizationService.FinalStage() : LocalizationService.NewStage();
            c._view.PlayStageFadeTween();
        }).AddTo(Disposer);
        _run.Level.DelayFrame(1, _frames).Subscribe(this, static (level, c) => c.OnLevelChanged(level)).AddTo(Disposer);
        _run.OnBoxesReady.DelayFrame(1, _frames).Subscribe(this, static (_, c) => c.PlayChestEnter()).AddTo(Disposer);
        _run.OnContinue.Subscribe(this, static (_, c) => c.Continue()).AddTo(Disposer);
        _view.OnVisibleChanged.Where(static visible => visible).Subscribe(this, static (_, c) =>
        {
            c.ScrollToTopAtStart();
            c.ScrollToRunLevel();
        }).AddTo(Disposer);
        _run.IsMaxLevel.Pairwise().Where(static pair => !pair.Previous && pair.Current).Subscribe(this, static (_, c) => c.OnMaxLevelReached()).AddTo(Disposer);
        _run.IsMaxLevel.Where(static max => max).Subscribe(_view, static (_, view) => view.PlayFadeOutTopPrizeText()).AddTo(Disposer);
        ScrollToTopAtStart();
        ShowCollectedPrizes();
        // The run's boxes came before the stall did (a run started or continued before it was first built).
        if (_run.CanPick) Observable.ReturnUnit().DelayFrame(1, _frames).Subscribe(this, static (_, c) => c.PlayChestEnter()).AddTo(Disposer);
    }

    // A run the stall finds already going (the game was left in it) shows what it has collected, lost ones grey.
    private void ShowCollectedPrizes()
    {
        if (!EventFestivalPanelRules.IsInPlay(State)) return;
        var lost = State == EventFestivalRunState.GameOver;
        foreach (var slot in _view.PrizesView.ShowRewardPrizes(_run.RewardItems, _rewardsConfig, lost)) slot.IconMaterial = lost ? Engine.Ui.UiMaterial.Grayscale : null;
        _view.IsPointerVisible = true;
        _view.MovePointerToLevel(_run.Level.CurrentValue, true);
    }

    public void SetToStartState()
    {
        foreach (var box in _view.ChestRewardItems) box.PlayChestExitTween();
        _view.PrizesView.ResetRewardPrizes();
        _view.IsFlyingRewardItemVisible = false;
        _view.IsClickInterceptorEnabled = false;
        _wiggleTimerDisposable.Disposable = null;
    }

    public void SetupTopPrize()
    {
        var variant = _run.RewardVariant;
        _view.TopPrizesView.ShowTopPrize(variant, true);
        _view.TopPrizesView.ShowFallbackAmount(variant, _run.TopPrizeRewarditems);
    }

    // A stall shown over a run in play shows the track at the run's level, wherever it was left.
    private void ScrollToRunLevel()
    {
        if (!EventFestivalPanelRules.IsInPlay(State) || _run.IsMaxLevel.CurrentValue) return;
        var level = _run.Level.CurrentValue;
        _view.IsPointerVisible = true;
        _view.ScrollToLevel(level, false).OnComplete(() => _view.MovePointerToLevel(level, true));
    }

    private void ScrollToTopAtStart()
    {
        if (State != EventFestivalRunState.PreRunning) return;
        _view.IsPointerVisible = false;
        _view.ScrollToLevel(EventFestivalPanelRules.TrackLevelBeforeRun, false);
    }

    private void OnStateChanged(EventFestivalRunState previous, EventFestivalRunState current)
    {
        if (previous == EventFestivalRunState.PreRunning && current == EventFestivalRunState.Running) SetupStartRun();
    }

    private void SetupStartRun()
    {
        _view.Reset();
        foreach (var box in _view.ChestRewardItems) box.IsChestImageVisible = true;
        _view.PrizesView.ResetRewardPrizes();
        _view.MoveAndScrollToFirstLevel();
    }

    private void OnLevelChanged(int level)
    {
        if (_run.IsMaxLevel.CurrentValue) return;
        ScrollOrMovePointer(level);
    }

    internal void ScrollOrMovePointer(int level)
    {
        switch (EventFestivalPanelRules.TrackStepTo(level))
        {
            case EventFestivalTrackStep.ScrollOnly:
                _view.ScrollToLevel(level, false);
                break;
            case EventFestivalTrackStep.ScrollThenSnapPointer:
                _view.ScrollToLevel(level, false).OnComplete(() => _view.MovePointerToLevel(level, true));
                break;
            default:
                _view.MovePointerToLevel(level, false);
                break;
        }
    }

    private void PlayChestEnter()
    {
        // The run moved on in the frame since: its own boxes come with its own signal.
        if (!_run.CanPick) return;
        var stage = _run.Stage.CurrentValue;
        foreach (var box in _view.ChestRewardItems)
        {
            box.IsChestImageVisible = true;
            var enter = box.PlayChestEnterTween(stage);
            if (box.Index == 0) OnceCompleted(enter, OnChestEnterCompleted);
        }
        ShowBananaPeelForCheat();
    }

    // The cheat shows which box holds the banana peel.
    private void ShowBananaPeelForCheat()
    {
        if (!_run.IsGameOverPrizeVisible.CurrentValue) return;
        var peel = -1;
        for (var i = 0; i < _run.Boxes.Count; i++)
            if (_run.Boxes[i].IsGameOver) peel = i;
        if (peel >= 0 && peel < _view.ChestRewardItems.Count) _view.ChestRewardItems[peel].IsRewardContainerVisible = true;
    }

    private void OnChestEnterCompleted()
    {
        _view.IsClickInterceptorEnabled = false;
        SetupChestWiggle();
    }

    private void SetupChestWiggle()
    {
        var timers = new CompositeDisposable();
        var periods = new List<double>();
        foreach (var box in _view.ChestRewardItems)
        {
            if (box.Index == _run.LeftOutBox) continue;
            var period = WiggleIntervalSeconds + _random.Range(0, WiggleOffsetSteps) * (double)WiggleIntervalOffsetSeconds / WiggleOffsetSteps;
            periods.Add(period);
            Observable.Interval(TimeSpan.FromSeconds(period), _clock)
                .Subscribe(box, static (_, b) => b.SetChestAnimation(Engine.Skeletons.FoodBoxSkeleton.WiggleAnimation)).AddTo(timers);
        }
        WigglePeriods = periods;
        _wiggleTimerDisposable.Disposable = timers;
    }

    private void OnChestClicked(int index)
    {
        var leftOut = _run.LeftOutBox;
        var outcome = _run.Pick(index);
        if (outcome.Result == EventFestivalPickResult.Refused) return;
        _wiggleTimerDisposable.Disposable = null;
        _view.IsClickInterceptorEnabled = true;
        // The run is lost already: its buttons wait for the banana peel to be shown.
        if (outcome.Result == EventFestivalPickResult.BananaPeel) _view.IsButtonContainerEnabled = false;
        var boxes = _run.Boxes;
        var openings = new CompositeDisposable();
        _openChestDisposable.Disposable = openings;
        foreach (var box in _view.ChestRewardItems)
        {
            if (box.Index == leftOut || box.Index >= boxes.Count) continue;
            var prize = boxes[box.Index];
            var sprite = prize.IsGameOver ? new EventFestivalPrizeGlyph(null, _rewardsConfig.BananaPeelSprite)
                : _rewardsConfig.GetRewardSprite(prize.RewardItem.GameItemType, prize.RewardItem.SubType);
            var text = prize.IsGameOver ? "" : LocalizationService.EventFestivalRewardPrizes(prize.RewardItem.GameItemType, prize.RewardItem.Amount);
            if (box.Index == index)
            {
                box.PlayAnimation(true, sprite, text, () => OnOpenedChestEnded(index, prize, sprite, text, leftOut));
                continue;
            }
            var other = box;
            Observable.Timer(TimeSpan.FromSeconds(OpenChestsDelay), _clock)
                .Subscribe(_ => other.PlayAnimation(false, sprite, text, null)).AddTo(openings);
        }
    }

    private void OnOpenedChestEnded(int selectedIndex, EventFestivalPrizeDto prize, EventFestivalPrizeGlyph rewardSprite, string rewardString, int leftOut)
    {
        var picked = _view.ChestRewardItems[selectedIndex];
        var start = EventFestivalPanelView.ScreenCentre(picked.RewardItemTransform);
        if (prize.IsGameOver)
        {
            _view.PrizesView.PlayRewardPrizesGameOverAnimation(Engine.Ui.UiMaterial.Grayscale);
            _view.IsButtonContainerEnabled = false;
            var gameOver = _view.PlayGameOverTween(rewardSprite, start, () => picked.IsRewardContainerVisible = false, ExitAllChests);
            OnceCompleted(gameOver, () =>
            {
                _view.IsButtonContainerEnabled = true;
                _view.IsClickInterceptorEnabled = false;
                _run.PickPlayed();
            });
            return;
        }
        // The prize is in the pot already; a row with no slot for it only shows nothing of it.
        var slot = _view.PrizesView.TryAddRewardPrize(prize.RewardItem, rewardSprite, false);
        if (slot is null)
        {
            LeaveLevel(selectedIndex, leftOut);
            return;
        }
        var total = _run.AddedRewardItemTotalAmount;
        _flyingTweenDelayDisposable.Disposable = Observable.ReturnUnit().DelayFrame(1, _frames).Subscribe(_ =>
        {
            var flight = _view.PlayFlyingRewardTween(rewardSprite, rewardString, start, slot.RewardItemTransform, () => picked.IsRewardContainerVisible = false);
            OnceCompleted(flight, () =>
            {
                slot.PlayParticles();
                slot.AreItemsVisible = true;
                slot.AmountText = LocalizationService.EventFestivalRewardPrizes(prize.RewardItem.GameItemType, total);
                LeaveLevel(selectedIndex, leftOut);
            });
        });
    }

    // The boxes leave (the banana peel's box, left out since a continue, is put away at once) and the level climbs
    // once the picked box is gone.
    private void LeaveLevel(int selectedIndex, int leftOut)
    {
        foreach (var box in _view.ChestRewardItems)
        {
            if (box.Index == leftOut)
            {
                box.Reset();
                continue;
            }
            var exit = box.PlayChestExitTween();
            if (box.Index == selectedIndex) OnceCompleted(exit, OnLevelLeft);
        }
    }

    private void OnLevelLeft()
    {
        _run.PickPlayed();
        // At the top no boxes come that would free the taps; the grand prize's button must take them.
        if (_run.IsMaxLevel.CurrentValue) _view.IsClickInterceptorEnabled = false;
    }

    private void ExitAllChests()
    {
        foreach (var box in _view.ChestRewardItems) box.PlayChestExitTween();
    }

    private void Continue()
    {
        var leftOut = _run.LeftOutBox;
        _view.PrizesView.SetContinueState();
        _view.IsClickInterceptorEnabled = true;
        var stage = _run.Stage.CurrentValue;
        OnceCompleted(_view.PlayContinueTween(), () =>
        {
            foreach (var box in _view.ChestRewardItems)
            {
                if (box.Index == leftOut) continue;
                box.IsChestImageVisible = true;
                OnceCompleted(box.PlayChestEnterShuffleTween(stage, _view.StallBoxesMiddlePointPoint), OnChestEnterCompleted);
            }
        });
    }

    private void OnMaxLevelReached()
    {
        _camera.SetOrthographicSizeSafe(EventFestivalRunModel.OrthoGraphicSize);
        _view.PlayTopPrizeAnimation(_run.RewardVariant);
    }

    // A kept tween completes on every play: the callback is for this play only.
    private static void OnceCompleted(Engine.Tweens.Tween tween, Action action)
    {
        void Once()
        {
            tween.Completed -= Once;
            tween.Killed -= Gone;
            action();
        }
        void Gone()
        {
            tween.Completed -= Once;
            tween.Killed -= Gone;
        }
        tween.Completed += Once;
        tween.Killed += Gone;
    }

    public sealed class Factory(IEventFestivalRunModifier run, EventFestivalRewardsConfig rewardsConfig, IGameCameraMovementModifier camera,
        IRandomNumberService random, TimeProvider clock, FrameProvider frames, IDisposer disposer)
        : IFactory<EventFestivalPanelView, EventFestivalAnimationController>
    {
        public EventFestivalAnimationController Create(EventFestivalPanelView view)
        {
            var controller = new EventFestivalAnimationController(view, run, rewardsConfig, camera, random, clock, frames);
            controller.Inject(disposer);
            return controller;
        }
    }
}
