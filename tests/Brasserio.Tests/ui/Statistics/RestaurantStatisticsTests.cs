/*
 * Checks how cash movements become lifetime totals per restaurant. A tracking model watches a
 * currency and adds each change to the current restaurant's entry in the collection, which writes
 * through to that restaurant's savegame record. The tests therefore read both sides, the reactive
 * totals and the record. The repository and collection are built fresh for each test, and
 * subscriptions end with the shared disposer.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Statistics;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Tests.Ui.Statistics;

public sealed class RestaurantStatisticsTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    /// <summary>
    /// The first argument is the current restaurant and the rest are the entries. Alpine is left
    /// out, which the lookup failure at the end of the formatting test depends on.
    /// </summary>
    private readonly FakeRepository _repository = new(RestaurantId.Chinese, RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Event);
    private readonly RestaurantStatisticsCollectionModel _collection;

    public RestaurantStatisticsTests() =>
        _collection = new RestaurantStatisticsCollectionModel(_repository, new RestaurantStatisticsModel.Factory(_disposer));

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void Rises_of_the_balance_count_as_gained_and_falls_as_spent_from_the_first_value_on()
    {
        var cash = new FakeCurrency(CurrencyType.Cash, 100);
        var tracking = new RestaurantStatisticsTrackingModel(_collection, new Current(RestaurantId.Chinese), cash);
        tracking.Inject(_disposer);
        tracking.Initialize();

        // From the opening 100: up 50, down 30, no change, up 80. That makes 130 gained and 30
        // spent; the opening 100 is only the baseline and is not counted as gained.
        foreach (var balance in new double[] { 150, 120, 120, 200 }) cash.Balance.Value = balance;

        var record = _repository.Record(RestaurantId.Chinese).StatisticsSavegame;
        Assert.Equal((130d, 30d), (record.CumulativeCashGainedAmount, record.CumulativeCashSpentAmount));
        Assert.Equal(130, _collection.Current.Provider.CumulativeCashGainedAmount.CurrentValue);
        Assert.Equal(0, _repository.Record(RestaurantId.Diner).StatisticsSavegame.CumulativeCashGainedAmount);
    }

    [Fact]
    public void A_negative_amount_adds_nothing_and_stored_totals_are_the_starting_point()
    {
        var record = new RestaurantStatisticsSavegame { CumulativeCashGainedAmount = 40, CumulativeCashSpentAmount = 5 };
        var model = new RestaurantStatisticsModel(new RestaurantStatisticsPersistence(record));

        // Negative amounts neither lower their own total nor move to the other one, so only 2.5 is
        // added to the stored 40.
        model.AddCashGained(-5);
        model.AddCashSpent(-1);
        model.AddCashGained(2.5);

        Assert.Equal((42.5, 5d), (record.CumulativeCashGainedAmount, record.CumulativeCashSpentAmount));
        Assert.Equal(42.5, model.CumulativeCashGainedAmount.CurrentValue);
    }

    [Fact]
    public void After_an_event_swap_the_same_bundle_reports_the_new_event_restaurants_totals()
    {
        // Taken before the swap and used after it, because holders of a bundle must not have to
        // fetch it again.
        var bundle = _collection[RestaurantId.Event];
        bundle.Modifier.AddCashGained(10);
        var seen = new List<double>();
        bundle.Provider.CumulativeCashGainedAmount.Subscribe(seen.Add).AddTo(_disposer);

        var next = new RestaurantSavegame { RestaurantId = RestaurantId.Event };
        next.StatisticsSavegame.CumulativeCashGainedAmount = 3;
        _repository.SwapEvent(next);
        bundle.Modifier.AddCashGained(1);

        Assert.Same(bundle, _collection[RestaurantId.Event]);
        // 10 is the value on subscribing, 3 the new record's stored total sent by the swap itself,
        // and 4 the result of adding 1 to the new record.
        Assert.Equal([10d, 3d, 4d], seen);
        Assert.Equal(4, next.StatisticsSavegame.CumulativeCashGainedAmount);
    }

    [Fact]
    public void The_formatted_stats_name_both_totals_a_line_each()
    {
        var bundle = _collection[RestaurantId.Diner];
        bundle.Modifier.AddCashGained(1234.5);

        var lines = bundle.Provider.GetFormattedStats().Split(Environment.NewLine);

        // N2 follows the current culture's separators, so the expected text is formatted the same
        // way instead of being written out.
        Assert.Equal(string.Format("CumulativeCashGainedAmount: {0:N2}", 1234.5), lines[0]);
        Assert.Equal(string.Format("CumulativeCashSpentAmount: {0:N2}", 0d), lines[1]);
        // The text ends with a line break, so splitting leaves an empty third element.
        Assert.Equal("", lines[2]);
        Assert.Throws<KeyNotFoundException>(() => _collection[RestaurantId.Alpine]);
    }

    private sealed class Current(RestaurantId id) : IRestaurantCollectionProvider
    {
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(id);
    }
}
