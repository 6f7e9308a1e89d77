using Brasserio.Features.Cards.Config;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Cards;

/// <summary>What every card view shows of a card before its state: its picture, its name and its rarity's look.</summary>
public static class CardLook
{
    public static void Show(CardView view, CollectibleCardsConfig config, ICardGameItemProvider card)
    {
        view.CardIcon = config.GetSprite(card.CardId);
        view.NameText = LocalizationService.CardName(card.CardId);
        view.SetRarityVisuals(config.GetRaritySetting(card.Rarity));
    }
}
