namespace Brasserio.Features.Cards;

public static class CardIdExtensions
{
    /// <summary>A card's rarity, as its id names it (Rare3 is rare); the cards table agrees with every id.</summary>
    public static CardRarity ToRarity(this CardId id) => id switch
    {
        >= CardId.Common0 and <= CardId.Common5 or >= CardId.Common6 and <= CardId.Common11 => CardRarity.Common,
        >= CardId.Rare0 and <= CardId.Rare2 or >= CardId.Rare3 and <= CardId.Rare7 => CardRarity.Rare,
        >= CardId.Epic0 and <= CardId.Epic2 or >= CardId.Epic3 and <= CardId.Epic5 => CardRarity.Epic,
        >= CardId.Legendary0 and <= CardId.Legendary2 or CardId.Legendary3 => CardRarity.Legendary,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
    };
}
