using Brasserio.Features.Currencies.Persistence;
using Brasserio.Packages.Disposers;

namespace Brasserio.Tests.Economy.Currencies;

public sealed class CurrencyPersistenceTests
{
    [Fact]
    public void A_bound_persistence_writes_its_record_once_initialized()
    {
        var record = new CurrencySavegame { Amount = 3 };
        var persistence = new GemPersistence(record);

        persistence.Amount.Value = 8;
        Assert.Equal(3, record.Amount);

        persistence.Initialize();
        persistence.Amount.Value = 9;
        Assert.Equal(9, record.Amount);
    }

    [Fact]
    public void A_cash_persistence_made_later_for_another_restaurant_still_writes_its_record()
    {
        // Made after the scope's initialization phase: nothing else would start it writing.
        using var disposer = new Disposer(null, DisposerType.Savegame);
        var record = new CurrencySavegame { Amount = 20 };

        var persistence = new CashPersistence.Factory(disposer).Create(record);
        persistence.Amount.Value = 26;

        Assert.Equal(26, record.Amount);
    }

    [Fact]
    public void A_persistence_stops_writing_when_its_scope_ends()
    {
        var disposer = new Disposer(null, DisposerType.Savegame);
        var record = new CurrencySavegame { Amount = 20 };
        var persistence = new CashPersistence.Factory(disposer).Create(record);

        disposer.Dispose();

        Assert.Throws<ObjectDisposedException>(() => persistence.Amount.Value = 1);
        Assert.Equal(20, record.Amount);
    }
}
