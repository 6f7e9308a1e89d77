namespace Brasserio.Contracts.Purchases;

/// <summary>A receipt marked confirmed; <c>AlreadyConsumed</c> when an earlier call had done it.</summary>
public sealed record ConsumeAnswer(string TransactionId, bool AlreadyConsumed);
