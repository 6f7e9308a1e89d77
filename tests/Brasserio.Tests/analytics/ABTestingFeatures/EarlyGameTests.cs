/*
 * Tests the early-game feature without a server, using real cash and start-cash models over
 * in-memory save records. The feature model reads the payload, pays start cash to the restaurants
 * named in it and exposes the fixed revenue of the current restaurant; the execution model turns
 * that revenue into a payment on the fake clock. Both write to the same cash record, so tests read
 * the combined result through CashOf. The save records also hold the mark of start cash already
 * received, which is what prevents a second payment.
 */
using Brasserio.Features.ABTesting;
using Brasserio.Features.ABTestingFeatures.EarlyGame;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Profilers;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.ABTestingFeatures;

public sealed class EarlyGameTests : IDisposable
{
    /// <summary>
    /// Restaurant 0 is the Diner, which is also the current restaurant at the start, so both the
    /// start cash and the revenue show up in its cash.
    /// </summary>
    private const string DinerPayload = """{"RestaurantPayloads":[{"RestaurantId":0,"AdditionalStartCash":5000,"AdditionalRevenue":1000}]}""";

    private readonly RecordingLogger _logger = new();
    /// <summary>
    /// One pair of records per regular restaurant. Mark remembers the start cash received and Cash
    /// holds the balance; both outlive any model built on them within a test.
    /// </summary>
    private readonly Dictionary<RestaurantId, (AdditionalStartCashSavegame Mark, CurrencySavegame Cash)> _records =
        ABTestEarlyGameStartCashCollectionModel.RegularRestaurants.ToDictionary(id => id, _ => (new AdditionalStartCashSavegame(), new CurrencySavegame()));
    private readonly ReactiveProperty<RestaurantId> _current = new(RestaurantId.Diner);
    private readonly FakeGameTime _clock = new(new TimeSpan(19, 0, 0));
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly ABTestEarlyGameModel _model;
    private readonly ABTestEarlyGameExecutionModel _execution;

    public EarlyGameTests()
    {
        // AllStartCash fills _cash as a side effect, so this line must run before the execution
        // model looks up the Diner's cash model below.
        _model = new ABTestEarlyGameModel(_logger, AllStartCash(), new Restaurants(_current));
        _model.Inject(_disposer);
        // The fake clock's open day of 960 game minutes lasts 960 real seconds.
        _execution = new ABTestEarlyGameExecutionModel(_model, _clock, new TestRestaurantHours(), new Economy.InstantBonuses.FakeBoost(1),
            _cash[RestaurantId.Diner]);
        _execution.Inject(_disposer);
    }

    private readonly Dictionary<RestaurantId, CashModel> _cash = new();

    // One cash model per restaurant, as in the game, so the start cash and the revenue add up in the same record.
    private StartCash AllStartCash()
    {
        // TryAdd keeps the models of an earlier call. When a test builds a second feature model,
        // it therefore shares cash models with the first and does not get competing ones over the
        // same record.
        foreach (var (id, record) in _records) _cash.TryAdd(id, new CashModel(new CashPersistence(record.Cash), _logger));
        return new StartCash(_records.ToDictionary(r => r.Key, IABTestEarlyGameAdditionalStartCashModifier (r) =>
            new ABTestEarlyGameStartCashModel(new AdditionalStartCashPersistence(r.Value.Mark), _cash[r.Key])));
    }

    private double CashOf(RestaurantId id) => _records[id].Cash.Amount;

    [Fact]
    public void The_diner_gets_its_start_cash_once_ever_and_its_revenue_at_each_twenty_to_twenty_one()
    {
        _model.ActivateFeature(DinerPayload);
        Assert.Equal((5000d, 5000d), (CashOf(RestaurantId.Diner), _records[RestaurantId.Diner].Mark.ReceivedAmount));
        Assert.Equal(1000, _model.CurrentRestaurantFixedRevenue.CurrentValue);
        // 1000 spread over the 960 seconds of the open day is about 1.04 per second.
        Assert.Equal(1000d / 960, _execution.IdleGainPerSecond.CurrentValue, 9);

        // Switching off and on, and then updating with the same payload, must not pay the 5000
        // again, because the received amount is kept in the Mark record.
        _model.DeactivateFeature();
        _model.ActivateFeature(DinerPayload);
        _model.UpdateFeature(DinerPayload, DinerPayload);
        Assert.Equal(5000, CashOf(RestaurantId.Diner));

        // The clock started at 19. Reaching 20 pays nothing, reaching 21 adds 1000, and passing
        // through midnight to the next 21 adds another 1000: 5000, 6000, 7000.
        _clock.Set(20);
        Assert.Equal(5000, CashOf(RestaurantId.Diner));
        _clock.Set(21);
        Assert.Equal(6000, CashOf(RestaurantId.Diner));
        _clock.Set(22);
        _clock.Set(0);
        _clock.Set(20);
        _clock.Set(21);
        Assert.Equal(7000, CashOf(RestaurantId.Diner));
    }

    [Fact]
    public void Switched_off_there_is_no_revenue_and_the_start_cash_stays_given()
    {
        // The start cash is paid on activation and is not taken back, so 5000 remains, while the
        // 21:00 payment no longer comes.
        _model.ActivateFeature(DinerPayload);
        _model.DeactivateFeature();

        Assert.Equal((0d, 0d), (_model.CurrentRestaurantFixedRevenue.CurrentValue, _execution.IdleGainPerSecond.CurrentValue));
        _clock.Set(20);
        _clock.Set(21);
        Assert.Equal(5000, CashOf(RestaurantId.Diner));
    }

    [Fact]
    public void A_restaurant_not_on_screen_gets_its_start_cash_and_the_current_one_without_an_entry_earns_nothing()
    {
        // The current restaurant is one that the payload leaves out, so its revenue must be 0 even
        // though the Diner's entry carries 1000.
        _current.Value = RestaurantId.Chinese;
        var model = new ABTestEarlyGameModel(_logger, AllStartCash(), new Restaurants(_current));

        // Property names are matched without regard to case and the unknown property Other is
        // ignored. Id 5 is AzureOasis, which receives its 70 although it is not the current
        // restaurant.
        model.ActivateFeature("""{"restaurantpayloads":[{"restaurantId":0,"additionalStartCash":5000,"additionalRevenue":1000},{"RestaurantId":5,"AdditionalStartCash":70,"AdditionalRevenue":0,"Other":true}]}""");

        Assert.Equal((5000d, 70d, 0d), (CashOf(RestaurantId.Diner), CashOf(RestaurantId.AzureOasis), model.CurrentRestaurantFixedRevenue.CurrentValue));
    }

    /// <summary>
    /// Payloads that cannot be read log a Critical, including a restaurant given by name where a
    /// number is expected. Readable payloads with an unusable restaurant id log an Error.
    /// </summary>
    [Theory]
    [InlineData(null, LogLevel.Critical)]
    [InlineData("", LogLevel.Critical)]
    [InlineData("not json", LogLevel.Critical)]
    [InlineData("{}", LogLevel.Critical)]
    [InlineData("""{"RestaurantPayloads":[null]}""", LogLevel.Critical)]
    [InlineData("""{"RestaurantPayloads":[{"RestaurantId":"Diner"}]}""", LogLevel.Critical)]
    // An event restaurant, or an id that names none, is refused before any restaurant is paid.
    [InlineData("""{"RestaurantPayloads":[{"RestaurantId":0,"AdditionalStartCash":5000},{"RestaurantId":1000,"AdditionalStartCash":5}]}""", LogLevel.Error)]
    [InlineData("""{"RestaurantPayloads":[{"RestaurantId":77,"AdditionalRevenue":5}]}""", LogLevel.Error)]
    public void A_payload_it_cannot_use_is_refused_with_a_log_line_and_changes_nothing(string? payload, LogLevel level)
    {
        _model.ActivateFeature(payload);

        Assert.Equal(level, Assert.Single(_logger.Entries).Level);
        Assert.Equal(0, CashOf(RestaurantId.Diner));
        Assert.Equal(0, _model.CurrentRestaurantFixedRevenue.CurrentValue);
    }

    public void Dispose()
    {
        // Disposes the models' scope before the property they observe.
        _disposer.Dispose();
        _current.Dispose();
    }

    /// <summary>
    /// Wraps the prepared dictionary, so the feature model finds the start-cash modifier of a
    /// restaurant by its id.
    /// </summary>
    private sealed class StartCash(Dictionary<RestaurantId, IABTestEarlyGameAdditionalStartCashModifier> all) : IABTestEarlyGameStartCashCollectionProvider
    {
        public IReadOnlyDictionary<RestaurantId, IABTestEarlyGameAdditionalStartCashModifier> EarlyGameStartCashModifiers => all;
    }

    private sealed class Restaurants(ReactiveProperty<RestaurantId> current) : IRestaurantCollectionProvider
    {
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId => current;
    }
}
