using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.AdTickets.Data;

public sealed class TutorialAwardAmountImporter(AdTicketsTutorialAmountEntity table) : ITutorialAwardAmountData
{
    private readonly double _amount = table.Params[0].Amount;

    public double GetAmount() => _amount;
}
