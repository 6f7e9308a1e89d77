using Brasserio.Features.AdTickets;

namespace Brasserio.Features.GameItems;

/// <summary>Ad ticket rewards are scaled by the current ticket factor and rounded down into the one ticket item.</summary>
public sealed class AdTicketGameItemProcessor : IConcreteGameItemProcessor
{
    private readonly IAdTicketsFactorProvider _factorProvider;
    private readonly IGameItemCollectionProvider _gameItems;

    // The item is looked up at the grant: a savegame without it fails only a ticket grant, not every processor.
    public AdTicketGameItemProcessor(IAdTicketsFactorProvider factorProvider, IGameItemCollectionProvider gameItems)
    {
        _factorProvider = factorProvider;
        _gameItems = gameItems;
    }

    public GameItemType GameItemType => GameItemType.AdTicket;
    public bool CanProcess(IRewardItem item) => true;
    public void Process(IRewardItem item) => _gameItems.Item(GameItemType.AdTicket, 0).AddAmount(Math.Floor(item.Amount * _factorProvider.CurrentFactor.CurrentValue));
}
