using System.Data.Common;
using Brasserio.Server.Store;

namespace Brasserio.Server.Purchases;

/// <summary>The receipts the local test store issued, one row per paid order, and the key they are signed with.</summary>
public static class StoreReceipts
{
    private const string Columns = "transaction_id, player_id, store_id, product_type, issued_at, consumed_at, order_id";

    public static Task AddReceiptAsync(this IUnitOfWork work, StoreReceipt receipt) =>
        work.ExecuteAsync($"INSERT INTO store_receipts ({Columns}) VALUES (@id, @player, @store, @type, @issued, NULL, @order)",
            new("id", receipt.TransactionId), new("player", receipt.PlayerId), new("store", receipt.StoreId), new("type", receipt.ProductType),
            new("issued", receipt.IssuedAtMs), new("order", receipt.OrderId));

    public static async Task<StoreReceipt?> FindReceiptAsync(this IUnitOfWork work, string transactionId) =>
        (await work.QueryAsync($"SELECT {Columns} FROM store_receipts WHERE transaction_id = @id", Read, new SqlArg("id", transactionId)))
        .SingleOrDefault();

    public static async Task<StoreReceipt?> ReceiptOfOrderAsync(this IUnitOfWork work, string orderId) =>
        (await work.QueryAsync($"SELECT {Columns} FROM store_receipts WHERE order_id = @order", Read, new SqlArg("order", orderId))).SingleOrDefault();

    /// <summary>Marks it consumed unless it already is; true when this call did.</summary>
    public static async Task<bool> TryConsumeAsync(this IUnitOfWork work, string transactionId, long nowMs) =>
        await work.ExecuteAsync("UPDATE store_receipts SET consumed_at = @now WHERE transaction_id = @id AND consumed_at IS NULL",
            new("now", nowMs), new("id", transactionId)) == 1;

    public static Task<IReadOnlyList<StoreReceipt>> UnconfirmedReceiptsAsync(this IUnitOfWork work, string playerId) =>
        work.QueryAsync($"SELECT {Columns} FROM store_receipts WHERE player_id = @player AND consumed_at IS NULL ORDER BY issued_at, transaction_id",
            Read, new SqlArg("player", playerId));

    public static Task<IReadOnlyList<StoreReceipt>> ReceiptsOfTypeAsync(this IUnitOfWork work, string playerId, string productType) =>
        work.QueryAsync($"SELECT {Columns} FROM store_receipts WHERE player_id = @player AND product_type = @type ORDER BY issued_at, transaction_id",
            Read, new SqlArg("player", playerId), new SqlArg("type", productType));

    /// <summary>The receipts' key in the table of the server's signing keys.</summary>
    public const long ReceiptKeyId = 1;

    /// <summary>
    /// A signing key of the server, made on first use; two servers making it at once keep the first one written. Each
    /// purpose has a key of its own, so a value signed for one is never accepted for another.
    /// </summary>
    public static async Task<string> SigningKeyAsync(this IUnitOfWork work, Func<string> newKey, long nowMs, long keyId = ReceiptKeyId)
    {
        var existing = await work.QueryAsync("SELECT signing_key FROM store_signing_keys WHERE id = @id", r => r.GetString(0), new SqlArg("id", keyId));
        if (existing.Count == 1) return existing[0];
        await work.ExecuteAsync("INSERT INTO store_signing_keys (id, signing_key, created_at) VALUES (@id, @key, @now) ON CONFLICT (id) DO NOTHING",
            new("id", keyId), new("key", newKey()), new("now", nowMs));
        return (await work.QueryAsync("SELECT signing_key FROM store_signing_keys WHERE id = @id", r => r.GetString(0), new SqlArg("id", keyId)))[0];
    }

    private static StoreReceipt Read(DbDataReader r) =>
        new(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3), r.GetInt64(4), r.IsDBNull(5) ? null : r.GetInt64(5), r.IsDBNull(6) ? null : r.GetString(6));
}
