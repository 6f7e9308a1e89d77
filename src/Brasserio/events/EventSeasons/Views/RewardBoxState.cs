namespace Brasserio.Features.EventSeasons.Views;

/// <summary>Where a milestone's reward stands for the player.</summary>
public enum RewardBoxState
{
    Locked = 0,
    Unlocked = 1,
    Claimable = 2,
    Claimed = 3,
}
