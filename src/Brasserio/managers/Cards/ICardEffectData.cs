namespace Brasserio.Features.Cards.Data;

public interface ICardEffectData
{
    /// <summary>Which card provides which effect in the current restaurant, beyond the cards' own effects.</summary>
    IReadOnlyDictionary<CardEffectType, CardId> CardDataMapping { get; }
}
