using Brasserio.Features.Chests;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.IgpPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ChestShop;

/// <summary>
/// A chest item of the shop: its chest's name and price, and its button opening the chest selection panel on it. The
/// event chest is sold while the event runs.
/// </summary>
public sealed class ChestShopItemController(IIgpPackageCollectionProvider packages, IChestShopSelectionModifier selection, IEventRestaurantCollectionProvider events)
    : AbstractDisposableFeature, IInjectableViewController<ChestShopItemView>
{
    public void SetView(ChestShopItemView view)
    {
        var package = packages[view.IgpId];
        var chestType = ChestShopItems.ChestTypeOf(package);
        view.OpenButton.OnButtonClicked().Subscribe(_ => selection.ShowFor(view.IgpId)).AddTo(Disposer);
        view.ItemNameText = LocalizationService.ChestTypeLabel(chestType);
        view.CostText = LocalizationService.GemAmountWithIcon(package.Cost);
        if (chestType == ChestType.Event) events.MetaProvider.State.Subscribe(state => view.Active = state == EventState.Running).AddTo(Disposer);
    }
}
