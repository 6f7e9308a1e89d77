using Brasserio.Features.Panels;
using Brasserio.Features.Shop;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>The shop's way back to the festival's stall after an entry from it.</summary>
public sealed class EventFestivalShopReturnPanel(IOpenPanelService openPanelService, IPanelManagementService panelManagementService)
    : ShopReturnPanel<EventFestivalPanelView>(openPanelService, panelManagementService);
