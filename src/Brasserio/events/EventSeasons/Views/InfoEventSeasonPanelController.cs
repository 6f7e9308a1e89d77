/*
 * Fills the season info panel's title and its four text lines with localized strings when the view
 * is initialised; opening and closing are left to the base PanelController.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>A plain panel over the season panel: it opens and closes, nothing more.</summary>
public sealed class InfoEventSeasonPanelController(Lazy<InfoEventSeasonPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
    IDisposer disposer) : PanelController<InfoEventSeasonPanelView>(view, panelOpenStrategy, openPanelService, disposer)
{
    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.SeasonPassInfoTitle();
        // The order matters: entry i lands beside picture i of the view, so these sit next to
        // Star, Gift, Pass and Hourglass in turn.
        string[] lines = [LocalizationService.SeasonPassInfoMilestones(), LocalizationService.SeasonPassInfoRewards(), LocalizationService.SeasonPassPointsInfoDescription(),
            LocalizationService.SeasonEndedRewards()];
        for (var i = 0; i < lines.Length; i++) View.Lines[i].Text = lines[i];
    }
}
