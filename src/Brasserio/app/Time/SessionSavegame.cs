namespace Brasserio.Services.Time;

/// <summary>The player's play sessions; one per player, not per restaurant.</summary>
public sealed class SessionSavegame
{
    public long SessionStartTimestampTicks;
    public long SessionEndTimestampTicks;
    public long OverallPlayTimeTicks;
    public long SessionTimeCountedTicks;
    public long LastSessionTimeTicks;
    public int UniqueDaysPlayed;
    public int SessionCount;
}
