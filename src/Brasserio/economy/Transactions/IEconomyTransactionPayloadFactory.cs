/*
 * Declares how economy transactions become payloads: one method per occasion, each taking the
 * values that occasion has at hand and returning an EconomyTransactionPayload to its caller.
 * Upgrades and skips pass a gemAmount, avatar and festival costs pass a CurrencyType with the
 * cost, and claimed rewards pass their items as an array.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;

namespace Brasserio.Features.Transactions;

public interface IEconomyTransactionPayloadFactory
{
    /// <summary>
    /// The package is the only input, so the caller states no amount here.
    /// </summary>
    EconomyTransactionPayload CreateBuyIgpPayload(IIgpPackage igpPackage);
    EconomyTransactionPayload CreateRestaurantUpgradePayload(double gemAmount, AreaType areaType, int componentId, int level);
    EconomyTransactionPayload CreateTableUpgradePayload(double gemAmount, AreaType areaType, TableType tableType, int componentId, int level);
    EconomyTransactionPayload CreateMultipleIdleCashPayload(double gemAmount);
    EconomyTransactionPayload CreateSkipRenovationPayload(double gemAmount, RestaurantTier restaurantTier);
    EconomyTransactionPayload CreateUpgradeComponentBoostPayload(double gemAmount, ComponentBoostId componentBoostId, int levelUpgradedTo);
    /// <summary>
    /// Has the same parameter types as CreateUpgradeComponentBoostPayload, so the compiler cannot
    /// catch a mix-up: only the method called tells a skip from an upgrade.
    /// </summary>
    EconomyTransactionPayload CreateSkipUpgradeComponentBoostPayload(double gemAmount, ComponentBoostId componentBoostId, int levelSkippedTo);
    EconomyTransactionPayload CreateRecurringRewardPayload(IRewardItem[] rewardItems, int day);
    EconomyTransactionPayload CreateAvatarCustomizationPayload(int id, CurrencyType currencyType, double cost);
    EconomyTransactionPayload CreateStartEventFestivalPayload(int eventId, int currentLevel, int numberOfRuns, CurrencyType currencyType, double cost);
    /// <summary>
    /// Takes the same parameters as CreateStartEventFestivalPayload; the choice of method alone
    /// marks the run as continued.
    /// </summary>
    EconomyTransactionPayload CreateContinueEventFestivalPayload(int eventId, int currentLevel, int numberOfRuns, CurrencyType currencyType, double cost);
    EconomyTransactionPayload CreateClaimEventFestivalRewardsPayload(int eventId, int currentLevel, int numberOfRuns, IRewardItem[] rewards);
    /// <summary>
    /// Unlike CreateGameItemReceivedPayload, the caller gives no amount or source, only the package
    /// and the item type to filter by.
    /// </summary>
    EconomyTransactionPayload CreateGameItemReceivedFromIapPayload(IIapPackageProvider iapPackage, GameItemType filter);
    EconomyTransactionPayload CreateGameItemReceivedPayload(double currencyAmount, EconomyTransactionSource source, GameItemType gameItemType);
    EconomyTransactionPayload CreateSurpriseGiftReceivedPayload(IRewardItem[] rewardItems, int purchaseStep, IapId iapPurchased);
    EconomyTransactionPayload CreateClaimMissionPayload(IRewardItem[] rewardItems, int missionId);
    EconomyTransactionPayload CreateReachMilestonePayload(IRewardItem[] rewardItems, double milestoneFactor);
    /// <summary>
    /// The milestone id comes before the restaurant id; both are ints, so swapped arguments still
    /// compile.
    /// </summary>
    EconomyTransactionPayload CreateReachEventMilestonePayload(IRewardItem[] rewardItems, int milestoneId, int restaurantId, EventRestaurantTheme restaurantTheme);
    EconomyTransactionPayload CreateClaimEventSeasonMilestonePayload(IRewardItem[] rewardItems, int milestoneId, int eventSeasonId);
    /// <summary>
    /// The points come first and the season id last; both are ints, so a swap goes unnoticed by the
    /// compiler.
    /// </summary>
    EconomyTransactionPayload CreateEventSeasonPointsReceivedPayload(int seasonPointsReceived, EconomyTransactionSource source, int eventSeasonId);
}
