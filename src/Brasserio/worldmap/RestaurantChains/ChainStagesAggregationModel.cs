/*
 * Keeps the selected stage in step with the stages' states and the chosen chain tab. Initialize
 * merges these sources, and each signal runs Pick with the previous selection, so the result
 * depends on what was selected before as well as on the current states.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>
/// Picks the stage the chains page shows: the chosen chain's active stage; with none, a locked selection stays (even
/// one of another chain), else the chain's first stage.
/// </summary>
public sealed class ChainStagesAggregationModel : AbstractDisposableFeature, IChainStagesAggregationModifier, IInitializable
{
    private readonly IChainRestaurantTabsProvider _tabs;
    private readonly IChainRestaurantCollectionProvider _stages;
    private readonly ReactiveProperty<RestaurantId> _selected;

    public ChainStagesAggregationModel(IChainRestaurantTabsProvider tabs, IChainRestaurantCollectionProvider stages)
    {
        _tabs = tabs;
        _stages = stages;
        _selected = new ReactiveProperty<RestaurantId>(RestaurantChain.City.ToFirstStageRestaurantId(), EnumEquality<RestaurantId>.Instance).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<RestaurantId> SelectedChainRestaurantId => _selected;

    /// <summary>
    /// Subscribing delivers the current values, so the first pick happens here; until then the City
    /// chain's first stage is selected.
    /// </summary>
    public void Initialize() =>
        _stages.All.Select(s => s.State.AsUnitObservable()).Append(_tabs.SelectedCategory.AsUnitObservable()).Merge()
            .Subscribe(this, static (_, model) => model._selected.Value = Pick(model._stages.All, model._tabs.SelectedCategory.CurrentValue, model._selected.Value))
            .AddTo(Disposer);

    /// <summary>
    /// Static and without side effects: the result follows from the arguments and the states read.
    /// For example, when the selected stage turns Completed and the next one is still Locked, no
    /// stage is active and the selection is not locked, so the chain's first stage is returned;
    /// once the next turns Active, that one is.
    /// </summary>
    public static RestaurantId Pick(IEnumerable<IChainRestaurantProvider> all, RestaurantChain chain, RestaurantId current)
    {
        var stages = all.ToArray();
        var ofChain = stages.Where(s => s.Chain == chain).OrderBy(s => s.RestaurantId).ToArray();
        if (ofChain.FirstOrDefault(s => s.State.CurrentValue == ChainStageState.Active) is { } active) return active.RestaurantId;
        // Searches the stages of all chains, not just the chosen one, which is why a locked
        // selection survives a change of tab.
        if (stages.FirstOrDefault(s => s.RestaurantId == current) is { } selected && selected.State.CurrentValue == ChainStageState.Locked) return current;
        // The fallback computes the id from the chain itself, so a chain without stages still
        // gives a result.
        return ofChain.Length > 0 ? ofChain[0].RestaurantId : chain.ToFirstStageRestaurantId();
    }
}
