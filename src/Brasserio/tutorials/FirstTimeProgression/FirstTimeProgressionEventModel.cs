using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Progression;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData;
using R3;

namespace Brasserio.Features.FirstTimeProgression;

/// <summary>
/// Reports a new player's first room openings, first marketing campaign and first power upgrade, once each per player.
/// Nothing counts before the start tutorial is done: what the tutorial makes the player do is not their own first step.
/// Restaurants above the tracked tier report only the power upgrade.
/// </summary>
public sealed class FirstTimeProgressionEventModel : AbstractDisposableFeature, IFirstTimeProgressionEventModifier
{
    private readonly ITutorialProvider _startTutorial;
    private readonly IFirstTimeProgressionCollectionProvider _milestones;
    private readonly IFirstTimeProgressionModifier _powerUpgrade;
    private readonly IFirstTimeProgressionModifier _marketingInteraction;
    private readonly IAreaManagementPanelProvider _areaPanel;
    private readonly IActiveMarketingCampaignProvider _marketing;
    private readonly IProgressionMilestoneEventBus _bus;
    private readonly IRestaurantEventPayloadFactory _payloads;

    public FirstTimeProgressionEventModel(ITutorialCollectionProvider tutorials, IFirstTimeProgressionCollectionProvider milestones,
        IFirstTimeProgressionLimitProvider limits, IRestaurantInstallProvider restaurant, IAreaManagementPanelProvider areaPanel,
        IActiveMarketingCampaignProvider marketing, IProgressionMilestoneEventBus bus, IRestaurantEventPayloadFactory payloads)
    {
        _startTutorial = tutorials[TutorialId.StartGameTutorial];
        _milestones = milestones;
        _powerUpgrade = milestones[FirstTimeProgressionEvent.PowerUpgrade];
        _marketingInteraction = milestones[FirstTimeProgressionEvent.MarketingInteraction];
        _areaPanel = areaPanel;
        _marketing = marketing;
        _bus = bus;
        _payloads = payloads;
        if (restaurant.CurrentRestaurantTier > limits.MaxTier) return;
        if (_startTutorial.IsCompleted) StartTracking();
        else _startTutorial.State.Where(state => state == TutorialState.Completed).Take(1).Subscribe(_ => StartTracking()).AddTo(Disposer);
    }

    public void OnComponentUpgrade(AreaType area, int componentId)
    {
        if (area != AreaType.Power || !_startTutorial.IsCompleted || _powerUpgrade.HasSentEvent.CurrentValue) return;
        _bus.Publish(_payloads.CreatePowerUpgradedPayload(componentId));
        _powerUpgrade.SetHasSentEvent(true);
    }

    private void StartTracking()
    {
        // The panel's area and the running campaign as they are now were chosen before tracking began.
        _areaPanel.AreaType.Skip(1).Where(area => AreaTypeExtensions.IsValid((int)area)).Subscribe(OnAreaOpened).AddTo(Disposer);
        if (_marketingInteraction.HasSentEvent.CurrentValue) return;
        _marketing.ActiveCampaignType.Skip(1).Where(_ => !_marketingInteraction.HasSentEvent.CurrentValue).Subscribe(OnCampaignChanged).AddTo(Disposer);
    }

    private void OnAreaOpened(AreaType area)
    {
        var milestone = _milestones[area.ToFirstTimeProgressionKey()];
        if (milestone.HasSentEvent.CurrentValue) return;
        _bus.Publish(_payloads.CreateAreaOpenedPayload(area));
        milestone.SetHasSentEvent(true);
    }

    private void OnCampaignChanged(MarketingCampaignType type)
    {
        _bus.Publish(_payloads.CreateMarketingCampaignPurchasedPayload(type));
        _marketingInteraction.SetHasSentEvent(true);
    }
}
