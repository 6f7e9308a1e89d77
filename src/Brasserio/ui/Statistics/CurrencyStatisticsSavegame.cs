/*
 * Stores one currency's lifetime amounts as plain fields, all zero in a new record.
 */
using Brasserio.Features.Currencies;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class CurrencyStatisticsSavegame
{
    public CurrencyType CurrencyType;
    public double CumulativeAmountGained;
    public double CumulativeAmountSpent;
    public double MaxHeldAmount;
}
