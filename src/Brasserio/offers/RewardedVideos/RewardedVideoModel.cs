/*
 * Joins one placement to the video service, combining the service's readiness with the placement's
 * own skip flag into a single availability, and using that same flag in Show to choose between an
 * immediate reward and a played video.
 */
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>One placement's video: available while the service can play, free while the placement may be skipped.</summary>
public sealed class RewardedVideoModel : IRewardedVideoModifier
{
    private readonly IRewardedVideoService _service;
    private readonly ReactiveProperty<bool> _canSkip = new(false);

    public RewardedVideoModel(AdLocation location, IRewardedVideoService service)
    {
        AdLocation = location;
        _service = service;
        IsAvailable = _service.IsReady.CombineLatest(_canSkip, (ready, free) => ready || free).ToReadOnlyReactiveProperty();
    }

    public AdLocation AdLocation { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }
    public ReadOnlyReactiveProperty<bool> CanSkip => _canSkip;

    public void Show(Action onSuccess)
    {
        // A skip runs onSuccess before Show returns and leaves the service alone; otherwise the
        // service holds the callback until its video ends.
        if (_canSkip.Value)
        {
            onSuccess();
            return;
        }
        _service.Play(AdLocation, onSuccess);
    }
}
