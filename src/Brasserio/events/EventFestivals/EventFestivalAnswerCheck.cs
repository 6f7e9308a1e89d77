using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Services.ClientVersion;

namespace Brasserio.Features.EventFestivals;

/// <summary>
/// What a festival must be before it is stored: a stored festival is kept for ever and every game scope builds its run
/// over it, so one this client cannot play is refused instead.
/// </summary>
public sealed class EventFestivalAnswerCheck(IClientVersionService client, IEventFestivalRewardVariantsData variants)
{
    /// <summary>Why the backend's festival may not be stored, or null when it may.</summary>
    public string? WhyRefused(EventFestivalDto answer) =>
        answer.Id < 0 ? $"its id {answer.Id} is negative" : WhyUnplayable(answer);

    /// <summary>Why the cheat panel's festival may not be stored, or null when it may: its ids are its own.</summary>
    public string? WhyRefusedFromDebug(EventFestivalDto answer) =>
        answer.Id > EventFestivalCollectionPersistence.CheatIdStart
            ? $"its id {answer.Id} is above {EventFestivalCollectionPersistence.CheatIdStart}, where the cheat panel's ids end"
            : WhyUnplayable(answer);

    private string? WhyUnplayable(EventFestivalDto answer)
    {
        if (!Enum.IsDefined(answer.Theme)) return $"its theme {(int)answer.Theme} is not one this game has";
        if (!Enum.IsDefined((EventFestivalRewardVariant)answer.RewardVariant) || !variants.HasVariant((EventFestivalRewardVariant)answer.RewardVariant))
            return $"its reward variant {answer.RewardVariant} has no top prize in this game";
        return LiveEventAnswerRules.WhyUnplayable(answer.AnnounceAtUtc, answer.StartAtUtc, answer.EndAtUtc, answer.MinVersion, client);
    }
}
