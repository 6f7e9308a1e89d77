using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>Wraps one EventSeasonObjectiveSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventSeasonObjectivePersistence(EventSeasonObjectiveSavegame savegame) : IEventSeasonObjectivePersistence
{
    public EventSeasonObjectiveSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a EventSeasonObjectivePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventSeasonObjectiveSavegame, EventSeasonObjectivePersistence>(scope);
}
