using Brasserio.Services.Localization;

namespace Brasserio.Features.Cards;

/// <summary>Sets up one rarity's group: a controller for each of its cards, then its title. It keeps nothing.</summary>
public sealed class CardsInventoryGroupController
{
    private CardsInventoryGroupController(CardRarity rarity, CardsInventoryGroupView view, CollectionCardController.Factory cards)
    {
        // The template decides which cards a group shows; the rarity only names it.
        foreach (var card in view.Cards) cards.Create(card).Initialize();
        view.Title = LocalizationService.RarityName(rarity);
    }

    public sealed class Factory(CollectionCardController.Factory cards)
    {
        public CardsInventoryGroupController Create(CardRarity rarity, CardsInventoryGroupView view) => new(rarity, view, cards);
    }
}
