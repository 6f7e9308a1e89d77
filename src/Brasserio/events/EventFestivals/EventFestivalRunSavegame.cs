/*
 * Keeps one run's progress as plain fields; a new record stands before running, at level 1 of
 * stage 1, without prizes.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals.Persistence;

public sealed class EventFestivalRunSavegame
{
    public EventFestivalRunState State = EventFestivalRunState.PreRunning;
    public int Level = 1;
    public int Stage = 1;
    public List<RewardItem> RewardItems = new();
}
