namespace Brasserio.Features.RewardedVideos.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IRewardedVideoPersistence
{
    RewardedVideoSavegame Savegame { get; }
}
