/*
 * Passes level questions through to the level data, including the exception for a level without a
 * row.
 */
using Brasserio.Features.EventFestivals.Data;

namespace Brasserio.Features.EventFestivals;

public sealed class EventFestivalLevelsModel(IEventFestivalLevelsData levels) : IEventFestivalLevelsProvider
{
    public int MaxLevel => levels.MaxLevel;
    public int GetStageFromLevel(int level) => levels.GetStageFromLevel(level);
}
