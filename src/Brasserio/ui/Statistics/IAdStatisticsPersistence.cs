using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>Every rewarded video watched to the end, in the order they were recorded; never trimmed.</summary>
public interface IAdStatisticsPersistence
{
    AdStatisticsSavegame Savegame { get; }
    IReadOnlyList<IAdWatchPersistence> AdPersistences { get; }
    void AddAdWatched(AdLocation adLocation, long watchedAtUtcTicks);
}
