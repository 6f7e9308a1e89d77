using Brasserio.Features.Durations;
using R3;

namespace Brasserio.Features.AdCampaigns;

public interface IAdCampaignProvider : ITimerProvider
{
    ReadOnlyReactiveProperty<double> BoostFactor { get; }
}
