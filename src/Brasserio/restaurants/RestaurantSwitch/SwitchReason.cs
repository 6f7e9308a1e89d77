namespace Brasserio.Features.RestaurantSwitch;

/// <summary>Why the restaurant is switched or reloaded; analytics alone reads it.</summary>
public enum SwitchReason
{
    Switch = 0,
    Unlock = 1,
    Language = 2,
    EventEnded = 3,
    Renovation = 4,
    ChainSeasonEnded = 5,
}
