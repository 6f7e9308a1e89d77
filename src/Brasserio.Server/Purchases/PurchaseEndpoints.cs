/*
 * Carries a test purchase from order to receipt to confirmation, over one route group whose player
 * check covers all the handlers. The client opens an order, pays it, has the receipt verified and
 * then consumes it; the two list routes hand receipts out again if that path was cut short or the
 * game is restored. Each handler does its storage work in a single RunAsync callback, through the
 * extension methods of StoreOrders and StoreReceipts. The signed text is not stored: AnswerOf
 * builds it from the receipt's row whenever one is sent.
 */
using System.Security.Cryptography;
using Brasserio.Contracts.Purchases;
using Brasserio.Server.Guards;
using Brasserio.Server.Secrets;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Purchases;

/// <summary>
/// The local test store: a purchase opens an order for a product the store sells, at its price; paying it issues the
/// receipt that names the order; the receipt is verified before a grant and consumed at the confirm. Every call acts
/// for the player its route names, and only with that player's secret.
/// </summary>
public static class PurchaseEndpoints
{
    public const string Prefix = "/store/v1";
    public const int MaxStoreIdLength = 100;
    /// <summary>
    /// Stored with orders and receipts and compared exactly by Verify and Restorable, so a new
    /// spelling would no longer match the rows already written.
    /// </summary>
    public const string Consumable = "Consumable";
    public const string NonConsumable = "NonConsumable";

    public static void MapPurchases(this IEndpointRouteBuilder app)
    {
        // The check sits on the group, so a route mapped on app instead of player would go without
        // it.
        var player = app.MapGroup(Prefix + "/players/{playerId}").RequirePlayerSecret();
        player.MapPost("/orders", Open);
        player.MapPost("/orders/{orderId}/pay", Pay);
        player.MapPost("/receipts/verify", Verify);
        player.MapPost("/receipts/{transactionId}/consume", Consume);
        player.MapGet("/receipts/unconfirmed", Unconfirmed);
        player.MapGet("/receipts/restorable", Restorable);
    }

    private static async Task<Results<Ok<OrderAnswer>, ProblemHttpResult>> Open(string playerId, OpenOrderBody body, IBackendStore store, StorePriceList prices, TimeProvider clock,
        CancellationToken cancellation)
    {
        // 100 characters pass and 101 do not; tabs and line breaks count as white space too.
        if (body.StoreId.Length is 0 or > MaxStoreIdLength || body.StoreId.Any(char.IsWhiteSpace))
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"storeId must be 1 to {MaxStoreIdLength} characters without spaces.", "storeId");
        if (body.ProductType is not (Consumable or NonConsumable))
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"productType must be {Consumable} or {NonConsumable}.", "productType");
        // The price comes from the server's list and is copied into the order, so a later change
        // of the list leaves open orders at their old price.
        if (!prices.TryGetCents(body.StoreId, out var cents))
            return ErrorAnswer.Result(StatusCodes.Status404NotFound, "The store sells no product with that store id.", "storeId");
        // The last argument is PaidAtMs: an order starts unpaid, and Verify refuses its receipt
        // until Pay has set the time.
        var order = new StoreOrder("O" + Convert.ToHexString(RandomNumberGenerator.GetBytes(16)), playerId, body.StoreId, body.ProductType, cents,
            clock.GetUtcNow().ToUnixTimeMilliseconds(), null);
        await store.RunAsync(async work =>
        {
            await work.AddOrderAsync(order);
            return true;
        }, cancellation);
        return TypedResults.Ok(new OrderAnswer(order.OrderId, order.StoreId, order.ProductType, order.PriceCents));
    }

    // Paying twice gives the one receipt again: a payment whose answer was lost is asked for once more, never charged twice.
    private static async Task<Results<Ok<ReceiptAnswer>, ProblemHttpResult>> Pay(string playerId, string orderId, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        // One reading of the clock serves both the order's payment time and the receipt's issue
        // time, so the two agree.
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var answer = await store.RunAsync(async work =>
        {
            // Another player's order gets the same 404 as a missing one, so the answer does not
            // reveal that it exists.
            if (await work.FindOrderAsync(orderId) is not { } order || order.PlayerId != playerId) return null;
            var key = await work.SigningKeyAsync(ReceiptSigner.NewKey, now);
            // The update matches only while paid_at is null, so one payment gets true and goes on
            // to write the receipt; a repeat gets false and reads that receipt back.
            if (!await work.TryPayAsync(orderId, now))
                return await work.ReceiptOfOrderAsync(orderId) is { } paid ? AnswerOf(paid, key) : null;
            var receipt = new StoreReceipt("T" + Convert.ToHexString(RandomNumberGenerator.GetBytes(16)), playerId, order.StoreId, order.ProductType, now, null,
                orderId);
            await work.AddReceiptAsync(receipt);
            // Has to follow TryPayAsync, since the sum counts only orders with a payment time:
            // with 199 cents paid before and 499 now, it writes 698.
            await work.WriteLifetimeValueAsync(playerId);
            return AnswerOf(receipt, key);
        }, cancellation);
        return answer is null
            ? ErrorAnswer.Result(StatusCodes.Status404NotFound, "This player has no order with that id.", "orderId")
            : TypedResults.Ok(answer);
    }

    // A refusal is an answer, not an error: the client tells a receipt that is no good from a server it cannot reach.
    private static async Task<Ok<VerifyAnswer>> Verify(string playerId, VerifyReceiptBody body, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var answer = await store.RunAsync(async work =>
        {
            // Open compares the HMAC before it parses the JSON, so the checks below read only
            // fields signed with this key. They run in order, and the first that fails names the
            // reason.
            var payload = ReceiptSigner.Open(body.Receipt, await work.SigningKeyAsync(ReceiptSigner.NewKey, now));
            if (payload is null) return new VerifyAnswer(false, null, "signature");
            if (payload.PlayerId != playerId) return new VerifyAnswer(false, payload.TransactionId, "player");
            if (payload.StoreId != body.StoreId) return new VerifyAnswer(false, payload.TransactionId, "product");
            var stored = await work.FindReceiptAsync(payload.TransactionId);
            // A good signature is not enough: the receipt must also have a row here, for the same
            // player and product.
            if (stored is null || stored.PlayerId != playerId || stored.StoreId != payload.StoreId) return new VerifyAnswer(false, payload.TransactionId, "unknown");
            // Only what was sold and paid for: the order the receipt names, this player's, of this product.
            var order = payload.OrderId is { } id && stored.OrderId == id ? await work.FindOrderAsync(id) : null;
            // The pattern refuses a missing order as well as an unpaid one. A receipt without an
            // order id, or with one that differs from its row's, leaves order null and ends here
            // too.
            if (order is not { PaidAtMs: not null } || order.PlayerId != playerId || order.StoreId != payload.StoreId)
                return new VerifyAnswer(false, payload.TransactionId, "order");
            // A non-consumable stays the player's: a restore delivers it again, and the game grants it only if it has not.
            if (stored.ConsumedAtMs is not null && stored.ProductType == Consumable) return new VerifyAnswer(false, payload.TransactionId, "consumed");
            // Nothing is marked on the receipt, so a consumable can be verified again until
            // Consume has confirmed it.
            return new VerifyAnswer(true, payload.TransactionId, null);
        }, cancellation);
        return TypedResults.Ok(answer);
    }

    /// <summary>
    /// Confirms a purchase. A repeat is answered with 200 like the first call, so a client that
    /// lost the answer can ask again.
    /// </summary>
    private static async Task<Results<Ok<ConsumeAnswer>, ProblemHttpResult>> Consume(string playerId, string transactionId, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var outcome = await store.RunAsync(async work =>
        {
            var stored = await work.FindReceiptAsync(transactionId);
            if (stored is null || stored.PlayerId != playerId) return (ConsumeAnswer?)null;
            var consumedNow = await work.TryConsumeAsync(transactionId, now);
            // TryConsumeAsync is true only for the call that set the time, so the flag is false on
            // the first confirm and true on a repeat.
            return new ConsumeAnswer(transactionId, !consumedNow);
        }, cancellation);
        return outcome is null
            ? ErrorAnswer.Result(StatusCodes.Status404NotFound, "This player has no receipt with that transaction id.", "transactionId")
            : TypedResults.Ok(outcome);
    }

    /// <summary>
    /// Lists receipts of both product types that were paid but not yet consumed, oldest first, so a
    /// client can finish a purchase that was interrupted.
    /// </summary>
    private static Task<Ok<ReceiptList>> Unconfirmed(string playerId, IBackendStore store, TimeProvider clock, CancellationToken cancellation) =>
        List(playerId, store, clock, (work, player) => work.UnconfirmedReceiptsAsync(player), cancellation);

    /// <summary>
    /// Ignores whether a receipt was consumed, matching Verify, which still accepts a consumed
    /// non-consumable. One not yet confirmed appears in both lists.
    /// </summary>
    private static Task<Ok<ReceiptList>> Restorable(string playerId, IBackendStore store, TimeProvider clock, CancellationToken cancellation) =>
        List(playerId, store, clock, (work, player) => work.ReceiptsOfTypeAsync(player, NonConsumable), cancellation);

    /// <summary>
    /// Shared by both list routes, which differ only in the query they pass as receipts. A player
    /// without matches gets an empty list, not a 404.
    /// </summary>
    private static async Task<Ok<ReceiptList>> List(string player, IBackendStore store, TimeProvider clock,
        Func<IUnitOfWork, string, Task<IReadOnlyList<StoreReceipt>>> receipts, CancellationToken cancellation)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var answers = await store.RunAsync(async work =>
        {
            var key = await work.SigningKeyAsync(ReceiptSigner.NewKey, now);
            return (await receipts(work, player)).Select(r => AnswerOf(r, key)).ToArray();
        }, cancellation);
        return TypedResults.Ok(new ReceiptList(answers));
    }

    /// <summary>
    /// Signs from the stored values, issue time included, so the same row and key give the same
    /// text each time and a repeated payment returns an identical receipt.
    /// </summary>
    private static ReceiptAnswer AnswerOf(StoreReceipt receipt, string key) =>
        new(receipt.TransactionId, receipt.StoreId, receipt.ProductType, receipt.IssuedAtMs,
            ReceiptSigner.Sign(new ReceiptPayload(receipt.TransactionId, receipt.StoreId, receipt.PlayerId, receipt.IssuedAtMs, receipt.OrderId), key),
            receipt.OrderId);
}
