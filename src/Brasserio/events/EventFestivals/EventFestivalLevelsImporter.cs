/*
 * Indexes the level rows while it is constructed, so a level's stage is a dictionary lookup. A
 * doubled level stops construction, and a level without a row throws when asked for.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventFestivals.Data;

public sealed class EventFestivalLevelsImporter : AbstractImporter, IEventFestivalLevelsData
{
    private readonly Dictionary<int, int> _stages = new();

    public EventFestivalLevelsImporter(EventFestivalLevelsEntity levels)
    {
        foreach (var row in levels.Params)
            if (!_stages.TryAdd(row.Level, row.Stage))
                throw new InvalidDataException($"{nameof(EventFestivalLevelsEntity)}: the level {row.Level} has more than one row.");
        // Takes the level of the last row without comparing, so the table must list its highest
        // level last: rows 1, 2, 3 give 3. An empty table gives 0.
        MaxLevel = levels.Params.Count > 0 ? levels.Params[^1].Level : 0;
    }

    public int MaxLevel { get; }

    public int GetStageFromLevel(int level) => _stages.TryGetValue(level, out var stage)
        ? stage
        : throw new KeyNotFoundException($"{nameof(EventFestivalLevelsEntity)} has no row for level {level}.");
}
