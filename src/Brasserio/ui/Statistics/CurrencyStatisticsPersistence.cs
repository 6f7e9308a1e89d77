using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>Wraps one CurrencyStatisticsSavegame; the scheduler saves whatever it holds.</summary>
public sealed class CurrencyStatisticsPersistence(CurrencyStatisticsSavegame savegame) : ICurrencyStatisticsPersistence
{
    public CurrencyStatisticsSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a CurrencyStatisticsPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<CurrencyStatisticsSavegame, CurrencyStatisticsPersistence>(scope);
}
