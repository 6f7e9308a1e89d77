namespace Brasserio.Features.RecurringRewards.Config;

/// <summary>A day card's colours while it is not the current day and while it is.</summary>
public sealed record RewardItemColors(StateColors InactiveState, StateColors ActiveState);
