/*
 * Reads the award from the table's first row when constructed and returns that same number on each
 * later call.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.AdTickets.Data;

/// <summary>The ad-ticket introduction's award, from its one-row table.</summary>
public sealed class TutorialAwardAmountImporter(AdTicketsTutorialAmountEntity table) : AbstractImporter, ITutorialAwardAmountData
{
    /// <summary>
    /// An empty table fails here, at construction, rather than in GetAmount; rows after the first
    /// are not read.
    /// </summary>
    private readonly double _amount = table.Params[0].Amount;

    public double GetAmount() => _amount;
}
