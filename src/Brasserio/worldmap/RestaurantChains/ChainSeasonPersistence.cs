/*
 * Wraps one saved season record for the season collection and the schedule. The id and the plain
 * dates read the record on each call, while the reactive StartsAt and EndsAt take their values
 * from it once, at construction. A null record throws.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class ChainSeasonPersistence : IChainSeasonPersistence
{
    public ChainSeasonPersistence(ChainSeasonSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        StartsAt = new ReactiveProperty<DateTime>(savegame.StartAtUtc);
        EndsAt = new ReactiveProperty<DateTime>(savegame.EndAtUtc);
    }

    public ChainSeasonSavegame Savegame { get; }
    public int Id => Savegame.Id;
    public DateTime StartAtUtc => Savegame.StartAtUtc;
    public DateTime EndAtUtc => Savegame.EndAtUtc;
    public ReactiveProperty<DateTime> StartsAt { get; }
    public ReactiveProperty<DateTime> EndsAt { get; }

    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ChainSeasonSavegame, ChainSeasonPersistence>(scope);
}
