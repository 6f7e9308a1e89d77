using R3;

namespace Brasserio.Features.AdCampaigns;

/// <summary>Stands for the advert campaign until it is built: never active, no boost.</summary>
public sealed class NeutralAdCampaignModel : IAdCampaignModifier
{
    public ReadOnlyReactiveProperty<bool> IsActive { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> EndsInSeconds { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<double> BoostFactor { get; } = new ReactiveProperty<double>(1);
    public ReadOnlyReactiveProperty<DateTime> StartsAt { get; } = new ReactiveProperty<DateTime>(DateTime.MinValue);
    public ReadOnlyReactiveProperty<DateTime> EndsAt { get; } = new ReactiveProperty<DateTime>(DateTime.MinValue);

    // No campaign runs, so there is nothing to start at once.
    public void SetPlayInstantOnOpen(bool playInstant)
    {
    }
}
