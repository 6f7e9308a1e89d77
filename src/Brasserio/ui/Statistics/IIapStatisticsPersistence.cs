using Brasserio.Features.IapPackages;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>The purchase history in recorded order, the refused deliveries beside it, and the lifetime value the backend reports.</summary>
public interface IIapStatisticsPersistence : IRecordPersistence<IapStatisticsSavegame>
{
    ReactiveProperty<uint> TotalValueUsdCents { get; }
    IReadOnlyList<IPurchasePersistence> PurchaseHistory { get; }
    IReadOnlyList<RefusedPurchaseSavegame> RefusedPurchases { get; }
    void AddRefused(RefusedPurchaseSavegame refused);
    void AddPurchase(IapId iapId, DateTime purchasedAtUtc, decimal localPrice, string isoCurrencyCode, string transactionId);
}
