using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Currencies.Persistence;

/// <summary>One restaurant's cash balance record.</summary>
public sealed class CashPersistence(CurrencySavegame savegame) : ICashPersistence, ICurrencyPersistence
{
    public CurrencySavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a CashPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<CurrencySavegame, CashPersistence>(scope);
}
