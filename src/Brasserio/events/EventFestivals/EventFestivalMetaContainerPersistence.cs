/*
 * Pairs one stored festival container with the live persistence built over the record inside it.
 * EventFestivalCollectionPersistence creates one for each stored record and one for the
 * placeholder.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventFestivals.Persistence;

public sealed class EventFestivalMetaContainerPersistence : IEventFestivalMetaContainerPersistence
{
    public EventFestivalMetaContainerPersistence(EventFestivalMetaContainerSavegame savegame, IFactory<EventFestivalMetaSavegame, EventFestivalMetaPersistence> metas)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        // The nested record itself is passed on, not its values, so counter changes made through
        // MetaPersistence are written towards the record this savegame holds.
        MetaPersistence = metas.Create(savegame.EventFestivalMetaSavegame);
    }

    public EventFestivalMetaContainerSavegame Savegame { get; }
    public IEventFestivalMetaPersistence MetaPersistence { get; }

    /// <summary>Builds the persistence over a record the caller chooses (a list entry, the placeholder).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventFestivalMetaContainerSavegame, EventFestivalMetaContainerPersistence>(scope);
}
