using R3;

namespace Brasserio.Features.RateUs;

public interface IRateUsProvider
{
    /// <summary>The prompt is due; a signal nobody hears is lost.</summary>
    Observable<Unit> OnOpenPanel { get; }

    ReadOnlyReactiveProperty<bool> CanReceiveReward { get; }
    double GemRewardAmount { get; }
}
