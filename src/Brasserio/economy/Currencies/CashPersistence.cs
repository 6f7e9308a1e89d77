/*
 * Binds cash to a savegame record through CurrencyPersistence, which loads the amount and writes
 * changes back. The factory does the same for whichever record it is given, and each call makes a
 * new persistence.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Currencies.Persistence;

public sealed class CashPersistence(CurrencySavegame savegame) : CurrencyPersistence(savegame), ICashPersistence
{
    /// <summary>A cash persistence over any restaurant's record, background restaurants included.</summary>
    public sealed class Factory(IDisposer disposer) : IFactory<CurrencySavegame, CashPersistence>
    {
        public CashPersistence Create(CurrencySavegame savegame)
        {
            var persistence = new CashPersistence(savegame);
            persistence.Inject(disposer);
            return persistence;
        }
    }
}
