/*
 * Answers how many cards, copies and different cards a chest type holds, from table rows indexed
 * once in the constructor. Each getter picks the column for the rarity and reads it through Row,
 * which fails on a chest type without a row. Rarities a getter has no column for throw, so a
 * caller must ask only for those it supports.
 */
using Brasserio.Features.Cards;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Chests.Data;

/// <summary>What each chest type holds.</summary>
public sealed class CardsDistributionImporter : AbstractImporter, ICardsDistributionData
{
    /// <summary>
    /// Filled by the constructor and only read afterwards; it keeps the table's own row objects.
    /// </summary>
    private readonly Dictionary<ChestType, CardsDistributionEntity.Param> _rows = new(EnumEquality<ChestType>.Instance);

    public CardsDistributionImporter(CardsDistributionEntity table)
    {
        foreach (var row in table.Params)
        {
            // Duplicates stop the load: if two rows carry chest type 2, the second TryAdd returns
            // false and the exception names type 2. The cast accepts numbers the enum does not
            // declare, so such a row is stored without complaint.
            if (!_rows.TryAdd((ChestType)row.ChestType, row))
                throw new InvalidDataException($"{nameof(CardsDistributionEntity)}: the chest type {row.ChestType} has more than one row.");
        }
    }

    public int GetTotalCards(ChestType chestType) => Row(chestType).TotalCards;

    /// <summary>
    /// Common throws here as legendary does, since commons have no guaranteed count: they fill what
    /// rare and epic leave of the total.
    /// </summary>
    public int GetCopiesMin(ChestType chestType, CardRarity rarity) => rarity switch
    {
        CardRarity.Rare => Row(chestType).RareCopiesMin,
        CardRarity.Epic => Row(chestType).EpicCopiesMin,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, $"Chests promise no copies of {rarity} cards."),
    };

    /// <summary>
    /// The upper end of the copies, overdraw included: with a minimum of 4 and a maximum of 6, a
    /// chest can draw up to 2 extra.
    /// </summary>
    public int GetCopiesMax(ChestType chestType, CardRarity rarity) => rarity switch
    {
        CardRarity.Rare => Row(chestType).RareCopiesMax,
        CardRarity.Epic => Row(chestType).EpicCopiesMax,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, $"Chests promise no copies of {rarity} cards."),
    };

    /// <summary>
    /// Compared with a random number from 0 to 1, so a higher value makes extra copies likelier.
    /// </summary>
    public double GetOverdrawChance(ChestType chestType, CardRarity rarity) => rarity switch
    {
        CardRarity.Rare => Row(chestType).RareOverdrawChance,
        CardRarity.Epic => Row(chestType).EpicOverdrawChance,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, $"Chests promise no copies of {rarity} cards."),
    };

    /// <summary>
    /// Common is accepted here, unlike in the copy getters, because the commons that fill up a
    /// chest are also spread over a number of different cards.
    /// </summary>
    public int GetUniqueMin(ChestType chestType, CardRarity rarity) => rarity switch
    {
        CardRarity.Common => Row(chestType).CommonUniqueMin,
        CardRarity.Rare => Row(chestType).RareUniqueMin,
        CardRarity.Epic => Row(chestType).EpicUniqueMin,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, $"Chests hold no {rarity} cards."),
    };

    public int GetUniqueMax(ChestType chestType, CardRarity rarity) => rarity switch
    {
        CardRarity.Common => Row(chestType).CommonUniqueMax,
        CardRarity.Rare => Row(chestType).RareUniqueMax,
        CardRarity.Epic => Row(chestType).EpicUniqueMax,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, $"Chests hold no {rarity} cards."),
    };

    /// <summary>
    /// Throws instead of returning an empty row, so a chest missing from the table is noticed at
    /// its first use.
    /// </summary>
    private CardsDistributionEntity.Param Row(ChestType chestType) =>
        _rows.TryGetValue(chestType, out var row) ? row : throw new KeyNotFoundException($"{nameof(CardsDistributionEntity)} has no row for the chest {chestType}.");
}
