/*
 * Pairs each global table class with a factory for an empty instance, so tables can be created and
 * bound from a Type alone. The list initializer calls Table for each entry, which files the
 * factory in the dictionary and hands back the type for the list. Create then looks the type up
 * and runs its factory. Both static fields are filled before Create can run, so a table is known
 * to it only by standing in the list. DataInstaller walks the same list and expects the data pack
 * to hold an instance for each type.
 */
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Services.StaticData;

/// <summary>Every global table the game ships, in the order they are bound.</summary>
public static class GlobalTables
{
    // Before the list: each table of it enters here as the list is made.
    private static readonly Dictionary<Type, Func<IEntity>> Empty = [];

    /// <summary>
    /// To ship a new table, add its entity class here; that one entry makes it creatable and gets
    /// it bound. DataInstaller then looks the type up in the pack's globals, so the pack must
    /// supply it too. A type entered twice would keep one factory but appear twice in this list,
    /// and so be registered twice.
    /// </summary>
    public static readonly IReadOnlyList<Type> All =
    [
        Table<OpeningHoursEntity>(),
        Table<ActorBehaviourEntity>(),
        Table<CustomerSpawnStrategyEntity>(),
        Table<CustomerSpawnSizesEntity>(),
        Table<TimeSkipEntity>(),
        Table<IdleTimeEntity>(),
        Table<CollectibleCashEntity>(),
        Table<InstantCashCharacterEntity>(),
        Table<InitialValuesEntity>(),
        Table<AdCampaignEntity>(),
        Table<IdleCashFactorsEntity>(),
        Table<LocomotionModesEntity>(),
        Table<MarketingCampaignEntity>(),
        Table<IapPackagesEntity>(),
        Table<IapItemsEntity>(),
        Table<GameItemsEntity>(),
        Table<AreaContributionFactorsEntity>(),
        Table<PermanentIncomeBoostsEntity>(),
        Table<IdleTimeExtensionsEntity>(),
        Table<RestaurantsEntity>(),
        Table<GameItemWeightsEntity>(),
        Table<CardLevelsEntity>(),
        Table<CardLevelCostsEntity>(),
        Table<CollectibleCardsEntity>(),
        Table<InteractionWaitTimesEntity>(),
        Table<IgpPackagesEntity>(),
        Table<IgpItemsEntity>(),
        Table<CardsDistributionEntity>(),
        Table<CardLevelInstantCostsEntity>(),
        Table<EventMilestonesEntity>(),
        Table<EventMilestoneRewardsEntity>(),
        Table<EventRewardVariantsEntity>(),
        Table<CardGainBoostsEntity>(),
        Table<MysteryBoxesEntity>(),
        Table<MysteryBoxItemsEntity>(),
        Table<InstantCustomersScheduleEntity>(),
        Table<InstantCustomersRulesEntity>(),
        Table<TieredOffersEntity>(),
        Table<TieredOffersConfigEntity>(),
        Table<RecurringOffersEntity>(),
        Table<WeeklyOffersScheduleEntity>(),
        Table<ComponentBoostsEntity>(),
        Table<ComponentBoostLevelsEntity>(),
        Table<ComponentBoostUnlockConditionsEntity>(),
        Table<TimedOffersEntity>(),
        Table<PremiumComponentLevelsEntity>(),
        Table<StarMissionsEntity>(),
        Table<StarMissionRequirementsEntity>(),
        Table<StarMissionRewardsEntity>(),
        Table<StarExperienceEntity>(),
        Table<RecurringRewardItemsEntity>(),
        Table<ScheduledDeliveriesEntity>(),
        Table<RestaurantChainsEntity>(),
        Table<ChainUnlockRequirementEntity>(),
        Table<ChainStageRewardsEntity>(),
        Table<DifficultyFactorsEntity>(),
        Table<ScheduledDeliveryOffersEntity>(),
        Table<ManagersEntity>(),
        Table<ManagerLevelsEntity>(),
        Table<ManagerPassiveEffectsEntity>(),
        Table<ManagerPassiveEffectLevelsEntity>(),
        Table<ManagerActiveEffectLevelsEntity>(),
        Table<ManagerPromotionLevelsEntity>(),
        Table<ManagerRollDropWeightsEntity>(),
        Table<ManagerActiveEffectRequirementEntity>(),
        Table<ProgressionOffersEntity>(),
        Table<AvatarCustomizationItemsEntity>(),
        Table<ProfanityListEntity>(),
        Table<FriendsConstraintsEntity>(),
        Table<SurpriseGiftRewardsEntity>(),
        Table<EventFestivalRewardPoolEntity>(),
        Table<EventFestivalLevelsEntity>(),
        Table<EventFestivalContinueCostsEntity>(),
        Table<EventFestivalEntryCostEntity>(),
        Table<EventFestivalUnlockConditionsEntity>(),
        Table<EventFestivalRewardVariantsEntity>(),
        Table<EventFestivalOffersEntity>(),
        Table<AdPlacementRewardsEntity>(),
        Table<UpgradeModeEntity>(),
        Table<ProgressionUpgradeIntervalEntity>(),
        Table<ProgressionRestaurantTierEntity>(),
        Table<EventSeasonRewardsEntity>(),
        Table<EventSeasonMilestonesEntity>(),
        Table<EventSeasonRewardVariantsEntity>(),
        Table<AdTicketsTutorialAmountEntity>(),
        Table<LocalStorePricesEntity>(),
    ];

    /// <summary>A new, empty table of one of the types above.</summary>
    internal static IEntity Create(Type table) =>
        Empty.TryGetValue(table, out var create) ? create() : throw new ArgumentException($"{table.Name} is not a global table.", nameof(table));

    /// <summary>
    /// Called for its side effect as much as for its result: it records how to build T, then
    /// returns the Type that goes into the list. The new() constraint makes a table class without a
    /// public parameterless constructor fail to compile here.
    /// </summary>
    private static Type Table<T>() where T : IEntity, new()
    {
        // The delegate builds a new T on each call, so two calls of Create for one type give two
        // separate tables. Assigning through the indexer replaces an earlier entry instead of
        // throwing on a repeated type.
        Empty[typeof(T)] = static () => new T();
        return typeof(T);
    }
}
