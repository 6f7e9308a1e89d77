using Brasserio.Features.Analytics;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Cards;

/// <summary>The cards inventory: built once, the first time it opens; each card follows its item from then on.</summary>
public sealed class CardsInventoryPanelController : PanelController<CardsInventoryPanelView>
{
    private readonly CardsInventoryGroupController.Factory _groups;
    private readonly Func<IInjectableViewController<OpenShopView>> _openShop;

    public CardsInventoryPanelController(Lazy<CardsInventoryPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, CardsInventoryGroupController.Factory groups, Func<IInjectableViewController<OpenShopView>> openShop)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _groups = groups;
        _openShop = openShop;
    }

    protected override void InitializeView()
    {
        foreach (var rarity in Enum.GetValues<CardRarity>()) _groups.Create(rarity, View.GetCardsInventoryGroupView(rarity));
        View.Title = LocalizationService.CardsCollection();
        View.ShopDescription = LocalizationService.MoreCards();
        View.ShopButtonText = LocalizationService.GoToShop();
        // More cards come from the chests; the line about them shows only while the shop can be used.
        _ = new OpenShopView(View.ShopButton.Parent!, View.ShopButton, ShopSection.ChestOffers, ShopEnteredFrom.CardsCollectionButton, _openShop);
        foreach (var comingSoon in View.GetAllComingSoonViews())
        {
            comingSoon.AmountText = LocalizationService.XOutOfY(0, 1);
            comingSoon.NameText = LocalizationService.ComingSoon();
        }
    }
}
