namespace Brasserio.Features.EventStates;

/// <summary>Where a live event stands for the player.</summary>
public enum EventState
{
    /// <summary>Not announced yet, or its feature is still locked.</summary>
    PreAnnounced = -1,
    Announced = 0,
    Running = 1,
    Completed = 2,
}
