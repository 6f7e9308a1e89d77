using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Cards;

/// <summary>
/// Every owned card, by id, rarity and effect. Each effect has one provider: the card whose own effect it is,
/// unless the restaurant's mapping gives it to another card (or to none the player can have, which is neutral).
/// </summary>
public sealed class CardsCollectionModel : ICardsCollectionProvider
{
    private static readonly CardGameItemBundle[] NoCards = [];

    private readonly IBoostFactorProvider _neutral = new DefaultPermanentBoostFactorModel();
    private readonly Dictionary<CardId, CardGameItemBundle> _byId = new(EnumEquality<CardId>.Instance);
    private readonly Dictionary<CardEffectType, IBoostFactorProvider> _byEffect = new(EnumEquality<CardEffectType>.Instance);
    private readonly Dictionary<CardRarity, CardGameItemBundle[]> _byRarity;

    public CardsCollectionModel(IGameItemCollectionProvider items, ICardEffectData effects)
    {
        // A savegame may hold no cards at all: then every effect is neutral.
        var bundles = items.All.OfType<CardGameItemModel>().Select(c => new CardGameItemBundle(c)).ToArray();
        foreach (var bundle in bundles)
        {
            _byId.TryAdd(bundle.Provider.CardId, bundle);
            _byEffect[bundle.Provider.Effect] = bundle.Provider;
        }
        _byRarity = bundles.GroupBy(b => b.Provider.Rarity).ToDictionary(g => g.Key, g => g.ToArray());
        foreach (var (effect, card) in effects.CardDataMapping)
            _byEffect[effect] = bundles.FirstOrDefault(b => b.Provider.CardId == card)?.Provider ?? _neutral;
    }

    public IBoostFactorProvider this[CardEffectType effect] => _byEffect.TryGetValue(effect, out var provider) ? provider : _neutral;

    public CardGameItemBundle this[CardId id] => _byId.TryGetValue(id, out var bundle)
        ? bundle
        : throw new KeyNotFoundException($"No card item holds {id}.");

    public bool TryGet(CardId id, [NotNullWhen(true)] out CardGameItemBundle? bundle) => _byId.TryGetValue(id, out bundle);

    public IReadOnlyList<CardGameItemBundle> OfRarity(CardRarity rarity) => _byRarity.GetValueOrDefault(rarity, NoCards);
}
