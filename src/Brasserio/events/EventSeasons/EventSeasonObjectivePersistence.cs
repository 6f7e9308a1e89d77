/*
 * Wraps a milestone's savegame record and gives its free and premium halves an
 * ObjectivePersistence each, through which the milestone model reads and changes them.
 */
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventSeasons.Persistence;

public sealed class EventSeasonObjectivePersistence : IEventSeasonObjectivePersistence
{
    public EventSeasonObjectivePersistence(EventSeasonObjectiveSavegame savegame)
    {
        // Fails here on a null record, before the two halves are read from it.
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        FreeItem = new ObjectivePersistence(savegame.FreeItem);
        PremiumItem = new ObjectivePersistence(savegame.PremiumItem);
    }

    public EventSeasonObjectiveSavegame Savegame { get; }
    /// <summary>
    /// Read from the record; serves as the milestone's key in the collection model.
    /// </summary>
    public int Id => Savegame.Id;
    public IObjectivePersistence FreeItem { get; }
    public IObjectivePersistence PremiumItem { get; }

    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventSeasonObjectiveSavegame, EventSeasonObjectivePersistence>(scope);
}
