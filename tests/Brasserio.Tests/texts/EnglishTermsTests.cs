/*
 * Makes sure that the keys the catalogue asks for can be shown in English. The sweeps call
 * LocalizationService with enum members, number ranges and sample values, and throw the returned
 * texts away; what counts is the trail of keys and values left in the fixture's recorder. The test
 * then imports the English table and checks each recorded key against it. The sweeps therefore
 * have to run before the check, and an accessor is covered only if a sweep calls it. Arguments
 * outside an accessor's domain are expected, and Call drops the exceptions they cause.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Shop;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Texts;

/// <summary>
/// Calls the catalogue's accessors over their whole domains and checks that every key they ask for has an English
/// term that formats with the values they pass.
/// </summary>
[Collection(nameof(LocalizationServiceCollection))]
public class EnglishTermsTests : CatalogueFixture
{
    /// <summary>
    /// The sweeps are static and take no recorder. They reach Terms through LocalizationService,
    /// where the fixture's constructor installed it before the test began.
    /// </summary>
    [Fact]
    public void Every_key_the_catalogue_asks_for_has_an_english_term_that_formats_with_its_values()
    {
        // The order of the sweeps does not matter, since they only add requests, but all of them
        // must finish before Terms.Requests is read below. A new sweep has to be added to this
        // list to count.
        SweepGeneralAndComponentTexts();
        SweepAreaTexts();
        SweepReturnTutorialAndShopTexts();
        SweepBoostAndMissionTexts();
        SweepRewardAndPercentTexts();
        SweepCardEventOfferAndWorldMapTexts();

        // This table comes straight from the importer, not through LocalizationService, which is
        // still wired to the recorder and would answer any key.
        var english = new LocalizationImporter(LocalizationImporter.DefaultFolder, new RecordingLogger()).GetTable(Language.English);
        // Problems are gathered instead of asserted one at a time, so a single run lists all the
        // terms that need work.
        var problems = new List<string>();
        // One key may be asked for hundreds of times, so repeats are dropped. The number of values
        // is part of the identity: a key asked for once with no value and once with one is checked
        // twice, because a term can suit one call and not the other.
        foreach (var (key, values) in Terms.Requests.DistinctBy(r => (r.Key, r.Values.Length)))
        {
            // The checks run from the most basic to the most specific, and a key reports the first
            // one it fails: no usable term, then a malformed format, then too many placeholders.
            // Only an excess is a problem. A term that places 1 value when given 2 passes, while
            // one that places 2 when given 1 is reported.
            if (!english.TryGetValue(key, out var term) || string.IsNullOrWhiteSpace(term) || IsRawKey(term, key))
                problems.Add($"'{key}' has no English term");
            else if (!TermFormatCheck.TryCountValues(term, out var count, out var reason))
                problems.Add($"'{key}': {reason}");
            else if (count > values.Length)
                problems.Add($"'{key}' places {count} value(s) but is given {values.Length}");
        }
        // Assert.Empty prints the collection's contents on failure, so the messages need no
        // separate output.
        Assert.Empty(problems);
        // Call hides range failures, so a sweep that stopped reaching its accessors would leave
        // fewer keys and no problems. The lower bound on distinct keys catches that; it may need
        // lowering when many texts are removed on purpose.
        Assert.True(Terms.Requests.Select(r => r.Key).Distinct().Count() > 850);
    }

    /// <summary>
    /// Accessors without parameters are passed as method groups and the others in a lambda, because
    /// Call takes a Func&lt;string&gt; and has to be the one that runs them for its catch clauses
    /// to apply.
    /// </summary>
    private static void SweepGeneralAndComponentTexts()
    {
        Call(LocalizationService.GdprPanelContent);
        Call(LocalizationService.FeedbackEmailSubject);
        Call(LocalizationService.FeedbackEmailBody);
        Call(LocalizationService.Day);
        Call(LocalizationService.SkipToMorning);
        Call(LocalizationService.SkipToMorningPrompt);
        Call(LocalizationService.SkipToMorningPromptFree);
        Call(LocalizationService.SkipToMorningHeadline);
        Call(LocalizationService.MaxLevel);
        Call(() => LocalizationService.LevelWithLabel(1));
        // The id limit of 22 is the highest last id among the room accessors, reached by
        // bathrooms. Smaller rooms reject the ids past their end, and Call ignores that, so no
        // limit per room is needed. A room that grows beyond 22 needs a higher limit here and in
        // the description loop of the area sweep.
        foreach (var restaurant in Enum.GetValues<RestaurantId>())
        foreach (var area in Enum.GetValues<AreaType>())
        for (var id = 1; id <= 22; id++)
            Call(() => LocalizationService.ComponentName(area, id, restaurant));
    }

    /// <summary>
    /// Pairs each restaurant with each area, including rooms a restaurant does not have, so the
    /// sweep needs no list of which rooms exist where.
    /// </summary>
    private static void SweepAreaTexts()
    {
        foreach (var restaurant in Enum.GetValues<RestaurantId>())
        {
            foreach (var area in Enum.GetValues<AreaType>())
            {
                Call(() => LocalizationService.AreaName(restaurant, area));
                Call(() => LocalizationService.AreaFlavourText(restaurant, area));
                // The 2 is only a sample count. The check compares how many values are passed with
                // how many the term places, not what they are.
                Call(() => LocalizationService.FiredStaffByArea(restaurant, area, 2));
                Call(() => LocalizationService.NotificationText(new(area, 5), false, restaurant));
                // Descriptions get the same id range as the component names and lean on Call in
                // the same way for ids that a room lacks.
                for (var id = 1; id <= 22; id++) Call(() => LocalizationService.AreaComponentDescription(area, id, restaurant));
            }
            // Staff names depend on the restaurant but not on the area, so this loop sits outside
            // the area loop.
            foreach (var staff in Enum.GetValues<StaffType>()) Call(() => LocalizationService.StaffName(restaurant, staff));
        }
        foreach (var table in Enum.GetValues<TableType>())
        {
            Call(() => LocalizationService.DiningTableName(table));
            Call(() => LocalizationService.DiningTableNameShort(table));
            Call(() => LocalizationService.TableFlavourText(table));
        }
        // The remaining accessors have no enum to walk, so one sample call each is enough to
        // record the key and the number of values.
        Call(() => LocalizationService.DailySalaryCashAmount(1));
        Call(() => LocalizationService.TotalDailySalariesCashAmount(1));
        Call(LocalizationService.FiredStaffNotification);
        Call(() => LocalizationService.OpensAtTime(TimeSpan.Zero, true));
        Call(() => LocalizationService.ClosesAtTime(TimeSpan.Zero, true));
        Call(() => LocalizationService.TablesPerDay(1));
        Call(LocalizationService.Unlock);
        Call(LocalizationService.Build);
        Call(() => LocalizationService.AttendsToCustomers(1));
        Call(() => LocalizationService.UpgradeLevelWithIcon(1));
        Call(() => LocalizationService.NeedsPowerAmount(1));
    }

    /// <summary>
    /// Covers the return screen, the tutorial dialogs, and the titles and descriptions of packages
    /// and shop sections.
    /// </summary>
    private static void SweepReturnTutorialAndShopTexts()
    {
        Call(LocalizationService.HelloAgain);
        Call(LocalizationService.WhileYouWereAway);
        Call(LocalizationService.LetsGo);
        Call(LocalizationService.AllSalariesPaid);
        Call(LocalizationService.NotAllSalariesPaid);
        Call(() => LocalizationService.IdleTime(60));
        Call(() => LocalizationService.MaxIdleTime(60));
        // Where an accessor takes a flag, as here, only the value passed is covered. If the other
        // value leads to a different key, that key needs a call of its own.
        Call(() => LocalizationService.AmountEarnedCash(1, true));
        Call(() => LocalizationService.AmountSpentCash(1));
        Call(() => LocalizationService.AmountProfitsCash(1));
        Call(() => LocalizationService.AmountLossesCash(1));
        Call(() => LocalizationService.AmountAddedBonus(1));
        foreach (var tutorial in Enum.GetValues<TutorialId>())
        for (var line = 0; line < 30; line++)
            Call(() => LocalizationService.TutorialDialogText(tutorial, line, RestaurantId.Alpine));
        foreach (var restaurant in Enum.GetValues<RestaurantId>()) Call(() => LocalizationService.IapProgressionOfferPackageTitle(restaurant));
        foreach (var theme in Enum.GetValues<EventRestaurantTheme>()) Call(() => LocalizationService.EventRestaurantName(theme));
        // Each package goes through all of these accessors, although a package need not have a
        // text of each kind. Those it lacks may fail with one of the exceptions that Call drops.
        foreach (var iap in Enum.GetValues<IapId>())
        {
            Call(() => LocalizationService.IapPackageTitle(iap));
            Call(() => LocalizationService.IapPackageBannerDescription(iap));
            Call(() => LocalizationService.IapPackageDescription(iap));
            Call(() => LocalizationService.IapPackageSubdescription(iap));
            Call(() => LocalizationService.IapScheduledDeliveryPackageTitle(iap, 1, 1));
            Call(() => LocalizationService.IapScheduledDeliveryPackageReward(iap, 1));
            Call(() => LocalizationService.FullscreenIapBoxTitle(iap));
            Call(() => LocalizationService.FullscreenIapBoxDescription(iap));
            Call(() => LocalizationService.FullscreenIapBannerDescription(iap));
            Call(() => LocalizationService.FullscreenIapSubDescription(iap));
        }
        // From here on the arguments are sample numbers again, one call for each accessor.
        Call(() => LocalizationService.KeepRestaurantsRunningForTime(1));
        Call(() => LocalizationService.YourRestaurantsRunForTime(1));
        Call(() => LocalizationService.CurrentLimitedTime(1));
        Call(() => LocalizationService.CurrentIdleTimeLimit(1, 1));
        Call(LocalizationService.PermanentProfitsBoost);
        Call(LocalizationService.View);
        Call(() => LocalizationService.AlwaysEarnFactor(2));
        Call(() => LocalizationService.AlwaysEarnPlusPercent(2));
        foreach (var section in Enum.GetValues<ShopSection>())
        {
            Call(() => LocalizationService.ShopSectionTitle(section));
            Call(() => LocalizationService.ShopSectionDescription(section));
        }
    }

    /// <summary>
    /// Covers buttons, labels, campaigns, currencies and missions. Plain labels are called by name
    /// through reflection, and accessors with arguments are called directly.
    /// </summary>
    private static void SweepBoostAndMissionTexts()
    {
        // Each entry must be the exact name of a public static accessor on LocalizationService.
        // Type.EmptyTypes selects the overload without parameters. A wrong name gives a null
        // method, and the null reference that follows is not among the exceptions Call drops, so a
        // renamed accessor fails the test instead of dropping out of it.
        foreach (var name in new[]
                 {
                     "On", "Off", "NoThanks", "Unavailable", "NotAvailable", "WatchAd", "NotEnoughPower", "AlreadyMaxLevel",
                     "DailyProfits", "SalaryCosts", "ServiceProfits", "ParkingProfits", "DiningProfits", "MarketingCampaigns",
                     "Start", "Disable", "MarketingCosts", "Live", "MarketingCampaignLive", "Sound", "Music", "Facebook",
                     "Instagram", "Twitter", "PrivacyPolicy", "TermsAndConditions", "ContactUs", "Imprint", "Go", "Follow",
                     "FollowUs", "Shop", "Claim", "Loading", "Success", "YouReceived", "TapToContinue", "NoAds",
                     "NoInternetConnection", "CashLabel", "Managers", "AdTickets", "CustomerPointsLabel", "Yes", "No",
                     "RateUsTitle", "RateUsDescription", "OfflineTimeLabel", "QuitGame", "CloseGameDescription", "Active",
                     "ComingSoon", "Restaurants", "RestorePurchases", "InactiveColoredCapitalized", "Owned", "ActiveRestaurant",
                 })
            Call(() => (string)typeof(LocalizationService).GetMethod(name, Type.EmptyTypes)!.Invoke(null, null)!);
        Call(() => LocalizationService.AdBoostDescription(2, 60));
        Call(() => LocalizationService.MaxDurationInHours(60));
        Call(() => LocalizationService.AddBoostTimesProfit(2));
        Call(() => LocalizationService.ProfitsTimesCheckmark(2));
        // Walking the enum means that a new currency is checked for its text as soon as it is
        // added.
        foreach (var currency in Enum.GetValues<Brasserio.Features.Currencies.CurrencyType>())
            Call(() => LocalizationService.NotEnoughCurrency(currency));
        Call(() => LocalizationService.Table(1));
        foreach (var category in Enum.GetValues<Brasserio.Features.Management.ManagementCategoryType>())
            Call(() => LocalizationService.ManagementCategoryName(category));
        foreach (var category in Enum.GetValues<Brasserio.Features.Management.ManagementStatisticsCategoryType>())
            Call(() => LocalizationService.ManagementStatisticsName(category));
        Call(() => LocalizationService.MarketingExpenses(1));
        foreach (var campaign in Enum.GetValues<Brasserio.Features.Marketing.MarketingCampaignType>())
        {
            Call(() => LocalizationService.CampaignActiveName(campaign));
            Call(() => LocalizationService.CampaignDescription(campaign));
        }
        // A fractional sample, unlike the whole numbers used for most of the other calls.
        Call(() => LocalizationService.CampaignSpawnEffect(1.2));
        // Asks for missions 0 to 99 of each restaurant. As with the tutorial lines, indexes that
        // are refused are skipped, and a mission numbered 100 or above would go unchecked until
        // the limit is raised.
        foreach (var restaurant in Enum.GetValues<RestaurantId>())
        for (var mission = 0; mission < 100; mission++)
            Call(() => LocalizationService.MissionDescription(restaurant, mission));
    }

    /// <summary>
    /// Covers rewards, chests, boosts, managers, combo packs and star amounts.
    /// </summary>
    private static void SweepRewardAndPercentTexts()
    {
        // The meaning of a subtype depends on the item type, so each type is tried with 0 to 30
        // and the pairs that do not exist are left to Call.
        foreach (var type in Enum.GetValues<Brasserio.Features.GameItems.GameItemType>())
        for (var subType = 0; subType <= 30; subType++)
        {
            Call(() => LocalizationService.RewardItemAmount(type, subType, 2));
            Call(() => LocalizationService.RewardItemName(type, subType));
            Call(() => LocalizationService.MissionsRewardsWithSeasonPoints(type, subType, 2, 3));
            // This call ignores the subtype, so the inner loop repeats it 31 times for each type.
            // That costs time only, since repeated requests are dropped before the check.
            Call(() => LocalizationService.EventFestivalRewardPrizes(type, 2));
        }
        // Subtype 100 lies outside the 0 to 30 range above, so it is asked for by itself; without
        // this line its key would not be checked.
        Call(() => LocalizationService.RewardItemName(Brasserio.Features.GameItems.GameItemType.CollectibleCardsChest, 100));
        foreach (var chest in Enum.GetValues<Brasserio.Features.Chests.ChestType>())
        {
            Call(() => LocalizationService.ChestName(chest));
            Call(() => LocalizationService.ClosedChestInlineAmountTimesX(2, chest));
        }
        foreach (var type in Enum.GetValues<Brasserio.Features.PermanentIncomeBoost.PermanentIncomeBoostType>())
            Call(() => LocalizationService.IncomeBoostType(type));
        foreach (var type in Enum.GetValues<Brasserio.Features.IdleTime.IdleTimeExtensionType>())
            Call(() => LocalizationService.IdletimeExtensionType(type));
        foreach (var manager in Enum.GetValues<Brasserio.Features.Managers.ManagerId>()) Call(() => LocalizationService.ManagerName(manager));
        Call(() => LocalizationService.CurrentBoostPlusPercentage(1.2));
        Call(() => LocalizationService.RateUsReward(1));
        Call(() => LocalizationService.ColoredInlineClockPlusHoursOfflineTime(7200));
        Call(() => LocalizationService.TimesValue(2));
        Call(() => LocalizationService.ColoredCashPlusPercentProfitBoost(1.2));
        // Both accessors are tried with all packages, though only some need be combo packs.
        foreach (var iap in Enum.GetValues<IapId>())
        {
            Call(() => LocalizationService.ComboPackDescription(iap, 1.2, 7200));
            Call(() => LocalizationService.ComboPackRewardBanner(iap));
        }
        Call(() => LocalizationService.PlusGemsAmount(1));
        foreach (var restaurant in Enum.GetValues<RestaurantId>()) Call(() => LocalizationService.RestaurantDescription(restaurant));
        // A single tier stands for both star amounts here, whereas the star missions in the last
        // sweep walk all tiers.
        Call(() => LocalizationService.NeedsStarsAmount(1, Brasserio.Features.Stars.StarsTier.Tier1));
        Call(() => LocalizationService.TotalStarsAmount(1, Brasserio.Features.Stars.StarsTier.Tier1));
        Call(() => LocalizationService.OfflineTime(60d));
        Call(() => LocalizationService.OfflineTimeLimited(60));
    }

    /// <summary>
    /// Covers cards, events, offers, notifications, daily rewards, stars, the world map and
    /// restaurant chains. The names in its list follow the same rule as in the boost sweep: exact,
    /// public, static and without parameters.
    /// </summary>
    private static void SweepCardEventOfferAndWorldMapTexts()
    {
        // Every accessor without arguments of these groups.
        foreach (var name in new[]
                 {
                     "FoodInfluencer", "FoodInfluencerDescription", "Profits", "Expenses", "Fire", "Hire", "Overview", "Upgrades",
                     "Staff", "AdBoost", "Missions", "MissionsDescription", "Settings", "MissionCompleted", "Upgrade", "Buy",
                     "CardsCollection", "MoreCards", "GoToShop", "TapToClose", "Total", "Guaranteed", "Max", "MissionDescriptionMax",
                     "FeedbackDescription", "New", "ConnectWithoutIcon", "Connect", "FacebookExclusive", "MilestoneRewards",
                     "EventModifiers", "BoostThisEventAndFindInChest", "InfoEventModifiers", "InfoEventModifiersDescription",
                     "EventLegendaryRewardsDescription", "EventOfflineTimeRewardDescription", "EventProfitsRewardDescription",
                     "OpenEventChests", "Open", "GoToEvent", "ChanceToGet", "OfflineTimeExtendedForThisEvent",
                     "NotificationTitleDayOne", "NotificationTextDayOne", "NotificationTitleNewEvent", "NotificationTextNewEvent",
                     "NotificationTitleEventEnds", "NotificationTextEventEnds", "NotificationTitleMaxIdleCash",
                     "NotificationTextMaxIdleCash", "NotificationTitleRestaurantRenovation", "NotificationTextRestaurantRenovation",
                     "ThankYouForPreregistering", "PreregistrationRewardTitle", "MilestoneReached", "LegendaryRewardsLabel",
                     "ThisWeeksLegendaryCard", "PermanentEventRewardDescription", "Notifications", "Continue", "InstantCleanTitle",
                     "InstantCleanCta", "InstantCleanPrompt", "InstantCustomersTitle", "InstantCustomersPrompt", "Notice", "Accept",
                     "NewMissions", "GoToFeedback", "Value", "YouGet", "BatterySavingsMode", "UpsellSpeechBubble",
                     "UpsellBannerDescription", "RecurrinNoAdBannerDescription", "PersonalizedCardToolTipTitle", "LoadingDots",
                     "Boost", "EpicCollectible", "RestaurantComingSoon", "WorldMapUnlockCondition", "Collectibles",
                     "FacebookNewsDescription", "Current", "Next", "DailyRewardsTitle", "DailyRewardReturnTomorrow",
                     "ReachTwoStarsToUnlock", "RestaurantChainsTitle", "GetTheseRewards", "Enter", "RestaurantCompleted",
                     "RestaurantChainsInfo1", "RestaurantChainsInfo2", "RestaurantChainsInfo3", "Chains", "StarsTooTip",
                     "SeasonEndMessage",
                 })
            Call(() => (string)typeof(LocalizationService).GetMethod(name, Type.EmptyTypes)!.Invoke(null, null)!);
        // Subtypes stop at 7 here, unlike the 30 used for reward names. Only the two tooltip calls
        // use the subtype; the other three repeat the same request, which is later counted once.
        foreach (var type in Enum.GetValues<Brasserio.Features.GameItems.GameItemType>())
        for (var subType = 0; subType <= 7; subType++)
        {
            Call(() => LocalizationService.RewardItemValue(type, 7200));
            Call(() => LocalizationService.SteppedOfferRewardItemDescription(type, 2));
            Call(() => LocalizationService.RewardItemToolTipTitle(type, subType));
            Call(() => LocalizationService.RewardItemToolTipBody(type, 2, subType));
            Call(() => LocalizationService.DayWithNumberAndMaxSprite(type, 1, 7));
        }
        foreach (var rarity in Enum.GetValues<Brasserio.Features.Cards.CardRarity>())
        {
            Call(() => LocalizationService.RarityCardLabel(rarity));
            // The colour is arbitrary; it is there because the accessor requires one, and no check
            // looks at it.
            Call(() => LocalizationService.PlusCardsOfRarityColoredWithLabel(rarity, 1, new Brasserio.Engine.Rgba(1, 2, 3)));
            Call(() => LocalizationService.SteppedOfferCardRewardDescription(rarity));
        }
        // Each card has its own description, so all cards are walked while the boost value and the
        // colour stay fixed.
        foreach (var card in Enum.GetValues<Brasserio.Features.Cards.CardId>())
            Call(() => LocalizationService.CardDescription(card, 1.2, new Brasserio.Engine.Rgba(1, 2, 3)));
        foreach (var chest in Enum.GetValues<Brasserio.Features.Chests.ChestType>()) Call(() => LocalizationService.ChestTypeLabel(chest));
        Call(() => LocalizationService.Percentage(2d));
        // The first argument is a string, so there is no enum to walk and the four words are
        // written out. Another word passed to this accessor has to be added here to be covered.
        foreach (var key in new[] { "Starts", "Ends", "StartsInTime", "EndsInTime" }) Call(() => LocalizationService.EndsWithTime(key, 60, true));
        Call(() => LocalizationService.EventRestaurantDescription(EventRestaurantTheme.Default));
        Call(() => LocalizationService.AmountFreeWithIcon(1));
        Call(() => LocalizationService.AmountGemsWithIcon(1));
        Call(() => LocalizationService.LifeTimeProfitsCashAmount(1));
        Call(() => LocalizationService.PlusPercentageLegendaryRewards(1.2));
        Call(() => LocalizationService.RestaurantMilestoneMadeCash(1));
        Call(() => LocalizationService.FindEventOfflineTime(7200));
        Call(() => LocalizationService.ColoredInlineCashAmountTimesProfits(2));
        // Only the default theme is used for the event description and for this popup, in contrast
        // to the event names, which are swept over all themes.
        Call(() => LocalizationService.EventEndPopupText(EventRestaurantTheme.Default, 1));
        Call(() => LocalizationService.InstantCustomersCta(3));
        // The bubble text also takes a restaurant, which stays fixed at Chinese, so the package is
        // the only thing that varies.
        foreach (var iap in Enum.GetValues<IapId>())
        {
            Call(() => LocalizationService.ExtremeConversionOfferBubbleDescription(iap, RestaurantId.Chinese));
            Call(() => LocalizationService.VerticalLargeShopItemToolTipTitle(iap));
            Call(() => LocalizationService.VerticalLargeShopItemToolTipBody(iap, 1, 1));
        }
        Call(() => LocalizationService.RunsOutInTime(60));
        // The three calls take the last two counts through both zero, one set and both set, so
        // that a text chosen by which of them are present is recorded in each form. The first
        // count stays at 3.
        Call(() => LocalizationService.AdaptiveChestToolTipBody(3, 0, 0));
        Call(() => LocalizationService.AdaptiveChestToolTipBody(3, 1, 0));
        Call(() => LocalizationService.AdaptiveChestToolTipBody(3, 1, 1));
        // Both values of the flag are passed, so whichever text either one selects is recorded.
        Call(() => LocalizationService.PersonalizedCardToolTipBody(3, true));
        Call(() => LocalizationService.PersonalizedCardToolTipBody(3, false));
        Call(() => LocalizationService.StarsTooTipProgress(1, 2));
        // Unlike the star amounts of the reward sweep, these two texts are asked for with each
        // tier.
        foreach (var tier in Enum.GetValues<Brasserio.Features.Stars.StarsTier>())
        {
            Call(() => LocalizationService.StarsMissionDescription(1, tier));
            Call(() => LocalizationService.LockedRestaurantRequiredStarsDescription(1, tier));
        }
        Call(() => LocalizationService.DailyRewardsDescription(7));
        Call(() => LocalizationService.DailyRewardDay(1));
        // Title, description and reward are asked for separately, so a delivery type that lacks
        // one of them still has the other two checked.
        foreach (var type in Enum.GetValues<Brasserio.Features.ScheduledDeliveries.ScheduledDeliveryType>())
        {
            Call(() => LocalizationService.ScheduledDeliveryPanelTitle(type));
            Call(() => LocalizationService.ScheduledDeliveryPanelDescription(type));
            Call(() => LocalizationService.ScheduledDeliveryPanelReward(type, 1));
        }
        // Unlock texts name a restaurant, so each one is tried. ChainStageXName is also given
        // restaurants that may not belong to a chain, and Call drops the refusal.
        foreach (var restaurant in Enum.GetValues<RestaurantId>())
        {
            Call(() => LocalizationService.UnlockRestaurantToUnlockFeature(restaurant));
            Call(() => LocalizationService.ReachXStarsInRestaurantToUnlockFeature(1, restaurant));
            Call(() => LocalizationService.ReachXStarsInRestaurantToUnlockMap(1, restaurant));
            Call(() => LocalizationService.ChainStageXName(0, restaurant));
        }
        // Stage 0 is the only stage tried for each chain here, as in ChainStageXName above.
        foreach (var chain in Enum.GetValues<Brasserio.Features.RestaurantChains.RestaurantChain>())
            Call(() => LocalizationService.YouCompletedRestaurantStageX(chain, 0));
        Call(() => LocalizationService.RefreshesInAdaptive(60));
    }

    // "Day" may read "Day"; "AreaNameKitchen" reading "AreaNameKitchen" is a key shown as text.
    private static bool IsRawKey(string term, string key) => term == key && key.Skip(1).Any(char.IsUpper);

    // A value outside an accessor's domain fails by design; only the keys of the values inside it matter here.
    private static void Call(Func<string> accessor)
    {
        // The returned text is discarded because the recorder has already noted the request; a key
        // asked for before an exception stays noted and is still checked. Calls made through
        // reflection arrive wrapped, so the last clause looks inside and drops range failures
        // only. Anything else, such as a null reference or a missing dictionary key, escapes and
        // fails the test.
        try { accessor(); }
        catch (ArgumentOutOfRangeException) { }
        catch (InvalidOperationException) { }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException is ArgumentOutOfRangeException) { }
    }
}
