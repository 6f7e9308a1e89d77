using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>Writes the tickets held as "n/1" with the ticket's mark, on every change.</summary>
public sealed class AdTicketsRemainingController(IGameItemCollectionProvider gameItems) : AbstractDisposableFeature
{
    public void SetView(AdTicketsRemainingView view)
    {
        if (!gameItems.Contains(GameItemType.AdTicket, 0)) return;
        gameItems.Item(GameItemType.AdTicket, 0).Amount
            .Subscribe(view, static (amount, v) => v.Value = LocalizationService.AdTicketsXOutOfY((int)amount, 1))
            .AddTo(Disposer);
    }
}
