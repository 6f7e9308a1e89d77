/*
 * Fills a shop line in a single SetView call, which AdTicketsShopSectionView makes from its own
 * constructor. The description is written once, and the amount follows the item for as long as
 * this controller's Disposer lives, not the view.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>Fills the ticket section's line: its description, and the tickets held on every change.</summary>
public sealed class AdTicketsShopSectionController(IGameItemCollectionProvider gameItems) : AbstractDisposableFeature, IInjectableViewController<AdTicketsShopSectionView>
{
    public void SetView(AdTicketsShopSectionView view)
    {
        view.DescriptionText = LocalizationService.ShopSectionDescription(ShopSection.AdTicketOffer);
        // In a game without the ad ticket item the description still shows, and the amount label
        // stays as the view built it.
        if (!gameItems.Contains(GameItemType.AdTicket, 0)) return;
        gameItems.Item(GameItemType.AdTicket, 0).Amount
            .Subscribe(view, static (amount, v) => v.GameItemAmountText = LocalizationService.YouOwnGameItemAmount(GameItemType.AdTicket, 0, amount))
            .AddTo(Disposer);
    }
}
