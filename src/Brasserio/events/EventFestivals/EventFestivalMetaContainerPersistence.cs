using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>Wraps one EventFestivalMetaContainerSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventFestivalMetaContainerPersistence(EventFestivalMetaContainerSavegame savegame) : IEventFestivalMetaContainerPersistence
{
    public EventFestivalMetaContainerSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a EventFestivalMetaContainerPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventFestivalMetaContainerSavegame, EventFestivalMetaContainerPersistence>(scope);
}
