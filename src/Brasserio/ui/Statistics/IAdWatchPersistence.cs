using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>One watched video as the history stores it.</summary>
public interface IAdWatchPersistence
{
    AdWatchSavegame Savegame { get; }
    AdLocation AdLocation { get; }
    DateTime WatchedAtUtc { get; }
}
