using Brasserio.Features.GameItems;

namespace Brasserio.Features.AdTickets;

/// <summary>Shows a ticket reward as the tickets it granted: each unit is worth the current ticket factor.</summary>
public sealed class AdTicketConsumptionModel(IAdTicketsFactorProvider factor) : IGameItemConsumptionModifier
{
    public GameItemType GameItemType => GameItemType.AdTicket;

    public IRewardItem[] Consume(IRewardItem rewardItem) => [new RewardItem(GameItemType.AdTicket, rewardItem.SubType, factor.CurrentFactor.CurrentValue)];
}
