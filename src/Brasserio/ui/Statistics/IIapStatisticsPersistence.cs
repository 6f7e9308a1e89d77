using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>The purchase history in recorded order and the lifetime value the backend reports.</summary>
public interface IIapStatisticsPersistence
{
    IapStatisticsSavegame Savegame { get; }
    ReactiveProperty<uint> TotalValueUsdCents { get; }
    IReadOnlyList<IPurchasePersistence> PurchaseHistory { get; }
    void AddPurchase(IapId iapId, DateTime purchasedAtUtc, decimal localPrice, string isoCurrencyCode, string transactionId);
}
