/*
 * Answers questions about cards from four static data tables, which the constructor reads once
 * into lookups. A card's own row gives its rarity and effect, a cost table shared between cards
 * gives its levels, and a value per card and level gives its strength. CardGameItemModel asks for
 * these as its copies change. Missing rows throw instead of falling back to a default, so a gap in
 * the tables shows at the first lookup that meets it.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Cards.Data;

/// <summary>The cards that exist, how many copies each level needs and what each level of a card does.</summary>
public sealed class CardsImporter : AbstractImporter, ICardsData
{
    // These cards level on the short instant cost table.
    private static readonly HashSet<CardId> InstantCards = [CardId.Legendary2];

    private readonly Dictionary<CardId, CollectibleCardsEntity.Param> _cards = new(EnumEquality<CardId>.Instance);
    /// <summary>
    /// Kept in table order, which GetLevelAtAmount depends on.
    /// </summary>
    private readonly IReadOnlyList<(int Level, int Cost)> _costs;
    private readonly IReadOnlyList<(int Level, int Cost)> _instantCosts;
    private readonly Dictionary<(CardId, int), double> _values = new();

    public CardsImporter(CollectibleCardsEntity cards, CardLevelCostsEntity costs, CardLevelInstantCostsEntity instantCosts, CardLevelsEntity levels)
    {
        foreach (var row in cards.Params)
        {
            // A second row would make the card's rarity and effect depend on row order, so loading
            // stops instead.
            if (!_cards.TryAdd((CardId)row.CardId, row))
                throw new InvalidDataException($"{nameof(CollectibleCardsEntity)}: the card {row.CardId} has more than one row.");
        }
        _costs = costs.Params.Select(r => (r.Level, r.Cost)).ToList();
        _instantCosts = instantCosts.Params.Select(r => (r.Level, r.Cost)).ToList();
        foreach (var row in levels.Params)
        {
            if (!_values.TryAdd(((CardId)row.CardId, row.Level), row.Value))
                throw new InvalidDataException($"{nameof(CardLevelsEntity)}: the card {row.CardId} has more than one row for level {row.Level}.");
        }
    }

    public CardRarity GetRarity(CardId cardId) => (CardRarity)Card(cardId).Rarity;
    public CardEffectType GetEffect(CardId cardId) => (CardEffectType)Card(cardId).EffectType;

    /// <summary>
    /// Gives an empty array when no card has the rarity.
    /// </summary>
    public CardId[] GetCardIds(CardRarity rarity) =>
        _cards.Values.Where(r => r.Rarity == (int)rarity).Select(r => (CardId)r.CardId).ToArray();

    public int GetMaxLevel(CardId cardId)
    {
        // Takes the highest level number, wherever its row stands.
        var costs = CostsOf(cardId);
        return costs.Count > 0
            ? costs.Max(r => r.Level)
            : throw new InvalidOperationException($"The card level costs of {cardId} have no rows.");
    }

    public int GetLevelAtAmount(CardId cardId, int amount)
    {
        int? level = null;
        foreach (var row in CostsOf(cardId))
        {
            // The last match wins, so rows must run from low to high cost. With levels 0, 1 and 2
            // at 0, 1 and 5 copies, 4 copies pass the first two rows and give level 1.
            if (row.Cost <= amount) level = row.Level;
        }
        return level ?? throw new InvalidOperationException($"No level of {cardId} is reached with {amount} copies.");
    }

    /// <summary>
    /// The cost is the total for reaching the level, not the step from the one before; callers
    /// subtract two totals to get a step.
    /// </summary>
    public int GetCostAtLevel(CardId cardId, int level)
    {
        foreach (var row in CostsOf(cardId))
        {
            if (row.Level == level) return row.Cost;
        }
        throw new KeyNotFoundException($"The card level costs have no level {level} for {cardId}.");
    }

    public double GetEffectValueAtLevel(CardId cardId, int level) =>
        _values.TryGetValue((cardId, level), out var value)
            ? value
            : throw new KeyNotFoundException($"{nameof(CardLevelsEntity)} has no row for {cardId} at level {level}.");

    private CollectibleCardsEntity.Param Card(CardId cardId) =>
        _cards.TryGetValue(cardId, out var row) ? row : throw new KeyNotFoundException($"{nameof(CollectibleCardsEntity)} has no row for {cardId}.");

    /// <summary>
    /// The highest level, the level reached and the cost all choose their table here, so they agree
    /// for a given card.
    /// </summary>
    private IReadOnlyList<(int Level, int Cost)> CostsOf(CardId cardId) => InstantCards.Contains(cardId) ? _instantCosts : _costs;
}
