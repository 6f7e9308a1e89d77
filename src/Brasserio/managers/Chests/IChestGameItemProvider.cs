using Brasserio.Features.GameItems;
using Brasserio.Features.Cards;

namespace Brasserio.Features.Chests;

/// <summary>A card chest as a game item: how many cards it holds and how many of a rarity it promises.</summary>
public interface IChestGameItemProvider : IGameItemProvider
{
    ChestType ChestType { get; }
    int GetTotalCards();
    int GetGuaranteedCardAmount(CardRarity rarity);
}
