/*
 * Runs PurchaseGrantProcess against a test server and writes down, in one shared list, the order
 * in which its collaborators are reached. Each test has the server issue a receipt, delivers it
 * through the store layer kit as a pending purchase, passes that to Handle and pumps frames until
 * the store has confirmed the expected number. The grant callback, the History and Saves doubles
 * and the constructor's two subscriptions all append to the list, so comparing it checks both what
 * happened and in which sequence. Issue has to run before _grants is first read, because the
 * verifier is built over the backend Issue installs.
 */
using Brasserio.Engine;
using Brasserio.Contracts.Purchases;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapProcessing;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Logging;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.IapClient;
using Brasserio.Services.LocalTestStore;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Shop.IapClient;
using Brasserio.Tests.Shop.LocalTestStore;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.IapProcessing;

/// <summary>The grant order against the real server: verify, grant, record and save, then confirm.</summary>
public class GrantOrderTests : IClassFixture<TestServer>, IDisposable
{
    private const string VerifyPath = "/store/v1/players/*/receipts/verify";
    private readonly TestServer _server;
    private readonly PlayFabTestKit _kit;
    private readonly StoreLayerKit _layer = new();
    /// <summary>
    /// Null until Issue installs the player, whatever the declaration says; direct calls on it
    /// belong after Issue too.
    /// </summary>
    private LocalStoreBackend _backend = null!;
    private readonly List<string> _order = [];
    private readonly History _history;
    private readonly RecordingLogger _logger = new();
    // The verifier's time-out runs on it: the test says when the server has been waited on long enough.
    private readonly VirtualTimeProvider _network = new();
    /// <summary>
    /// Created on the first read of _grants and then kept, so a second delivery within a test meets
    /// the same process.
    /// </summary>
    private PurchaseGrantProcess? _process;

    public GrantOrderTests(TestServer server)
    {
        _server = server;
        // The fixture shares one server between the tests of this class, and the assertions on
        // VerifyRequests are absolute counts.
        server.Faults.Clear();
        _kit = new PlayFabTestKit(server);
        _history = new History(_order);
        // Comes from the service's completion event, not from the store. A refused purchase
        // therefore shows up in Store.Confirmed without leaving a "confirm" entry here.
        _layer.Service.OnPurchaseCompleted.Subscribe(p => _order.Add("confirm " + p.TransactionId));
        _layer.Succeeded.OnEvent.Subscribe(e => _order.Add("analytics " + e.TransactionId));
    }

    // Made once the player is installed, over its backend.
    private PurchaseGrantProcess _grants => _process ??= new PurchaseGrantProcess(_layer.Service,
        new ServerReceiptVerifier(_backend, _layer.MainThread, _network), _history, _layer.Succeeded, _layer.Catalogue, _layer.Catalogue,
        new Saves(_order), [], _layer.MainThread, _layer.Clock, _logger);

    /// <summary>
    /// Counts a request once it has arrived, even while a fault still holds its answer; the
    /// time-out case relies on that.
    /// </summary>
    private int VerifyRequests => _server.Faults.Requests.Count(r => r.Path.EndsWith("/receipts/verify", StringComparison.Ordinal));

    public void Dispose()
    {
        _kit.Dispose();
        _layer.Dispose();
    }

    [Fact]
    public async Task A_purchase_whose_receipt_holds_is_granted_recorded_and_saved_before_it_is_confirmed()
    {
        var pending = await Delivered(StoreLayerKit.NoAds, ProductType.NonConsumable);

        _grants.Handle(pending, () => _order.Add("grant"));
        await Until(() => _layer.Store.Confirmed.Count == 1);

        // The record precedes the save so that the saved state knows the transaction, and the
        // confirm comes last: a game that dies earlier still gets the purchase delivered again.
        Assert.Equal(["grant", "record " + pending.TransactionId, "analytics " + pending.TransactionId, "save", "confirm " + pending.TransactionId], _order);
    }

    [Theory]
    [InlineData("forged")]
    [InlineData("consumed")]
    public async Task A_refused_receipt_is_finished_with_the_store_and_kept_apart_from_everything_that_counts_purchases(string fault)
    {
        var receipt = await Issue(StoreLayerKit.Gems, ProductType.Consumable);
        // Closes the transaction on the server first, so a genuine, unaltered receipt is refused
        // for its state and not for its text.
        if (fault == "consumed") await Call<ConsumeAnswer>((done, failed) => _backend.Consume(receipt.TransactionId, done, failed));
        // Swaps the last four characters and keeps the length: "abcdWXYZ" would become "abcdAAAA".
        var text = fault == "forged" ? receipt.Receipt[..^4] + "AAAA" : receipt.Receipt;
        var pending = Deliver(StoreLayerKit.Gems, receipt.TransactionId, text);

        _grants.Handle(pending, () => _order.Add("grant"));
        await Until(() => _layer.Store.Confirmed.Count == 1);

        // Finished with the store, yet no grant, no history entry, no completion and no analytics event.
        Assert.Equal([receipt.TransactionId], _layer.Store.Confirmed);
        // The refusal is noted before the save, so it is part of what gets saved.
        Assert.Equal(["refused " + receipt.TransactionId, "save"], _order);
        Assert.Contains(_logger.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(receipt.TransactionId) && e.Message.Contains("refused"));
        Assert.Empty(_logger.Errors);

        // Delivered again (its finish never reached the server): only finished, never asked about again.
        var verifies = VerifyRequests;
        var again = Deliver(StoreLayerKit.Gems, receipt.TransactionId, text);
        _grants.Handle(again, () => _order.Add("grant"));
        await Until(() => _layer.Store.Confirmed.Count == 2);
        // History drops a repeated refusal of the same id, but a second save or a grant would
        // still lengthen this list.
        Assert.Equal(["refused " + receipt.TransactionId, "save"], _order);
        Assert.Equal(verifies, VerifyRequests);
    }

    [Theory]
    [InlineData(503)]
    [InlineData(0)]
    public async Task A_server_that_does_not_answer_leaves_the_purchase_pending_and_it_is_granted_once_it_answers(int status)
    {
        var pending = await Delivered(StoreLayerKit.NoAds, ProductType.NonConsumable);
        // 0 is no HTTP status but picks the held answer, which outlasts the verifier's time-out.
        // The fault applies to the next verify request only, so the retry gets the real answer.
        _server.Faults.Next(VerifyPath, status == 0 ? new FaultAnswer.Delay(TimeSpan.FromMinutes(5)) : new FaultAnswer.Status(status));

        _grants.Handle(pending, () => _order.Add("grant"));
        if (status == 0)
        {
            // The server holds the ask; the verifier's patience runs out.
            await Until(() => VerifyRequests == 1);
            // The clock moves only after the request has arrived, because time advanced before the
            // time-out has started would not count towards it.
            _network.Advance(ServerReceiptVerifier.DefaultAnswerTimeout);
        }
        await Until(() => _logger.Entries.Any(e => e.Message.Contains("could not be checked")));
        // Gives a wrong grant or confirm some frames to show itself before the lists are asserted
        // empty.
        Frames(10);
        Assert.Empty(_order);
        Assert.Empty(_layer.Store.Confirmed);

        // A single frame as long as the whole retry interval makes the retry due without real
        // waiting.
        _layer.Frame(PurchaseGrantProcess.RetryInterval.TotalSeconds);
        await Until(() => _layer.Store.Confirmed.Count == 1);
        Frames(10);

        Assert.Equal(1, _order.Count(o => o == "grant"));
        // One request that failed or timed out, plus one retry.
        Assert.Equal(2, VerifyRequests);
    }

    [Fact]
    public async Task A_delivery_already_in_the_purchase_history_is_only_confirmed()
    {
        var pending = await Delivered(StoreLayerKit.NoAds, ProductType.NonConsumable);
        _history.Record(pending.Product);
        // Record has just appended its own entry; without clearing it the list could not equal the
        // lone confirm below.
        _order.Clear();

        _grants.Handle(pending, () => _order.Add("grant"));
        await Until(() => _layer.Store.Confirmed.Count == 1);
        Frames(10);

        Assert.Equal(["confirm " + pending.TransactionId], _order);
        // The history is consulted before the server, so a known transaction costs no request.
        Assert.Equal(0, VerifyRequests);
    }

    private async Task<PendingPurchase> Delivered(string storeId, ProductType type)
    {
        var receipt = await Issue(storeId, type);
        return Deliver(storeId, receipt.TransactionId, receipt.Receipt);
    }

    private PendingPurchase Deliver(string storeId, string transactionId, string receipt)
    {
        _layer.Ready();
        _layer.Store.Approve(storeId, transactionId, receipt);
        _layer.Frame();
        // A redelivery can leave several pending purchases with the same id, and the last is the
        // one just approved. Throws if that frame delivered none.
        return _layer.Pending.Last(p => p.TransactionId == transactionId);
    }

    private async Task<ReceiptAnswer> Issue(string storeId, ProductType type)
    {
        // Installs the player on the first call only; later receipts go to the same player and
        // backend.
        if (_backend is null)
        {
            await _kit.BackendAnswers();
            _backend = (await StorePlayer.Install(_server)).Backend(_kit.Client);
        }
        return await Call<ReceiptAnswer>((done, failed) => _backend.Buy(storeId, type, done, failed));
    }

    /// <summary>
    /// Turns a pair of callbacks into an awaitable result. The answers arrive while Until pumps the
    /// kit, and T is a class so that null can mean "no answer yet". An error fails the test with
    /// its report as the message.
    /// </summary>
    private async Task<T> Call<T>(Action<Action<T>, Action<PlayFabError>> call) where T : class
    {
        T? result = null;
        PlayFabError? error = null;
        call(r => result = r, e => error = e);
        await Until(() => result is not null || error is not null);
        Assert.True(error is null, error?.GenerateErrorReport());
        return result!;
    }

    // Both main threads: the client's answers and the layer's frames.
    private async Task Until(Func<bool> done)
    {
        // Measured on the real clock, since the server answers in real time; advancing _network
        // does not shorten it.
        var deadline = DateTime.UtcNow + Brasserio.Tests.Support.RealTimePatience.ServerAnswer;
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, $"not done in {Brasserio.Tests.Support.RealTimePatience.ServerAnswer.TotalSeconds} s");
            _kit.Pump();
            _layer.Frame();
            await Task.Delay(2);
        }
    }

    // Frames for whatever the last outcome set off on the main threads, without waiting on the server.
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _kit.Pump();
            _layer.Frame();
        }
    }

    private sealed class History(List<string> order) : IIapPurchaseHistoryModifier
    {
        private readonly HashSet<string> _transactions = [];

        public bool HasTransaction(string transactionId) => _transactions.Contains(transactionId);

        public void Record(IProductWrapper product)
        {
            // Add returns false for a known id, so recording a transaction twice leaves one entry.
            if (_transactions.Add(product.TransactionId)) order.Add("record " + product.TransactionId);
        }

        private readonly HashSet<string> _refused = [];

        public bool IsRefused(string transactionId) => _refused.Contains(transactionId);

        public void RecordRefused(IProductWrapper product, string reason)
        {
            if (_refused.Add(product.TransactionId)) order.Add("refused " + product.TransactionId);
        }
    }

    /// <summary>
    /// Saves nothing and only marks the moment. Its observables never fire, so "save" entries come
    /// from direct SaveAll calls alone.
    /// </summary>
    private sealed class Saves(List<string> order) : ISavegameScheduler
    {
        public Observable<Unit> OnBeforeSaving => Observable.Never<Unit>();
        public Observable<Unit> OnBeforeTimedSave => Observable.Never<Unit>();
        public void SaveAll() => order.Add("save");
        public void Suspend() { }
        public void Resume() { }
    }
}
