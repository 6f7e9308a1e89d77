/*
 * Runs the IAP statistics model against one savegame record, a virtual clock and a profile service
 * whose answers the test sends by hand. Model() builds and initialises the model; purchases then
 * arrive through _completed or a direct call to Record, and the assertions read the model's
 * reactive properties, the record and the spender flag. The record and the preferences outlive a
 * model within a test, so filling the record before Model(), or calling Model() twice, plays a
 * start from stored data. xUnit creates a new instance of the class for each test, so none of this
 * state carries over between tests.
 */
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Statistics;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.IapClient;
using Brasserio.Services.Preferences;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using Brasserio.Services.StorePlugin;
using R3;

namespace Brasserio.Tests.Ui.Statistics;

public sealed class IapStatisticsTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder _temp = new();
    private readonly RecordingLogger _logger = new();
    private readonly VirtualTimeProvider _clock = new(Start);
    private readonly IapStatisticsSavegame _record = new();
    /// <summary>
    /// Reaches the model through FakeIapService. A Subject does not replay, so a purchase pushed
    /// before Model() has run would be lost.
    /// </summary>
    private readonly Subject<IProductWrapper> _completed = new();
    private readonly FakeProfiles _profiles = new();
    private readonly PlayerPrefsService _prefs;
    /// <summary>
    /// The tests deliver the PlayStoreId values, and "gems.small" is expected back as IapId 3, so
    /// on the Desktop platform packages are looked up by that column. The store id
    /// "brasserio.unknown" is left out on purpose for the unknown product case.
    /// </summary>
    private readonly IapProductCatalogue _catalogue = IapCatalogues.Create(StorePlatform.Desktop,
    [
        new() { IapId = 1, PlayStoreId = "noads", AppleStoreId = "ios.noads" },
        new() { IapId = 3, PlayStoreId = "gems.small", AppleStoreId = "ios.gems.small" },
        new() { IapId = (int)IapId.Pre_Registration_Reward, PlayStoreId = "prereg", AppleStoreId = "ios.prereg" },
    ]);

    public IapStatisticsTests() =>
        _prefs = new PlayerPrefsService(new KeyValueStore(_temp.Folder, _logger), new ProtectedStore(_temp.Folder, _logger), _logger);

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void With_no_purchase_the_figures_are_empty_and_the_player_is_no_spender()
    {
        // Set to true first, so that the False below shows the start itself clearing the flag from
        // an empty history and not just a default value.
        _prefs.SetIsSpender(true);

        var model = Model();

        // With no history the properties hold placeholders: id 0, DateTime.MinValue and price 0.
        // TotalPurchaseCount is what tells them from a real purchase.
        Assert.Equal((0, (IapId)0, DateTime.MinValue, 0m),
            (model.TotalPurchaseCount.CurrentValue, model.LastPurchasedProduct.CurrentValue, model.LastPurchasedAtUtc.CurrentValue, model.LastPurchasePrice.CurrentValue));
        Assert.False(_prefs.IsSpender.CurrentValue);
        Assert.Empty(model.GetHistoryItems(new HashSet<IapId>()));
    }

    [Fact]
    public void A_purchase_is_recorded_with_its_package_time_and_price_and_makes_a_spender()
    {
        var model = Model();
        // Moved after the model has started, so the stored time has to be read when the purchase
        // arrives: 09:00 plus 60 seconds gives 09:01.
        _clock.AdvanceSeconds(60);

        _completed.OnNext(new Delivered("t-1", "gems.small", 4.99m, "EUR"));

        // The record keeps the time as UTC ticks, while the model gives the same moment as a
        // DateTime, hence the two forms compared here.
        var entry = Assert.Single(_record.PurchaseHistory);
        Assert.Equal(((IapId)3, Start.AddMinutes(1).Ticks, 4.99m, "EUR", "t-1"),
            (entry.IapId, entry.PurchasedAtUtc, entry.LocalPrice, entry.IsoCurrencyCode, entry.TransactionId));
        Assert.Equal((1, (IapId)3, Start.AddMinutes(1), 4.99m),
            (model.TotalPurchaseCount.CurrentValue, model.LastPurchasedProduct.CurrentValue, model.LastPurchasedAtUtc.CurrentValue, model.LastPurchasePrice.CurrentValue));
        Assert.True(_prefs.IsSpender.CurrentValue);
    }

    [Fact]
    public void A_repeated_transaction_and_an_unknown_product_change_nothing_and_ask_no_profile()
    {
        Model();

        // Of the four deliveries, the second repeats "t-1" and is dropped, "T-1" counts as new
        // because transaction ids are compared with case, and "t-2" is new but names a product the
        // catalogue does not hold. Two entries remain.
        _completed.OnNext(new Delivered("t-1", "noads", 1m, "EUR"));
        _completed.OnNext(new Delivered("t-1", "noads", 1m, "EUR"));
        _completed.OnNext(new Delivered("T-1", "noads", 1m, "EUR"));
        _completed.OnNext(new Delivered("t-2", "brasserio.unknown", 1m, "EUR"));

        Assert.Equal(["t-1", "T-1"], _record.PurchaseHistory.Select(p => p.TransactionId));
        // One profile request for each recorded purchase. The start asks for none, or the count
        // would be 3.
        Assert.Equal(2, _profiles.Requests);
    }

    [Fact]
    public void A_granted_untracked_package_counts_nowhere_but_its_transaction_is_kept_for_the_next_start()
    {
        var model = Model();

        // Goes to Record directly instead of through the purchase stream. The package is known to
        // the catalogue, so it is its id, not a failed lookup, that keeps it out of the history.
        model.Record(new Delivered("t-pre", "prereg", 0m, "USD"));

        Assert.Empty(_record.PurchaseHistory);
        Assert.False(_prefs.IsSpender.CurrentValue);
        Assert.Equal(["t-pre"], _record.UntrackedGrants);
        // The savegame again, as at the next start: the delivery of that transaction is known.
        Assert.True(Model().HasTransaction("t-pre"));
    }

    [Fact]
    public void Among_purchases_at_one_time_the_one_recorded_first_is_the_latest()
    {
        // The last two entries share one time, so the order in the list decides: id 3 at price 2
        // stands before id 1 at price 3 and wins. Prices are all different and identify the
        // entries in the assertions.
        _record.PurchaseHistory.AddRange([Stored(1, Start, 1m), Stored(3, Start.AddDays(1), 2m), Stored(1, Start.AddDays(1), 3m)]);

        var model = Model();

        Assert.Equal(((IapId)3, 2m), (model.LastPurchasedProduct.CurrentValue, model.LastPurchasePrice.CurrentValue));
        // The latest entry per package is searched on its own: id 1 has prices 1 and 3, and the
        // later is 3, although id 3 is the latest overall. An id without entries gives false.
        Assert.True(model.TryGetLatestHistoryItem((IapId)1, out var latestNoAds));
        Assert.Equal(3m, latestNoAds!.LocalPrice);
        Assert.False(model.TryGetLatestHistoryItem((IapId)7, out _));
        Assert.Equal([1m, 3m], model.GetHistoryItems((IapId)1).Select(p => p.LocalPrice));
        Assert.Equal([1m, 2m, 3m], model.GetHistoryItems(new HashSet<IapId> { (IapId)1, (IapId)3 }).Select(p => p.LocalPrice));
    }

    [Fact]
    public void The_lifetime_value_comes_from_the_answer_to_the_latest_purchase_and_a_failed_fetch_keeps_it()
    {
        // Has to listen before the failing fetch below, since the last assertion relies on having
        // heard everything up to then.
        var heard = FlowExceptions.Listen();
        _record.TotalValueUsdCents = 500;
        Model();

        _completed.OnNext(new Delivered("t-1", "noads", 1m, "EUR"));
        // Kept in a variable because the next purchase makes FakeProfiles replace Pending with a
        // new subject.
        var first = _profiles.Pending;
        _completed.OnNext(new Delivered("t-2", "noads", 1m, "EUR"));
        // The answer to the first request comes after the second purchase has been made, so 700 is
        // ignored and the stored 500 stays.
        first.OnNext(Profile(700));
        Assert.Equal(500u, _record.TotalValueUsdCents);

        _profiles.Pending.OnNext(Profile(900));
        Assert.Equal(900u, _record.TotalValueUsdCents);

        _completed.OnNext(new Delivered("t-3", "noads", 1m, "EUR"));
        // In R3 OnErrorResume reports an error without ending the stream, and OnCompleted with an
        // exception ends it as failed. Both are sent, so neither may change the value or escape as
        // an unhandled exception.
        _profiles.Pending.OnErrorResume(new TimeoutException("no answer"));
        _profiles.Pending.OnCompleted(new TimeoutException("no answer"));
        Assert.Equal(900u, _record.TotalValueUsdCents);
        // A failed fetch is expected: it is logged, not let through to the crash reports.
        Assert.Empty(heard);
    }

    private IapStatisticsModel Model()
    {
        // Each call makes a new model over the same record, preferences and clock. The catalogue
        // is passed twice because it fills two constructor parameters.
        var model = new IapStatisticsModel(_logger, new IapStatisticsPersistence(_record, new Purchases()), new FakeIapService(_completed),
            new TimeService(_logger, _clock), _catalogue, _prefs, _profiles, _catalogue);
        model.Initialize();
        return model;
    }

    /// <summary>
    /// The transaction id is built from the price (price 2 gives "s-2"), so entries need different
    /// prices to have different ids.
    /// </summary>
    private static PurchaseSavegame Stored(int iapId, DateTime at, decimal price) =>
        new() { IapId = (IapId)iapId, PurchasedAtUtc = at.Ticks, LocalPrice = price, TransactionId = $"s-{price}" };

    /// <summary>
    /// A purchase as the store would hand it over. Price and currency stand in both Product and
    /// Metadata, so the two views agree whichever one is read; the transaction id is only on
    /// Product.
    /// </summary>
    private sealed record Delivered(string TransactionId, string StoreId, decimal Price, string Currency) : IProductWrapper
    {
        public StoreProduct Product => new(StoreId, ProductType.Consumable, "", "", "", Currency, Price) { TransactionId = TransactionId };
        public ProductDefinition Definition => new(StoreId, StoreId, ProductType.Consumable, true);
        public ProductMetadata Metadata => new("", "", "", Currency, Price);
        public string Receipt => "";
    }

    private static IPlayerProfileDto Profile(uint totalValueToDateInUsdCents) =>
        new PlayerProfileDto("P1", "Ann", PlayerStatisticsHelper.Read(new Dictionary<string, int>()), new AvatarCustomizationDto())
        {
            TotalValueToDateInUsdCents = totalValueToDateInUsdCents,
        };

    /// <summary>
    /// Each request gets a subject of its own, which lets a test choose when an answer comes, in
    /// what order, and whether it fails.
    /// </summary>
    private sealed class FakeProfiles : IPlayerProfileBackendService
    {
        public Subject<IPlayerProfileDto> Pending { get; private set; } = new();
        public int Requests { get; private set; }

        public Observable<IPlayerProfileDto> GetProfileIgnoreCache()
        {
            Requests++;
            Pending = new Subject<IPlayerProfileDto>();
            return Pending;
        }

        public bool HasPendingDisplayNameUpdate => false;
        public bool HasUpdatedDisplayName => false;
        /// <summary>
        /// The members that throw are not needed by the statistics; a model that began to call them
        /// would fail its test at once.
        /// </summary>
        public Observable<string> GetDisplayName() => throw new NotSupportedException();
        public Observable<IPlayerProfileDto> GetProfile() => throw new NotSupportedException();
        public void UpdateDisplayName(string displayName) => throw new NotSupportedException();
    }

    private sealed class Purchases : IFactory<PurchaseSavegame, PurchasePersistence>
    {
        public PurchasePersistence Create(PurchaseSavegame record) => new(record);
    }
}
