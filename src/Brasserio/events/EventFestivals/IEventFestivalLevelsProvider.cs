/*
 * Answers what the highest level is and which stage a level belongs to.
 */
namespace Brasserio.Features.EventFestivals;

public interface IEventFestivalLevelsProvider
{
    int MaxLevel { get; }
    int GetStageFromLevel(int level);
}
