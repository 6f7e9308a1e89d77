using R3;

namespace Brasserio.Features.Marketing;

/// <summary>The marketing tab's selection: the campaign looked at, its costs, and the command that starts it.</summary>
public interface IManagementMarketingCampaignPanelProvider
{
    ReadOnlyReactiveProperty<MarketingCampaignType> SelectedCampaignType { get; }
    ReadOnlyReactiveProperty<double> StartupCost { get; }
    ReadOnlyReactiveProperty<double> HourlyCost { get; }

    /// <summary>Executable while the selected campaign is not the running one and the cash covers its start cost.</summary>
    ReactiveCommand<Unit> SetSelectedCampaignActiveCommand { get; }

    double GetSelectedCampaignSpawnEffect();
}
