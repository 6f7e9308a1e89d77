/*
 * Exercises purchase receipts and the signing key directly in the store. One test adds three
 * receipts, consumes one twice and then queries by player, state and type; the other asks for the
 * key twice with different factories. Each step after the setup runs in its own RunAsync call, so
 * later steps see what earlier ones stored.
 */
using Brasserio.Server.Purchases;

namespace Brasserio.Tests.Backend.Server.Purchases;

public class StoreReceiptsTests
{
    private const long Now = 1_700_000_000_000;

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_receipt_is_open_until_consumed_once_and_a_non_consumable_stays_restorable(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        await store.RunAsync(async work =>
        {
            await work.AddReceiptAsync(new StoreReceipt("T1", "p", "gems", PurchaseEndpoints.Consumable, Now, null));
            await work.AddReceiptAsync(new StoreReceipt("T2", "p", "noads", PurchaseEndpoints.NonConsumable, Now + 1, null));
            await work.AddReceiptAsync(new StoreReceipt("T3", "other", "noads", PurchaseEndpoints.NonConsumable, Now, null));
            return 0;
        });

        // The first consume wins and stamps Now + 5. The second must return false and leave that
        // time alone, not move it to Now + 9.
        var first = await store.RunAsync(work => work.TryConsumeAsync("T2", Now + 5));
        var again = await store.RunAsync(work => work.TryConsumeAsync("T2", Now + 9));

        Assert.True(first);
        Assert.False(again);
        Assert.Equal(Now + 5, (await store.RunAsync(work => work.FindReceiptAsync("T2")))!.ConsumedAtMs);
        // T2 is gone from the unconfirmed list because it was consumed, but the type query still
        // returns it. T3 belongs to "other" and appears in neither.
        Assert.Equal(["T1"], (await store.RunAsync(work => work.UnconfirmedReceiptsAsync("p"))).Select(r => r.TransactionId));
        Assert.Equal(["T2"], (await store.RunAsync(work => work.ReceiptsOfTypeAsync("p", PurchaseEndpoints.NonConsumable))).Select(r => r.TransactionId));
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task The_signing_key_is_made_once_and_kept(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);

        var made = await store.RunAsync(work => work.SigningKeyAsync(() => "AA", Now));
        // A key already exists, so the value "BB" from this factory must not replace it.
        var kept = await store.RunAsync(work => work.SigningKeyAsync(() => "BB", Now));

        Assert.Equal("AA", made);
        Assert.Equal("AA", kept);
    }
}
