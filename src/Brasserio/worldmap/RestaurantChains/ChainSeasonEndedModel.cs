using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>
/// Inside a chain stage, the end of its season is told by the season-ended panel, whose close sends the player to the
/// Diner. The next season starts at once, so both the ended state and the new season's start count as the end.
/// </summary>
public sealed class ChainSeasonEndedModel : AbstractDisposableFeature, IInitializable
{
    private readonly IRestaurantCollectionProvider _restaurants;
    private readonly IChainSeasonsCollectionProvider _seasons;
    private readonly IChainSeasonStartEventBus _seasonStarts;
    private readonly IOpenPanelService _panels;
    private readonly IPanelManagementService _openPanels;

    public ChainSeasonEndedModel(IRestaurantCollectionProvider restaurants, IChainSeasonsCollectionProvider seasons, IChainSeasonStartEventBus seasonStarts,
        IOpenPanelService panels, IPanelManagementService openPanels)
    {
        _restaurants = restaurants;
        _seasons = seasons;
        _seasonStarts = seasonStarts;
        _panels = panels;
        _openPanels = openPanels;
    }

    public void Initialize()
    {
        if (!_restaurants.CurrentRestaurantId.CurrentValue.IsChain()) return;
        _seasons.ScheduleModifier.State.Where(state => state == ChainSeasonState.Completed)
            .Subscribe(this, static (_, model) => model.Show()).AddTo(Disposer);
        _seasonStarts.OnEvent.Subscribe(this, static (_, model) => model.Show()).AddTo(Disposer);
    }

    private void Show()
    {
        if (_openPanels.IsPanelOpen(typeof(ChainSeasonEndedPanelView)) || _panels.IsAlreadyEnqueued<ChainSeasonEndedPanelView>()) return;
        _panels.EnqueuePanel<ChainSeasonEndedPanelView>(0);
    }
}
