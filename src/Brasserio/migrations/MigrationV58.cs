/*
 * Adds a currency statistics collection to the player statistics record, with one entry for each
 * currency other than cash. Migrate passes the save to a single step, which walks the currency
 * enum and, for each currency, looks up the amount held and builds a record from it. Gems come
 * from a record of their own and the other three from the game item list, so both must be present
 * before this runs.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 58: currency statistics, seeded with the amounts of gems, customer points, chain coins and manager points held now.</summary>
public sealed class MigrationV58 : IMigration
{
    /// <summary>
    /// Has no entry for Cash or Gems: Cash is filtered out before any lookup and Gems are read
    /// elsewhere. Asking for either would throw a KeyNotFoundException, so a new currency needs an
    /// entry here or a branch in GetCurrentAmount.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationCurrencyType, MigrationGameItemType> _gameItemTypes =
        new Dictionary<MigrationCurrencyType, MigrationGameItemType>
        {
            [MigrationCurrencyType.CustomerPoints] = MigrationGameItemType.CustomerPoint,
            [MigrationCurrencyType.ChainCoins] = MigrationGameItemType.ChainCoins,
            [MigrationCurrencyType.ManagerPoints] = MigrationGameItemType.ManagerPoints,
        };

    /// <summary>
    /// The two enums number the same currency differently, for instance ChainCoins is 3 here and 13
    /// as a game item type, so a plain cast could not replace the map.
    /// </summary>
    private enum MigrationCurrencyType { Cash = 0, Gems = 1, CustomerPoints = 2, ChainCoins = 3, ManagerPoints = 4 }

    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10, CustomerPoint = 11, ComponentBoost = 12, ChainCoins = 13,
        ManagerPoints = 14, ScheduledDelivery = 15, Manager = 16, ManagerChest = 17,
    }

    public int Number => 58;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddCurrencyStatisticsCollectionSavegame(savegameData);
        return savegameData;
    }

    // Cash is per restaurant and has statistics of its own there.
    private void MigrateAddCurrencyStatisticsCollectionSavegame(JsonMigrationObject data) =>
        data["PlayerStatisticsSavegame"].SetOrAdd("CurrencyStatisticsCollectionSavegame", MigrationRecord.Of(("CurrencyStatisticsSavegames",
            EnumIterator.Ascending<MigrationCurrencyType>().Where(currency => currency != MigrationCurrencyType.Cash)
                .Select(currency => CreateCurrencyStatisticsSavegame(currency, GetCurrentAmount(data, currency))).ToList())));

    private double GetCurrentAmount(JsonMigrationObject data, MigrationCurrencyType currency) =>
        currency == MigrationCurrencyType.Gems
            ? data["GemSavegame"].Get<double>("Amount")
            : GetGameItemSavegame(data, GetGameItemType(currency)).Get<double>("Amount");

    private MigrationGameItemType GetGameItemType(MigrationCurrencyType currency) => _gameItemTypes[currency];

    private static JsonMigrationObject GetGameItemSavegame(JsonMigrationObject data, MigrationGameItemType gameItemType) =>
        data["GameItemCollectionSavegame"]["GameItemSavegames"].FirstWith("GameItemType", (int)gameItemType);

    /// <summary>
    /// The amount held serves both as the total gained and as the highest amount: 250 gems give
    /// gained 250, spent 0 and highest 250. Gained minus spent therefore equals what the player
    /// holds.
    /// </summary>
    private static JsonMigrationObject CreateCurrencyStatisticsSavegame(MigrationCurrencyType currencyType, double currentAmount) =>
        MigrationRecord.Of(("CurrencyType", (int)currencyType), ("CumulativeAmountGained", currentAmount), ("CumulativeAmountSpent", 0),
            ("MaxHeldAmount", currentAmount));
}
