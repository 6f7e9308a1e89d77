/*
 * Holds the clock's stored state, with the time of day in TimeSpan ticks.
 */
namespace Brasserio.Features.GameTime.Persistence;

public sealed class GameTimeSavegame
{
    public long GameTimeTicks;
    public uint TotalDays;
}
