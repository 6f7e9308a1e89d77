/*
 * Sets up the detail panel around a single DetailCardController, which then redraws itself
 * whenever a card is chosen.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Cards;

/// <summary>The detail card panel, opened on top of the inventory; its one detail card follows the card chosen last.</summary>
public sealed class DetailCardPanelController : PanelController<DetailCardPanelView>
{
    private readonly IDetailCardPanelProvider _detailCardPanel;
    private readonly DetailCardController.Factory _detailCards;

    public DetailCardPanelController(Lazy<DetailCardPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IDetailCardPanelProvider detailCardPanel, DetailCardController.Factory detailCards)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _detailCardPanel = detailCardPanel;
        _detailCards = detailCards;
    }

    protected override void InitializeView()
    {
        // The current id is only the starting card; later ones arrive through the controller's own
        // subscription to the same provider. Initialize must follow Create, which only builds and
        // injects.
        _detailCards.Create(_detailCardPanel.CardId.CurrentValue, View.DetailCardView).Initialize();
        View.TapToCloseLabel = LocalizationService.TapToClose();
    }
}
