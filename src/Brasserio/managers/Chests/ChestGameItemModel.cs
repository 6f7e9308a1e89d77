/*
 * Extends a plain game item, which keeps the amount, with the contents of its chest type. The
 * item's subtype serves as the chest type, and the distribution data is asked on each call, so
 * nothing is stored here.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Chests.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Chests;

/// <summary>The unopened chests of one chest type and what one of them holds.</summary>
public sealed class ChestGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints,
    ICardsDistributionData distribution) : GameItemModel(logger, persistence, constraints), IChestGameItemModifier
{
    public ChestType ChestType => (ChestType)SubType;

    public int GetTotalCards() => distribution.GetTotalCards(ChestType);

    /// <summary>
    /// The guaranteed minimum, without overdraw. The distribution data promises rare and epic only,
    /// so other rarities throw there.
    /// </summary>
    public int GetGuaranteedCardAmount(CardRarity rarity) => distribution.GetCopiesMin(ChestType, rarity);

    /// <summary>
    /// Hides the base class's own Factory. The static lambda captures nothing, so the distribution
    /// data has to come in as its last argument.
    /// </summary>
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, ICardsDistributionData distribution, IDisposer disposer)
        : GameItemModelFactory<ChestGameItemModel, ICardsDistributionData>(logger, constraints, distribution, disposer, static (l, p, c, d) => new(l, p, c, d));
}
