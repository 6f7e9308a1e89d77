namespace Brasserio.Contracts.Purchases;

/// <summary>Reason when refused: "signature" (malformed or forged), "player" (another's), "product", "unknown", "order" (no paid order of it), "consumed".</summary>
public sealed record VerifyAnswer(bool Valid, string? TransactionId, string? Reason);
