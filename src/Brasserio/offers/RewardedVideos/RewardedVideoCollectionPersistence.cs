namespace Brasserio.Features.RewardedVideos.Persistence;

/// <summary>Wraps one RewardedVideoCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RewardedVideoCollectionPersistence(RewardedVideoCollectionSavegame savegame) : IRewardedVideoCollectionPersistence
{
    public RewardedVideoCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
