/*
 * Fills the fixed texts of the boost info panel; the base PanelController receives the lazy view
 * and the opening strategy, and InitializeView is all that this class adds.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>Writes the info panel's texts once; the panel opens over whatever is open.</summary>
public sealed class ComponentBoostUpgradeInfoPanelController(Lazy<ComponentBoostUpgradeInfoPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer) : PanelController<ComponentBoostUpgradeInfoPanelView>(view, panelOpenStrategy, openPanelService, disposer)
{
    /// <summary>
    /// Nothing is subscribed here, so the texts stay as they were read at initialisation. A further
    /// heading or paragraph needs both a property on the view and a line here.
    /// </summary>
    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.DeliveryInfoTitle();
        View.OrderTitleText = LocalizationService.Order();
        View.OrderDescriptionText = LocalizationService.OrderInfoDescription();
        View.CustomerPointsTitleText = LocalizationService.CustomerPointsLabel();
        View.CustomerPointsDescriptionText = LocalizationService.CustomerPointsInfoDescription();
        View.ProgressTitleText = LocalizationService.Progress();
        View.ProgressDescriptionText = LocalizationService.ProgressInfoDescription();
    }
}
