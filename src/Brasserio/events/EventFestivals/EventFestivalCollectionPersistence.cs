namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>Wraps one EventFestivalCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventFestivalCollectionPersistence(EventFestivalCollectionSavegame savegame) : IEventFestivalCollectionPersistence, IDebugEventFestivalCollectionPersistence
{
    public EventFestivalCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
