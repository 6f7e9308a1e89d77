/*
 * Picks a reward's icon by its type. The reward overload passes type and subtype on to the other
 * one, which asks the visuals config for types with one fixed icon, and the card or chest config
 * where the picture depends on the subtype.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Chests;
using Brasserio.Features.Chests.Config;
using Brasserio.Features.GameItems.Config;

namespace Brasserio.Features.GameItems;

/// <summary>The icon of a reward: its type's, a card's rarity frame or a chest's picture.</summary>
public sealed class GameItemVisualsResolver(CollectibleCardsConfig cards, ChestsConfig chests, GameItemVisualsConfig visuals)
    : IGameItemVisualsResolver
{
    public UiSprite GetIconSprite(IRewardItem rewardItem) => GetIconSprite(rewardItem.GameItemType, rewardItem.SubType);

    /// <summary>
    /// The subtype is ignored for the types of the first arm, and those also need an entry in
    /// GameItemVisualsConfig or the lookup throws. Types without an arm, such as IncomeBoost, throw
    /// here.
    /// </summary>
    public UiSprite GetIconSprite(GameItemType gameItemType, int subType) => gameItemType switch
    {
        GameItemType.Cash or GameItemType.Gems or GameItemType.CollectibleCash or GameItemType.PersonalizedCollectibleCard
            or GameItemType.CustomerPoint or GameItemType.ChainCoins or GameItemType.ManagerPoints or GameItemType.ManagerChest =>
            visuals.GetIconSprite(gameItemType),
        // Callers pass the card's rarity here, not its card id.
        GameItemType.CollectibleCard => cards.GetRaritySetting((CardRarity)subType).CardRaritySprite,
        GameItemType.CollectibleCardsChest => chests.GetChestSprite((ChestType)subType),
        _ => throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null),
    };
}
