namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>Wraps one EventFestivalRunSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventFestivalRunPersistence(EventFestivalRunSavegame savegame) : IEventFestivalRunPersistence
{
    public EventFestivalRunSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
