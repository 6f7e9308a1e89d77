namespace Brasserio.Features.Transactions;

/// <summary>One received or spent entry of an economy transaction.</summary>
public sealed record TransactionData(double Amount, string Type, IReadOnlyDictionary<string, string>? Context = null);
