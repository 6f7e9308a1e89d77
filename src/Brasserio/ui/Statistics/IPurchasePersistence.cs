using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>One tracked purchase as the history stores it.</summary>
public interface IPurchasePersistence
{
    PurchaseSavegame Savegame { get; }
    IapId IapId { get; }
    DateTime PurchasedAtUtc { get; }
    decimal LocalPrice { get; }
    string IsoCurrencyCode { get; }
    string TransactionId { get; }
}
