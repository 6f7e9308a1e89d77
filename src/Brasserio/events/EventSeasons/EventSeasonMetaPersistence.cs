using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>Wraps one EventSeasonMetaSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventSeasonMetaPersistence(EventSeasonMetaSavegame savegame) : IEventSeasonMetaPersistence
{
    public EventSeasonMetaSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a EventSeasonMetaPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventSeasonMetaSavegame, EventSeasonMetaPersistence>(scope);
}
