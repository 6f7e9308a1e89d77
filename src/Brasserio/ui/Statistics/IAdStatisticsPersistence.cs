using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>Every rewarded video watched to the end, in the order they were recorded; never trimmed.</summary>
public interface IAdStatisticsPersistence : IRecordPersistence<AdStatisticsSavegame>
{
    IReadOnlyList<IAdWatchPersistence> AdPersistences { get; }
    void AddAdWatched(AdLocation adLocation, long watchedAtUtcTicks);
}
