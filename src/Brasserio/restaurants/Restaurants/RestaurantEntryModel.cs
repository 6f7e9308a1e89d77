using Brasserio.Features.IdleTime;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Tiers;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using R3;

namespace Brasserio.Features.Restaurants;

/// <summary>
/// Entering the restaurant counts the visit; the first visit starts without idle time, whatever the record held.
/// A restaurant under renovation, or a completed chain stage, may not be entered: the player is kept on the world
/// map, which cannot be closed, until that ends. The renovation's restaurant panel, where it is skipped and claimed,
/// opens with the map each time the player comes to be kept there, at a start as after starting the renovation.
/// </summary>
public sealed class RestaurantEntryModel : AbstractDisposableFeature, IInitializable
{
    /// <summary>How long the panels must stay closed before a renovation is checked again.</summary>
    public const int RestaurantEntryDelayFrames = 15;

    private readonly IRestaurantPersistenceRepository _repository;
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly IIdleTimeCollectionProvider _idleTime;
    private readonly IRestaurantTierUpgradeCollectionProvider _renovations;
    private readonly IChainRestaurantCollectionProvider _chains;
    private readonly IPanelManagementService _panels;
    private readonly IOpenPanelService _openPanels;
    private readonly IWorldMapModifier _worldMap;
    private readonly IWorldMapRestaurantSelectionModifier _mapSelection;
    private readonly IBackButtonService _backButton;
    private readonly FrameDispatcher _frames;
    private bool _keptForRenovation;

    public RestaurantEntryModel(IRestaurantPersistenceRepository repository, IRestaurantCollectionModifier restaurants,
        IIdleTimeCollectionProvider idleTime, IRestaurantTierUpgradeCollectionProvider renovations, IChainRestaurantCollectionProvider chains,
        IPanelManagementService panels, IOpenPanelService openPanels, IWorldMapModifier worldMap, IWorldMapRestaurantSelectionModifier mapSelection,
        IBackButtonService backButton, FrameDispatcher frames)
    {
        _repository = repository;
        _restaurants = restaurants;
        _idleTime = idleTime;
        _renovations = renovations;
        _chains = chains;
        _panels = panels;
        _openPanels = openPanels;
        _worldMap = worldMap;
        _mapSelection = mapSelection;
        _backButton = backButton;
        _frames = frames;
    }

    public void Initialize()
    {
        // The block goes with the restaurant: the back key must work in the one the player switches to.
        Disposable.Create(this, static entry => entry._backButton.SetIsEnabled(true, entry)).AddTo(Disposer);
        var id = _repository.CurrentId;
        var restaurant = _restaurants[id];
        if (restaurant.VisitedCount.CurrentValue == 0) _idleTime.Current.ResetIdleSeconds();
        restaurant.IncreaseVisitCount();
        if (id.IsChain())
        {
            _chains[id].State.Subscribe(this, static (state, entry) => entry.Apply(state == ChainStageState.Completed)).AddTo(Disposer);
            return;
        }
        // The event restaurant has no renovation of its own.
        var renovation = id.IsRegular() ? _renovations[id] : null;
        ApplyRenovation(IsRenovating(renovation));
        _panels.IsAnyPanelOpen.Skip(1).DelayFrame(RestaurantEntryDelayFrames, _frames)
            .Where(this, static (_, entry) => !entry._panels.IsAnyPanelOpen.CurrentValue)
            .Subscribe((entry: this, renovation), static (_, state) => state.entry.ApplyRenovation(IsRenovating(state.renovation)))
            .AddTo(Disposer);
    }

    // Kept on the map anew, the player gets the renovation's panel with it; closing that panel does not bring it back.
    private void ApplyRenovation(bool renovating)
    {
        var keptAnew = renovating && !_keptForRenovation;
        _keptForRenovation = renovating;
        Apply(renovating);
        if (keptAnew) _mapSelection.OpenFor(_repository.CurrentId);
    }

    private static bool IsRenovating(IRestaurantTierUpgradeProvider? renovation) => renovation?.IsUpgrading.CurrentValue == true;

    private void Apply(bool blocked)
    {
        if (blocked)
        {
            _openPanels.ClearQueue();
            _worldMap.OpenAt(_repository.CurrentId);
        }
        _worldMap.SetIsClosable(!blocked);
        _backButton.SetIsEnabled(!blocked, this);
    }
}
