using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Progression;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using R3;

namespace Brasserio.Features.FirstTimeProgression;

/// <summary>
/// Reports a new player's first room openings, first marketing campaign and first power upgrade, once each per player.
/// Nothing counts before the start tutorial is done: what the tutorial makes the player do is not their own first step.
/// Restaurants above the tracked tier report only the power upgrade.
/// </summary>
public sealed class FirstTimeProgressionEventModel : AbstractDisposableFeature, IFirstTimeProgressionEventModifier, IInitializable
{
    private readonly Lazy<ITutorialCollectionProvider> _tutorials;
    private readonly IFirstTimeProgressionCollectionProvider _milestones;
    private readonly IFirstTimeProgressionModifier _powerUpgrade;
    private readonly IFirstTimeProgressionModifier _marketingInteraction;
    private readonly bool _isTracked;
    private readonly IAreaManagementPanelProvider _areaPanel;
    private readonly Lazy<IActiveMarketingCampaignProvider> _marketing;
    private readonly IProgressionMilestoneEventBus _bus;
    private readonly Lazy<IRestaurantEventPayloadFactory> _payloads;

    // The tutorials, the campaign and the payloads (the stars) are read once the scope is built: this model is made by the
    // first component that reports upgrades, and asking for them then would build half the restaurant from inside it.
    public FirstTimeProgressionEventModel(Lazy<ITutorialCollectionProvider> tutorials, IFirstTimeProgressionCollectionProvider milestones,
        IFirstTimeProgressionLimitProvider limits, IRestaurantInstallProvider restaurant, IAreaManagementPanelProvider areaPanel,
        Lazy<IActiveMarketingCampaignProvider> marketing, IProgressionMilestoneEventBus bus, Lazy<IRestaurantEventPayloadFactory> payloads)
    {
        _tutorials = tutorials;
        _milestones = milestones;
        _powerUpgrade = milestones[FirstTimeProgressionEvent.PowerUpgrade];
        _marketingInteraction = milestones[FirstTimeProgressionEvent.MarketingInteraction];
        _areaPanel = areaPanel;
        _marketing = marketing;
        _bus = bus;
        _payloads = payloads;
        _isTracked = restaurant.CurrentRestaurantTier <= limits.MaxTier;
    }

    private ITutorialProvider StartTutorial => _tutorials.Value[TutorialId.StartGameTutorial];

    public void Initialize()
    {
        if (!_isTracked) return;
        if (StartTutorial.IsCompleted) StartTracking();
        else StartTutorial.State.Where(state => state == TutorialState.Completed).Take(1).Subscribe(_ => StartTracking()).AddTo(Disposer);
    }

    public void OnComponentUpgrade(AreaType area, int componentId)
    {
        if (area != AreaType.Power || !StartTutorial.IsCompleted || _powerUpgrade.HasSentEvent.CurrentValue) return;
        _bus.Publish(_payloads.Value.CreatePowerUpgradedPayload(componentId));
        _powerUpgrade.SetHasSentEvent(true);
    }

    private void StartTracking()
    {
        // The panel's area and the running campaign as they are now were chosen before tracking began.
        _areaPanel.AreaType.Skip(1).Where(area => AreaTypeExtensions.IsValid((int)area)).Subscribe(OnAreaOpened).AddTo(Disposer);
        if (_marketingInteraction.HasSentEvent.CurrentValue) return;
        _marketing.Value.ActiveCampaignType.Skip(1).Where(_ => !_marketingInteraction.HasSentEvent.CurrentValue).Subscribe(OnCampaignChanged).AddTo(Disposer);
    }

    private void OnAreaOpened(AreaType area)
    {
        var milestone = _milestones[area.ToFirstTimeProgressionKey()];
        if (milestone.HasSentEvent.CurrentValue) return;
        _bus.Publish(_payloads.Value.CreateAreaOpenedPayload(area));
        milestone.SetHasSentEvent(true);
    }

    private void OnCampaignChanged(MarketingCampaignType type)
    {
        _bus.Publish(_payloads.Value.CreateMarketingCampaignPurchasedPayload(type));
        _marketingInteraction.SetHasSentEvent(true);
    }
}
