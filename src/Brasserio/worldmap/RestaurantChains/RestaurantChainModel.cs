/*
 * Keeps one chain's stages by number and derives two values from them: whether all are completed,
 * and the sum of their visits. The constructor subscribes to the stage states, the visit counters,
 * the season start and the chain's unlock. A season start renews the watch on the counters and
 * sets the first stage again, while the unlock only sets the first stage. Instances come from the
 * nested factory.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>
/// A chain of stages. Its first stage follows the chain's unlock, at the start, at the unlock and after every weekly
/// reset, so an unlocked chain always has its first restaurant open.
/// </summary>
public sealed class RestaurantChainModel : AbstractDisposableFeature, IRestaurantChainProvider
{
    private readonly Dictionary<int, IChainRestaurantModifier> _stages;
    private readonly IRestaurantChainUnlockProvider _unlock;
    private readonly ReactiveProperty<bool> _isCompleted;
    private readonly ReactiveProperty<int> _visitedCount;
    /// <summary>
    /// Assigning a new subscription disposes the one before, so after a reset the replaced counters
    /// no longer write the sum.
    /// </summary>
    private readonly SerialDisposable _visits;

    public RestaurantChainModel(RestaurantChain chain, IReadOnlyList<IChainRestaurantModifier> stages, IFeatureUnlockProvider unlock, IChainSeasonStartEventBus seasonStarts)
    {
        Chain = chain;
        // The unlock must also carry the required restaurant and stars; a plain feature unlock
        // fails this cast.
        _unlock = (IRestaurantChainUnlockProvider)unlock;
        _stages = stages.ToDictionary(s => s.Stage);
        _isCompleted = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _visitedCount = new ReactiveProperty<int>(0).AddTo(Disposer);
        _visits = new SerialDisposable().AddTo(Disposer);
        // States replay their value on subscription, so the flag is computed at once: Completed,
        // Completed, Active gives false. Observers of a stage's state outlive the weekly reset, so
        // this subscription is made only once.
        stages.Select(s => s.State.AsUnitObservable()).Merge()
            .Subscribe(this, static (_, model) => model._isCompleted.Value = model._stages.Values.All(s => s.IsCompleted)).AddTo(Disposer);
        WatchVisits();
        // Relies on the stages being on their new records when the event comes; otherwise the old
        // counters would be watched again and the opened first stage would be lost with its old
        // record.
        seasonStarts.OnEvent.Subscribe(this, static (_, model) =>
        {
            model.WatchVisits();
            model.OpenFirstStage();
        }).AddTo(Disposer);
        // The current unlock value arrives on subscription, so the first stage is set before the
        // constructor returns; the stages and the unlock must be assigned by then.
        _unlock.IsUnlocked.Subscribe(this, static (_, model) => model.OpenFirstStage()).AddTo(Disposer);
    }

    public IChainRestaurantModifier this[int stage] => _stages.TryGetValue(stage, out var model)
        ? model
        : throw new KeyNotFoundException($"The {Chain} chain has no stage {stage}.");

    public RestaurantChain Chain { get; }
    public ReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;
    public ReadOnlyReactiveProperty<int> VisitedCount => _visitedCount;
    public RestaurantId RequiredRestaurantId => _unlock.RequiredRestaurantId;
    public int RequiredStars => _unlock.RequiredStars;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => _unlock.IsUnlocked;

    /// <summary>
    /// Passes the locked value on too, and throws for a chain without a stage 0.
    /// </summary>
    private void OpenFirstStage() => this[0].SetIsUnlocked(_unlock.IsUnlocked.CurrentValue);

    // The counters belong to the stages' records, which the weekly reset replaces.
    private void WatchVisits() =>
        _visits.Disposable = _stages.Values.Select(s => s.VisitedCount.AsUnitObservable()).Merge()
            .Subscribe(this, static (_, model) => model._visitedCount.Value = model._stages.Values.Sum(s => s.VisitedCount.CurrentValue));

    public sealed class Factory(IChainSeasonStartEventBus seasonStarts, IDisposer disposer)
    {
        public IRestaurantChainProvider Create(RestaurantChain chain, IReadOnlyList<IChainRestaurantModifier> stages, IFeatureUnlockProvider unlock)
        {
            var model = new RestaurantChainModel(chain, stages, unlock, seasonStarts);
            model.Inject(disposer);
            return model;
        }
    }
}
