/*
 * Groups the chain stages by chain, has the factory build one chain model per group with that
 * chain's unlock, and keeps the sum of their visit counts. Lookups by chain and the total both
 * read the dictionary filled in the constructor.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.RestaurantChains;

public sealed class RestaurantChainCollectionModel : AbstractDisposableFeature, IRestaurantChainCollectionProvider
{
    private readonly Dictionary<RestaurantChain, IRestaurantChainProvider> _chains = new(EnumEquality<RestaurantChain>.Instance);
    private readonly ReactiveProperty<int> _visitedCount;

    public RestaurantChainCollectionModel(IChainRestaurantCollectionProvider stages, RestaurantChainModel.Factory factory, IFeatureUnlockCollectionProvider unlocks)
    {
        foreach (var group in stages.All.GroupBy(s => s.Chain))
            _chains.Add(group.Key, factory.Create(group.Key, group.ToArray(), unlocks[FeatureId.RestaurantChain, (int)group.Key]));
        _visitedCount = new ReactiveProperty<int>(0).AddTo(Disposer);
        // Each chain's count emits on subscription, so the total is set during construction; a
        // later change in one chain sums them all again, e.g. 2 + 0 + 1 gives 3.
        _chains.Values.Select(c => c.VisitedCount.AsUnitObservable()).Merge()
            .Subscribe(this, static (_, model) => model._visitedCount.Value = model._chains.Values.Sum(c => c.VisitedCount.CurrentValue)).AddTo(Disposer);
    }

    public IRestaurantChainProvider this[RestaurantChain chain] => _chains.TryGetValue(chain, out var model)
        ? model
        : throw new KeyNotFoundException($"There is no {chain} chain.");

    public ReadOnlyReactiveProperty<int> VisitedCount => _visitedCount;
}
