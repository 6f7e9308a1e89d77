/*
 * Completes a mission requirement once a campaign of at least the required type is running.
 * SetupSubscriptions listens to the active campaign and passes over None, and each other value
 * leads to CheckMarketingCampaign, which compares the current type with RequiredValue.
 */
using Brasserio.Features.Marketing;
using Brasserio.Features.Missions.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>A marketing campaign running of the type <c>RequiredValue</c> or a bigger one (Radio is met by Radio, Cinema or Internet).</summary>
public sealed class ActiveMarketingCampaignMissionRequirementModel : MissionRequirementModel
{
    private readonly IActiveMarketingCampaignProvider _activeMarketingCampaignProvider;

    public ActiveMarketingCampaignMissionRequirementModel(int requirementId, IObjectiveRequirementData data, IActiveMarketingCampaignProvider marketing)
        : base(requirementId, data) =>
        _activeMarketingCampaignProvider = marketing;

    public override void SetupSubscriptions() =>
        Subscriptions.Disposable = _activeMarketingCampaignProvider.ActiveCampaignType.Where(type => type != MarketingCampaignType.None)
            .Subscribe(_ => CheckMarketingCampaign());

    private void CheckMarketingCampaign()
    {
        // Compares enum numbers, so the order of the campaign types is part of the rule: with
        // RequiredValue 2, types 2 and 3 complete it and type 1 does not.
        if ((int)_activeMarketingCampaignProvider.ActiveCampaignType.CurrentValue >= RequiredValue) Complete();
    }

    /// <summary>
    /// Holds the marketing provider and the disposer, so callers supply only the requirement id and
    /// its data.
    /// </summary>
    public sealed class Factory(IActiveMarketingCampaignProvider marketing, IDisposer disposer)
    {
        public IMissionRequirementModifier Create(int requirementId, IObjectiveRequirementData data) =>
            MissionRequirementFactories.Owned(new ActiveMarketingCampaignMissionRequirementModel(requirementId, data, marketing), disposer);
    }
}
