using Brasserio.Features.Shop;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>The shop's building: the camera goes to it and the shop opens at the building's section.</summary>
public sealed class ShopWorldMapBuildingController(IShopModifier shop, IWorldMapModifier worldMap)
    : AbstractDisposableFeature, IInjectableViewController<ShopWorldMapBuildingView>
{
    public void SetView(ShopWorldMapBuildingView view)
    {
        view.BannerText = LocalizationService.Shop();
        view.OpenButton.OnButtonClicked().Subscribe(_ =>
        {
            worldMap.FocusOn(MapLocation.Shop);
            shop.OpenAt(view.ShopSection, view.ShopEnteredFrom);
        }).AddTo(Disposer);
    }
}
