namespace Brasserio.Contracts.Purchases;

/// <summary>
/// Reason when refused: "signature" (malformed or forged), "player" (another's), "product", "unknown", "order" (no paid
/// order of it), "consumed". A member without a value is left out of the answer, so it has its default here.
/// </summary>
public sealed record VerifyAnswer(bool Valid, string? TransactionId = null, string? Reason = null);
