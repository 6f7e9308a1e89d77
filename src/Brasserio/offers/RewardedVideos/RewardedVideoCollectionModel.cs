using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>The video of every placement, all played by the one service.</summary>
public sealed class RewardedVideoCollectionModel : AbstractDisposableFeature, IRewardedVideoCollectionProvider
{
    private readonly Dictionary<AdLocation, RewardedVideoModel> _videos = new();

    public RewardedVideoCollectionModel(IRewardedVideoService service)
    {
        foreach (var location in Enum.GetValues<AdLocation>())
        {
            var video = new RewardedVideoModel(location, service);
            video.IsAvailable.AddTo(Disposer);
            _videos[location] = video;
        }
    }

    public IRewardedVideoModifier this[AdLocation location] =>
        _videos.TryGetValue(location, out var video)
            ? video
            : throw new ArgumentOutOfRangeException(nameof(location), location, "No rewarded video for this placement");
}
