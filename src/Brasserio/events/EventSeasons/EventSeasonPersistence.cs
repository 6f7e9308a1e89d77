using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>Wraps one EventSeasonSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventSeasonPersistence(EventSeasonSavegame savegame) : IEventSeasonPersistence
{
    public EventSeasonSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a EventSeasonPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventSeasonSavegame, EventSeasonPersistence>(scope);
}
