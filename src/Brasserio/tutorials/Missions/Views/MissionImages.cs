/*
 * Turns a mission into the description of its picture, a MissionImage, without drawing anything.
 * MissionPanelController asks for one per row on each rebuild and passes it to
 * MissionPanelItemView, which picks the matching graphic by the record's type. The sprites, icon
 * names and colours come from the injected configurations.
 */
using Brasserio.Engine;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing.Config;
using Brasserio.Features.Tables;

namespace Brasserio.Features.Missions;

/// <summary>A mission row's picture, chosen by the kind of the mission's first requirement, from the configurations that draw that thing elsewhere.</summary>
public sealed class MissionImages(ComponentVisualsConfig components, BuildItemsConfig buildItems, IStaffIconsConfig staffIcons,
    MarketingCampaignConfig marketing, AdCampaignConfig adCampaign)
{
    /// <summary>
    /// For pictures whose configuration gives no colour of its own here.
    /// </summary>
    private static readonly Rgba DefaultColour = Palette.White;

    /// <summary>
    /// Needs at least one requirement, as an empty list throws. Later requirements have no say in
    /// the picture.
    /// </summary>
    public MissionImage For(IMissionProvider mission) => For(mission.Requirements[0]);

    /// <summary>
    /// SubType has a different meaning per kind: a component's key, a TableType or a StaffType, so
    /// each arm must cast it to its own. The marketing and advert arms read neither area nor
    /// SubType, so their missions share one picture. A new requirement type needs an arm here, or
    /// the last one throws while the panel builds its rows.
    /// </summary>
    public MissionImage For(IMissionRequirementProvider first) => first.MissionRequirementType switch
    {
        // A component as its upgrade list shows it selected and not yet bought.
        MissionRequirementType.ComponentLevel => new MissionImage.Shape(components.GetComponentSprite(first.AreaType, first.SubType),
            components.GetIconColor(isSelected: true, isUnlocked: false, isPremium: false)),
        MissionRequirementType.TableCount => new MissionImage.Icon(buildItems.GetTableIconSprite((TableType)first.SubType), DefaultColour),
        MissionRequirementType.StaffCount => new MissionImage.Shape(staffIcons.GetStaffIcon((StaffType)first.SubType), DefaultColour),
        MissionRequirementType.AreaUnlocked or MissionRequirementType.AreaCompletePercentage =>
            new MissionImage.Icon(buildItems.GetAreaIconSprite(first.AreaType), DefaultColour),
        MissionRequirementType.ActiveMarketingCampaign => new MissionImage.Marketing(marketing.MarketingIcon, marketing.GetBackgroundColor(isSelected: false)),
        MissionRequirementType.AdBoostFactor => new MissionImage.Icon(adCampaign.Icon, adCampaign.Color),
        MissionRequirementType.StarAmount => throw new ArgumentException(
            "Should not use regular mission setup for Star missions, use StarMissionModel instead", nameof(first)),
        _ => throw new ArgumentOutOfRangeException(nameof(first), first.MissionRequirementType, "No mission image for this requirement type."),
    };
}
