using Brasserio.Features.EventSeasons;
using Brasserio.Features.GameItems;
using Brasserio.Features.Managers;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Transactions;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>
/// The chain stage being played: once its stars max out its tier and its rewards are unclaimed, the stage-completed
/// panel is queued; claiming there completes the stage, and the stage's building then claims and opens the next one.
/// </summary>
public sealed class ChainStageCompletionModel : AbstractDisposableFeature, IChainStageCompletionModifier, IInitializable
{
    /// <summary>What the season pass multiplies a stage's rewards by.</summary>
    public const double ChainRewardsMultiplier = 2;

    private readonly IRestaurantCollectionProvider _restaurants;
    private readonly IStarsCollectionProvider _stars;
    private readonly Subject<Unit> _stageCompleted = new();
    private readonly Subject<Unit> _chainPanelAsked = new();
    private readonly IChainRestaurantCollectionProvider _stages;
    private readonly IWorldMapModifier _worldMap;
    private readonly IChainRestaurantTabsModifier _tabs;
    private readonly IManagersOverviewTabSelectionModifier _overviewTabs;
    private readonly IGameItemProcessorFacade _items;
    private readonly IEventSeasonPassRequirementModel _pass;
    private readonly IEventSeasonPointsMediatorModel _seasonPoints;
    private IChainRestaurantModifier? _current;

    public ChainStageCompletionModel(IRestaurantCollectionProvider restaurants, IStarsCollectionProvider stars,
        IChainRestaurantCollectionProvider stages, IWorldMapModifier worldMap, IChainRestaurantTabsModifier tabs, IManagersOverviewTabSelectionModifier overviewTabs,
        IGameItemProcessorFacade items, IEventSeasonPassRequirementModel pass, IEventSeasonPointsMediatorModel seasonPoints)
    {
        _restaurants = restaurants;
        _stars = stars;
        _stageCompleted.AddTo(Disposer);
        _chainPanelAsked.AddTo(Disposer);
        _stages = stages;
        _worldMap = worldMap;
        _tabs = tabs;
        _overviewTabs = overviewTabs;
        _items = items;
        _pass = pass;
        _seasonPoints = seasonPoints;
    }

    public RestaurantChain CurrentChain => _current?.Chain ?? 0;
    public int CurrentStage => _current?.Stage ?? 0;
    public Observable<Unit> OnStageCompleted => _stageCompleted;
    public Observable<Unit> OnChainPanelAsked => _chainPanelAsked;

    public void Initialize()
    {
        var id = _restaurants.CurrentRestaurantId.CurrentValue;
        if (!id.IsChain()) return;
        _current = _stages[id];
        var stars = _stars.Current;
        stars.IsTierMaxed.AsUnitObservable().Merge(_current.HasClaimedRewards.AsUnitObservable())
            .Subscribe(this, static (_, model) => model.QueueIfDue()).AddTo(Disposer);
    }

    // Only a stage in play: the weekly reset clears the claim of a stage that is locked again, whose stars still show full
    // until the player leaves it.
    private void QueueIfDue()
    {
        if (_current is null) return;
        if (!_stars.Current.IsTierMaxed.CurrentValue || _current.HasClaimedRewards.CurrentValue || _current.State.CurrentValue != ChainStageState.Active) return;
        _stageCompleted.OnNext(Unit.Default);
    }

    public void CompleteCurrent()
    {
        if (_current is null) return;
        _worldMap.OpenAt(MapLocation.ChainRestaurant);
        _chainPanelAsked.OnNext(Unit.Default);
        _overviewTabs.SelectCategory(ManagersTabType.Chains);
        _tabs.SelectCategory(_current.Chain);
        _current.Complete();
    }

    public void UnlockNextStage()
    {
        if (_current is null) return;
        var chain = _stages.All.Where(s => s.Chain == _current.Chain).ToArray();
        if (chain.All(s => s.IsCompleted)) return;
        var next = (RestaurantId)((int)_current.RestaurantId + 1);
        if (chain.FirstOrDefault(s => s.RestaurantId == next) is { } stage) stage.Unlock();
    }

    public bool TryClaimRewards()
    {
        if (_current is null || _current.HasClaimedRewards.CurrentValue || _current.State.CurrentValue != ChainStageState.Completed) return false;
        var rewards = _current.RewardItems;
        var points = _current.SeasonPoints.CurrentValue;
        // The stage's own items: it shows the doubled amounts from now on.
        if (_pass.IsFulfilled.CurrentValue)
            foreach (var item in rewards) item.MultiplyAmounts(ChainRewardsMultiplier);
        foreach (var item in rewards) _items.Process(item);
        _current.SetHasClaimedRewards(true);
        _seasonPoints.AddPointsSafe(points, EconomyTransactionSource.CompletedChainRestaurant);
        return true;
    }
}
