/*
 * Turns the facts of one transaction into a payload of received entries, spent entries, a source
 * string and a string context. Each Create method picks its own parts, builds them with helpers
 * such as ItemsReceived, Flat, CurrencySpent and Context, and ends in Payload. Nothing is sent or
 * stored here; a caller such as GemAnalyticsModel publishes the result. Restaurant, tier and stars
 * come from the injected providers while the payload is built, so it has to be created while the
 * state it describes is still current.
 */
using System.Globalization;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Extensions;
using Brasserio.Services.StaticData;
using Brasserio.Texts;

namespace Brasserio.Features.Transactions;

/// <summary>Builds the analytics payload of each kind of premium-currency transaction.</summary>
public sealed class EconomyTransactionPayloadFactory(
    IRestaurantCollectionProvider restaurantCollection,
    IRestaurantInstallProvider restaurantInstall,
    IStarsCollectionProvider starsCollection,
    IComponentNameProvider componentNames) : IEconomyTransactionPayloadFactory
{
    /// <summary>
    /// The text of these constants is what gets recorded, and it can differ from the constant's
    /// name: KeyStarCount writes "StarNumber". Changing a text changes the recorded data, while
    /// renaming a constant does not.
    /// </summary>
    public const string KeyRestaurantId = "RestaurantId";
    public const string KeyIgpId = "IgpId";
    public const string KeyAreaType = "AreaType";
    public const string KeyTier = "Tier";
    public const string KeyComponentId = "ComponentId";
    public const string KeyComponentName = "ComponentName";
    public const string KeyLevel = "Level";
    public const string KeyTableType = "TableType";
    public const string KeyType = "Type";
    public const string KeyComponentBoostId = "ComponentBoostId";
    public const string KeyDay = "Day";
    /// <summary>
    /// Given to Flat as the type of a received entry and not as a context key, as are
    /// KeyMultipliedIdleCash, KeyComponentUpgrade, KeyComponentBoostUpgrade, KeyAvatarCustomization
    /// and the two festival access keys.
    /// </summary>
    public const string KeySkippedRenovation = "SkippedRenovation";
    public const string KeyMultipliedIdleCash = "MultipliedIdleCash";
    public const string KeyComponentUpgrade = "ComponentUpgrade";
    public const string KeyComponentBoostUpgrade = "ComponentBoostUpgrade";
    public const string KeyAvatarCustomization = "AvatarCustomization";
    public const string KeyAvatarCustomizationId = "AvatarCustomizationId";
    public const string KeyStartEventFestival = "FoodFestivalAccess";
    public const string KeyContinueEventFestival = "ContinueFoodFestivalRun";
    public const string KeyEventId = "EventId";
    public const string KeyNumberRunCurrentActiveEvent = "NumberRunCurrentActiveEvent";
    public const string KeyIapId = "IapId";
    public const string KeyIapName = "IapName";
    public const string KeyPurchaseCount = "PurchaseCount";
    public const string KeyStarCount = "StarNumber";
    public const string KeyMissionId = "MissionId";
    public const string KeyMilestonePercent = "MilestonePercent";
    /// <summary>
    /// Start and Continue are values stored under KeyType, telling a new festival run from a
    /// continued one.
    /// </summary>
    public const string Start = "Start";
    public const string Continue = "Continue";
    public const string KeyMilestoneId = "MilestoneId";
    public const string KeyEventTheme = "EventTheme";
    public const string KeyEventSeasonId = "EventSeasonId";

    /// <summary>
    /// The received type for season points, written as plain text where other currencies and items
    /// go through StringOf.
    /// </summary>
    private const string SeasonPoints = "SeasonPoints";

    /// <summary>
    /// Read anew on each use, so a payload names the restaurant that is current when it is built.
    /// </summary>
    private RestaurantId CurrentRestaurantId => restaurantCollection.CurrentRestaurantId.CurrentValue;
    private string CurrentRestaurant => CurrentRestaurantId.ToString();
    // A tier change rebuilds the game scope, so the tier the scope was built for is the current one.
    private string CurrentTier => Decimal((int)restaurantInstall.CurrentRestaurantTier);
    private string CurrentStars => Decimal(starsCollection.Current.Stars.CurrentValue);

    /// <summary>
    /// The cost is booked as gems, and each reward item of the package becomes a received entry of
    /// its own.
    /// </summary>
    public EconomyTransactionPayload CreateBuyIgpPayload(IIgpPackage igpPackage) =>
        Payload(EconomyTransactionSource.BuyIgp, ItemsReceived(igpPackage.RewardItems), GemsSpent(igpPackage.Cost),
            Context((KeyIgpId, igpPackage.Id.ToString())));

    /// <summary>
    /// The upgrade itself is the received entry, with its details in that entry's context, while
    /// the payload's context says where it happened. Component 3 raised to level 5 for 20 gems
    /// gives a received entry of amount 1 with ComponentId "3" and Level "5", and a spent entry of
    /// 20 gems.
    /// </summary>
    public EconomyTransactionPayload CreateRestaurantUpgradePayload(double gemAmount, AreaType areaType, int componentId, int level) =>
        Payload(EconomyTransactionSource.UpgradeComponent,
            Flat(KeyComponentUpgrade, Context((KeyComponentId, Decimal(componentId)), (KeyLevel, Decimal(level)),
                (KeyComponentName, componentNames.ComponentName(areaType, componentId, CurrentRestaurantId)))),
            GemsSpent(gemAmount),
            Context((KeyRestaurantId, CurrentRestaurant), (KeyTier, CurrentTier), (KeyAreaType, areaType.ToString())));

    /// <summary>
    /// Shares its source and received type with the component upgrade; the extra TableType key
    /// marks it as a table. The name is looked up under AreaType.Dining, while the areaType
    /// argument only reaches the payload's context.
    /// </summary>
    public EconomyTransactionPayload CreateTableUpgradePayload(double gemAmount, AreaType areaType, TableType tableType, int componentId, int level) =>
        Payload(EconomyTransactionSource.UpgradeComponent,
            Flat(KeyComponentUpgrade, Context((KeyTableType, tableType.ToString()), (KeyComponentId, Decimal(componentId)),
                (KeyLevel, Decimal(level)),
                (KeyComponentName, componentNames.ComponentName(AreaType.Dining, componentId, CurrentRestaurantId)))),
            GemsSpent(gemAmount),
            Context((KeyRestaurantId, CurrentRestaurant), (KeyTier, CurrentTier), (KeyAreaType, areaType.ToString())));

    /// <summary>
    /// The received entry has amount 1 and no context, so the payload tells that cash was
    /// multiplied but not how much.
    /// </summary>
    public EconomyTransactionPayload CreateMultipleIdleCashPayload(double gemAmount) =>
        Payload(EconomyTransactionSource.MultiplyIdleCash, Flat(KeyMultipliedIdleCash), GemsSpent(gemAmount),
            Context((KeyRestaurantId, CurrentRestaurant), (KeyTier, CurrentTier)));

    // The tier passed in is not reported: the current tier is what the player skipped from.
    public EconomyTransactionPayload CreateSkipRenovationPayload(double gemAmount, RestaurantTier restaurantTier) =>
        Payload(EconomyTransactionSource.SkipRenovation, Flat(KeySkippedRenovation), GemsSpent(gemAmount),
            Context((KeyRestaurantId, CurrentRestaurant), (KeyTier, CurrentTier)));

    /// <summary>
    /// Differs from the skip variant below only in its source; both report the level reached, not
    /// the one left.
    /// </summary>
    public EconomyTransactionPayload CreateUpgradeComponentBoostPayload(double gemAmount, ComponentBoostId componentBoostId, int levelUpgradedTo) =>
        ComponentBoostPayload(EconomyTransactionSource.UpgradeComponentBoost, gemAmount, componentBoostId, levelUpgradedTo);

    public EconomyTransactionPayload CreateSkipUpgradeComponentBoostPayload(double gemAmount, ComponentBoostId componentBoostId, int levelSkippedTo) =>
        ComponentBoostPayload(EconomyTransactionSource.SkipUpgradeComponentBoost, gemAmount, componentBoostId, levelSkippedTo);

    /// <summary>
    /// Nothing is spent on this reward, so the spent list is empty rather than holding a zero
    /// entry.
    /// </summary>
    public EconomyTransactionPayload CreateRecurringRewardPayload(IRewardItem[] rewardItems, int day) =>
        Payload(EconomyTransactionSource.RecurringReward, ItemsReceived(rewardItems), [], Context((KeyDay, Decimal(day))));

    /// <summary>
    /// The currency is the caller's choice, so it goes through CurrencySpent and not GemsSpent. The
    /// payload's context is empty; the item's number sits in the received entry.
    /// </summary>
    public EconomyTransactionPayload CreateAvatarCustomizationPayload(int id, CurrencyType currencyType, double cost) =>
        Payload(EconomyTransactionSource.AvatarCustomization,
            Flat(KeyAvatarCustomization, Context((KeyAvatarCustomizationId, Decimal(id)))),
            CurrencySpent(currencyType, cost), Context());

    /// <summary>
    /// Start, continue and claim payloads share FestivalContext, so the events of one run carry the
    /// same three keys.
    /// </summary>
    public EconomyTransactionPayload CreateStartEventFestivalPayload(int eventId, int currentLevel, int numberOfRuns, CurrencyType currencyType, double cost) =>
        Payload(EconomyTransactionSource.StartEventFestivalRun, Flat(KeyStartEventFestival, Context((KeyType, Start))),
            CurrencySpent(currencyType, cost), FestivalContext(eventId, currentLevel, numberOfRuns));

    public EconomyTransactionPayload CreateContinueEventFestivalPayload(int eventId, int currentLevel, int numberOfRuns, CurrencyType currencyType, double cost) =>
        Payload(EconomyTransactionSource.ContinueEventFestivalRun, Flat(KeyContinueEventFestival, Context((KeyType, Continue))),
            CurrencySpent(currencyType, cost), FestivalContext(eventId, currentLevel, numberOfRuns));

    public EconomyTransactionPayload CreateClaimEventFestivalRewardsPayload(int eventId, int currentLevel, int numberOfRuns, IRewardItem[] rewards) =>
        Payload(EconomyTransactionSource.ClaimEventFestivalRewards, ItemsReceived(rewards), [],
            FestivalContext(eventId, currentLevel, numberOfRuns));

    /// <summary>
    /// Only reward items of the filter type are reported: with Gems, a package of gems and boosts
    /// yields just its gem entries. No spent entry is written for the purchase.
    /// </summary>
    public EconomyTransactionPayload CreateGameItemReceivedFromIapPayload(IIapPackageProvider iapPackage, GameItemType filter) =>
        Payload(EconomyTransactionSource.BuyIap, ItemsReceived(iapPackage.RewardItems.Where(item => item.GameItemType == filter)), [],
            Context((KeyIapId, Decimal((int)iapPackage.IapId)), (KeyIapName, StringOf(iapPackage.IapId))));

    /// <summary>
    /// For a single total with no reward item behind it; the caller picks the source, and the
    /// context stays empty.
    /// </summary>
    public EconomyTransactionPayload CreateGameItemReceivedPayload(double currencyAmount, EconomyTransactionSource source, GameItemType gameItemType) =>
        Payload(source, [new TransactionData(currencyAmount, StringOf(gameItemType))], [], Context());

    public EconomyTransactionPayload CreateSurpriseGiftReceivedPayload(IRewardItem[] rewardItems, int purchaseStep, IapId iapPurchased) =>
        Payload(EconomyTransactionSource.SurpriseGift, ItemsReceived(rewardItems), [],
            Context((KeyIapId, iapPurchased.ToString()), (KeyIapName, StringOf(iapPurchased)), (KeyPurchaseCount, Decimal(purchaseStep))));

    /// <summary>
    /// Adds the star count to restaurant and tier, so the claim can be placed within the player's
    /// progress at that moment.
    /// </summary>
    public EconomyTransactionPayload CreateClaimMissionPayload(IRewardItem[] rewardItems, int missionId) =>
        Payload(EconomyTransactionSource.ClaimMission, ItemsReceived(rewardItems), [],
            Context((KeyRestaurantId, CurrentRestaurant), (KeyTier, CurrentTier), (KeyStarCount, CurrentStars),
                (KeyMissionId, Decimal(missionId))));

    /// <summary>
    /// The factor is a fraction written as a whole percent: 0.25 becomes "25". Exact halves round
    /// to the even number, so 0.125 gives "12" and 0.375 gives "38". The invariant culture keeps
    /// the text independent of the device's language.
    /// </summary>
    public EconomyTransactionPayload CreateReachMilestonePayload(IRewardItem[] rewardItems, double milestoneFactor) =>
        Payload(EconomyTransactionSource.ReachMilestone, ItemsReceived(rewardItems), [],
            Context((KeyMilestonePercent, Math.Round(milestoneFactor * 100, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture))));

    /// <summary>
    /// The restaurantId argument is recorded under KeyEventId.
    /// </summary>
    public EconomyTransactionPayload CreateReachEventMilestonePayload(IRewardItem[] rewardItems, int milestoneId, int restaurantId, EventRestaurantTheme restaurantTheme) =>
        Payload(EconomyTransactionSource.ReachEventMilestone, ItemsReceived(rewardItems), [],
            Context((KeyMilestoneId, Decimal(milestoneId)), (KeyEventId, Decimal(restaurantId)), (KeyEventTheme, StringOf(restaurantTheme))));

    public EconomyTransactionPayload CreateClaimEventSeasonMilestonePayload(IRewardItem[] rewardItems, int milestoneId, int eventSeasonId) =>
        Payload(EconomyTransactionSource.ClaimEventSeasonMilestone, ItemsReceived(rewardItems), [],
            Context((KeyMilestoneId, Decimal(milestoneId)), (KeyEventId, Decimal(eventSeasonId))));

    public EconomyTransactionPayload CreateEventSeasonPointsReceivedPayload(int seasonPointsReceived, EconomyTransactionSource source, int eventSeasonId) =>
        Payload(source, [new TransactionData(seasonPointsReceived, SeasonPoints)], [], Context((KeyEventSeasonId, Decimal(eventSeasonId))));

    /// <summary>The received entry of one reward item; items with a sub-type say which one in their context.</summary>
    public static TransactionData Received(IRewardItem item) => new(item.Amount, StringOf(item.GameItemType), SubTypeContext(item));

    /// <summary>
    /// Null means the entry has no context. The arms are tried in order, so the two named types are
    /// settled before HasSubType is asked; moving the general arm up could change what they report.
    /// </summary>
    private static IReadOnlyDictionary<string, string>? SubTypeContext(IRewardItem item) => item.GameItemType switch
    {
        // Avatar items have no sub-type enumeration; their number is what tells them apart.
        GameItemType.AvatarCustomization => Context((KeyType, Decimal(item.SubType))),
        GameItemType.EventSeasonPass => null,
        _ when item.GameItemType.HasSubType() => Context((KeyType, item.GameItemType.SubTypeToString(item.SubType))),
        _ => null,
    };

    /// <summary>
    /// The boost id is written twice, in the received entry and in the payload's context, so it can
    /// be read from either. Unlike the component upgrades, no tier is added.
    /// </summary>
    private EconomyTransactionPayload ComponentBoostPayload(EconomyTransactionSource source, double gemAmount, ComponentBoostId id, int level) =>
        Payload(source, Flat(KeyComponentBoostUpgrade, Context((KeyComponentBoostId, id.ToString()), (KeyLevel, Decimal(level)))),
            GemsSpent(gemAmount), Context((KeyRestaurantId, CurrentRestaurant), (KeyComponentBoostId, id.ToString())));

    private static Dictionary<string, string> FestivalContext(int eventId, int currentLevel, int numberOfRuns) =>
        Context((KeyEventId, Decimal(eventId)), (KeyLevel, Decimal(currentLevel)), (KeyNumberRunCurrentActiveEvent, Decimal(numberOfRuns)));

    /// <summary>
    /// The one place where the source turns into its recorded string; a source without a string
    /// representation throws here.
    /// </summary>
    private static EconomyTransactionPayload Payload(EconomyTransactionSource source, TransactionData[] received,
        TransactionData[] spent, Dictionary<string, string> context) =>
        new(received, spent, StringOf(source), context);

    /// <summary>
    /// Makes one entry per item without adding up equal types, and an empty array when there are no
    /// items.
    /// </summary>
    private static TransactionData[] ItemsReceived(IEnumerable<IRewardItem> items) => items.Select(Received).ToArray();

    /// <summary>
    /// Describes something that has no quantity, such as an upgrade or an access, as a single
    /// received entry of amount 1.
    /// </summary>
    private static TransactionData[] Flat(string type, IReadOnlyDictionary<string, string>? context = null) => [new(1, type, context)];

    private static TransactionData[] GemsSpent(double amount) => CurrencySpent(CurrencyType.Gems, amount);

    /// <summary>
    /// The amount is written as given, as a positive figure; being in the spent list is what marks
    /// it as a cost.
    /// </summary>
    private static TransactionData[] CurrencySpent(CurrencyType currencyType, double amount) => [new(amount, StringOf(currencyType))];

    /// <summary>
    /// Called with no entries, it returns an empty dictionary and not null.
    /// </summary>
    private static Dictionary<string, string> Context(params (string Key, string Value)[] entries)
    {
        // Entries keep the order they are listed in.
        var context = new Dictionary<string, string>();
        // Add throws on a repeated key, so each key may be listed only once per call.
        foreach (var (key, value) in entries) context.Add(key, value);
        return context;
    }

    /// <summary>
    /// Formats with the invariant culture, so recorded numbers look the same on each device.
    /// </summary>
    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Uses the StringRepresentation text and not the member name, and throws when there is none,
    /// so a new enum member needs its attribute before it can be reported. Ids and area types
    /// written with ToString do not pass through this check.
    /// </summary>
    private static string StringOf<T>(T value) where T : struct, Enum =>
        value.GetStringRepresentation() ?? throw new ArgumentException(string.Format(
            "Can not get {0} via reflection - are you missing a attribute of type {0} for value {1}?",
            nameof(StringRepresentationAttribute), value));
}
