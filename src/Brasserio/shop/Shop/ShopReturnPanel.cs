using Brasserio.Features.Panels;

namespace Brasserio.Features.Shop;

/// <summary>The return to one panel type through the panel queue.</summary>
public class ShopReturnPanel<TView>(IOpenPanelService openPanelService, IPanelManagementService panelManagementService) : IShopReturnPanel
    where TView : IPanelView
{
    public bool IsQueuedOrOpen => openPanelService.IsAlreadyEnqueued<TView>() || panelManagementService.IsPanelOpen(typeof(TView));

    public void Enqueue(int priority) => openPanelService.EnqueuePanel<TView>(priority);
}
