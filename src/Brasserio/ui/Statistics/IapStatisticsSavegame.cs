namespace Brasserio.Features.Statistics.Persistence;

public sealed class IapStatisticsSavegame
{
    public List<PurchaseSavegame> PurchaseHistory = new();
    public uint TotalValueUsdCents;
    public List<RefusedPurchaseSavegame> RefusedPurchases = new();
    /// <summary>The transactions of granted packages the history leaves out (the pre-registration reward): granted once all the same.</summary>
    public List<string> UntrackedGrants = new();
}
