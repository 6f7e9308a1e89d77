/*
 * Keeps one restaurant building in step with the game's state. SetView looks up the restaurant's
 * record by the view's id, fills in what is read once, then subscribes to the unlock state, the
 * stars and the renovation. Each change comes back through a small method here that writes to the
 * stored view, and all subscriptions end with the Disposer.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Views;
using Brasserio.Features.Tiers;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>
/// A regular restaurant's building: locked or open with its stars, outlined while played, marked while it can be
/// unlocked or a renovation can start or is done; a tap opens its panel either way.
/// </summary>
public sealed class RestaurantWorldMapBuildingController(IRestaurantCollectionModifier restaurants, IStarsCollectionProvider stars, WorldMapBuildingConfig config,
    StarsConfig starsConfig, IWorldMapRestaurantSelectionModifier selection, IRestaurantTierUpgradeCollectionProvider renovations)
    : AbstractDisposableFeature, IInjectableViewController<RestaurantWorldMapBuildingView>
{
    /// <summary>
    /// Set only when SetView finds the restaurant's record, as is _renovation; GetShowNotification
    /// needs both.
    /// </summary>
    private IRestaurantProvider _restaurant = null!;
    private IRestaurantTierUpgradeModel _renovation = null!;
    private RestaurantWorldMapBuildingView _view = null!;

    public void SetView(RestaurantWorldMapBuildingView view)
    {
        _view = view;
        var id = view.RestaurantId;
        view.BannerText = LocalizationService.RestaurantName(id);
        // A savegame without the restaurant's record has nothing to show of it: it stands locked and leads nowhere.
        if (restaurants.Modifiers.FirstOrDefault(r => r.RestaurantId == id) is not { } restaurant)
        {
            // Needs only _view and config, so it may run before _restaurant is set.
            OnIsUnlockedChanged(false);
            // Has to follow the call above, which turns the required stars on for a locked
            // building; here there is no requirement to show.
            view.ShowRequiredStars = false;
            return;
        }
        _restaurant = restaurant;
        _renovation = renovations[id];
        view.ShowOutline = id == restaurants.CurrentRestaurantId.CurrentValue;
        view.RequiredStarsText = LocalizationService.NeedsStarsAmount(_restaurant.RequiredStars, StarsTier.Tier0);
        _restaurant.IsUnlocked.Subscribe(this, static (unlocked, c) => c.OnIsUnlockedChanged(unlocked)).AddTo(Disposer);
        view.OpenButton.OnButtonClicked().Subscribe((selection, id), static (_, s) => s.selection.OpenFor(s.id)).AddTo(Disposer);
        var restaurantStars = stars[id];
        // Either source redraws the row from both current values, so a new tier recolours stars
        // whose count stayed the same. Both replay their value on subscribing, which draws the
        // first row.
        restaurantStars.Stars.AsUnitObservable().Merge(restaurantStars.StarsTier.AsUnitObservable())
            .Subscribe((c: this, restaurantStars), static (_, s) => s.c.SetStarSprites(s.restaurantStars.Stars.CurrentValue, s.restaurantStars.StarsTier.CurrentValue))
            .AddTo(Disposer);
        // The three sources serve only as triggers; the mark is worked out anew from all of them,
        // so one turning false can't hide another that still holds.
        Observable.Merge(_restaurant.CanUnlock.AsUnitObservable(), _renovation.CanUpgrade.AsUnitObservable(), _renovation.IsCompleted.AsUnitObservable())
            .Subscribe(this, static (_, c) => c._view.ShowNotification = c.GetShowNotification()).AddTo(Disposer);
    }

    public void OnIsUnlockedChanged(bool isUnlocked)
    {
        _view.ShowLocked(!isUnlocked, config);
        _view.ShowRequiredStars = !isUnlocked;
        _view.ShowStars = isUnlocked;
    }

    public bool GetShowNotification() => _restaurant.CanUnlock.CurrentValue || _renovation.CanUpgrade.CurrentValue || _renovation.IsCompleted.CurrentValue;

    /// <summary>
    /// With a count of 2 and three sprites, indices 0 and 1 are filled and index 2 is empty.
    /// </summary>
    public void SetStarSprites(int count, StarsTier tier) => MapStars.Set(_view.StarSprites, count, tier, starsConfig);
}
