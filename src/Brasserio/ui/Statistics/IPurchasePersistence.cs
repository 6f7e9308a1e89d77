/*
 * Exposes a stored purchase through getters only; the price is in the currency named by its code,
 * and the transaction id identifies the entry.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>One tracked purchase as the history stores it.</summary>
public interface IPurchasePersistence : IRecordPersistence<PurchaseSavegame>
{
    IapId IapId { get; }
    DateTime PurchasedAtUtc { get; }
    decimal LocalPrice { get; }
    string IsoCurrencyCode { get; }
    string TransactionId { get; }
}
