/*
 * Gives tests one FakeVideo for each AdLocation value, built up front, so a test can end or change
 * the very video instance that the code under test gets through the interface's indexer.
 */
using Brasserio.Features.Durations;
using Brasserio.Features.RewardedVideos;

namespace Brasserio.Tests.Economy.InstantBonuses;

public sealed class FakeVideos : IRewardedVideoCollectionProvider
{
    private readonly Dictionary<AdLocation, FakeVideo> _videos = Enum.GetValues<AdLocation>().ToDictionary(l => l, l => new FakeVideo(l));

    public FakeVideo this[AdLocation location] => _videos[location];

    IRewardedVideoModifier IRewardedVideoCollectionProvider.this[AdLocation location] => _videos[location];

    public IReadOnlyList<IRewardedVideoModifier> RewardedVideoModifiers => _videos.Values.ToList();

    public IDurationModifier GetDurationModifier(AdLocation location) => throw new KeyNotFoundException(location.ToString());
}
