using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Cards.Data;

/// <summary>Each restaurant's own choice of card for some effects; chain stages read their chain's first bundle.</summary>
public sealed class CardEffectImporter(IEnumerable<RestaurantData<CardEffectsMappingEntity>> mappings) : AbstractImporter, ICardEffectData
{
    private readonly RestaurantDataLookup<IReadOnlyDictionary<CardEffectType, CardId>> _mappings =
        RestaurantDataLookup<IReadOnlyDictionary<CardEffectType, CardId>>.Create(mappings,
            t => t.Params.ToDictionary(r => (CardEffectType)r.EffectType, r => (CardId)r.CardId));

    public IReadOnlyDictionary<CardEffectType, CardId> CardDataMapping => _mappings[DataSafeRestaurantId];
}
