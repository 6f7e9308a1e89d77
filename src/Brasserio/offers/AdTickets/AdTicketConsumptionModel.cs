using Brasserio.Features.GameItems;

namespace Brasserio.Features.AdTickets;

/// <summary>
/// Shows a ticket reward as the tickets it granted: the whole grant at once, rounded down as the grant is, so a pack
/// of 3 at a factor of 1.5 shows the 4 tickets it added.
/// </summary>
public sealed class AdTicketConsumptionModel(IAdTicketsFactorProvider factor) : IGameItemConsumptionModifier
{
    public GameItemType GameItemType => GameItemType.AdTicket;

    public int Openings(IRewardItem rewardItem) => Granted(rewardItem) >= 1 ? 1 : 0;

    public IRewardItem[] Consume(IRewardItem rewardItem) => [new RewardItem(GameItemType.AdTicket, rewardItem.SubType, Granted(rewardItem))];

    private double Granted(IRewardItem rewardItem) => Math.Floor(rewardItem.Amount * factor.CurrentFactor.CurrentValue);
}
