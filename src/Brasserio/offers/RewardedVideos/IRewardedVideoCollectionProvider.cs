using Brasserio.Features.Durations;

namespace Brasserio.Features.RewardedVideos;

public interface IRewardedVideoCollectionProvider
{
    /// <summary>The placement's model; a placement without one (<see cref="AdLocation.UnTracked"/>) is a programming error.</summary>
    IRewardedVideoModifier this[AdLocation location] { get; }

    IReadOnlyList<IRewardedVideoModifier> RewardedVideoModifiers { get; }

    /// <summary>The cooldown of a shop ad placement.</summary>
    IDurationModifier GetDurationModifier(AdLocation location);
}
