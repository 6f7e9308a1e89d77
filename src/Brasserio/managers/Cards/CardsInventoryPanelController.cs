using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Cards;

/// <summary>The cards inventory: built once, the first time it opens; each card follows its item from then on.</summary>
public sealed class CardsInventoryPanelController : PanelController<CardsInventoryPanelView>
{
    private readonly CardsInventoryGroupController.Factory _groups;

    public CardsInventoryPanelController(Lazy<CardsInventoryPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, CardsInventoryGroupController.Factory groups) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _groups = groups;
    }

    protected override void InitializeView()
    {
        foreach (var rarity in Enum.GetValues<CardRarity>()) _groups.Create(rarity, View.GetCardsInventoryGroupView(rarity));
        View.Title = LocalizationService.CardsCollection();
        View.ShopDescription = LocalizationService.MoreCards();
        View.ShopButtonText = LocalizationService.GoToShop();
        foreach (var comingSoon in View.GetAllComingSoonViews())
        {
            comingSoon.AmountText = LocalizationService.XOutOfY(0, 1);
            comingSoon.NameText = LocalizationService.ComingSoon();
        }
    }
}
