using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Features.RewardedVideos.Persistence;

public interface IRewardedVideoPersistence
{
    AdLocation AdLocation { get; }

    /// <summary>Written straight into the record with every change.</summary>
    ReactiveProperty<bool> HasClaimedForFreeOnce { get; }
}
