/*
 * Wraps the receipts in an object instead of a bare JSON array.
 */
namespace Brasserio.Contracts.Purchases;

public sealed record ReceiptList(IReadOnlyList<ReceiptAnswer> Receipts);
