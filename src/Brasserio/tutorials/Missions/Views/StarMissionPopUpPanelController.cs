/*
 * Drives the pop-up for star missions through the shared base, fed by the star selection instead
 * of the ordinary one. Only the description and the claim are supplied here; the reward text is
 * the base's own.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Missions;

/// <summary>The pop-up of a star reached: a star mission is its first requirement, stars of a star tier.</summary>
public sealed class StarMissionPopUpPanelController(Lazy<StarMissionPopUpPanelView> view, IPanelOpenStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IStarMissionSelectionModifier selection, IDisposer disposer)
    : AbstractMissionPopUpPanelController<StarMissionPopUpPanelView>(view, panelOpenStrategy, openPanelService, selection.CurrentUnclaimedMission, selection.OnMissionToClaim, disposer)
{
    protected override string Description(IMissionModifier mission)
    {
        // Needs at least one requirement, and only the first is described. Its SubType is a plain
        // number cast to the tier, its RequiredValue the count of stars.
        var stars = mission.Requirements[0];
        return LocalizationService.StarsMissionDescription(stars.RequiredValue, (StarsTier)stars.SubType);
    }

    protected override void Claim() => selection.Claim();
}
