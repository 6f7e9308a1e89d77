namespace Brasserio.Features.Statistics.Persistence;

public sealed class IapStatisticsSavegame
{
    public List<PurchaseSavegame> PurchaseHistory = new();
    public uint TotalValueUsdCents;
    public List<RefusedPurchaseSavegame> RefusedPurchases = new();
}
