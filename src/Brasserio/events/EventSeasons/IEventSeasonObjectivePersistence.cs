namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IEventSeasonObjectivePersistence
{
    EventSeasonObjectiveSavegame Savegame { get; }
}
