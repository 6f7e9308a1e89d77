using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>
/// Inside a chain stage, the end of its season is told by the season-ended panel, whose close sends the player to the
/// Diner. The next season starts at once, so both the ended state and the new season's start count as the end.
/// </summary>
public sealed class ChainSeasonEndedModel : AbstractDisposableFeature, IChainSeasonEndedProvider, IInitializable
{
    private readonly IRestaurantCollectionProvider _restaurants;
    private readonly IChainSeasonsCollectionProvider _seasons;
    private readonly IChainSeasonStartEventBus _seasonStarts;
    private readonly Subject<Unit> _seasonEnded = new();

    public ChainSeasonEndedModel(IRestaurantCollectionProvider restaurants, IChainSeasonsCollectionProvider seasons, IChainSeasonStartEventBus seasonStarts)
    {
        _restaurants = restaurants;
        _seasons = seasons;
        _seasonStarts = seasonStarts;
        _seasonEnded.AddTo(Disposer);
    }

    public Observable<Unit> OnSeasonEnded => _seasonEnded;

    public void Initialize()
    {
        if (!_restaurants.CurrentRestaurantId.CurrentValue.IsChain()) return;
        _seasons.ScheduleModifier.State.Where(state => state == ChainSeasonState.Completed)
            .Subscribe(_seasonEnded, static (_, ended) => ended.OnNext(Unit.Default)).AddTo(Disposer);
        _seasonStarts.OnEvent.Subscribe(_seasonEnded, static (_, ended) => ended.OnNext(Unit.Default)).AddTo(Disposer);
    }
}
