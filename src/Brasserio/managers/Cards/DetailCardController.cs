using Brasserio.Engine;
using Brasserio.Features.Cards.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>
/// The large card of the detail card panel: it follows the chosen card, and writes the description and level
/// only when a card is chosen, so a card won while the panel is open keeps its text until chosen again.
/// </summary>
public sealed class DetailCardController : CardController
{
    private readonly DetailCardView _view;
    private readonly IDetailCardPanelProvider _detailCardPanel;

    private DetailCardController(CardId cardId, DetailCardView view, CollectibleCardsConfig config, ICardsCollectionProvider cards,
        IDetailCardPanelProvider detailCardPanel) : base(cardId, view, config, cards)
    {
        _view = view;
        _detailCardPanel = detailCardPanel;
    }

    protected override void Setup() => _detailCardPanel.CardId.Subscribe(Show).AddTo(Disposer);

    protected override void OnIsUnlockedChanged(bool owned)
    {
        base.OnIsUnlockedChanged(owned);
        var setting = Config.GetRaritySetting(CardProvider.Rarity);
        _view.TextRarityColor = owned ? setting.TextRarity : Palette.White;
        _view.DescriptionColor = owned ? setting.TextDescription : Palette.White;
    }

    private void Show(CardId cardId)
    {
        SetCardId(cardId);
        var card = CardProvider;
        var setting = Config.GetRaritySetting(card.Rarity);
        _view.SetRarityVisuals(setting);
        // A card not owned yet shows what its first copies give.
        var shown = card.HasAny.CurrentValue ? card.EffectValue.CurrentValue : card.NextLevelEffectValue.CurrentValue;
        var highlight = card.Level.CurrentValue < 1 ? Palette.White : setting.TextRarity;
        _view.Description = LocalizationService.CardDescription(cardId, shown, highlight);
        _view.DetailLevel = LocalizationService.LevelColonWithLabel(card.Level.CurrentValue);
        _view.Rarity = LocalizationService.RarityName(card.Rarity);
    }

    public sealed class Factory(CollectibleCardsConfig config, ICardsCollectionProvider cards, IDetailCardPanelProvider detailCardPanel, IDisposer disposer)
    {
        public DetailCardController Create(CardId cardId, DetailCardView view)
        {
            var controller = new DetailCardController(cardId, view, config, cards, detailCardPanel);
            controller.Inject(disposer);
            return controller;
        }
    }
}
