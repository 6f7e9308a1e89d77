/*
 * Drives the panel of a restaurant that is still locked. The base class receives the selection's
 * open requests filtered to those whose flag is false, so a request for an unlocked restaurant
 * doesn't reach it. InitializeView ties the view to the selection, and each change of selection
 * rewrites the texts and moves the unlock binding to the new restaurant.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>Follows the selected restaurant: what it needs, and the unlock once the stars are there.</summary>
public sealed class WorldMapRestaurantLockedPanelController : PanelController<WorldMapRestaurantLockedPanelView>
{
    private readonly IWorldMapRestaurantSelectionProvider _selection;
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly RestaurantIconsConfig _icons;
    private readonly SerialDisposable _binding = new();

    public WorldMapRestaurantLockedPanelController(Lazy<WorldMapRestaurantLockedPanelView> view, IPanelOpenStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, IWorldMapRestaurantSelectionProvider selection, IRestaurantCollectionModifier restaurants,
        RestaurantIconsConfig icons) : base(view, panelOpenStrategy, openPanelService, disposer, selection.OnOpenAsked.Where(static unlocked => !unlocked).AsUnitObservable())
    {
        _selection = selection;
        _restaurants = restaurants;
        _icons = icons;
        _binding.AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        // The current selection is delivered on subscribing, so the panel is filled without
        // waiting for a change.
        _selection.RestaurantId.Subscribe(OnRestaurantIdChanged).AddTo(Disposer);
        // The id is read at the click rather than captured here, so the button unlocks the
        // restaurant selected at that moment.
        View.ActionButton.OnButtonClicked().Subscribe(this, static (_, c) => c._restaurants.Unlock(c._selection.RestaurantId.CurrentValue)).AddTo(Disposer);
        View.ActionButtonText = LocalizationService.Unlock();
    }

    private void OnRestaurantIdChanged(RestaurantId id)
    {
        var restaurant = _restaurants[id];
        // Assigning the slot disposes the former restaurant's subscription, whose later changes
        // would otherwise switch the button for the wrong restaurant.
        _binding.Disposable = restaurant.CanUnlock.Subscribe(View, static (canUnlock, view) =>
        {
            view.ActionButton.Interactable = canUnlock;
            view.SetCanUnlockVisuals(canUnlock);
        });
        View.RestaurantImage = _icons.GetRestaurantSprite(id);
        View.RestaurantName = LocalizationService.RestaurantName(id);
        View.RestaurantDescription = LocalizationService.RestaurantDescription(id);
        View.RequiredStarsText = LocalizationService.NeedsStarsAmount(restaurant.RequiredStars, StarsTier.Tier0);
        View.RequiredStarsDescriptionText = LocalizationService.LockedRestaurantRequiredStarsDescription(restaurant.RequiredStars, StarsTier.Tier0);
    }
}
