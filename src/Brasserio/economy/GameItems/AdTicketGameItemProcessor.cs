using Brasserio.Features.AdTickets;

namespace Brasserio.Features.GameItems;

/// <summary>Ad ticket rewards are scaled by the current ticket factor and rounded down into the one ticket item.</summary>
public sealed class AdTicketGameItemProcessor : IConcreteGameItemProcessor
{
    private readonly IAdTicketsFactorProvider _factorProvider;
    private readonly IGameItemModifier _adTicket;

    public AdTicketGameItemProcessor(IAdTicketsFactorProvider factorProvider, IGameItemCollectionProvider gameItems)
    {
        _factorProvider = factorProvider;
        _adTicket = gameItems.Item(GameItemType.AdTicket, 0);
    }

    public GameItemType GameItemType => GameItemType.AdTicket;
    public bool CanProcess(IRewardItem item) => true;
    public void Process(IRewardItem item) => _adTicket.AddAmount(Math.Floor(item.Amount * _factorProvider.CurrentFactor.CurrentValue));
}
