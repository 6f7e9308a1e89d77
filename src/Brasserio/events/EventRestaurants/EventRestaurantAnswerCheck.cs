using Brasserio.Features.EventRestaurants.Data;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Services.ClientVersion;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// What an event must be before it is stored: a stored event is kept for ever and the game is built over it, so one
/// this client cannot play is refused instead.
/// </summary>
public sealed class EventRestaurantAnswerCheck(IClientVersionService client, EventRestaurantConfig config, IEventMilestonesData milestones)
    : ILiveEventAnswerCheck<EventRestaurantDto>
{
    /// <summary>Why the backend's event may not be stored, or null when it may.</summary>
    public string? WhyRefused(EventRestaurantDto answer) =>
        answer.Id < 0 ? $"its id {answer.Id} is negative" : WhyUnplayable(answer);

    /// <summary>Why the cheat panel's event may not be stored, or null when it may: its ids are its own.</summary>
    public string? WhyRefusedFromDebug(EventRestaurantDto answer) =>
        answer.Id > EventRestaurantCollectionPersistence.CheatIdStart
            ? $"its id {answer.Id} is above {EventRestaurantCollectionPersistence.CheatIdStart}, where the cheat panel's ids end"
            : WhyUnplayable(answer);

    private string? WhyUnplayable(EventRestaurantDto answer)
    {
        if (!Enum.IsDefined(answer.Theme) || !config.HasTheme(answer.Theme)) return $"its theme {(int)answer.Theme} is not one this game has";
        if (!Enum.IsDefined((EventRestaurantRewardVariant)answer.RewardVariant) || !milestones.HasRewardVariant(answer.RewardVariant))
            return $"its reward variant {answer.RewardVariant} has no rewards in this game";
        return LiveEventAnswerRules.WhyUnplayable(answer.AnnounceAtUtc, answer.StartAtUtc, answer.EndAtUtc, answer.MinVersion, client);
    }
}
