/*
 * Names the phases of a run, numbered from 1, so an unset value of 0 matches none.
 */
namespace Brasserio.Features.EventFestivals;

public enum EventFestivalRunState
{
    PreRunning = 1,
    Running = 2,
    GameOver = 3,
    EndedSuccess = 4,
}
