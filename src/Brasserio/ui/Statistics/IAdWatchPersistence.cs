using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>One watched video as the history stores it.</summary>
public interface IAdWatchPersistence : IRecordPersistence<AdWatchSavegame>
{
    AdLocation AdLocation { get; }
    DateTime WatchedAtUtc { get; }
}
