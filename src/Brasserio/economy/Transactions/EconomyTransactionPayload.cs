using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Transactions;

/// <summary>What the player received and spent in one premium-currency transaction, why, and in which context.</summary>
public sealed record EconomyTransactionPayload(
    IReadOnlyList<TransactionData> Received,
    IReadOnlyList<TransactionData> Spent,
    string Source,
    IReadOnlyDictionary<string, string> SourceContext) : IDataPlatformPayload
{
    public const string EventName = nameof(DataPlatformEventName.EconomyTransaction);

    public string GetEventName() => EventName;

    /// <summary>Both transactions as one, under the first's source; a context key both share keeps the first's value.</summary>
    public static EconomyTransactionPayload operator +(EconomyTransactionPayload first, EconomyTransactionPayload second)
    {
        var context = new Dictionary<string, string>(first.SourceContext);
        foreach (var (key, value) in second.SourceContext) context.TryAdd(key, value);
        return new EconomyTransactionPayload([.. first.Received, .. second.Received], [.. first.Spent, .. second.Spent], first.Source, context);
    }
}
