using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>One milestone's record in a season: its free and its premium objective.</summary>
public interface IEventSeasonObjectivePersistence : IRecordPersistence<EventSeasonObjectiveSavegame>
{
    int Id { get; }
    IObjectivePersistence FreeItem { get; }
    IObjectivePersistence PremiumItem { get; }
}
