/*
 * Connects one inventory card to the detail panel. Its Factory builds and injects the controller,
 * and Setup subscribes to the card's button for as long as the Disposer lives. A tap passes the
 * card id through the shared detail panel model rather than through the open call.
 */
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>A card of the inventory: a tap chooses it for the detail card panel and opens that panel.</summary>
public sealed class CollectionCardController : CardController
{
    private readonly CollectionCardView _view;
    private readonly IOpenPanelService _openPanelService;
    private readonly IDetailCardPanelModifier _detailCardPanel;

    private CollectionCardController(CollectionCardView view, CollectibleCardsConfig config, ICardsCollectionProvider cards,
        IOpenPanelService openPanelService, IDetailCardPanelModifier detailCardPanel) : base(view.CardId, view, config, cards)
    {
        _view = view;
        _openPanelService = openPanelService;
        _detailCardPanel = detailCardPanel;
    }

    protected override void Setup() =>
        _view.OpenDetailButton.OnButtonClicked().Subscribe(_ =>
        {
            // Chosen before opening, because a panel built by that opening reads the current card
            // as its first one.
            _detailCardPanel.SetCardId(CardId);
            _openPanelService.OpenPanel<DetailCardPanelView>();
        }).AddTo(Disposer);

    public sealed class Factory(CollectibleCardsConfig config, ICardsCollectionProvider cards, IOpenPanelService openPanelService,
        IDetailCardPanelModifier detailCardPanel, IDisposer disposer)
    {
        public CollectionCardController Create(CollectionCardView view)
        {
            var controller = new CollectionCardController(view, config, cards, openPanelService, detailCardPanel);
            // Setup ties its subscription to Disposer, so injection comes before initialization,
            // which Create leaves to its caller.
            controller.Inject(disposer);
            return controller;
        }
    }
}
