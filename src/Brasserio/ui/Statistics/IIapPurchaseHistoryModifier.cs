using Brasserio.Services.IapClient;

namespace Brasserio.Features.Statistics;

/// <summary>The purchase history as the grant writes it: a granted transaction is in it before the store hears the confirm.</summary>
public interface IIapPurchaseHistoryModifier
{
    bool HasTransaction(string transactionId);

    /// <summary>Records the purchase once by its transaction; untracked packages are left out.</summary>
    void Record(IProductWrapper product);

    /// <summary>Whether the transaction was refused before: delivered again, it is only finished.</summary>
    bool IsRefused(string transactionId);

    /// <summary>Keeps the refusal apart from the history: it counts as no purchase anywhere.</summary>
    void RecordRefused(IProductWrapper product, string reason);
}
