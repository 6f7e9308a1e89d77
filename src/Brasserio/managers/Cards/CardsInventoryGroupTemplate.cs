namespace Brasserio.Features.Cards;

/// <summary>What one group of the cards inventory holds: its rarity, its cards in order and how many places for cards to come.</summary>
public sealed record CardsInventoryGroupTemplate(CardRarity CardRarity, IReadOnlyList<CardId> Cards, int ComingSoon)
{
    public const int Columns = 8;

    /// <summary>
    /// A group per rarity with every card of it in id order. No card is planned beyond them, so a short last row ends
    /// where its cards do rather than with places promising more.
    /// </summary>
    public static IReadOnlyList<CardsInventoryGroupTemplate> Default { get; } = Enum.GetValues<CardRarity>()
        .Select(rarity => new CardsInventoryGroupTemplate(rarity, Enum.GetValues<CardId>().Where(id => id.ToRarity() == rarity).ToArray(), 0)).ToArray();
}
