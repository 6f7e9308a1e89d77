namespace Brasserio.Features.EventSeasons.Views;

/// <summary>A reward of the start pop-up's row.</summary>
public sealed class StartedEventSeasonRewardBoxView(EventSeasonRewardBoxParts parts) : EventSeasonRewardBoxView(nameof(StartedEventSeasonRewardBoxView), parts, withName: false);
