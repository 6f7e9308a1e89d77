using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.EventStates;

namespace Brasserio.Features.EventSeasons;

/// <summary>
/// What a season must be before it is stored: a stored season is kept for ever and its milestones and rewards are built
/// over it, so one this client cannot show is refused instead. The minimum version is not a reason: seasons ignore it.
/// </summary>
public sealed class EventSeasonAnswerCheck(IEventSeasonMilestonesData milestones) : ILiveEventAnswerCheck<EventSeasonDto>
{
    /// <summary>Why the backend's season may not be stored, or null when it may.</summary>
    public string? WhyRefused(EventSeasonDto answer) =>
        answer.Id < 0 ? $"its id {answer.Id} is negative" : WhyUnplayable(answer);

    /// <summary>Why the cheat panel's season may not be stored, or null when it may: its ids are its own.</summary>
    public string? WhyRefusedFromDebug(EventSeasonDto answer) =>
        answer.Id > EventSeasonCollectionPersistence.CheatIdStart
            ? $"its id {answer.Id} is above {EventSeasonCollectionPersistence.CheatIdStart}, where the cheat panel's ids end"
            : WhyUnplayable(answer);

    private string? WhyUnplayable(EventSeasonDto answer)
    {
        if (!Enum.IsDefined(answer.Theme)) return $"its theme {(int)answer.Theme} is not one this game has";
        if (!milestones.HasRewardVariant(answer.RewardVariant)) return $"its reward variant {answer.RewardVariant} has no reward in this game";
        if (answer.AnnounceAtUtc > answer.StartAtUtc) return $"it is announced ({answer.AnnounceAtUtc:O}) after it starts ({answer.StartAtUtc:O})";
        if (answer.StartAtUtc >= answer.EndAtUtc) return $"it does not end ({answer.EndAtUtc:O}) after it starts ({answer.StartAtUtc:O})";
        return null;
    }
}
