/*
 * Looks up currencies by enum value or by interface. Cash and gems are injected directly, while
 * the three point and coin currencies are fetched from the game items once, at construction.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Currencies;

/// <summary>Every currency by its type, so a cost from static data can be paid in whatever currency it names.</summary>
public sealed class CurrencyCollectionModel : ICurrencyCollectionProvider
{
    /// <summary>
    /// The casts throw here if an item is not built as a currency model.
    /// </summary>
    public CurrencyCollectionModel(IGameItemCollectionProvider gameItems, IGemModifier gems, ICashModifier cash) =>
        Modifiers = new Dictionary<CurrencyType, ICurrencyModifier>(EnumEquality<CurrencyType>.Instance)
        {
            [CurrencyType.Cash] = cash,
            [CurrencyType.Gems] = gems,
            [CurrencyType.CustomerPoints] = (ICurrencyModifier)gameItems.Item(GameItemType.CustomerPoint, 0),
            [CurrencyType.ChainCoins] = (ICurrencyModifier)gameItems.Item(GameItemType.ChainCoins, 0),
            [CurrencyType.ManagerPoints] = (ICurrencyModifier)gameItems.Item(GameItemType.ManagerPoints, 0),
        };

    public IReadOnlyDictionary<CurrencyType, ICurrencyModifier> Modifiers { get; }

    public ICurrencyModifier Item(CurrencyType type) => Modifiers[type];

    /// <summary>
    /// Takes the first match, so ask for an interface that one currency alone implements, such as
    /// IGemModifier.
    /// </summary>
    public M Get<M>() => Modifiers.Values.OfType<M>().First();
}
