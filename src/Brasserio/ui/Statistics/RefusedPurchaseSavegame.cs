namespace Brasserio.Features.Statistics.Persistence;

/// <summary>A delivered purchase whose receipt the store's server refused: kept apart from the history, so nothing counts it.</summary>
public sealed class RefusedPurchaseSavegame
{
    public string TransactionId = string.Empty;
    public string StoreId = string.Empty;
    public string Reason = string.Empty;
    public long RefusedAtUtc;
}
