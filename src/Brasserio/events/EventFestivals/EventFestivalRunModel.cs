/*
 * Moves a run through the states PreRunning, Running, GameOver and EndedSuccess. TryStart opens
 * it; each level is then a Pick followed by PickPlayed, which climbs through IncrementLevel to the
 * next boxes. From GameOver the gem, free and video continues all pass through Continued back to
 * Running, while Leave gives the run up. Running with prizes ends through EndWon, and ClaimRewards
 * pays out and returns to PreRunning through ResetRun. Boxes, the left-out box and the playing
 * flag describe one level together and have to be reset together.
 */
using System.Globalization;
using System.Text;
using Brasserio.Engine.Logging;
using Brasserio.Features.Analytics;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.EventFestivals;

/// <summary>
/// One play of the festival: a paid (or the festival's first, free) start, a prize a level, the banana peel from the
/// second level on, continues for gems, a video or free, and the claim, which adds the top prize at the last level.
/// The run rolls each level's boxes as the level starts and settles a pick at once (the prize into the pot, or the
/// run lost); the stall plays the outcome and says when it has, and only then does the level climb.
/// State, level, stage and the collected prizes live in the savegame; the rest belongs to the run in memory, so a run
/// found lost or running after a restart rolls its level's boxes anew.
/// </summary>
public sealed class EventFestivalRunModel : AbstractDisposableFeature, IEventFestivalRunModifier, IEventFestivalRunDebugModifier
{
    /// <summary>The festival panel's camera size.</summary>
    public const float OrthoGraphicSize = 8.0f;

    private readonly IEventFestivalRunPersistence _persistence;
    private readonly IGameItemProcessorFacade _processor;
    private readonly IGemModifier _gems;
    private readonly IEconomyTransactionPayloadFactory _payloads;
    private readonly IEconomyTransactionEventBus _transactions;
    private readonly IGemAnalyticsModifier _gemAnalytics;
    private readonly IRewardedVideoModifier _video;
    private readonly IFullscreenFeedbackStrategy _feedback;
    private readonly IEventFestivalCollectionProvider _festivals;
    private readonly IEventFestivalLevelsProvider _levels;
    private readonly IEventFestivalCostsProvider _costs;
    private readonly IEventFestivalRewardsProvider _rewards;
    private readonly IEventFestivalAnalyticsModifier _analytics;
    private readonly IEventFestivalRewardsDistributionProvider _distribution;
    private readonly ILogger _logger;
    private readonly IEngineLog _engineLog;
    private readonly FrameProvider _frames;
    private readonly ReactiveProperty<bool> _isFreeContinueButtonVisible = new(false);
    private readonly ReactiveProperty<bool> _isGameOverPrizeVisible = new(false);
    private readonly ReactiveProperty<int> _rewardCount = new(0);
    private readonly Subject<Unit> _onContinue = new();
    private readonly Subject<RewardItem> _onAddedRewardItem = new();
    private readonly Subject<Unit> _onBoxesReady = new();
    /// <summary>
    /// Holds at most one waiting chest feedback: assigning a new one cancels the one before, and
    /// disposing the model cancels the last.
    /// </summary>
    private readonly SerialDisposable _pendingChestFeedback = new();
    /// <summary>
    /// Chests of the latest claim, kept apart because ResetRun empties the pot before
    /// TriggerChestRewards needs them.
    /// </summary>
    private List<RewardItem> _chestRewardItems = [];
    /// <summary>
    /// Not observable: IsVideoButtonVisible reads it again only when state, level or the free
    /// button changes, so set it before changing the state.
    /// </summary>
    private bool _hasUsedVideoContinue;
    private double _gemsSpentInRun;
    private int _amountOfContinues;
    private EventFestivalPrizeDto[] _boxes = [];
    /// <summary>
    /// Index of the box that holds the peel after a continue and cannot be picked; -1 when every
    /// box is in play.
    /// </summary>
    private int _leftOutBox = -1;
    /// <summary>
    /// True from an accepted pick until PickPlayed, a continue or a cleared level; it blocks a
    /// second pick while the first is being shown.
    /// </summary>
    private bool _isPickPlaying;
    // Which run a continue video belongs to: a video that ends after its run was left must not revive another one.
    private int _runNumber;
    /// <summary>
    /// Set through the Disposer, since a video's callback may come after the model is gone.
    /// </summary>
    private bool _isDisposed;

    public EventFestivalRunModel(IEventFestivalRunPersistence persistence, IGameItemProcessorFacade processor, IGemModifier gems,
        IEconomyTransactionPayloadFactory payloads, IEconomyTransactionEventBus transactions, IGemAnalyticsModifier gemAnalytics,
        IRewardedVideoCollectionProvider videos, IFullscreenFeedbackStrategy feedback, IEventFestivalCollectionProvider festivals,
        IEventFestivalLevelsProvider levels, IEventFestivalCostsProvider costs, IEventFestivalRewardsProvider rewards,
        IEventFestivalAnalyticsModifier analytics, IEventFestivalRewardsDistributionProvider distribution, ILogger logger, IEngineLog engineLog,
        FrameProvider frames)
    {
        _persistence = persistence;
        _processor = processor;
        _gems = gems;
        _payloads = payloads;
        _transactions = transactions;
        _gemAnalytics = gemAnalytics;
        _video = videos[AdLocation.ContinueEventFestival];
        _feedback = feedback;
        _festivals = festivals;
        _levels = levels;
        _costs = costs;
        _rewards = rewards;
        _analytics = analytics;
        _distribution = distribution;
        _logger = logger;
        _engineLog = engineLog;
        _frames = frames;
        _isFreeContinueButtonVisible.AddTo(Disposer);
        _isGameOverPrizeVisible.AddTo(Disposer);
        _rewardCount.AddTo(Disposer);
        _onContinue.AddTo(Disposer);
        _onAddedRewardItem.AddTo(Disposer);
        _onBoxesReady.AddTo(Disposer);
        _pendingChestFeedback.AddTo(Disposer);
        Disposable.Create(this, static model => model._isDisposed = true).AddTo(Disposer);

        // Must come before the properties below are derived and before any boxes are rolled, since
        // both read the saved state, level and stage.
        RepairAfterRestart();
        _rewardCount.Value = persistence.RewardItems.Count;

        // Evaluated when the gem balance changes. It weighs the normal entry cost; whether a start
        // is free is decided in TryStart.
        CanAffordStartGemCost = gems.Amount.Select(this, static (_, model) => model._gems.CanAfford(model.EntryCost)).ToReadOnlyReactiveProperty().AddTo(Disposer);
        ContinueGemCost = persistence.Level.Select(this, static (level, model) => (double)model._costs.GetContinueCostForStage(model._levels.GetStageFromLevel(level)))
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        // A video is offered once per run, only for a lost run in a stage below 2, and not while
        // the free continue is on show.
        IsVideoButtonVisible = persistence.State.CombineLatest(persistence.Level, _isFreeContinueButtonVisible, (state, level, free) => (state, level, free))
            .Select(this, static (s, model) => !model._hasUsedVideoContinue && !s.free && s.state == EventFestivalRunState.GameOver
                && model._levels.GetStageFromLevel(s.level) < 2)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        // The free continue hides the claim, as does a lost run; otherwise one collected prize is
        // enough, whether the run is still going or already won.
        IsClaimButtonVisible = _rewardCount.CombineLatest(persistence.State, _isFreeContinueButtonVisible,
                static (count, state, free) => !free && state != EventFestivalRunState.GameOver && count > 0)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        IsGemButtonVisible = persistence.State.Select(static state => state == EventFestivalRunState.GameOver).ToReadOnlyReactiveProperty().AddTo(Disposer);
        IsMaxLevel = persistence.Level.Select(this, static (level, model) => level >= model._levels.MaxLevel).ToReadOnlyReactiveProperty().AddTo(Disposer);

        UpdateTopPrize();
        // A lost run's boxes were in memory only: the continue needs a level of boxes to shuffle.
        if (State.CurrentValue == EventFestivalRunState.GameOver) RollBoxes();
    }

    public ReadOnlyReactiveProperty<EventFestivalRunState> State => _persistence.State;
    public ReadOnlyReactiveProperty<int> Level => _persistence.Level;
    public ReadOnlyReactiveProperty<int> Stage => _persistence.Stage;
    public ReadOnlyReactiveProperty<bool> CanAffordStartGemCost { get; }
    public ReadOnlyReactiveProperty<double> ContinueGemCost { get; }
    public ReadOnlyReactiveProperty<bool> IsVideoButtonVisible { get; }
    public ReadOnlyReactiveProperty<bool> IsClaimButtonVisible { get; }
    public ReadOnlyReactiveProperty<bool> IsFreeContinueButtonVisible => _isFreeContinueButtonVisible;
    public ReadOnlyReactiveProperty<bool> IsGemButtonVisible { get; }
    public ReadOnlyReactiveProperty<bool> IsMaxLevel { get; }
    public ReadOnlyReactiveProperty<bool> IsGameOverPrizeVisible => _isGameOverPrizeVisible;
    public Observable<Unit> OnContinue => _onContinue;
    public Observable<RewardItem> OnAddedRewardItem => _onAddedRewardItem;
    public Observable<Unit> OnBoxesReady => _onBoxesReady;
    public IReadOnlyList<EventFestivalPrizeDto> Boxes => _boxes;
    public int LeftOutBox => _leftOutBox;
    public bool IsPickPlaying => _isPickPlaying;
    /// <summary>
    /// The last level has no boxes to open, so a run that reaches it can only be left or claimed.
    /// </summary>
    public bool CanPick => State.CurrentValue == EventFestivalRunState.Running && _boxes.Length > 0 && !_isPickPlaying && !IsMaxLevel.CurrentValue;
    public IReadOnlyList<RewardItem> RewardItems => _persistence.RewardItems;
    public bool HasRewards => _persistence.RewardItems.Count > 0;
    /// <summary>
    /// Stays true after the claim has reset the run, so it can still be read then; the next
    /// TryStart clears it.
    /// </summary>
    public bool ReceivedTopReward { get; private set; }
    /// <summary>
    /// The pot's total for the kind of prize added last, not the size of that prize.
    /// </summary>
    public double AddedRewardItemTotalAmount { get; private set; }
    public double EntryCost => _costs.EntryCost;
    public EventFestivalRewardVariant RewardVariant { get; private set; }
    public RewardItem[] TopPrizeRewarditems { get; private set; } = [];

    private IEventFestivalMetaModifier Festival => _festivals.MetaModifier;

    private void SetState(EventFestivalRunState state) => _persistence.State.Value = state;

    public void SetIsFreeContinueButtonVisible(bool value) => _isFreeContinueButtonVisible.Value = value;

    /// <summary>
    /// Does nothing outside PreRunning, so the top prize on show stays the same during a run even
    /// if the player comes to own it.
    /// </summary>
    public void TryUpdateTopPrize()
    {
        if (State.CurrentValue == EventFestivalRunState.PreRunning) UpdateTopPrize();
    }

    public bool TryStart()
    {
        if (State.CurrentValue != EventFestivalRunState.PreRunning)
        {
            _logger.Error($"Tried to start Event Festival Run while not in PreRunning state, actual: {State.CurrentValue}");
            return false;
        }
        // Only the very first run is free, so this must be read before IncrementTotalRuns below.
        var free = Festival.TotalRuns.CurrentValue == 0;
        var cost = free ? 0 : EntryCost;
        if (!free)
        {
            var payload = _payloads.CreateStartEventFestivalPayload(Festival.Id, Level.CurrentValue, Festival.TotalRuns.CurrentValue, CurrencyType.Gems, cost);
            // A refused payment returns before anything has changed: no run is counted, no boxes
            // are rolled and the state stays PreRunning.
            if (!_gems.TryDeduct(cost, EconomyTransactionSource.StartEventFestivalRun, payload)) return false;
        }
        _gemsSpentInRun = cost;
        _amountOfContinues = 0;
        ReceivedTopReward = false;
        _runNumber++;
        Festival.IncrementTotalRuns();
        // Rolled before the state turns to Running, so whoever reacts to the state already finds
        // boxes; OnBoxesReady follows once the start is complete.
        RollBoxes();
        SetState(EventFestivalRunState.Running);
        _analytics.RunStarted(free ? EventFestivalPaymentType.Free : EventFestivalPaymentType.Purchase);
        _onBoxesReady.OnNext(Unit.Default);
        return true;
    }

    /// <summary>
    /// Settles the pick at once and returns what the stall has to play. A refused pick changes
    /// nothing: no pick is possible now, the index lies outside the boxes, or the box is the one
    /// left out with the peel.
    /// </summary>
    public EventFestivalPickOutcome Pick(int box)
    {
        if (!CanPick || box < 0 || box >= _boxes.Length || box == _leftOutBox) return EventFestivalPickOutcome.Refused(box);
        var prize = _boxes[box];
        _isPickPlaying = true;
        if (prize.IsGameOver)
        {
            // The pot is kept here, because a continue plays on with it; only leaving the lost run
            // empties it.
            SetState(EventFestivalRunState.GameOver);
            return new EventFestivalPickOutcome(EventFestivalPickResult.BananaPeel, box);
        }
        // Collected before the outcome is played, so leaving in the middle of it still counts the
        // prize.
        AddRewardItem(prize.RewardItem);
        return new EventFestivalPickOutcome(EventFestivalPickResult.Prize, box, prize.RewardItem);
    }

    /// <summary>
    /// Completes a pick. A call without a pick in play is ignored, which also covers one that comes
    /// late, after a continue or a reset has cleared the flag.
    /// </summary>
    public void PickPlayed()
    {
        if (!_isPickPlaying) return;
        _isPickPlaying = false;
        // After a peel only the flag is cleared; the level stays where it is for the continue or
        // the leave.
        if (State.CurrentValue != EventFestivalRunState.Running) return;
        _leftOutBox = -1;
        IncrementLevel();
    }

    /// <summary>
    /// With prizes a running run turns into a won one that waits for its claim; without prizes, or
    /// once lost, it is dropped. A won run is left as it is, so its prizes stay claimable.
    /// PreRunning falls to the default and is logged.
    /// </summary>
    public void Leave()
    {
        var state = State.CurrentValue;
        switch (state)
        {
            case EventFestivalRunState.Running when HasRewards:
                EndWon();
                break;
            case EventFestivalRunState.Running:
            case EventFestivalRunState.GameOver:
                ResetRun();
                break;
            case EventFestivalRunState.EndedSuccess:
                break;
            default:
                _logger.Error($"State is not handled on Quit Panel Leave: {state}");
                break;
        }
    }

    /// <summary>
    /// Rebuilds the pot with one entry per type and sub-type. With 5 gems collected, a prize of 3
    /// gems leaves a single entry of 8; AddedRewardItemTotalAmount becomes 8, while
    /// OnAddedRewardItem carries the prize of 3.
    /// </summary>
    public void AddRewardItem(RewardItem item)
    {
        var merged = new List<RewardItem>();
        foreach (var collected in _persistence.RewardItems.Append(item))
        {
            // New entries, never the prize itself: the boxes' prizes are the stage pool's own objects.
            var entry = merged.Find(e => e.GameItemType == collected.GameItemType && e.SubType == collected.SubType);
            if (entry is null) merged.Add(new RewardItem(collected.GameItemType, collected.SubType, collected.Amount));
            else entry.Amount += collected.Amount;
        }
        SetRewardItems(merged);
        // Merging leaves exactly one entry of this kind, so Single cannot fail. Set before the
        // event, so that its listeners read the new total.
        AddedRewardItemTotalAmount = merged.Single(e => e.GameItemType == item.GameItemType && e.SubType == item.SubType).Amount;
        _onAddedRewardItem.OnNext(item);
    }

    public void IncrementLevel()
    {
        if (IsMaxLevel.CurrentValue || State.CurrentValue != EventFestivalRunState.Running) return;
        _persistence.Level.Value++;
        // Has to follow the level and precede the roll, because RollBoxes takes its prize pool
        // from Stage.
        _persistence.Stage.Value = _levels.GetStageFromLevel(Level.CurrentValue);
        _analytics.LevelProgressed(Level.CurrentValue);
        NewLevelBoxes();
    }

    /// <summary>
    /// Pays the price of the current level's stage. If the gems cannot be deducted, the run stays
    /// lost and another continue can still be tried.
    /// </summary>
    public bool TryContinue()
    {
        if (!IsInGameOver()) return false;
        var cost = ContinueGemCost.CurrentValue;
        var payload = _payloads.CreateContinueEventFestivalPayload(Festival.Id, Level.CurrentValue, Festival.TotalRuns.CurrentValue, CurrencyType.Gems, cost);
        if (!_gems.TryDeduct(cost, EconomyTransactionSource.ContinueEventFestivalRun, payload)) return false;
        SetState(EventFestivalRunState.Running);
        Continued(cost);
        _analytics.RunContinued(EventFestivalPaymentType.Purchase, Level.CurrentValue);
        return true;
    }

    public bool TryContinueFree()
    {
        if (!IsInGameOver()) return false;
        // Hidden before the state changes, so the claim button, which depends on both, can come
        // back for the revived run.
        _isFreeContinueButtonVisible.Value = false;
        SetState(EventFestivalRunState.Running);
        Continued(0);
        _analytics.RunContinued(EventFestivalPaymentType.Free, Level.CurrentValue);
        return true;
    }

    public void ShowVideo()
    {
        // Copied now, so the callback compares the run the video was started for with the one
        // current when it ends.
        var run = _runNumber;
        _video.Show(() => OnVideoWatched(run));
    }

    /// <summary>
    /// Pays out the pot, plus the top prize at the last level, and resets the run. With an empty
    /// pot nothing happens, not even at the last level.
    /// </summary>
    public void ClaimRewards()
    {
        if (!HasRewards) return;
        // A copy, together with the level check below, because ResetRun empties the pot and puts
        // the level back to 1. For the same reason the reports have to go out before it.
        var collected = _persistence.RewardItems.ToArray();
        var atTop = IsMaxLevel.CurrentValue;
        // Asked again now: what the player came to own during the run decides the top prize it gets.
        var topPrize = atTop ? _rewards.GetFinalRewardsSafe() : [];
        _transactions.Publish(_payloads.CreateClaimEventFestivalRewardsPayload(Festival.Id, Level.CurrentValue, Festival.TotalRuns.CurrentValue,
            collected.Cast<IRewardItem>().ToArray()));
        _analytics.RewardsClaimed(Level.CurrentValue);
        _gemAnalytics.TrySendGemsReceivedEvent(collected.Concat(topPrize).Cast<IRewardItem>().ToArray(), EconomyTransactionSource.ClaimEventFestivalRewards);
        if (atTop)
        {
            _processor.Process(topPrize);
            ReceivedTopReward = true;
        }
        _processor.Process(collected);
        _chestRewardItems = collected.Where(i => i.GameItemType == GameItemType.CollectibleCardsChest).ToList();
        ResetRun();
    }

    /// <summary>
    /// Drops the pot and the boxes and puts the run back to level 1 in PreRunning. Claiming comes
    /// here after paying out; leaving comes here without paying.
    /// </summary>
    public void ResetRun()
    {
        SetRewardItems([]);
        ClearBoxes();
        _hasUsedVideoContinue = false;
        // Disowns any continue video still playing for the run that ends here.
        _runNumber++;
        // Must come before the state and level are overwritten: only a run given up while lost
        // counts as cancelled, and it is reported with the level it reached.
        if (State.CurrentValue == EventFestivalRunState.GameOver) _analytics.RunCancelled(Level.CurrentValue);
        SetState(EventFestivalRunState.PreRunning);
        _persistence.Level.Value = 1;
        _persistence.Stage.Value = _levels.GetStageFromLevel(1);
    }

    /// <summary>
    /// Shows the chests of the last claim one frame later; without any it does nothing. The list is
    /// read when that frame comes, not at this call.
    /// </summary>
    public void TriggerChestRewards()
    {
        if (_chestRewardItems.Count == 0) return;
        _pendingChestFeedback.Disposable = Observable.ReturnUnit().DelayFrame(1, _frames)
            .Subscribe(this, static (_, model) => model._feedback.OnRewardItems(model._chestRewardItems));
    }

    public void SetIsGameOverPrizeVisible(bool value) => _isGameOverPrizeVisible.Value = value;

    public void SetLevel(int level)
    {
        _persistence.Level.Value = level;
        // Before a start no boxes are needed yet, since TryStart rolls them for the level set
        // here.
        if (State.CurrentValue == EventFestivalRunState.Running) NewLevelBoxes();
    }

    // The cheat's state goes through what the run needs in it: boxes to pick while running, boxes to shuffle once lost.
    public void SetRunState(EventFestivalRunState state)
    {
        SetState(state);
        _isPickPlaying = false;
        switch (state)
        {
            case EventFestivalRunState.Running:
                _leftOutBox = -1;
                NewLevelBoxes();
                break;
            case EventFestivalRunState.GameOver:
                // Boxes that already hold a peel are kept for the continue. At level 1 the roll
                // gives none, and ShuffleForContinue deals with that.
                if (!_boxes.Any(static b => b.IsGameOver)) RollBoxes();
                break;
            default:
                ClearBoxes();
                break;
        }
    }

    /// <summary>
    /// Formats with the invariant culture, so the log reads the same whatever the device's
    /// language.
    /// </summary>
    public void LogCurrentRun()
    {
        var text = new StringBuilder()
            .AppendLine(string.Format(CultureInfo.InvariantCulture, "Gems Spent: {0}", _gemsSpentInRun))
            .AppendLine(string.Format(CultureInfo.InvariantCulture, "Continues: {0}", _amountOfContinues))
            .AppendLine(string.Format(CultureInfo.InvariantCulture, "Watched Continue Video Ad: {0}", _hasUsedVideoContinue))
            .AppendLine(string.Format(CultureInfo.InvariantCulture, "Has Top Prize: {0}", ReceivedTopReward));
        foreach (var item in _persistence.RewardItems)
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "{0}, SubType: {1}, Amount: {2}", item.GameItemType, item.SubType, item.Amount));
        _engineLog.Log("[EventFestivals] The current run:\n" + text.ToString().TrimEnd());
    }

    /// <summary>
    /// Guards the gem and free continues, and logs an error itself when it refuses, so callers just
    /// return false.
    /// </summary>
    private bool IsInGameOver()
    {
        if (State.CurrentValue == EventFestivalRunState.GameOver) return true;
        _logger.Error($"Tried to continue Event Festival Run while not in EndedFail state, actual: {State.CurrentValue}");
        return false;
    }

    private void OnVideoWatched(int run)
    {
        // A video started in run number 1 may end after that run was left (2) and another started
        // (3): 1 is not 3, so it revives nothing. A run already continued some other way is no
        // longer in GameOver and is refused too.
        if (_isDisposed || State.CurrentValue != EventFestivalRunState.GameOver || run != _runNumber)
        {
            _engineLog.Log("[EventFestivals] A continue video ended after its run had moved on; it continues nothing.");
            return;
        }
        _hasUsedVideoContinue = true;
        SetState(EventFestivalRunState.Running);
        Continued(0);
        _analytics.RunContinued(EventFestivalPaymentType.Ad, Level.CurrentValue);
    }

    /// <summary>
    /// The shared end of every continue, called once the state is Running. The event comes last, so
    /// its listeners find the shuffled boxes and the updated counts.
    /// </summary>
    private void Continued(double cost)
    {
        ShuffleForContinue();
        _gemsSpentInRun += cost;
        _amountOfContinues++;
        Festival.IncrementTotalContinues();
        _onContinue.OnNext(Unit.Default);
    }

    // A won run waits for its reward panel.
    private void EndWon()
    {
        // The pot and the level are kept: ClaimRewards needs the level to tell whether the top
        // prize is due.
        ClearBoxes();
        SetState(EventFestivalRunState.EndedSuccess);
    }

    /// <summary>
    /// Fills the boxes for the current stage and level, so both must be set first. It raises no
    /// event; callers announce the boxes when they are ready to.
    /// </summary>
    private void RollBoxes()
    {
        _boxes = _distribution.RollRewards(Stage.CurrentValue, Level.CurrentValue);
        _leftOutBox = -1;
    }

    private void NewLevelBoxes()
    {
        // IsMaxLevel follows the level at once, so it already speaks for the level just reached.
        // The top has no boxes, and OnBoxesReady stays silent.
        if (IsMaxLevel.CurrentValue)
        {
            ClearBoxes();
            return;
        }
        RollBoxes();
        _onBoxesReady.OnNext(Unit.Default);
    }

    private void ClearBoxes()
    {
        _boxes = [];
        _leftOutBox = -1;
        // Cleared along with the boxes, so a PickPlayed that arrives later cannot raise the level.
        _isPickPlaying = false;
    }

    // The banana peel stays in its box, out of play; the other prizes move. A level without a peel (a run lost at a
    // level the tables give none, by the cheat) gets four new boxes instead.
    private void ShuffleForContinue()
    {
        _isPickPlaying = false;
        // Checked first, because ShuffleRewards logs an error and returns nothing when there is no
        // peel. With the boxes A, peel, B, C the result may be C, peel, A, B, and box 1 is left
        // out.
        var shuffled = _boxes.Any(static b => b.IsGameOver) ? _distribution.ShuffleRewards(_boxes) : [];
        if (shuffled.Length == 0)
        {
            RollBoxes();
            // The new roll may hold a peel, which then has to be left out as well. Without one,
            // all the new boxes are in play and RollBoxes has already set the left-out box to -1.
            if (_boxes.Any(static b => b.IsGameOver)) shuffled = _distribution.ShuffleRewards(_boxes);
            else return;
        }
        _boxes = shuffled;
        _leftOutBox = Array.FindIndex(_boxes, static b => b.IsGameOver);
    }

    /// <summary>
    /// Changes the list and its count together: the list cannot be observed, and the claim button
    /// follows the count.
    /// </summary>
    private void SetRewardItems(List<RewardItem> items)
    {
        _persistence.SetRewardItems(items);
        _rewardCount.Value = items.Count;
    }

    private void UpdateTopPrize()
    {
        RewardVariant = _rewards.GetRewardVariantSafe();
        TopPrizeRewarditems = _rewards.GetFinalRewardsSafe();
    }

    // A run the game was left in: a lost run stays lost, to be continued or left; anything else with prizes is theirs
    // to claim, and without prizes there is no run. A record the tables cannot place starts over, its prizes kept.
    private void RepairAfterRestart()
    {
        var state = _persistence.State.Value;
        var level = _persistence.Level.Value;
        // A saved level beyond MaxLevel, or a state the enum does not know, goes back to level 1
        // and is treated as a won run, so that prizes in it can still be claimed.
        if (!Enum.IsDefined(state) || level < 1 || level > _levels.MaxLevel)
        {
            _logger.Error($"[EventFestivals] The saved run (state {(int)state}, level {level}) does not fit the festival's levels; it starts again from level 1.");
            _persistence.Level.Value = 1;
            _persistence.Stage.Value = _levels.GetStageFromLevel(1);
            state = EventFestivalRunState.EndedSuccess;
        }
        else if (_persistence.Stage.Value != _levels.GetStageFromLevel(level)) _persistence.Stage.Value = _levels.GetStageFromLevel(level);
        // These two states are kept with their level. A lost run gets new boxes later in the
        // constructor.
        if (state is EventFestivalRunState.PreRunning or EventFestivalRunState.GameOver)
        {
            _persistence.State.Value = state;
            return;
        }
        // A run saved while Running at level 4 becomes a won run at level 4 if it has prizes; with
        // none it becomes PreRunning at level 1.
        _persistence.State.Value = _persistence.RewardItems.Count > 0 ? EventFestivalRunState.EndedSuccess : EventFestivalRunState.PreRunning;
        if (_persistence.State.Value == EventFestivalRunState.PreRunning)
        {
            _persistence.Level.Value = 1;
            _persistence.Stage.Value = _levels.GetStageFromLevel(1);
        }
    }
}
