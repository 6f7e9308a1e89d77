namespace Brasserio.Features.Interactions;

/// <summary>The row of the wait-time data that says how long an actor waits for a free point.</summary>
public enum InteractionWaitTime
{
    Infinite = -1,
    Default = 0,
    Table = 1,
    Toilet = 2,
    Parking = 3,
    Entertainment = 4,
    Lobby = 5,
    Entertainment1 = 6,
    Entertainment2 = 7,
    Entertainment3 = 8,
    Entertainment4 = 9,
}
