namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>Wraps one EventSeasonCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventSeasonCollectionPersistence(EventSeasonCollectionSavegame savegame) : IEventSeasonCollectionPersistence, IDebugEventSeasonCollectionPersistence
{
    public EventSeasonCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
