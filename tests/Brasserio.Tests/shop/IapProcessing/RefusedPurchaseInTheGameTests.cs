/*
 * Boots the game against a test server, buys gem packs through the game's own package collection
 * and compares what the client and the server hold afterwards. One test rewrites the server's
 * answer to the pay request and checks that the refusal is stored while gems, statistics, spender
 * flag, gift and success event stay untouched. The other buys two packs unaltered and follows the
 * running total in the server's database and in the support ticket fields. Both wait until the
 * store is initialized before buying, and advance the game through the boot helper with a time
 * limit on each wait.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.IapPackages;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Statistics;
using Brasserio.Features.SurpriseGifts;
using Brasserio.Server.Faults;
using Brasserio.Server.Purchases;
using Brasserio.Services.Backend;
using Brasserio.Services.Halvard;
using Brasserio.Services.Helpshift.CustomIssueFields;
using Brasserio.Services.IapClient;
using Brasserio.Services.LocalTestStore;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.IapProcessing;

/// <summary>
/// The whole game over the real server, buying a gem pack through the local test store while the server's answers are
/// altered on the way, as a proxy would: a refused receipt counts nowhere. And what is paid adds up on the server to
/// the player's lifetime value, which the support ticket reads.
/// </summary>
[StartsEarly(7)]
public sealed class RefusedPurchaseInTheGameTests(TestServer server) : IClassFixture<TestServer>, IDisposable
{
    private const string PayPath = "/store/v1/players/*/orders/*/pay";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private BootedGame Boot()
    {
        // The server outlives a single test, so a rewrite left over from an earlier case must not
        // hit this boot.
        server.Faults.Clear();
        return new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(server.BaseAddress),
            SaveClock = TimeProvider.System,
            StoreOutcome = StoreConfirmationOutcome.Buy,
            NetworkProbe = new SettableNetworkProbe(),
        }, _folder.Folder);
    }

    /// <summary>
    /// Each row holds the reason the game is expected to store, a pattern and its replacement. In
    /// the first, "receipt":"abc.WXYZ12 turns into "receipt":"abc.AAAA12: group 1 keeps everything
    /// up to the first dot, and the four characters after it are replaced.
    /// </summary>
    public static TheoryData<string, string, string> Alterations => new()
    {
        // The signature's first characters changed: the receipt no longer is the server's.
        { "signature", "(\"receipt\":\"[^\".]+\\.)[A-Za-z0-9_-]{4}", "$1AAAA" },
        // The store's answer names the biggest pack instead of the one paid for.
        { "product", "\"storeId\":\"brasserio.gempack_1\"", "\"storeId\":\"brasserio.gempack_6\"" },
    };

    [Theory]
    [MemberData(nameof(Alterations))]
    public async Task A_purchase_whose_receipt_was_altered_on_the_way_is_finished_and_counts_nowhere(string reason, string pattern, string replacement)
    {
        using var boot = Boot();
        boot.RunUntilInGame();
        var iap = boot.Root.Resolve<IIapService>();
        await boot.RunUntilAsync(() => iap.IsInitialized.CurrentValue, Patience);
        var player = boot.Root.Resolve<IOrlundIdStorage>().Get().ValueOr("");
        var game = boot.GameScope;
        var gift = game.Resolve<ISurpriseGiftClaimModifier>();
        // Switched on so that the gift staying unclaimable below can be put down to the refused
        // purchase, not to a disabled gift.
        gift.SetIsEnabled(true);
        var succeeded = new List<IapPurchaseSucceededEvent>();
        // Subscribed before the purchase, as an event raised earlier would be missed and the empty
        // list would prove nothing.
        using var _ = boot.Root.Resolve<IPurchaseSucceededEventSource>().OnEvent.Subscribe(succeeded.Add);
        var gems = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>().Data.GemSavegame;
        var before = gems.Amount;
        // Set right before buying, so that the next pay request is the one this purchase sends.
        server.Faults.Next(PayPath, new FaultAnswer.Rewrite(pattern, replacement));

        game.Resolve<IIapPackageCollectionProvider>().Item(IapId.GemPack_1).Purchase();
        var statistics = game.Resolve<IIapStatisticsProvider>();
        await boot.RunUntilAsync(() => !iap.IsPurchaseInProgress.CurrentValue, Patience);
        // Finished with the store: the server's transaction is closed, so it is never delivered again.
        await boot.RunUntilAsync(() => Receipts(player).Result.All(r => r.ConsumedAtMs is not null), Patience);
        // Runs the game on for a while, so that a late grant or event would show before the
        // assertions.
        boot.Pump.Step(60);

        Assert.Equal(before, gems.Amount);
        Assert.Empty(statistics.PurchaseHistory);
        Assert.Equal(0, statistics.TotalPurchaseCount.CurrentValue);
        Assert.False(boot.Root.Resolve<IPlayerPrefs>().IsSpender.CurrentValue);
        Assert.False(gift.IsClaimable.CurrentValue);
        Assert.Empty(succeeded);
        // An expected refusal, no fault of the game: no crash report.
        Assert.DoesNotContain(boot.EngineLog.Snapshot(), l => l.Contains("CrashlyticsException"));
        // The refusal is kept in a list of its own in the savegame, which is why PurchaseHistory
        // can stay empty.
        var refused = Assert.Single(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>().Data.PlayerStatisticsSavegame
            .IapStatisticsSavegame.RefusedPurchases);
        Assert.Equal(reason, refused.Reason);
        boot.Game.OnApplicationQuit();
    }

    [Fact]
    public async Task What_the_player_paid_adds_up_on_the_server_and_the_support_ticket_carries_it()
    {
        using var boot = Boot();
        boot.RunUntilInGame();
        var iap = boot.Root.Resolve<IIapService>();
        await boot.RunUntilAsync(() => iap.IsInitialized.CurrentValue, Patience);
        var game = boot.GameScope;
        var packages = game.Resolve<IIapPackageCollectionProvider>();
        var fields = game.Resolve<IBasicCustomIssueFieldProvider>();
        // The accounts table is looked up by this id, not by the player id that the receipts use.
        var playFabId = boot.Root.Resolve<IPlayFabIdProvider>().GetPlayFabId();

        // Totals are cumulative and in cents. If the second pack cost 199, the second round would
        // expect 298.
        foreach (var (id, total) in new[] { (IapId.GemPack_1, 99L), (IapId.GemPack_2, 99L + Cents("brasserio.gempack_2")) })
        {
            packages.Item(id).Purchase();
            // The ticket field is in whole currency units, so 99 cents are awaited as 0.99. Once
            // the field shows it, the server's own row is read for comparison.
            await boot.RunUntilAsync(() => ValueToDate(fields) == total / 100d, Patience);
            Assert.Equal(total, await TotalValueCents(playFabId));
        }
        Assert.Equal("true", fields.GetBasicCustomIssueFields().Single(f => f.Identifier == BasicCustomIssueFieldProvider.KeySpender).Value);
        boot.Game.OnApplicationQuit();
    }

    /// <summary>
    /// Asks for the fields anew on each call, so polling sees changes. The invariant culture keeps
    /// the decimal point independent of the machine.
    /// </summary>
    private static double ValueToDate(IBasicCustomIssueFieldProvider fields) =>
        Convert.ToDouble(fields.GetBasicCustomIssueFields().Single(f => f.Identifier == BasicCustomIssueFieldProvider.KeyValueToDate).Value,
            System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the price from the shipped tables, so the second total follows a price change there,
    /// while the first pack's 99 is written out in the test.
    /// </summary>
    private static long Cents(string storeId) =>
        Brasserio.Tests.App.StaticData.ShippedPack.Value.Get<Brasserio.Services.StaticData.Tables.LocalStorePricesEntity>().Params
            .Single(p => p.StoreId == storeId).UsdCents;

    /// <summary>
    /// Reads the column directly, past the game and its requests. Single fails the test unless
    /// exactly one account has the id.
    /// </summary>
    private Task<long> TotalValueCents(string playFabId) =>
        server.Server.Store.RunAsync(async work => (await work.QueryAsync("SELECT total_value_cents FROM playfab_accounts WHERE playfab_id = @id",
            r => r.GetInt64(0), new Brasserio.Server.Store.SqlArg("id", playFabId))).Single());

    /// <summary>
    /// Returns consumable receipts only, the type the gem packs are sold as.
    /// </summary>
    private Task<IReadOnlyList<StoreReceipt>> Receipts(string player) =>
        server.Server.Store.RunAsync(work => work.ReceiptsOfTypeAsync(player, nameof(ProductType.Consumable)));
}
