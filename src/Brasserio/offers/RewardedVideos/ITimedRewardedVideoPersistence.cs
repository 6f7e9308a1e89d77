namespace Brasserio.Features.RewardedVideos.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface ITimedRewardedVideoPersistence
{
    TimedRewardedVideoSavegame Savegame { get; }
}
