namespace Brasserio.Features.AdTickets.Data;

/// <summary>How many ad tickets the introduction hands out, before the tickets' factor.</summary>
public interface ITutorialAwardAmountData
{
    double GetAmount();
}
