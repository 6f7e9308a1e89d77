using System.Data.Common;
using Brasserio.Server.Store;

namespace Brasserio.Server.Purchases;

/// <summary>The ledger of the local test store's orders, one row per order, and the lifetime value the paid ones add up to.</summary>
public static class StoreOrders
{
    private const string Columns = "order_id, player_id, store_id, product_type, price_cents, opened_at, paid_at";

    public static Task AddOrderAsync(this IUnitOfWork work, StoreOrder order) =>
        work.ExecuteAsync($"INSERT INTO store_orders ({Columns}) VALUES (@id, @player, @store, @type, @price, @opened, NULL)",
            new("id", order.OrderId), new("player", order.PlayerId), new("store", order.StoreId), new("type", order.ProductType),
            new("price", order.PriceCents), new("opened", order.OpenedAtMs));

    public static async Task<StoreOrder?> FindOrderAsync(this IUnitOfWork work, string orderId) =>
        (await work.QueryAsync($"SELECT {Columns} FROM store_orders WHERE order_id = @id", Read, new SqlArg("id", orderId))).SingleOrDefault();

    /// <summary>Marks it paid unless it already is; true when this call did.</summary>
    public static async Task<bool> TryPayAsync(this IUnitOfWork work, string orderId, long nowMs) =>
        await work.ExecuteAsync("UPDATE store_orders SET paid_at = @now WHERE order_id = @id AND paid_at IS NULL",
            new("now", nowMs), new("id", orderId)) == 1;

    /// <summary>
    /// Writes the sum of the player's paid orders as the lifetime value of every game account its installations log in
    /// with: recounted from the ledger, so a repeated payment never counts twice.
    /// </summary>
    public static async Task WriteLifetimeValueAsync(this IUnitOfWork work, string playerId)
    {
        var total = (await work.QueryAsync("SELECT CAST(COALESCE(SUM(price_cents), 0) AS BIGINT) FROM store_orders WHERE player_id = @player AND paid_at IS NOT NULL",
            r => r.GetInt64(0), new SqlArg("player", playerId)))[0];
        await work.ExecuteAsync("""
            UPDATE playfab_accounts SET total_value_cents = @total
            WHERE key_hash IN (SELECT key_hash FROM installations WHERE player_id = @player)
            """, new("total", total), new("player", playerId));
    }

    private static StoreOrder Read(DbDataReader r) =>
        new(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3), r.GetInt64(4), r.GetInt64(5), r.IsDBNull(6) ? null : r.GetInt64(6));
}
