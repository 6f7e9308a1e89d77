/*
 * Pairs a placement with the stored duration that belongs to it.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.RewardedVideos.Persistence;

public interface ITimedRewardedVideoPersistence
{
    AdLocation AdLocation { get; }
    IDurationPersistence DurationPersistence { get; }
}
