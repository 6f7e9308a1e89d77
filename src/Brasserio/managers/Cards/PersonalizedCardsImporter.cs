namespace Brasserio.Features.Cards.Data;

/// <summary>A personalized card is legendary copies: many of one the player lacks, more of a random one once all are owned.</summary>
public sealed class PersonalizedCardsImporter : IPersonalizedCardsData
{
    public CardRarity Rarity => CardRarity.Legendary;
    public double UnownedCardAmount => 10.0;
    public double RandomCardAmount => 25.0;

    // The instant card levels on its own short table; a pack of copies would max it at once.
    public CardId[] ExcludedCardIds => [CardId.Legendary2];
}
