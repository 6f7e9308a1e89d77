/*
 * Indexes the boost table by type number once, at construction, and answers each factor lookup
 * from that index.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.CardGainBoosts.Data;

public sealed class CardGainBoostImporter(CardGainBoostsEntity boosts) : AbstractImporter, ICardGainBoostData
{
    /// <summary>
    /// Two rows with the same type make ToDictionary throw here, at construction.
    /// </summary>
    private readonly Dictionary<int, double> _factors = boosts.Params.ToDictionary(b => b.CardGainBoostType, b => b.Factor);

    public double GetFactor(CardGainBoostType type) => _factors.TryGetValue((int)type, out var factor)
        ? factor
        : throw new KeyNotFoundException($"{nameof(CardGainBoostsEntity)} has no row for {type}.");
}
