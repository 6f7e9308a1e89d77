/*
 * Presents one chain stage through reactive values of its own that copy those of the record it is
 * bound to. Writes go the other way: the methods change the record, and the subscriptions made in
 * SetPersistence carry the change back to the copies. SetPersistence runs once from the
 * constructor and again for each new season, and _binding makes sure that only the latest record
 * feeds the copies. A stage moves from locked to active to completed within a record; only a new
 * record takes it back.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventStates;
using Brasserio.Features.GameItems;
using Brasserio.Features.RestaurantChains.Data;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>
/// A chain stage over its record of the running season. Its values are mirrors the model owns, so what observes them
/// stays subscribed when the weekly reset binds the stage to a new record.
/// </summary>
public sealed class ChainRestaurantModel : AbstractDisposableFeature, IChainRestaurantModifier
{
    /// <summary>
    /// Shared by all stages and never set, so a stage never offers itself for purchase.
    /// </summary>
    private static readonly ReadOnlyReactiveProperty<bool> Never = new ReactiveProperty<bool>(false);

    private readonly IRestaurantChainsData _chains;
    private readonly IChainStageRewardsData _rewards;
    private readonly IEventSeasonCollectionModel _seasons;
    private readonly ReactiveProperty<ChainStageState> _state;
    private readonly ReactiveProperty<bool> _isUnlocked;
    private readonly ReactiveProperty<bool> _hasClaimedRewards;
    private readonly ReactiveProperty<int> _seasonPoints;
    /// <summary>
    /// Holds the subscriptions to the current record as one unit; assigning a new value disposes
    /// the former.
    /// </summary>
    private readonly SerialDisposable _binding;
    private IChainRestaurantPersistence _persistence = null!;

    public ChainRestaurantModel(IChainRestaurantPersistence persistence, IRestaurantChainsData chains, IChainStageRewardsData rewards, IEventSeasonCollectionModel seasons)
    {
        _chains = chains;
        _rewards = rewards;
        _seasons = seasons;
        // Starts with the record's state, so the property never shows a state the record did not
        // have.
        _state = new ReactiveProperty<ChainStageState>(persistence.State.Value, EnumEquality<ChainStageState>.Instance).AddTo(Disposer);
        _isUnlocked = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _hasClaimedRewards = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _seasonPoints = new ReactiveProperty<int>(0).AddTo(Disposer);
        // Must exist before SetPersistence, which assigns to it.
        _binding = new SerialDisposable().AddTo(Disposer);
        RewardItems = [];
        SetPersistence(persistence);
    }

    public RestaurantId RestaurantId { get; private set; }
    public RestaurantChain Chain { get; private set; }
    public int Stage { get; private set; }
    public IRewardItem[] RewardItems { get; private set; }
    public int RequiredStars => 0;

    /// <summary>The bound record's own counter: an observer taken before a reset keeps the old one.</summary>
    public ReadOnlyReactiveProperty<int> VisitedCount => Restaurant.VisitedCount;

    public ReadOnlyReactiveProperty<bool> IsUnlocked => _isUnlocked;
    public ReadOnlyReactiveProperty<bool> CanUnlock => Never;
    public ReadOnlyReactiveProperty<ChainStageState> State => _state;
    public ReadOnlyReactiveProperty<bool> HasClaimedRewards => _hasClaimedRewards;
    public ReadOnlyReactiveProperty<int> SeasonPoints => _seasonPoints;
    /// <summary>
    /// Reads the copy, which matches the record because the subscription passes changes on at once.
    /// </summary>
    public bool IsCompleted => _state.Value == ChainStageState.Completed;

    private IRestaurantPersistence Restaurant => _persistence.RestaurantPersistence;

    public void SetPersistence(IChainRestaurantPersistence persistence)
    {
        // The old record is cut off first, so a late change to it cannot overwrite the values of
        // the new one.
        _binding.Disposable = null;
        _persistence = persistence;
        // The id and all that is looked up by it are set before the subscriptions, because these
        // push the record's values at once and an observer may then read the chain, stage or
        // rewards.
        RestaurantId = persistence.RestaurantPersistence.RestaurantId;
        Chain = _chains.GetChain(RestaurantId);
        Stage = _chains.GetStage(RestaurantId);
        var points = _chains.GetSeasonPoints(RestaurantId);
        RewardItems = _rewards.GetRewardItems(RestaurantId);
        var meta = _seasons.MetaModel;
        // A stage worth 50 points shows 50 while the season runs and not everything is completed,
        // and 0 otherwise. The other three copies take the record's current value on subscribing,
        // and a value equal to the former one raises no notification.
        _binding.Disposable = Disposable.Combine(
            meta.State.CombineLatest(meta.CompletedAll, (state, completedAll) => state == EventState.Running && !completedAll ? points : 0)
                .Subscribe(_seasonPoints, static (value, mirror) => mirror.Value = value),
            persistence.RestaurantPersistence.IsUnlocked.Subscribe(_isUnlocked, static (value, mirror) => mirror.Value = value),
            persistence.State.Subscribe(_state, static (value, mirror) => mirror.Value = value),
            persistence.HasClaimedRewards.Subscribe(_hasClaimedRewards, static (value, mirror) => mirror.Value = value));
    }

    // A locked stage becomes active whatever the value: the chain opens its first stage this way, also while locked.
    public void SetIsUnlocked(bool value)
    {
        // Written to the record and not to the copy, so the value is saved as well as shown.
        // Passing false does not take an active or completed stage back to locked.
        Restaurant.IsUnlocked.Value = value;
        if (_persistence.State.Value == ChainStageState.Locked) _persistence.State.Value = ChainStageState.Active;
    }

    /// <summary>
    /// There is no cost or condition to check, so it cannot fail.
    /// </summary>
    public bool Unlock()
    {
        SetIsUnlocked(true);
        return true;
    }

    public void Complete()
    {
        // Only an active stage can be completed: a locked one stays locked, and a second call
        // changes nothing.
        if (_persistence.State.Value == ChainStageState.Active) _persistence.State.Value = ChainStageState.Completed;
    }

    /// <summary>
    /// Leaves the state alone; the caller decides when the rewards count as claimed.
    /// </summary>
    public void SetHasClaimedRewards(bool value) => _persistence.HasClaimedRewards.Value = value;

    /// <summary>
    /// Counts on the bound record, so after a rebind the visits go to the new season's counter.
    /// </summary>
    public void IncreaseVisitCount() => Restaurant.VisitedCount.Value++;

    public sealed class Factory(IRestaurantChainsData chains, IChainStageRewardsData rewards, IEventSeasonCollectionModel seasons, IDisposer disposer)
        : IFactory<IChainRestaurantPersistence, IChainRestaurantModifier>
    {
        public IChainRestaurantModifier Create(IChainRestaurantPersistence persistence)
        {
            var model = new ChainRestaurantModel(persistence, chains, rewards, seasons);
            // The stage is created with new and not by the container, and its constructor takes no
            // disposer, so it is handed over here.
            model.Inject(disposer);
            return model;
        }
    }
}
