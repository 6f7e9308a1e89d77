/*
 * Turns cash earned in the event restaurant into progress towards one reward, and pays that
 * reward. SetPersistence binds the model to a record and runs again when a swapped event brings a
 * record for it, so one instance serves event after event and its observers keep their
 * subscriptions. Progress and completion follow the cash, season points follow the season's state,
 * and the reward follows the boosts. Claim marks the record, hands the reward to the item
 * processor, plays the feedback and then adds the season points.
 */
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.EventRestaurants.Data;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventStates;
using Brasserio.Features.GameItems;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Statistics;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// A cash milestone of the event restaurant: reached from the cash ever earned there (never stored), claimed once
/// (stored). Card rewards grow by the card-gain boosts held, which add up rather than multiply.
/// </summary>
public sealed class EventMilestoneModel : AbstractDisposableFeature, IEventMilestoneModifier
{
    private readonly IEventMilestonesData _data;
    private readonly IRestaurantStatisticsProvider _statistics;
    /// <summary>
    /// The lazy services are resolved inside Claim, so building a milestone does not build them.
    /// </summary>
    private readonly Lazy<IGameItemProcessorFacade> _items;
    private readonly Lazy<ICurrencyParticlesEffectModifier> _particles;
    private readonly Lazy<IFullscreenFeedbackStrategy> _feedback;
    private readonly IEventSeasonPointsMediatorModel _seasonPoints;
    private readonly IEventSeasonCollectionModel _seasons;
    private readonly ReactiveProperty<bool> _isCompleted;
    private readonly ReactiveProperty<bool> _isClaimed;
    private readonly ReactiveProperty<double> _relativeProgress;
    private readonly ReactiveProperty<int> _points;
    private readonly Subject<Unit> _onMilestoneUpdated;
    /// <summary>
    /// Holds what is subscribed per record; assigning a new set disposes the old one, so a replaced
    /// record can no longer write into this model.
    /// </summary>
    private readonly SerialDisposable _recordSubscriptions;
    private IObjectivePersistence _persistence = null!;
    private EventRestaurantRewardVariant _variant;
    private double _previousRequiredAmount;
    private double _boostFactor = 1;

    public EventMilestoneModel(IObjectivePersistence persistence, EventRestaurantRewardVariant variant, IEventMilestonesData data,
        IRestaurantStatisticsCollectionProvider statistics, IGameItemCollectionProvider gameItems, Lazy<IGameItemProcessorFacade> items,
        Lazy<ICurrencyParticlesEffectModifier> particles, Lazy<IFullscreenFeedbackStrategy> feedback, IEventSeasonPointsMediatorModel seasonPoints,
        IEventSeasonCollectionModel seasons)
    {
        _data = data;
        _items = items;
        _particles = particles;
        _feedback = feedback;
        _seasonPoints = seasonPoints;
        _seasons = seasons;
        _statistics = statistics[RestaurantId.Event].Provider;
        _isCompleted = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _isClaimed = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _relativeProgress = new ReactiveProperty<double>(0).AddTo(Disposer);
        _points = new ReactiveProperty<int>(0).AddTo(Disposer);
        _onMilestoneUpdated = new Subject<Unit>().AddTo(Disposer);
        _recordSubscriptions = new SerialDisposable().AddTo(Disposer);
        RewardItem = null!;
        SetPersistence(persistence, variant);
        if (_data.GetReward(ObjectiveId, variant).GameItemType == GameItemType.CollectibleCard) FollowCardGainBoosts(gameItems);
        // The first value is skipped because SetPersistence has already worked out the progress
        // from it.
        _statistics.CumulativeCashGainedAmount.Skip(1).Subscribe(this, static (_, model) => model.UpdateRelativeProgress()).AddTo(Disposer);
    }

    public int ObjectiveId => _persistence.ObjectiveId;
    public ReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;
    public ReadOnlyReactiveProperty<bool> IsClaimed => _isClaimed;
    public ReadOnlyReactiveProperty<int> SeasonPoints => _points;
    public ReadOnlyReactiveProperty<double> RelativeProgress => _relativeProgress;
    public Observable<Unit> OnMilestoneUpdated => _onMilestoneUpdated;
    public IRewardItem RewardItem { get; private set; }
    public double RequiredAmount { get; private set; }
    public bool IsLastObjective { get; private set; }

    public void SetPersistence(IObjectivePersistence persistence, EventRestaurantRewardVariant variant)
    {
        // Set before the rest, because ObjectiveId reads it and the reward and season-point
        // updates below look up by that id.
        _persistence = persistence;
        _variant = variant;
        var id = persistence.ObjectiveId;
        RequiredAmount = _data.GetRequiredAmount(id);
        // Progress is measured from the previous milestone's amount; one without a predecessor
        // starts from 0.
        _previousRequiredAmount = _data.HasObjectiveId(id - 1) ? _data.GetRequiredAmount(id - 1) : 0;
        IsLastObjective = _data.GetIsLastObjective(id);
        UpdateRewardItem();
        var subscriptions = new CompositeDisposable();
        persistence.IsCompleted.Subscribe(_isCompleted, static (value, copy) => copy.Value = value).AddTo(subscriptions);
        persistence.IsClaimed.Subscribe(_isClaimed, static (value, copy) => copy.Value = value).AddTo(subscriptions);
        var meta = _seasons.MetaModel;
        meta.State.AsUnitObservable().Merge(meta.CompletedAll.AsUnitObservable())
            .Subscribe(this, static (_, model) => model.UpdateSeasonPoints()).AddTo(subscriptions);
        _recordSubscriptions.Disposable = subscriptions;
        // Runs after the subscriptions, whose first values copy the record's flags: completion
        // worked out from the cash overwrites the copied one.
        UpdateRelativeProgress();
        _onMilestoneUpdated.OnNext(Unit.Default);
    }

    public void Claim()
    {
        if (_persistence.IsClaimed.Value) return;
        // Marked before paying, so a second call made while the reward is being processed returns
        // at the check above.
        _persistence.IsClaimed.Value = true;
        // Kept in a local because a boost change during processing replaces RewardItem, and the
        // feedback must show what was paid.
        var reward = RewardItem;
        _items.Value.Process(reward);
        switch (reward.GameItemType)
        {
            case GameItemType.Gems:
                _particles.Value.PlayParticles(CurrencyType.Gems);
                break;
            case GameItemType.CollectibleCard or GameItemType.CollectibleCardsChest:
                _feedback.Value.OnRewardItem(reward);
                break;
            default:
                // The loader refuses other kinds; this stays for a table built around it.
                throw new ArgumentOutOfRangeException(nameof(RewardItem), reward.GameItemType, $"Event milestone {ObjectiveId} pays a {reward.GameItemType}.");
        }
        _seasonPoints.AddPointsSafe(_points.Value, EconomyTransactionSource.ReachEventMilestone);
    }

    /// <summary>
    /// Gives 0 unless the season is running and not yet completed, so Claim can pass the value on
    /// without a check of its own.
    /// </summary>
    private void UpdateSeasonPoints()
    {
        var meta = _seasons.MetaModel;
        _points.Value = meta.State.CurrentValue == EventState.Running && !meta.CompletedAll.CurrentValue ? _data.GetSeasonPoints(ObjectiveId) : 0;
    }

    /// <summary>
    /// With a previous amount of 100 and a required 300, cash of 50 gives 0, 200 gives 0.5, and 400
    /// gives 1.5, which is capped to 1 and completes the milestone.
    /// </summary>
    private void UpdateRelativeProgress()
    {
        var cash = _statistics.CumulativeCashGainedAmount.CurrentValue;
        var progress = cash >= _previousRequiredAmount ? (cash - _previousRequiredAmount) / (RequiredAmount - _previousRequiredAmount) : 0;
        _relativeProgress.Value = Math.Min(1, progress);
        _isCompleted.Value = _relativeProgress.Value >= 1;
    }

    /// <summary>
    /// Each factor sends its current value on subscription, so boosts already held count at once.
    /// Factors of 1.5 and 2 give 1 + 0.5 + 1 = 2.5, not 3. If the collection has no boost items
    /// nothing fires and the factor stays 1.
    /// </summary>
    private void FollowCardGainBoosts(IGameItemCollectionProvider gameItems)
    {
        var boosts = gameItems.OfType<ICardGainBoostGameItemProvider>().ToArray();
        boosts.Select(static b => b.CurrentFactor.AsUnitObservable()).Merge().Subscribe((this, boosts), static (_, state) =>
        {
            state.Item1._boostFactor = 1 + state.boosts.Sum(static b => b.CurrentFactor.CurrentValue - 1);
            state.Item1.UpdateRewardItem();
            state.Item1._onMilestoneUpdated.OnNext(Unit.Default);
        }).AddTo(Disposer);
    }

    private void UpdateRewardItem()
    {
        var reward = _data.GetReward(ObjectiveId, _variant);
        // Rounded down to whole units: 3 cards at a factor of 2.5 make 7.5 and pay 7.
        RewardItem = new RewardItem(reward.GameItemType, reward.SubType, Math.Floor(reward.Amount * _boostFactor));
    }
}
