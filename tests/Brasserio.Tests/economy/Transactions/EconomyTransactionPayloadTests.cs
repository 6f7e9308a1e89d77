/*
 * Checks what the economy reports to analytics: which rewards become transactions, under which
 * names, and with which context. Tests of GemAnalyticsModel call its Try methods and read what
 * reached the fixture's Published list, while tests of the payload factory look at the returned
 * payload directly. Describe turns a payload into one line of text, so a single comparison covers
 * the source, both entry lists and the context.
 */
using Brasserio.Tests.Shop.IapPackages;
using Brasserio.Tests.Support;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Statistics;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Extensions;
using R3;

namespace Brasserio.Tests.Economy.Transactions;

public sealed class EconomyTransactionPayloadTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a tier or star count set in one
    /// test does not reach the next, and Published starts afresh.
    /// </summary>
    private readonly EconomyFixture _economy = new(restaurant: RestaurantId.Alpine);

    private EconomyTransactionPayloadFactory Factory => _economy.PayloadFactory;

    public void Dispose() => _economy.Dispose();

    /// <summary>
    /// An empty part still keeps the spaces around it. That is why expected strings hold a double
    /// space after "spent" when nothing was spent, and end in a space when there is no context.
    /// </summary>
    private static string Describe(EconomyTransactionPayload payload) =>
        $"{payload.Source} | received {Entries(payload.Received)} | spent {Entries(payload.Spent)} | context {Pairs(payload.SourceContext)}";

    /// <summary>
    /// A null context prints no brackets, while an empty one would print "()", so the expected
    /// strings tell the two apart.
    /// </summary>
    private static string Entries(IEnumerable<TransactionData> entries) =>
        string.Join(", ", entries.Select(e => e.Context is null ? $"{e.Type} {e.Amount}" : $"{e.Type} {e.Amount} ({Pairs(e.Context)})"));

    /// <summary>
    /// Pairs are written in the order the dictionary yields them, so the expected strings pin that
    /// order too.
    /// </summary>
    private static string Pairs(IReadOnlyDictionary<string, string> context) => string.Join(" ", context.Select(p => $"{p.Key}={p.Value}"));

    [Fact]
    public void Gem_receipts_keep_only_the_gems_and_sum_them()
    {
        var analytics = Analytics();

        // The two gem rewards add up to 5 + 7 = 12 and the 100 cash is dropped.
        var sent = analytics.TrySendGemsReceivedEvent(
            [new RewardItem(GameItemType.Gems, 0, 5), new RewardItem(GameItemType.Cash, 0, 100), new RewardItem(GameItemType.Gems, 0, 7)],
            EconomyTransactionSource.FreeGemAdPlacement);

        Assert.True(sent);
        // Assert.Single makes sure the two gem rewards went out as one event and not one each.
        Assert.Equal("FreeGemAdPlacement | received PremiumCurrency 12 | spent  | context ", Describe(Assert.Single(_economy.Published)));
    }

    [Fact]
    public void A_reward_without_gems_reports_nothing()
    {
        var analytics = Analytics();

        // False means nothing was sent. The empty Published list confirms it for the mission,
        // which takes a list of rewards, and for the milestone, which takes one.
        Assert.False(analytics.TrySendClaimMissionEvent([new RewardItem(GameItemType.Cash, 0, 100)], 3));
        Assert.False(analytics.TrySendClaimEventSeasonMilestoneEvent(new RewardItem(GameItemType.NoAds, 0, 1), 3));
        Assert.Empty(_economy.Published);
    }

    [Fact]
    public void A_claimed_mission_reports_its_gems_with_the_restaurant_it_was_played_in()
    {
        _economy.Install.Tier = RestaurantTier.Tier2;
        _economy.Stars.Value.Value = 14;

        // Only the mission id 31 is passed in; restaurant, tier and star number are read from the
        // state set above. The card is left out of the report because it is not a gem.
        Analytics().TrySendClaimMissionEvent([new RewardItem(GameItemType.Gems, 0, 25), new RewardItem(GameItemType.CollectibleCard, 4, 1)], 31);

        Assert.Equal("ClaimMission | received PremiumCurrency 25 | spent  | context RestaurantId=Alpine Tier=2 StarNumber=14 MissionId=31",
            Describe(Assert.Single(_economy.Published)));
    }

    [Fact]
    public void An_event_season_milestone_names_the_running_season()
    {
        // The milestone id is the argument 8, and the event id 42 comes from the StoredSeason that
        // Analytics() builds.
        Analytics().TrySendClaimEventSeasonMilestoneEvent(new RewardItem(GameItemType.Gems, 0, 3), 8);

        Assert.Equal("ClaimEventSeasonMilestone | received PremiumCurrency 3 | spent  | context MilestoneId=8 EventId=42",
            Describe(Assert.Single(_economy.Published)));
    }

    [Fact]
    public void Only_purchases_made_after_start_are_looked_up_for_gems()
    {
        // An R3 reactive property hands its current value to a new subscriber. The 3 is already
        // there when Initialize runs and must not count as a purchase.
        var purchases = new ReactiveProperty<IapId>((IapId)3);
        // No package holds gems, so the lookup of 7 must happen and still publish nothing.
        var packages = FakeIapPackages.Any(id => new FakeIapPackage(id, new RewardItem(GameItemType.NoAds, 0, 1)));
        var analytics = new GemAnalyticsModel(_economy.Bus, Factory, packages, new FakePurchases(purchases), new NoEventRestaurant(), new StoredSeason(42));
        analytics.Initialize();

        purchases.Value = (IapId)7;

        // Asked lists the ids that were looked up: 7 alone, so the starting 3 was passed over.
        Assert.Equal([(IapId)7], packages.Asked);
        Assert.Empty(_economy.Published);
    }

    /// <summary>
    /// The factor times 100 is rounded to a whole number, and a half goes to the even neighbour:
    /// 12.5 gives 12 and 13.5 gives 14. Rounding halves up would turn the first row into 13 and the
    /// third, 2.5, into 3.
    /// </summary>
    [Theory]
    [InlineData(0.125, "12")]
    [InlineData(0.135, "14")]
    [InlineData(0.025, "2")]
    [InlineData(0.015, "2")]
    [InlineData(0.145, "14")]
    [InlineData(1, "100")]
    public void Milestone_percentages_round_halves_to_even(double factor, string expected) =>
        Assert.Equal(expected, Factory.CreateReachMilestonePayload([], factor).SourceContext["MilestonePercent"]);

    [Fact]
    public void Received_items_name_their_sub_type_when_their_type_has_one()
    {
        // Sub-types that have a name are reported by it: card 9 as Epic0, boost 100 as Tables.
        // Avatar 1002 stays a number, and gems and the season pass carry no Type at all. Here the
        // gems stand beside the other items, unlike in the gem events above.
        var payload = Factory.CreateRecurringRewardPayload(
        [
            new RewardItem(GameItemType.CollectibleCard, 9, 2),
            new RewardItem(GameItemType.Gems, 0, 10),
            new RewardItem(GameItemType.ComponentBoost, 100, 1),
            new RewardItem(GameItemType.AvatarCustomization, 1002, 1),
            new RewardItem(GameItemType.EventSeasonPass, 0, 1),
        ], 6);

        Assert.Equal("CollectDailyReward | received CollectibleCard 2 (Type=Epic0), PremiumCurrency 10, ComponentBoost 1 (Type=Tables), " +
            "AvatarCustomization 1 (Type=1002), EventSeasonPass 1 | spent  | context Day=6", Describe(payload));
    }

    [Fact]
    public void A_shop_package_reports_its_cost_as_gems_spent()
    {
        // The price of 80 gems lands under spent as PremiumCurrency, the chest's sub-type 2 is
        // reported as Mega, and package id 3 by its name.
        var payload = Factory.CreateBuyIgpPayload(new IgpPackage((IgpId)3, ProductType.Consumable, [new RewardItem(GameItemType.CollectibleCardsChest, 2, 1)], 80, CurrencyType.Gems));

        Assert.Equal("BuyIgp | received CollectibleCardsChest 1 (Type=Mega) | spent PremiumCurrency 80 | context IgpId=CollectibleCardChest2", Describe(payload));
    }

    [Fact]
    public void Skipping_a_renovation_reports_the_current_tier_not_the_one_passed()
    {
        // The installed tier and the tier passed below differ on purpose, so the context shows
        // which of them was used.
        _economy.Install.Tier = RestaurantTier.Tier1;

        var payload = Factory.CreateSkipRenovationPayload(30, RestaurantTier.Tier4);

        Assert.Equal("SkipRenovation | received SkippedRenovation 1 | spent PremiumCurrency 30 | context RestaurantId=Alpine Tier=1", Describe(payload));
    }

    [Fact]
    public void Component_upgrades_carry_the_component_and_the_room()
    {
        // The last two arguments are the component id and its level, so 3 and 7 become
        // ComponentId=3 and Level=7. ComponentName joins area, id and restaurant, as in
        // Kitchen-3-Alpine, and a table also names its TableType.
        var room = Factory.CreateRestaurantUpgradePayload(12, AreaType.Kitchen, 3, 7);
        var table = Factory.CreateTableUpgradePayload(5, AreaType.Dining, TableType.Big, 2, 4);

        Assert.Equal("UpgradeComponent | received ComponentUpgrade 1 (ComponentId=3 Level=7 ComponentName=Kitchen-3-Alpine) | " +
            "spent PremiumCurrency 12 | context RestaurantId=Alpine Tier=0 AreaType=Kitchen", Describe(room));
        Assert.Equal("UpgradeComponent | received ComponentUpgrade 1 (TableType=Big ComponentId=2 Level=4 ComponentName=Dining-2-Alpine) | " +
            "spent PremiumCurrency 5 | context RestaurantId=Alpine Tier=0 AreaType=Dining", Describe(table));
    }

    [Fact]
    public void Component_boosts_and_idle_cash_report_what_the_gems_bought()
    {
        // The boost's context names the boost and has no tier, whereas the idle cash context does
        // carry one.
        Assert.Equal("SkipUpgradeComponentBoost | received ComponentBoostUpgrade 1 (ComponentBoostId=Seats Level=3) | " +
            "spent PremiumCurrency 9 | context RestaurantId=Alpine ComponentBoostId=Seats",
            Describe(Factory.CreateSkipUpgradeComponentBoostPayload(9, ComponentBoostId.Seats, 3)));
        Assert.Equal("MultiplyIdleCash | received MultipliedIdleCash 1 | spent PremiumCurrency 4 | context RestaurantId=Alpine Tier=0",
            Describe(Factory.CreateMultipleIdleCashPayload(4)));
    }

    [Fact]
    public void Festival_runs_report_the_currency_they_cost_and_the_run()
    {
        // The numbers 5, 2 and 3 become the event, the level and the run. The currency passed
        // decides the name under spent: CustomerPoints keeps its own, Gems turns into
        // PremiumCurrency.
        Assert.Equal("StartFoodFestivalRun | received FoodFestivalAccess 1 (Type=Start) | spent CustomerPoints 50 | " +
            "context EventId=5 Level=2 NumberRunCurrentActiveEvent=3",
            Describe(Factory.CreateStartEventFestivalPayload(5, 2, 3, CurrencyType.CustomerPoints, 50)));
        Assert.Equal("ContinueFoodFestivalRun | received ContinueFoodFestivalRun 1 (Type=Continue) | spent PremiumCurrency 20 | " +
            "context EventId=5 Level=4 NumberRunCurrentActiveEvent=1",
            Describe(Factory.CreateContinueEventFestivalPayload(5, 4, 1, CurrencyType.Gems, 20)));
        // The avatar's id travels with the received item, so the payload's own context stays
        // empty.
        Assert.Equal("AvatarCustomization | received AvatarCustomization 1 (AvatarCustomizationId=17) | spent PremiumCurrency 6 | context ",
            Describe(Factory.CreateAvatarCustomizationPayload(17, CurrencyType.Gems, 6)));
    }

    [Fact]
    public void Season_points_report_their_source_and_season()
    {
        // The season is the argument 9; this call does not look up a running season.
        Assert.Equal("ScheduledDelivery | received SeasonPoints 40 | spent  | context EventSeasonId=9",
            Describe(Factory.CreateEventSeasonPointsReceivedPayload(40, EconomyTransactionSource.ScheduledDelivery, 9)));
    }

    /// <summary>
    /// The reported name can differ from the enum's: RecurringReward goes out as
    /// CollectDailyReward. Renaming an enum member must leave these strings as they are.
    /// </summary>
    [Theory]
    [InlineData(EconomyTransactionSource.Untracked, "Untracked")]
    [InlineData(EconomyTransactionSource.RecurringReward, "CollectDailyReward")]
    [InlineData(EconomyTransactionSource.StartEventFestivalRun, "StartFoodFestivalRun")]
    [InlineData(EconomyTransactionSource.ContinueEventFestivalRun, "ContinueFoodFestivalRun")]
    [InlineData(EconomyTransactionSource.ClaimEventFestivalRewards, "ClaimFoodFestivalRewards")]
    [InlineData(EconomyTransactionSource.EventSeasonPremiumPassBought, "EventSeasonPremiumPassBought")]
    public void Sources_are_reported_by_their_analytics_names(EconomyTransactionSource source, string expected) =>
        Assert.Equal(expected, Factory.CreateGameItemReceivedPayload(1, source, GameItemType.Gems).Source);

    /// <summary>
    /// Goes through the enum's values at run time, so a source added without a string
    /// representation fails here with no new row needed.
    /// </summary>
    [Fact]
    public void Every_source_has_an_analytics_name() =>
        Assert.All(Enum.GetValues<EconomyTransactionSource>(), s => Assert.NotNull(s.GetStringRepresentation()));

    /// <summary>
    /// Each call makes a new model on the fixture's shared bus, so whatever it sends shows up in
    /// _economy.Published. Initialize is left out because the tests using this helper call the Try
    /// methods themselves.
    /// </summary>
    private GemAnalyticsModel Analytics() =>
        new(_economy.Bus, Factory, new FakeIapPackages(), new FakePurchases(), new NoEventRestaurant(), new StoredSeason(42));

    /// <summary>
    /// Each property throws when read, so a test fails if the path it covers starts to depend on an
    /// event restaurant.
    /// </summary>
    private sealed class NoEventRestaurant : IEventRestaurantCollectionProvider
    {
        public IEventRestaurantMetaProvider MetaProvider => throw new InvalidOperationException();
        public IEventRestaurantMetaModifier MetaModifier => throw new InvalidOperationException();
        public R3.ReadOnlyReactiveProperty<Features.Restaurants.IRestaurantModifier> Current => throw new InvalidOperationException();
    }
}
