namespace Brasserio.Features.AdTickets.Data;

public interface ITutorialAwardAmountData
{
    /// <summary>The tickets, before the factor, that the ad-ticket introduction gives.</summary>
    double GetAmount();
}
