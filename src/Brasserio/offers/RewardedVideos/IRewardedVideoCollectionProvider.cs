namespace Brasserio.Features.RewardedVideos;

public interface IRewardedVideoCollectionProvider
{
    IRewardedVideoModifier this[AdLocation location] { get; }
}
