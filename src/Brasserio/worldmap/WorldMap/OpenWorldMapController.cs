using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// Opens the map at the first restaurant the player can unlock now, else at the current one; while the map is locked a
/// tap says what unlocks it instead.
/// </summary>
public sealed class OpenWorldMapController(IWorldMapModifier worldMap, IWorldMapUnlockProvider unlock, IFeedbackBannerModifier banner,
    IRestaurantCollectionModifier restaurants) : AbstractDisposableFeature, IInjectableViewController<OpenWorldMapView>
{
    public void SetView(OpenWorldMapView view)
    {
        view.Button.OnButtonClicked().Subscribe(this, static (_, c) => c.Open()).AddTo(Disposer);
        view.Button.OnInactiveButtonClicked().Subscribe(banner, static (_, b) => b.ShowBanner(LocalizationService.WorldMapUnlockCondition())).AddTo(Disposer);
        unlock.IsUnlocked.Subscribe(view.Button, static (unlocked, button) => button.Interactable = unlocked).AddTo(Disposer);
    }

    private void Open() => worldMap.OpenAt(GetTargetRestaurantId());

    public RestaurantId GetTargetRestaurantId()
    {
        if (restaurants.IsAnyUnlockAvailable.CurrentValue)
            foreach (var restaurant in restaurants.Providers)
                if (restaurant.CanUnlock.CurrentValue) return restaurant.RestaurantId;
        return restaurants.CurrentRestaurantId.CurrentValue;
    }
}
