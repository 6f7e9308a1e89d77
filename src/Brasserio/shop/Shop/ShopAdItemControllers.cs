using Brasserio.Features.AdPlacements;
using Brasserio.Features.AdTickets;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Shop;

/// <summary>The controllers of the shop's advert items: the free gems, the ticket packs and the ticket section's line.</summary>
public sealed record ShopAdItemControllers(Func<IInjectableViewController<FreeGemShopAdPlacementView>> FreeGems,
    Func<IInjectableViewController<AdTicketShopItemView>> TicketPacks, Func<IInjectableViewController<AdTicketsShopSectionView>> TicketSection);
