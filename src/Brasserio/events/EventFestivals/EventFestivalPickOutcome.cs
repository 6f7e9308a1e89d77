using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals;

/// <summary>What a tapped box held, as the run has already settled it: a prize is in the pot, a banana peel has lost the run.</summary>
public readonly record struct EventFestivalPickOutcome(EventFestivalPickResult Result, int Box, RewardItem? Prize = null)
{
    public static EventFestivalPickOutcome Refused(int box) => new(EventFestivalPickResult.Refused, box);
}
