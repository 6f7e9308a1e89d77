namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IEventFestivalRunPersistence
{
    EventFestivalRunSavegame Savegame { get; }
}
