/*
 * Holds one purchase as plain data, its time as the ticks of a UTC date.
 */
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class PurchaseSavegame
{
    public IapId IapId;
    public long PurchasedAtUtc;
    public decimal LocalPrice;
    public string IsoCurrencyCode = string.Empty;
    public string TransactionId = string.Empty;
}
