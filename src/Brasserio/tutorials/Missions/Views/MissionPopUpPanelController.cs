/*
 * Feeds the shared pop-up base with the selection's current unclaimed mission and its claim
 * signal, and fills in the parts that differ per kind of mission. The texts are worked out from
 * the mission passed in, while a claim goes to the selection, which takes no mission argument.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.Missions;

/// <summary>The pop-up of a completed mission, described by its restaurant's text for it.</summary>
public sealed class MissionPopUpPanelController(Lazy<MissionPopUpPanelView> view, IPanelOpenStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IMissionSelectionModifier selection, IRestaurantInstallProvider restaurant, IDisposer disposer)
    : AbstractMissionPopUpPanelController<MissionPopUpPanelView>(view, panelOpenStrategy, openPanelService, selection.CurrentUnclaimedMission, selection.OnMissionToClaim, disposer)
{
    /// <summary>
    /// Read once at construction: the descriptions keep to the restaurant that was current then.
    /// </summary>
    private readonly RestaurantId _restaurantId = restaurant.CurrentRestaurantId;

    protected override string Description(IMissionModifier mission) => LocalizationService.MissionDescription(_restaurantId, mission.ObjectiveId);

    /// <summary>
    /// With 0 season points only the reward item is written; from 1 on the points stand beside it.
    /// </summary>
    protected override string Reward(IMissionModifier mission, int seasonPoints) => MissionRewardText.Of(mission, seasonPoints);

    protected override void Claim() => selection.Claim();
}
