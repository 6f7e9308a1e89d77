namespace Brasserio.Features.Transactions;

/// <summary>What the player received and spent in one premium-currency transaction, why, and in which context.</summary>
public sealed record EconomyTransactionPayload(
    IReadOnlyList<TransactionData> Received,
    IReadOnlyList<TransactionData> Spent,
    string Source,
    IReadOnlyDictionary<string, string> SourceContext)
{
    public const string EventName = "EconomyTransaction";
}
