using System.Security.Cryptography;
using Brasserio.Server.Guards;
using Brasserio.Server.Secrets;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Purchases;

/// <summary>
/// The local test store's receipts: issued at a purchase, verified before a grant, consumed at the confirm. Every call
/// acts for the player its route names, and only with that player's secret.
/// </summary>
public static class PurchaseEndpoints
{
    public const string Prefix = "/store/v1";
    public const int MaxStoreIdLength = 100;
    public const string Consumable = "Consumable";
    public const string NonConsumable = "NonConsumable";

    public static void MapPurchases(this IEndpointRouteBuilder app)
    {
        var receipts = app.MapGroup(Prefix + "/players/{playerId}/receipts").RequirePlayerSecret();
        receipts.MapPost("", Issue);
        receipts.MapPost("/verify", Verify);
        receipts.MapPost("/{transactionId}/consume", Consume);
        receipts.MapGet("/unconfirmed", Unconfirmed);
        receipts.MapGet("/restorable", Restorable);
    }

    private static async Task<IResult> Issue(string playerId, IssueReceiptBody body, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        if (body.StoreId.Length is 0 or > MaxStoreIdLength || body.StoreId.Any(char.IsWhiteSpace))
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"storeId must be 1 to {MaxStoreIdLength} characters without spaces.", "storeId");
        if (body.ProductType is not (Consumable or NonConsumable))
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"productType must be {Consumable} or {NonConsumable}.", "productType");
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var answer = await store.RunAsync(async work =>
        {
            var key = await work.SigningKeyAsync(ReceiptSigner.NewKey, now);
            var receipt = new StoreReceipt("T" + Convert.ToHexString(RandomNumberGenerator.GetBytes(16)), playerId, body.StoreId, body.ProductType, now, null);
            await work.AddReceiptAsync(receipt);
            return AnswerOf(receipt, key);
        }, cancellation);
        return Results.Json(answer, ServerJson.Options);
    }

    // A refusal is an answer, not an error: the client tells a receipt that is no good from a server it cannot reach.
    private static async Task<IResult> Verify(string playerId, VerifyReceiptBody body, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var answer = await store.RunAsync(async work =>
        {
            var payload = ReceiptSigner.Open(body.Receipt, await work.SigningKeyAsync(ReceiptSigner.NewKey, now));
            if (payload is null) return new VerifyAnswer(false, null, "signature");
            if (payload.PlayerId != playerId) return new VerifyAnswer(false, payload.TransactionId, "player");
            if (payload.StoreId != body.StoreId) return new VerifyAnswer(false, payload.TransactionId, "product");
            var stored = await work.FindReceiptAsync(payload.TransactionId);
            if (stored is null || stored.PlayerId != playerId || stored.StoreId != payload.StoreId) return new VerifyAnswer(false, payload.TransactionId, "unknown");
            // A non-consumable stays the player's: a restore delivers it again, and the game grants it only if it has not.
            if (stored.ConsumedAtMs is not null && stored.ProductType == Consumable) return new VerifyAnswer(false, payload.TransactionId, "consumed");
            return new VerifyAnswer(true, payload.TransactionId, null);
        }, cancellation);
        return Results.Json(answer, ServerJson.Options);
    }

    private static async Task<IResult> Consume(string playerId, string transactionId, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var outcome = await store.RunAsync(async work =>
        {
            var stored = await work.FindReceiptAsync(transactionId);
            if (stored is null || stored.PlayerId != playerId) return (ConsumeAnswer?)null;
            var consumedNow = await work.TryConsumeAsync(transactionId, now);
            return new ConsumeAnswer(transactionId, !consumedNow);
        }, cancellation);
        return outcome is null
            ? ErrorAnswer.Result(StatusCodes.Status404NotFound, "This player has no receipt with that transaction id.", "transactionId")
            : Results.Json(outcome, ServerJson.Options);
    }

    private static Task<IResult> Unconfirmed(string playerId, IBackendStore store, TimeProvider clock, CancellationToken cancellation) =>
        List(playerId, store, clock, (work, player) => work.UnconfirmedReceiptsAsync(player), cancellation);

    private static Task<IResult> Restorable(string playerId, IBackendStore store, TimeProvider clock, CancellationToken cancellation) =>
        List(playerId, store, clock, (work, player) => work.ReceiptsOfTypeAsync(player, NonConsumable), cancellation);

    private static async Task<IResult> List(string player, IBackendStore store, TimeProvider clock,
        Func<IUnitOfWork, string, Task<IReadOnlyList<StoreReceipt>>> receipts, CancellationToken cancellation)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var answers = await store.RunAsync(async work =>
        {
            var key = await work.SigningKeyAsync(ReceiptSigner.NewKey, now);
            return (await receipts(work, player)).Select(r => AnswerOf(r, key)).ToArray();
        }, cancellation);
        return Results.Json(new ReceiptList(answers), ServerJson.Options);
    }

    private static ReceiptAnswer AnswerOf(StoreReceipt receipt, string key) =>
        new(receipt.TransactionId, receipt.StoreId, receipt.ProductType, receipt.IssuedAtMs,
            ReceiptSigner.Sign(new ReceiptPayload(receipt.TransactionId, receipt.StoreId, receipt.PlayerId, receipt.IssuedAtMs), key));
}

public sealed record IssueReceiptBody(string StoreId, string ProductType);

public sealed record ReceiptAnswer(string TransactionId, string StoreId, string ProductType, long IssuedAt, string Receipt);

public sealed record ReceiptList(IReadOnlyList<ReceiptAnswer> Receipts);

public sealed record VerifyReceiptBody(string Receipt, string StoreId);

/// <summary>Reason when refused: "signature" (malformed or forged), "player" (another's), "product", "unknown", "consumed".</summary>
public sealed record VerifyAnswer(bool Valid, string? TransactionId, string? Reason);

public sealed record ConsumeAnswer(string TransactionId, bool AlreadyConsumed);
