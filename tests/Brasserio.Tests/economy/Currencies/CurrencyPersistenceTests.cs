/*
 * Checks that a currency persistence takes its starting amount from its record and writes each
 * later change back into it until its disposer ends. The gem case builds the persistence directly,
 * while the cash cases go through a factory bound to a savegame disposer, which decides how long
 * the link lasts.
 */
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Packages.Disposers;

namespace Brasserio.Tests.Economy.Currencies;

public sealed class CurrencyPersistenceTests
{
    [Fact]
    public void A_persistence_starts_from_its_record_and_writes_every_change_into_it()
    {
        var record = new CurrencySavegame { Amount = 3 };
        var persistence = new GemPersistence(record);

        Assert.Equal(3, persistence.Amount.Value);
        persistence.Amount.Value = 8;

        Assert.Equal(8, record.Amount);
    }

    [Fact]
    public void A_cash_persistence_made_later_for_another_restaurant_still_writes_its_record()
    {
        // Made after the scope's initialization phase has run.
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

        // Ending the scope ends the reactive amount too, so a late write throws instead of getting
        // lost unnoticed, and the record keeps its 20.
        disposer.Dispose();

        Assert.Throws<ObjectDisposedException>(() => persistence.Amount.Value = 1);
        Assert.Equal(20, record.Amount);
    }
}
