using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>Wraps one EventFestivalMetaSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventFestivalMetaPersistence(EventFestivalMetaSavegame savegame) : IEventFestivalMetaPersistence
{
    public EventFestivalMetaSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a EventFestivalMetaPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventFestivalMetaSavegame, EventFestivalMetaPersistence>(scope);
}
