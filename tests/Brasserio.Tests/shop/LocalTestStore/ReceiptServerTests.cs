/*
 * Runs the local store's client, LocalStoreBackend, against a real test server and checks what
 * becomes of a receipt: issued, verified, consumed, listed, refused, or left unchecked when the
 * server fails. Tests that need the client first await Install, which sets _player and _backend.
 * The helpers Issue and Verify then go through Call, which turns the client's pair of callbacks
 * into an awaitable result while _kit runs. Some tests go past the client, either by raw HTTP or
 * by writing orders straight into the server's store, to reach states the client would not
 * produce. The server is shared by the tests of the class, so scripted faults are cleared before
 * each one, and each installed player has a fresh id.
 */
using Brasserio.Engine;
using System.Net;
using Brasserio.Contracts.Purchases;
using Brasserio.Features.IapPackages;
using Brasserio.Server.Faults;
using Brasserio.Server.Purchases;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.IapClient;
using Brasserio.Services.LocalTestStore;
using Brasserio.Services.StorePlugin;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Tests.Shop.LocalTestStore;

/// <summary>The local test store's receipts against the real server, through the game's own client.</summary>
public class ReceiptServerTests : IClassFixture<TestServer>, IDisposable
{
    /// <summary>
    /// The star stands where the player id goes, so a fault can be scripted without knowing which
    /// player will ask.
    /// </summary>
    private const string VerifyPath = "/store/v1/players/*/receipts/verify";
    private readonly TestServer _server;
    private readonly PlayFabTestKit _kit;
    /// <summary>
    /// Null until Install has run; a test that uses Issue, Verify or _backend before that fails on
    /// a null reference.
    /// </summary>
    private LocalStoreBackend _backend = null!;
    private StorePlayer _player = null!;

    public ReceiptServerTests(TestServer server)
    {
        _server = server;
        // The server outlives a single test, so a fault that an earlier test scripted and did not
        // use up would otherwise hit a request of this one.
        server.Faults.Clear();
        _kit = new PlayFabTestKit(server);
    }

    /// <summary>
    /// Kept out of the constructor because it has to await. The player must exist before the
    /// backend is built, since the backend reads its id and secret from that player.
    /// </summary>
    private async Task Install()
    {
        await _kit.BackendAnswers();
        _player = await StorePlayer.Install(_server);
        _backend = _player.Backend(_kit.Client);
    }

    public void Dispose() => _kit.Dispose();

    [Fact]
    public async Task A_bought_consumable_verifies_until_it_is_consumed_and_consuming_twice_is_harmless()
    {
        await Install();
        var receipt = await Issue("brasserio.gempack_1", ProductType.Consumable);

        Assert.True((await Verify(receipt.Receipt, "brasserio.gempack_1")).Valid);
        // Consuming goes by transaction id, while verifying goes by the receipt text. The second
        // consume must come back as an answer with AlreadyConsumed set, because Call fails the
        // test on any error.
        var consumed = await Call<ConsumeAnswer>((done, failed) => _backend.Consume(receipt.TransactionId, done, failed));
        var again = await Call<ConsumeAnswer>((done, failed) => _backend.Consume(receipt.TransactionId, done, failed));
        var after = await Verify(receipt.Receipt, "brasserio.gempack_1");

        Assert.False(consumed.AlreadyConsumed);
        Assert.True(again.AlreadyConsumed);
        Assert.False(after.Valid);
        Assert.Equal("consumed", after.Reason);
    }

    // The bodies the game writes are the server's own records: the server reads every member it was sent, under its names.
    [Fact]
    public async Task The_store_client_writes_its_order_and_verify_bodies_as_the_server_reads_them()
    {
        await Install();
        var receipt = await Issue("brasserio.gempack_1", ProductType.Consumable);
        await Verify(receipt.Receipt, "brasserio.gempack_1");

        var player = $"/store/v1/players/{_player.Id}";
        // The bodies are compared as exact text, so member names, their order and the product type
        // written as a word all count. The path holds this player's own id, which keeps other
        // players' requests on the shared server out of Assert.Single.
        Assert.Equal("""{"storeId":"brasserio.gempack_1","productType":"Consumable"}""", Assert.Single(_server.Faults.RequestsTo(player + "/orders")).Body);
        // The receipt is put into the expected JSON as it stands: base64url characters and a dot
        // need no escaping.
        Assert.Equal($$"""{"receipt":"{{receipt.Receipt}}","storeId":"brasserio.gempack_1"}""",
            Assert.Single(_server.Faults.RequestsTo(player + "/receipts/verify")).Body);
    }

    /// <summary>
    /// Each row breaks one thing and expects the reason that belongs to it. The first two damage
    /// the text, the third asks about another product, and the last sends an untouched receipt as
    /// another player.
    /// </summary>
    [Theory]
    [InlineData("tampered", "signature")]
    [InlineData("forged", "signature")]
    [InlineData("other product", "product")]
    [InlineData("foreign", "player")]
    public async Task A_receipt_that_is_not_this_players_purchase_of_this_product_is_refused(string fault, string reason)
    {
        await Install();
        var receipt = await Issue("brasserio.gempack_1", ProductType.Consumable);
        var text = receipt.Receipt;
        var storeId = "brasserio.gempack_1";
        switch (fault)
        {
            case "tampered":
                // The payload now names another product; the signature was over the old one.
                var dot = text.IndexOf('.');
                // The part before the first dot is the payload in base64url. It is decoded, edited
                // and encoded again, while the dot and the old signature are carried over
                // unchanged.
                var payload = System.Text.Encoding.UTF8.GetString(FromBase64Url(text[..dot])).Replace("gempack_1", "gempack_6");
                text = ToBase64Url(System.Text.Encoding.UTF8.GetBytes(payload)) + text[dot..];
                // The product asked about follows the edited payload, so the two agree and the
                // refusal can only be for the signature, not for the product.
                storeId = "brasserio.gempack_6";
                break;
            case "forged":
                // Keeps the payload and its dot and puts 32 zero bytes, encoded, where the
                // signature was.
                text = text[..(text.IndexOf('.') + 1)] + ToBase64Url(new byte[32]);
                break;
            case "other product":
                storeId = "brasserio.gempack_6";
                break;
        }
        var backend = _backend;
        // A second installed player sends the first player's receipt with an id and secret of its
        // own, so the call itself is accepted and the verdict is about the receipt's owner.
        if (fault == "foreign") backend = (await StorePlayer.Install(_server)).Backend(_kit.Client);

        // Uses Call directly because the Verify helper is bound to _backend, which would ignore
        // the foreign player.
        var verdict = await Call<VerifyAnswer>((done, failed) => backend.Verify(text, storeId, done, failed));

        Assert.False(verdict.Valid);
        Assert.Equal(reason, verdict.Reason);
    }

    /// <summary>
    /// All three receipts are signed, stored and asked about for gempack_6 by their own player, so
    /// signature, product and player agree and only the order is left to refuse them. The rows give
    /// no order at all, an order for gempack_6 that is never paid, and a paid order for gempack_1.
    /// </summary>
    [Theory]
    [InlineData("no order")]
    [InlineData("unpaid order")]
    [InlineData("another product's order")]
    public async Task A_signed_receipt_without_a_paid_order_of_its_product_is_refused(string fault)
    {
        await Install();
        var player = _player.Id;
        const string storeId = "brasserio.gempack_6";
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        // A receipt the server itself signed, as one minted for whatever product the client named would be.
        var text = await _server.Server.Store.RunAsync(async work =>
        {
            var key = await work.SigningKeyAsync(ReceiptSigner.NewKey, now);
            string? order = null;
            if (fault != "no order")
            {
                order = "O-" + Guid.NewGuid().ToString("N");
                // Only the unpaid order is for the receipt's own product. The other one is for
                // gempack_1 and gets paid below, so each row has exactly one thing wrong with its
                // order.
                await work.AddOrderAsync(new StoreOrder(order, player, fault == "unpaid order" ? storeId : "brasserio.gempack_1", "Consumable", 99, now, null));
                if (fault != "unpaid order") await work.TryPayAsync(order, now);
            }
            var receipt = new StoreReceipt("T-" + Guid.NewGuid().ToString("N"), player, storeId, "Consumable", now, null, order);
            // The receipt is stored as well as signed; without the stored row the refusal might
            // come from an unknown transaction instead of the order.
            await work.AddReceiptAsync(receipt);
            return ReceiptSigner.Sign(new ReceiptPayload(receipt.TransactionId, storeId, player, now, order), key);
        });

        var verdict = await Verify(text, storeId);

        Assert.False(verdict.Valid);
        Assert.Equal("order", verdict.Reason);
    }

    [Fact]
    public async Task An_order_is_opened_only_for_a_product_the_store_sells_and_paying_it_twice_gives_its_one_receipt()
    {
        await Install();
        PlayFabError? refused = null;
        // Calls Buy directly, since Issue would fail the test on the very error that is expected
        // here.
        _backend.Buy("brasserio.not_for_sale", ProductType.Consumable, _ => { }, e => refused = e);
        await _kit.Until(() => refused is not null);
        Assert.Equal(404, refused!.HttpCode);
        Assert.Contains("sells no product", refused.ErrorMessage);

        var receipt = await Issue("brasserio.gempack_2", ProductType.Consumable);
        var order = await _server.Server.Store.RunAsync(work => work.FindOrderAsync(receipt.OrderId!));
        Assert.Equal(("brasserio.gempack_2", _player.Id), (order!.StoreId, order.PlayerId));
        Assert.NotNull(order.PaidAtMs);
        // Buying has already paid this order once. The second payment is sent by hand, with the
        // player's secret in its header, and must answer with the transaction id of the first
        // receipt.
        using var request = new HttpRequestMessage(HttpMethod.Post, $"/store/v1/players/{_player.Id}/orders/{receipt.OrderId}/pay");
        request.Headers.Add(LocalStoreBackend.SecretHeader, _player.Secret);
        using var again = await _server.Http.SendAsync(request);
        Assert.Contains(receipt.TransactionId, await again.Content.ReadAsStringAsync());
        // Counted in the server's store and not in the answer: a second receipt written beside the
        // first would show up here.
        Assert.Single(await _server.Server.Store.RunAsync(work => work.UnconfirmedReceiptsAsync(_player.Id)));
    }

    [Fact]
    public async Task The_open_receipts_are_listed_and_a_non_consumable_stays_valid_and_restorable_after_its_confirm()
    {
        await Install();
        var gems = await Issue("brasserio.gempack_1", ProductType.Consumable);
        var noAds = await Issue("brasserio.noads", ProductType.NonConsumable);
        // For a non-consumable this call is the confirm: it takes the receipt off the unconfirmed
        // list but leaves it restorable and valid. The gem pack is left unconfirmed on purpose, so
        // that each list has one receipt to hold and one to leave out.
        await Call<ConsumeAnswer>((done, failed) => _backend.Consume(noAds.TransactionId, done, failed));

        var open = await Call<ReceiptList>(_backend.Unconfirmed);
        var restorable = await Call<ReceiptList>(_backend.Restorable);

        Assert.Equal([gems.TransactionId], open.Receipts.Select(r => r.TransactionId));
        Assert.Equal([noAds.TransactionId], restorable.Receipts.Select(r => r.TransactionId));
        Assert.True((await Verify(restorable.Receipts[0].Receipt, "brasserio.noads")).Valid);
    }

    /// <summary>
    /// A null secret sends no header at all, the other row sends a wrong one; both must end in 401.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not-the-secret")]
    public async Task A_call_without_the_players_secret_is_refused(string? secret)
    {
        var player = await StorePlayer.Install(_server);
        // Built by hand because the client adds the player's real secret from its storage.
        using var request = new HttpRequestMessage(HttpMethod.Get, $"/store/v1/players/{player.Id}/receipts/unconfirmed");
        if (secret is not null) request.Headers.Add(LocalStoreBackend.SecretHeader, secret);

        using var answer = await _server.Http.SendAsync(request);

        Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);
    }

    /// <summary>
    /// Both bodies are valid JSON sent with status 200, so neither the transport nor the parser
    /// objects. The first has a receipt with nothing but its transaction id, the second lacks the
    /// list itself.
    /// </summary>
    [Theory]
    [InlineData("""{"receipts":[{"transactionId":"T1"}]}""")]
    [InlineData("{}")]
    public async Task A_store_answer_missing_a_member_is_refused_rather_than_read_as_nulls(string body)
    {
        await Install();
        _server.Faults.Next("/store/v1/players/*/receipts/unconfirmed", new FaultAnswer.Status(200, body));
        ReceiptList? list = null;
        PlayFabError? error = null;

        // Both callbacks are caught here, since Call would turn the expected error into a failed
        // assertion.
        _backend.Unconfirmed(answer => list = answer, failed => error = failed);
        await _kit.Until(() => list is not null || error is not null);

        Assert.Null(list);
        Assert.Contains("not what it should be", error!.ErrorMessage);
    }

    /// <summary>
    /// Numbers become HTTP statuses in the switch below; the words pick the other kinds of failure.
    /// </summary>
    public static TheoryData<string> Faults => new("503", "500", "drop", "garbage", "slow");

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task A_server_that_does_not_answer_leaves_the_receipt_unchecked_until_it_answers(string fault)
    {
        await Install();
        var receipt = await Issue("brasserio.noads", ProductType.NonConsumable);
        // Scripted only after the purchase. It is used up by the first verify, which is why the
        // second one further down reaches the real answer.
        _server.Faults.Next(VerifyPath, fault switch
        {
            "drop" => new FaultAnswer.Drop(),
            "garbage" => new FaultAnswer.Garbage(),
            "slow" => new FaultAnswer.Delay(TimeSpan.FromMinutes(5)),
            _ => new FaultAnswer.Status(int.Parse(fault), "{\"error\": \"scripted\"}"),
        });
        // The time-out on a clock of the test's: it runs out only once the slow server holds the ask, never on a busy machine.
        var network = new VirtualTimeProvider();
        var verifier = new ServerReceiptVerifier(_backend, _kit.MainThread, network);
        var product = new ProductWrapper(new StoreProduct("brasserio.noads", ProductType.NonConsumable, "", "", "", "USD", 0m)
            .Delivered(receipt.TransactionId, receipt.Receipt));
        // Taken before the ask, so that the wait below sees this verifier's request and not an
        // earlier one.
        var asked = VerifyRequests;

        ReceiptVerdict? verdict = null;
        verifier.Verify(product, (v, _) => verdict = v);
        if (fault == "slow")
        {
            // The patience runs out on that clock and nowhere else: the frame after it ends gives the verdict.
            await _kit.Until(() => VerifyRequests > asked);
            // The limit is bracketed: one millisecond short of it there must be no verdict, and
            // the last millisecond must bring it. The frame is pumped after each step because the
            // verdict arrives on the kit's main thread.
            network.Advance(ServerReceiptVerifier.DefaultAnswerTimeout - TimeSpan.FromMilliseconds(1));
            _kit.Pump();
            Assert.Null(verdict);
            network.Advance(TimeSpan.FromMilliseconds(1));
            _kit.Pump();
            Assert.NotNull(verdict);
        }
        await _kit.Until(() => verdict is not null);
        var first = verdict!.Value;
        // The same verifier and product are asked again, which shows that an unanswered check is
        // not remembered as a refusal.
        var second = await Verdict(verifier, product);

        Assert.Equal(ReceiptVerdict.Unanswered, first);
        Assert.Equal(ReceiptVerdict.Valid, second);
    }

    /// <summary>
    /// Counts the verify requests of all players the server has recorded, so only its growth means
    /// anything, not its value.
    /// </summary>
    private int VerifyRequests => _server.Faults.Requests.Count(r => r.Path.EndsWith("/receipts/verify", StringComparison.Ordinal));

    private async Task<ReceiptVerdict> Verdict(IStoreReceiptVerifier verifier, IProductWrapper product)
    {
        ReceiptVerdict? verdict = null;
        verifier.Verify(product, (v, _) => verdict = v);
        await _kit.Until(() => verdict is not null);
        return verdict!.Value;
    }

    private Task<ReceiptAnswer> Issue(string storeId, ProductType type) =>
        Call<ReceiptAnswer>((done, failed) => _backend.Buy(storeId, type, done, failed));

    private Task<VerifyAnswer> Verify(string receipt, string storeId) =>
        Call<VerifyAnswer>((done, failed) => _backend.Verify(receipt, storeId, done, failed));

    /// <summary>
    /// Runs the kit until one of the two callbacks has fired. An error fails the test with its full
    /// report, so callers only ever receive an answer; a call that is meant to fail has to catch
    /// its callbacks itself.
    /// </summary>
    private async Task<T> Call<T>(Action<Action<T>, Action<PlayFabError>> call) where T : class
    {
        T? result = null;
        PlayFabError? error = null;
        call(r => result = r, e => error = e);
        await _kit.Until(() => result is not null || error is not null);
        Assert.True(error is null, error?.GenerateErrorReport());
        return result!;
    }

    /// <summary>
    /// Base64 with the two characters that are awkward in URLs swapped and the padding dropped,
    /// matching the form of the receipt's parts.
    /// </summary>
    private static string ToBase64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    private static byte[] FromBase64Url(string text)
    {
        var padded = text.Replace('-', '+').Replace('_', '/');
        // Puts back the padding that Convert insists on, up to a multiple of four. A length of 6
        // gives (4 - 2) % 4 = 2 signs; a length of 8 gives (4 - 0) % 4 = 0, where the outer
        // remainder prevents four.
        return Convert.FromBase64String(padded + new string('=', (4 - padded.Length % 4) % 4));
    }
}
