using Brasserio.Features.AdCampaigns;
using Brasserio.Features.Actors;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameCamera;
using Brasserio.Features.GameTime;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Missions;
using Brasserio.Features.Panels;
using Brasserio.Features.RecurringRewards;

namespace Brasserio.Features.Tutorials;

/// <summary>
/// The features tutorial mode silences, switched in this order: camera focus restore, the clock, the current
/// restaurant's idle time, the advert campaign's animation, the warm-up guests, the boost delivery pop-up, the
/// recurring rewards, the event milestone pop-up (where there is one) and every mission pop-up.
/// </summary>
public sealed class TutorialModeSwitches(IGameCameraModifier camera, IGameTimeModifier gameTime, IIdleTimeCollectionProvider idleTime,
    IAdCampaignAnimationModifier adCampaignAnimation, IWarmupCustomerSpawner warmupCustomers,
    IComponentBoostUpgradeDeliveryPopupModifier deliveryPopup, IRecurringRewardsModifier recurringRewards,
    IEnumerable<IMissionPopUpModifier> missionPopUps, IEventMilestonePopUpModifier? eventMilestonePopUp = null, IPanelQueueHold? panelQueue = null)
{
    private readonly IMissionPopUpModifier[] _missionPopUps = missionPopUps.ToArray();

    public void Toggle(bool isEnabled)
    {
        camera.SetIsFocusRestoreEnabled(isEnabled);
        gameTime.SetIsEnabled(isEnabled);
        idleTime.Current.SetIsEnabled(isEnabled);
        adCampaignAnimation.SetIsEnabled(isEnabled);
        warmupCustomers.SetIsEnabled(isEnabled);
        deliveryPopup.SetIsEnabled(isEnabled);
        recurringRewards.SetIsEnabled(isEnabled);
        eventMilestonePopUp?.SetIsEnabled(isEnabled);
        foreach (var popUp in _missionPopUps) popUp.SetIsEnabled(isEnabled);
        panelQueue?.SetIsHeld(!isEnabled);
    }
}
