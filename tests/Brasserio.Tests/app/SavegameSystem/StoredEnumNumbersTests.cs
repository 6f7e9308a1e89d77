/*
 * Guards the numbers behind the game's enumerations with two tests that lean on each other. The
 * first turns each enum listed in Pinned into text through Numbers and compares it with the text
 * written there. The second walks the type graph of SavegameData with CollectEnums and fails if it
 * meets a game enum that Pinned lacks, so a newly stored enum cannot slip past the first test
 * unnoticed. Both work on types by reflection alone; no savegame is created or read.
 */
using System.Reflection;
using Brasserio.Features.ABTestingFeatures;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IdleTime;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Features.Interactions;
using Brasserio.Features.Managers;
using Brasserio.Features.MysteryBoxes;
using Brasserio.Features.Offers;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Rooms;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials;
using Brasserio.Features.SavegameSystem;

namespace Brasserio.Tests.App.SavegameSystem;

/// <summary>Savegames and the data pack store enumerations as numbers: renumbering a member would read every stored value as another.</summary>
public sealed class StoredEnumNumbersTests
{
    /// <summary>
    /// Each row pairs an enum with its members as "Name number", joined by a comma and a space and
    /// sorted by number, not by declaration order. The text must match what Numbers builds to the
    /// character. Gaps are part of the record: AbTestFeatureType goes from 5 to 7, and ChestType
    /// jumps from 7 to 100. Negative numbers come first, as in AdLocation, which opens with
    /// "UnTracked -1". A new member belongs at its sorted place, and existing numbers should stay
    /// as they are, since stored values depend on them.
    /// </summary>
    public static readonly TheoryData<Type, string> Pinned = new()
    {
        { typeof(AbTestFeatureType), "Dummy 0, FreeAdWatch 1, SpeedUpEarlyGame 2, SkipAdPlacements 3, NoAdsOfferPrice 4, IntroTutorial 5, InstantAdCampaign 7, EventUnlockPoint 8, SkipNightFree 9, SurpriseGift 10, BigBundleOfferOverride 11, AdTickets 12" },
        { typeof(StaffType), "Waiter 1, Cleaner 2, Chef 3, Host 4, Entertainer1 5, Entertainer2 6, Entertainer3 7, Entertainer4 8, DeliveryWorker 9" },
        { typeof(AreaType), "Dining 1, Cleaning 2, Kitchen 3, Parking 4, Lobby 5, Power 6, Office 7, Bathroom 8, Entertainment1 9, Entertainment2 10, Entertainment3 11, Entertainment4 12, Delivery 13" },
        { typeof(TableType), "Small 0, Big 1, Outside 2" },
        { typeof(CurrencyType), "Cash 0, Gems 1, CustomerPoints 2, ChainCoins 3, ManagerPoints 4" },
        { typeof(GameItemType), "Cash 0, Gems 1, NoAds 2, IncomeBoost 3, IdleTime 4, CollectibleCard 5, CollectibleCardsChest 6, CardGainBoost 7, MysteryBox 8, CollectibleCash 9, PersonalizedCollectibleCard 10, CustomerPoint 11, ComponentBoost 12, ChainCoins 13, ManagerPoints 14, ScheduledDelivery 15, Manager 16, ManagerChest 17, AvatarCustomization 18, EventSeasonPass 19, AdTicket 20" },
        { typeof(RestaurantId), "Diner 0, Chinese 1, Alpine 2, GreekTaverna 3, SakuraSprings 4, AzureOasis 5, Event 1000, RC_City_0 2000, RC_City_1 2001, RC_City_2 2002, RC_Continent_0 2100, RC_Continent_1 2101, RC_Continent_2 2102, RC_Continent_3 2103, RC_World_0 2200, RC_World_1 2201, RC_World_2 2202, RC_World_3 2203, RC_World_4 2204" },
        { typeof(RestaurantType), "Regular 0, Event 100, Chain 200" },
        { typeof(RestaurantChain), "City 0, Continent 1, World 2" },
        { typeof(RestaurantTier), "Tier0 0, Tier1 1, Tier2 2, Tier3 3, Tier4 4" },
        { typeof(ChainStageState), "Locked 0, Active 1, Completed 2" },
        { typeof(ComponentBoostId), "None 0, Tables 100, Seats 101, LobbyDesks 102, ChoppingStations 103, KitchenCupboards 104, KitchenOvens 200, Vacuums 201, Fridges 202, Freezers 203, ShowCookingTop 204, KaraokeMachines 205, BigGenerators 206, LobbyPhones 300, LobbyComputers 301, SmallGenerators 302, Sinks 303, Ventilation 304, BarDrinks 400, DiningCondiments 401, ShowCookingFood 402, CafeDrinks 403, DiningDrinks 404, DiningPlates 405, LobbyDecorations 500, BathroomDecorations 501, BarDecorations 502, ShowCookingDecorations 503, KaraokeDecorations 504" },
        { typeof(ComponentBoostCategory), "None 0, Furniture 1, BigElectronics 2, SmallElectronics 3, FoodAndDrinks 4, Decorations 5" },
        { typeof(CardId), "Common0 0, Common1 1, Common2 2, Common3 3, Common4 4, Common5 5, Rare0 6, Rare1 7, Rare2 8, Epic0 9, Epic1 10, Epic2 11, Legendary0 12, Legendary1 13, Legendary2 14, Common6 15, Common7 16, Common8 17, Common9 18, Common10 19, Common11 20, Rare3 21, Rare4 22, Rare5 23, Rare6 24, Rare7 25, Epic3 26, Epic4 27, Epic5 28, Legendary3 29" },
        { typeof(CardRarity), "Common 0, Rare 1, Epic 2, Legendary 3" },
        { typeof(CardEffectType), "WalkSpeedWaiter 0, WalkSpeedCustomer 1, MaxWaitTimeParking 2, MaxWaitTimeToilet 3, SalaryCostLobby 4, SalaryCostCleaning 5, DurationTable 6, HireCostKitchen 7, EarningsInstantCash 8, EarningsCollectibleCash 9, DurationEntertainment1 10, EarningsTable 11, EarningsKitchen 12, UnlockCostTable 13, MarketingCost 14, MaxWaitTimeLobby 15, HireCostWaiter 16, MaxWaitTimeEntertainment1 17, HireCostCleaner 18, DurationToilet 19, WalkSpeedCleaner 20, DurationLobby 21, HireCostEntertainment1 22, DurationEntertainment2 23, UnlockCostParkingSpot 24, UnlockCostParkingBarrier 25, SalaryCostKitchen 26, DurationKitchen 27, EarningsToilet 28, EarningGenerator 29, MaxWaitTimeEntertainment2 30, MaxWaitTimeEntertainment3 31, MaxWaitTimeEntertainment4 32, DurationEntertainment3 33, DurationEntertainment4 34, HireCostEntertainment2 35, HireCostEntertainment3 36, HireCostEntertainment4 37" },
        { typeof(ChestType), "Small 0, Advanced 1, Mega 2, Epic 3, RandomRare 4, SurpriseGift 5, RandomCommon 6, RandomEpic 7, Event 100" },
        { typeof(ManagerId), "PreparedPeter 0, HenryJr 1, JokingJenny 2, AndrewSteward 3, LucyONeil 4, MarthaCunning 5, TonySmart 6, MaxWealth 7, RoseGreenTea 8, CoolKathy 9, AbbyWright 10, StylishSteve 11, MrTapsey 12, ProfTrinket 13, HaleyHouse 14, BillyCash 15, MrsClaus 16" },
        { typeof(ManagerPassiveEffect), "None 0, IncomeRoom 1, UpgradeCostRoom 2, SalaryCostRoom 3, EmployeeSpeedRoom 4, PowerCostRoom 5, CustomerSpeedRoom 6" },
        { typeof(ManagerActiveEffect), "None 0, InstantCustomers 1, InstantCash 2, WaitersWalkSpeed 3, IncomeRoom 4, UpgradeCostGlobal 5, CustomerSpawnRate 6, CustomerWalkSpeedGlobal 7, CustomerSpeedDining 8, IncomeGlobal 9, BuildCostGlobal 10, DoubleDiningCash 11" },
        { typeof(ManagerAssignmentState), "None 0, Assigned 1" },
        { typeof(MysteryBoxId), "Event 100" },
        { typeof(IapId), "NoAds 1, GemPack_1 2, GemPack_2 3, GemPack_3 4, GemPack_4 5, GemPack_5 6, GemPack_6 7, IncomeBoost_1 8, IncomeBoost_2 9, IdleTime_1 10, IdleTime_2 11, IdleTime_3 12, IdleTime_4 13, ComboPack_1 14, ComboPack_2 15, ComboPack_3 16, ComboPack_4 17, Event_GemPack_1 18, Event_GemPack_2 19, Event_GemPack_3 20, Pre_Registration_Reward 21, TieredOffer_ExtremeConversion_1 22, TieredOffer_ExtremeConversion_2 23, TieredOffer_ExtremeConversion_3 24, TieredOffer_ExtremeConversion_4 25, TieredOffer_ExtremeConversion_5 26, TieredOffer_Upsell_1 27, TieredOffer_Upsell_2 28, TieredOffer_Upsell_3 29, TieredOffer_Upsell_4 30, TieredOffer_Upsell_5 31, RecurringOffer_NoAd_Upsell 32, WeeklyOffer_Collector_1 33, WeeklyOffer_Collector_2 34, WeeklyOffer_Collector_3 35, WeeklyOffer_Investor_1 36, WeeklyOffer_Investor_2 37, WeeklyOffer_Investor_3 38, WeeklyOffer_Banker_1 39, WeeklyOffer_Banker_2 40, WeeklyOffer_Banker_3 41, NoAds_Alt_1 42, TieredOffer_ExtremeConversion_6 43, TieredOffer_Upsell_6 44, Sweet_Deal_1 45, Sweet_Deal_2 46, Sweet_Deal_3 47, ScheduledDelivery_7_Days 48, NoAds_Alt_2 49, NoAds_Alt_3 50, ProgressionOffer_1 51, ProgressionOffer_2 52, ProgressionOffer_3 53, ProgressionOffer_4 54, ProgressionOffer_5 55, EventFestival_GemPack_1 56, EventFestival_GemPack_2 57, EventFestival_GemPack_3 58, ComboPack_4_Alt_1 59, ComboPack_4_Alt_2 60, Event_Season_Pass 61, AdTicketPack_0 62, AdTicketPack_1 63, AdTicketPack_2 64, AdTicketPack_3 65, AdTicketPack_4 66, AdTicketPack_5 67, ComboPack_5 68, ComboPack_5_Alt_1 69" },
        { typeof(IgpId), "CollectibleCardChest0 1, CollectibleCardChest1 2, CollectibleCardChest2 3, FacebookReward 4, EventChest 5, ManagerChest0 6, ManagerChest1 7, FirstTimePurchasePack 8" },
        { typeof(TieredOfferType), "ExtremeConversionOffer 0, UpsellOffer 1" },
        { typeof(RecurringOfferType), "NoAdOffer 0" },
        { typeof(ScheduledDeliveryType), "SevenDayGemOffer 0" },
        { typeof(PermanentIncomeBoostType), "Small 0, Large 1, Event 100" },
        { typeof(IdleTimeExtensionType), "Small 0, Medium 1, Large 2, ExtaLarge 3, Event 100" },
        { typeof(AdLocation), "UnTracked -1, IdleCash 1, AdCampaign 2, VIP 3, InstantSunrise 4, InstantCustomers 5, InstantClean 6, ContinueEventFestival 7, FreeGemShopAdPlacement 8" },
        { typeof(AvatarSkinSlotType), "None 0, Face 1, Eyes 2, Eyebrows 3, Pupils 4, Nose 5, Mouth 6, Beard 7, BeardUnder 8, Torso 9, TorsoSkin 10, Hip 11, Skirt 12, Hair 13, HairUnder 14, ArmUnderSkinL 15, ArmUpperSkinL 16, ArmUnderSkinR 17, ArmUpperSkinR 18, ArmUnderL 19, ArmUpperL 20, ArmUnderR 21, ArmUpperR 22, Hands 23, HandL 24, HandR 25, ShoeL 26, ShoeR 27, FootSkinL 28, FootSkinR 29, LegUnderSkinL 30, LegUpperSkinL 31, LegUnderSkinR 32, LegUpperSkinR 33, LegUnderL 34, LegUpperL 35, LegUnderR 36, LegUpperR 37, Earrings 38, Necklace 39, Glasses 40, Mask 41, Marks 42, Shadow 43, EyesOpen 44, EyesBlink01 45, EyesBlink02 46, PupilsOpen 47, PupilsBlink 48, BeardBack 49" },
        { typeof(PlayerRatingType), "None 0, Star 1, Love 2, Cool 3" },
        { typeof(FeatureId), "Profit 0, BuildMenu 1, Shop 2, AdBoost 3, Marketing 4, CollectibleCards 5, ComponentBoostsVisible 6, Missions 7, Statistics 8, RestaurantChain 9, ComponentBoosts 10, EventFestival 11, FreeGemShopAdPlacement 12" },
        { typeof(FirstTimeProgressionEvent), "MarketingInteraction 1, PowerUpgrade 2, MissionClaimed 3, FirstOpenDining 4, FirstOpenCleaning 5, FirstOpenKitchen 6, FirstOpenParking 7, FirstOpenLobby 8, FirstOpenPower 9, FirstOpenOffice 10, FirstOpenBathroom 11, FirstOpenEntertainment1 12, FirstOpenEntertainment2 13, FirstOpenEntertainment3 14, FirstOpenEntertainment4 15, FirstOpenDelivery 16" },
        { typeof(TutorialId), "StartGameTutorial 0, BuyTableTutorial 1, EnterEventTutorial 2, StartEventTutorial 3, RenovationTutorial 4, RenovationCompleteTutorial 5, ComponentBoostTutorial 6, GameIntroTutorial 7, StartGameTutorialVariant 8, UpgradeKitchenTutorial 9, UpgradeTableTutorial 10, UpgradeKitchenAndTableTutorial 11, BuildBathroomTutorial 12, UpgradePowerTutorial 13, UpgradeParkingTutorial 14, BuildTableVariantTutorial 15, MarketingCampaignTutorial 16, EnterEventFestivalTutorial 17, FailEventFestivalTutorial 18, AdTicketIntroductionTutorial 19" },
        { typeof(TutorialState), "None 0, Running 1, Completed 2, Skipped 3" },
        { typeof(Interaction), "None 0, Table 1, Toilet 2, WashBasin 3, FoodPickUp 4, Cook 5, WaitForShiftEnd 6, Host 7, LobbyQueue 8, Manage 9, ToiletQueue 10, InstantCash 11, ParkingQueue 12, ParkingGate 13, Parking 14, Entertainment1Queue 15, Entertainment1 16, ServeEntertainment1 17, Entertainment2Queue 18, Entertainment2 19, ServeEntertainment2 20, Entertainment3Queue 21, Entertainment3 22, ServeEntertainment3 23, CleanTable 24, Entertainment4Queue 25, Entertainment4 26, ServeEntertainment4 27, MaintainGenerator 28, ManageCooks 29, ManagerWander 30, CookDelivery 31" },
        { typeof(InstantCashBubbleIconVariant), "Variant1 0, Variant2 1" },
        { typeof(EventFestivalRunState), "PreRunning 1, Running 2, GameOver 3, EndedSuccess 4" },
        { typeof(EventFestivalTheme), "Default 0" },
        { typeof(EventFestivalRewardVariant), "VariantFallback -1, Variant0 0, Variant1 1, Variant2 2, Variant3 3" },
        { typeof(EventRestaurantTheme), "Default 0" },
        { typeof(EventRestaurantRewardVariant), "Variant0 0, Variant1 1, Variant2 2" },
        { typeof(EventSeasonTheme), "Default 0, Christmas 100" },
    };

    /// <summary>
    /// Runs once per row of Pinned. Comparing the whole text makes every change visible: if Outside
    /// in TableType moved from 2 to 3, the result would be "Small 0, Big 1, Outside 3" and the row
    /// would fail. Adding, removing or renaming a member fails too, although a rename alone leaves
    /// the number unchanged; in those cases the row has to be updated along with the enum.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pinned))]
    public void Stored_enumerations_keep_their_numbers(Type type, string expected) => Assert.Equal(expected, Numbers(type));

    /// <summary>
    /// Works in one direction: an enum reachable from SavegameData must be pinned, but a pinned
    /// enum need not be reachable from it. Rows for enums that are stored elsewhere, such as in the
    /// data pack, therefore do no harm here.
    /// </summary>
    [Fact]
    public void Every_enumeration_the_savegame_holds_is_pinned()
    {
        var pinned = Pinned.Select(row => (Type)row[0]).ToHashSet();
        var stored = new HashSet<Type>();
        // The first set holds types already walked and serves the recursion alone; the enums that
        // were found gather in the second.
        CollectEnums(typeof(SavegameData), new HashSet<Type>(), stored);

        // Enums from outside the game's namespaces are left out, since their numbers are not the
        // game's to change. The null-forgiving mark relies on every enum found being declared in a
        // namespace. Selecting the names lets a failing assertion show which enums still need a
        // row.
        Assert.Empty(stored.Where(type => type.Namespace!.StartsWith("Brasserio") && !pinned.Contains(type)).Select(type => type.Name));
    }

    /// <summary>
    /// Enum.GetValues orders by unsigned magnitude, which would put -1 last; sorting again by the
    /// signed 64-bit number puts it first, so AdLocation begins "UnTracked -1, IdleCash 1".
    /// Converting to Int64 handles enums of any underlying type, but throws for an unsigned value
    /// above the Int64 maximum. Two members that share a number would appear as the same name
    /// twice, because GetName looks the name up by value.
    /// </summary>
    private static string Numbers(Type type) =>
        string.Join(", ", Enum.GetValues(type).Cast<object>().Select(value => (Name: Enum.GetName(type, value), Number: Convert.ToInt64(value)))
            .OrderBy(member => member.Number).Select(member => $"{member.Name} {member.Number}"));

    /// <summary>
    /// Walks depth first from a type to all it is built of, adding each enum it meets to enums. A
    /// field of type Dictionary&lt;RestaurantId, List&lt;CardId?&gt;&gt;, for example, is not an
    /// enum, so its arguments are walked: RestaurantId is added at once, List leads on to CardId?,
    /// which is unwrapped and added as CardId. Both sets are shared by the whole recursion, and the
    /// caller passes them in empty.
    /// </summary>
    private static void CollectEnums(Type type, HashSet<Type> seen, HashSet<Type> enums)
    {
        // Replaces T? with T for value types, so the checks below judge the enum or struct itself
        // and not its Nullable wrapper.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum) enums.Add(type);
        // Enums, primitives and strings have nothing further to walk. seen.Add comes last and
        // returns false for a type met before, which ends the recursion for types that refer to
        // themselves, such as a class holding a list of its own kind.
        if (type.IsEnum || type.IsPrimitive || type == typeof(string) || !seen.Add(type)) return;
        // Non-null for arrays: RestaurantId[] is not an enum itself, but its element type is.
        if (type.GetElementType() is { } element) CollectEnums(element, seen, enums);
        // Has to come before the namespace check, because collections such as List live in a
        // System namespace while their arguments may be game types.
        foreach (var argument in type.GetGenericArguments()) CollectEnums(argument, seen, enums);
        // Members are walked for game types alone, so the insides of framework types such as
        // DateTime stay out. A type without a namespace gives null here, which also differs from
        // true, and stops as well.
        if (type.Namespace?.StartsWith("Brasserio") != true) return;
        // Follows public instance members, inherited ones included, by their declared type. An
        // enum held just in a private or static member is not found, nor is one that exists only
        // in a subclass of the declared type; such enums have to be pinned by hand.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance)) CollectEnums(field.FieldType, seen, enums);
        // Takes properties without a setter too, so an enum exposed by a computed property also
        // needs a row.
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)) CollectEnums(property.PropertyType, seen, enums);
    }
}
