using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// Opens the map at the first restaurant the player can unlock now, else at the current one. While the map is locked
/// the button is not there at all, as the HUD's other buttons wait for their features.
/// </summary>
public sealed class OpenWorldMapController(IWorldMapModifier worldMap, IWorldMapUnlockProvider unlock,
    IRestaurantCollectionModifier restaurants) : AbstractDisposableFeature, IInjectableViewController<OpenWorldMapView>
{
    public void SetView(OpenWorldMapView view)
    {
        view.Button.OnButtonClicked().Subscribe(this, static (_, c) => c.Open()).AddTo(Disposer);
        unlock.IsUnlocked.Subscribe(view.Button, static (unlocked, button) => button.Active = unlocked).AddTo(Disposer);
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
