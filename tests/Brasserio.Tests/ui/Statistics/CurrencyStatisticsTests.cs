/*
 * Checks the running figures kept for each currency: the amount gained, the amount spent and the
 * most ever held. Record adds a stored record to the shared list, Collection builds the models on
 * that list and on the fake currencies, and a test then changes a balance and reads the record or
 * the model. Two tests cover the backend side, where the customer-points total is sent on as a
 * whole number.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Statistics;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using R3;

namespace Brasserio.Tests.Ui.Statistics;

public sealed class CurrencyStatisticsTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FakeCurrencies _currencies = new();
    private readonly CurrencyStatisticsCollectionSavegame _records = new();

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void Gem_rises_add_to_gained_and_raise_the_maximum_falls_add_to_spent()
    {
        // The balance is set before the models exist, so these 50 gems are not counted again on
        // top of the stored 50.
        _currencies.Of(CurrencyType.Gems).Balance.Value = 50;
        var gems = Record(CurrencyType.Gems, gained: 50, max: 50);

        var statistics = Collection();
        // From 50, the rise to 80 gains 30, the fall to 20 spends 60 and the rise to 100 gains 80.
        // Gained ends at 50 + 30 + 80 = 160, and the maximum at 100.
        foreach (var balance in new double[] { 80, 20, 100 }) _currencies.Of(CurrencyType.Gems).Balance.Value = balance;

        Assert.Equal((160d, 60d, 100d), (gems.CumulativeAmountGained, gems.CumulativeAmountSpent, gems.MaxHeldAmount));
        Assert.Equal(160, statistics[CurrencyType.Gems].CumulativeAmountGained.CurrentValue);
    }

    [Fact]
    public void A_rise_below_the_stored_maximum_leaves_it_and_cash_has_no_figures()
    {
        _currencies.Of(CurrencyType.ChainCoins).Balance.Value = 5;
        var coins = Record(CurrencyType.ChainCoins, gained: 500, max: 400);

        var statistics = Collection();
        _currencies.Of(CurrencyType.ChainCoins).Balance.Value = 9;

        // The rise from 5 to 9 adds 4 to the stored 500, while 9 is far below the maximum of 400
        // and leaves it.
        Assert.Equal((504d, 400d), (coins.CumulativeAmountGained, coins.MaxHeldAmount));
        Assert.Throws<KeyNotFoundException>(() => statistics[CurrencyType.Cash]);
    }

    /// <summary>
    /// The total is cut to a whole number, not rounded: 12.9 is sent as 12, and 13.9 after a rise
    /// of one as 13. A total too large for an int is sent as int.MaxValue, both times.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 30, 31 })]
    [InlineData(12.9, new[] { 12, 13 })]
    [InlineData(3e12, new[] { int.MaxValue, int.MaxValue })]
    public void The_customer_points_total_goes_to_the_backend_at_start_and_after_every_rise(double stored, int[] sent)
    {
        Record(CurrencyType.CustomerPoints, gained: stored, max: 0);
        Record(CurrencyType.Gems, gained: 7, max: 7);
        var backend = new RecordingBackend();
        var updater = new CurrencyStatisticsBackendUpdaterModel(Collection(), backend);
        // The updater gets its disposer before Initialize, which sends the first total.
        updater.Inject(_disposer);

        updater.Initialize();
        // The gem rise comes between the two expected updates and must send nothing.
        _currencies.Of(CurrencyType.Gems).Balance.Value = 99;
        _currencies.Of(CurrencyType.CustomerPoints).Balance.Value = 1;

        Assert.Equal(sent.Select(amount => ("CustomerPoints", amount)), backend.Updates);
    }

    [Fact]
    public void Only_customer_points_are_a_backend_statistic() =>
        Assert.Equal("currencyType is not set up as a statistic. (Parameter 'currencyType')" + Environment.NewLine + "Actual value was Gems.",
            Assert.Throws<ArgumentOutOfRangeException>(() => CurrencyType.Gems.ToStatisticKey()).Message);

    [Fact]
    public void A_currency_listed_twice_keeps_its_first_record()
    {
        var first = Record(CurrencyType.Gems, gained: 1, max: 1);
        Record(CurrencyType.Gems, gained: 2, max: 2);

        var persistence = new CurrencyStatisticsCollectionPersistence(_records, new Persistences());

        // It must be the very object stored first, not an equal one, and the second record leaves
        // no entry of its own.
        Assert.Same(first, persistence[CurrencyType.Gems].Savegame);
        Assert.Single(persistence.All);
    }

    /// <summary>
    /// The returned object is the one in the list, so a test can read from it what the model wrote.
    /// Call this before Collection, which is built from the list.
    /// </summary>
    private CurrencyStatisticsSavegame Record(CurrencyType type, double gained, double max)
    {
        var record = new CurrencyStatisticsSavegame { CurrencyType = type, CumulativeAmountGained = gained, MaxHeldAmount = max };
        _records.CurrencyStatisticsSavegames.Add(record);
        return record;
    }

    private CurrencyStatisticsCollectionModel Collection() =>
        new(new CurrencyStatisticsCollectionPersistence(_records, new Persistences()), new CurrencyStatisticsModel.Factory(_currencies, _disposer));

    private sealed class Persistences : IFactory<CurrencyStatisticsSavegame, CurrencyStatisticsPersistence>
    {
        public CurrencyStatisticsPersistence Create(CurrencyStatisticsSavegame record) => new(record);
    }

    /// <summary>
    /// Keeps the updates in the order they were sent, so comparing the list also catches an extra
    /// or repeated one.
    /// </summary>
    private sealed class RecordingBackend : IPlayerStatisticsBackendService
    {
        public List<(string, int)> Updates { get; } = new();
        public void UpdateStatistics(string statisticKey, int amount) => Updates.Add((statisticKey, amount));
    }
}
