/*
 * Creates single shop cards through the rig and checks which strategy the controller picks and
 * what texts that strategy writes on the card. The constructor fills the item collection with
 * boosts, offline times, a chest and a delivery, and rewards refer to these by type and sub type.
 * Each test registers a package, builds its card and compares the texts with those of the
 * localisation service for the expected numbers. Some then change the package's rewards or the
 * delivery's progress to see which texts follow and which stay.
 */
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.Shop;
using Brasserio.Services.Localization;
using Brasserio.Tests.Economy.RewardTooltips;
using R3;

namespace Brasserio.Tests.Shop.LargeShopItems;

public sealed class LargeShopItemStrategyTests : IDisposable
{
    private readonly LargeShopItemRig _rig = new();
    /// <summary>
    /// Seven deliveries of 50 gems. The same object sits in the item collection, so a test can move
    /// its claimed days and watch the card.
    /// </summary>
    private readonly FakeDelivery _delivery = new(Gems(50), 7);

    /// <summary>
    /// Rewards carry just a type and a sub type; the values come from these items. Sub type 0 is a
    /// boost of 1.5 or 3600 seconds of offline time, sub type 1 a boost of 2 or 7200 seconds.
    /// </summary>
    public LargeShopItemStrategyTests()
    {
        _rig.Items.Items.AddRange([
            new ToolTipFixture.FakeIncomeBoost(0, 1.5), new ToolTipFixture.FakeIncomeBoost(1, 2),
            new ToolTipFixture.FakeIdleTime(0, 3600), new ToolTipFixture.FakeIdleTime(1, 7200),
            new ToolTipFixture.FakeChest(ChestType.Small, 10, 2, 0), _delivery,
        ]);
    }

    public void Dispose() => _rig.Dispose();

    private static RewardItem Gems(double amount) => new(GameItemType.Gems, 0, amount);
    private static RewardItem Boost(int subType, double amount = 1) => new(GameItemType.IncomeBoost, subType, amount);
    private static RewardItem Idle(int subType, double amount = 1) => new(GameItemType.IdleTime, subType, amount);
    private static RewardItem Chest(double amount = 1) => new(GameItemType.CollectibleCardsChest, (int)ChestType.Small, amount);
    private static RewardItem Delivery() => new(GameItemType.ScheduledDelivery, (int)ScheduledDeliveryType.SevenDayGemOffer, 1);

    // Rewards each kind of card can show.
    private static RewardItem[] StockRewards(IapId id) => id switch
    {
        IapId.IncomeBoost_1 or IapId.IncomeBoost_2 => [Boost(0)],
        >= IapId.IdleTime_1 and <= IapId.IdleTime_4 => [Idle(0)],
        >= IapId.Event_GemPack_1 and <= IapId.Event_GemPack_3 => [Gems(100), Gems(20)],
        >= IapId.Sweet_Deal_1 and <= IapId.Sweet_Deal_3 => [Gems(200), Chest()],
        IapId.ScheduledDelivery_7_Days => [Delivery(), Gems(100)],
        _ => [Gems(100)],
    };

    /// <summary>
    /// For kinds that span several ids the rows take packages from across the range, mostly its
    /// ends, so that a range cut short in the controller shows up here.
    /// </summary>
    [Theory]
    [InlineData(IapId.NoAds, typeof(DefaultLargeShopItemStrategy))]
    [InlineData(IapId.IncomeBoost_1, typeof(IncomeBoostLargeShopItemStrategy))]
    [InlineData(IapId.IncomeBoost_2, typeof(IncomeBoostLargeShopItemStrategy))]
    [InlineData(IapId.IdleTime_1, typeof(IdleTimeLargeShopItemStrategy))]
    [InlineData(IapId.IdleTime_4, typeof(IdleTimeLargeShopItemStrategy))]
    [InlineData(IapId.ComboPack_1, typeof(ComboLargeShopItemStrategy))]
    [InlineData(IapId.ComboPack_4, typeof(ComboLargeShopItemStrategy))]
    [InlineData(IapId.ComboPack_5, typeof(ComboLargeShopItemStrategy))]
    [InlineData(IapId.ComboPack_5_Alt_1, typeof(ComboLargeShopItemStrategy))]
    [InlineData(IapId.Event_GemPack_1, typeof(EventGemPackLargeShopItemStrategy))]
    [InlineData(IapId.Event_GemPack_3, typeof(EventGemPackLargeShopItemStrategy))]
    [InlineData(IapId.WeeklyOffer_Collector_1, typeof(WeeklyLargeShopItemStrategy))]
    [InlineData(IapId.WeeklyOffer_Banker_3, typeof(WeeklyLargeShopItemStrategy))]
    [InlineData(IapId.Sweet_Deal_1, typeof(VerticalLargeShopItemStrategy))]
    [InlineData(IapId.Sweet_Deal_3, typeof(VerticalLargeShopItemStrategy))]
    [InlineData(IapId.ScheduledDelivery_7_Days, typeof(ScheduledDeliveryLargeShopItemStrategy))]
    [InlineData(IapId.ProgressionOffer_1, typeof(ProgressionLargeShopItemStrategy))]
    [InlineData(IapId.ProgressionOffer_5, typeof(ProgressionLargeShopItemStrategy))]
    public void Each_package_gets_the_strategy_of_its_kind(IapId id, Type strategy)
    {
        // The package needs rewards that fit its kind, because the strategy reads them as soon as
        // the card is made and some throw on the wrong type.
        _rig.Package(id, StockRewards(id));

        _rig.Card<IapLargeShopItemView>(id);

        // Compares the exact type: a check for assignability would let any derived strategy pass
        // as the default one, from which the others derive.
        Assert.Equal(strategy, Assert.Single(_rig.Strategies).GetType());
    }

    /// <summary>
    /// These ids have no strategy in the controller, so the design is made by hand. The failure
    /// comes while the card is being created, and the message must start with the id so that the
    /// faulty design can be found.
    /// </summary>
    [Theory]
    [InlineData(IapId.ComboPack_4_Alt_1)]
    [InlineData(IapId.ComboPack_4_Alt_2)]
    [InlineData(IapId.GemPack_1)]
    public void A_package_without_a_strategy_on_a_large_item_is_a_set_up_error(IapId id)
    {
        _rig.Package(id, Gems(100));

        var error = Assert.Throws<ArgumentException>(() => _rig.Card<IapLargeShopItemView>(new LargeShopItemDesign(id, ShopSection.SpecialOffers, LargeShopItemKind.Plain, LargeShopItemDesigns.Wide)));

        Assert.StartsWith($"IapLargeShopItemController cannot handle IAP Id {id}", error.Message);
    }

    [Fact]
    public void A_combo_pack_on_a_plain_template_fails_as_the_wrong_view()
    {
        // The package is a valid one for a combo card. The strategy is chosen by package id and
        // not by the design's kind, so the combo strategy meets a plain view and the cast to its
        // own view type fails.
        _rig.Package(IapId.ComboPack_1, Gems(100));

        Assert.Throws<InvalidCastException>(() => _rig.Card<IapLargeShopItemView>(new LargeShopItemDesign(IapId.ComboPack_1, ShopSection.SpecialOffers, LargeShopItemKind.Plain, LargeShopItemDesigns.Wide)));
    }

    [Fact]
    public void No_ads_shows_its_title_on_every_title_field_and_its_banner()
    {
        _rig.Package(IapId.NoAds, new RewardItem(GameItemType.NoAds, 0, 1));

        var card = _rig.Card<IapLargeShopItemView>(new LargeShopItemDesign(IapId.NoAds, ShopSection.SpecialOffers, LargeShopItemKind.Plain, LargeShopItemDesigns.Wide, Titles: 2));

        Assert.All(card.TitlesText, title => Assert.Equal(LocalizationService.IapPackageTitle(IapId.NoAds), title.Text));
        // Assert.All passes on an empty list, so the count proves that both title fields asked for
        // in the design really exist.
        Assert.Equal(2, card.TitlesText.Count);
        Assert.Equal(LocalizationService.IapPackageBannerDescription(IapId.NoAds), card.BannerText);
    }

    /// <summary>
    /// Each row gives the rewards and the expected factor, seconds and gems. A factor starts at 1
    /// and adds the part above 1 of each boost: 1 + 0.5 + 1 = 2.5. Without a boost it stays 1.
    /// Offline time adds up the same way without amounts: 3600 + 7200 = 10,800 seconds, although
    /// the second reward has an amount of 2. Gems do count by amount, so 300 and 200 give 500.
    /// </summary>
    public static TheoryData<RewardItem[], double, double, double> ComboContents => new()
    {
        // Boosts of 1.5 and 2 add up their extra parts; their amounts play no part.
        { [Gems(300), Boost(0), Boost(1, 3)], 2.5, 0, 300 },
        { [Gems(300), Gems(200)], 1, 0, 500 },
        { [Idle(0), Idle(1, 2), Boost(0)], 1.5, 10_800, 0 },
    };

    [Theory]
    [MemberData(nameof(ComboContents))]
    public void A_combo_pack_adds_up_its_boosts_offline_time_and_gems(RewardItem[] rewards, double factor, double seconds, double gems)
    {
        _rig.Package(IapId.ComboPack_2, rewards);

        var card = _rig.Card<ComboIapLargeShopItemView>(IapId.ComboPack_2);

        var strategy = (ComboLargeShopItemStrategy)_rig.Strategies.Single();
        // Compared to 9 decimals, as the factor is a sum of floating-point parts.
        Assert.Equal(factor, strategy.AggregatedProfitBoostFactor, 9);
        Assert.Equal(seconds, strategy.AggregatedIdleTimeSeconds);
        // The empty list stands for the pack's chests: none of the rows has one to name.
        Assert.Equal(LocalizationService.ComboPackDescription(factor, seconds, []), card.DescriptionText);
        Assert.Equal(LocalizationService.PlusGemsAmount(gems), card.GemBannerText);
        Assert.Equal(LocalizationService.TimesValue(card.ValueTag), card.BannerText);
    }

    /// <summary>
    /// Both packs hold the same 500 gems, so the difference in the banner can come only from the
    /// advert reward.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_combo_pack_names_the_end_of_adverts_on_its_banner_only_when_it_holds_it(bool holdsNoAds)
    {
        _rig.Package(IapId.ComboPack_1, holdsNoAds ? new IRewardItem[] { Gems(500), new RewardItem(GameItemType.NoAds, 0, 1) } : new IRewardItem[] { Gems(500) });

        var card = _rig.Card<ComboIapLargeShopItemView>(IapId.ComboPack_1);

        Assert.Equal(LocalizationService.ComboPackRewardBanner(holdsNoAds), card.RewardBannerText);
        // The reward belongs on the banner alone; its type name must not slip into the description
        // as if it were an ordinary item.
        Assert.DoesNotContain("NoAds", card.DescriptionText);
    }

    [Fact]
    public void A_combo_pack_with_neither_boost_nor_away_time_names_its_chest_and_no_empty_boost()
    {
        _rig.Package(IapId.ComboPack_1, Gems(300), Chest());

        var card = _rig.Card<ComboIapLargeShopItemView>(IapId.ComboPack_1);

        // A factor of 1 and 0 seconds are the neutral values for a pack without boost or offline
        // time. The text has to leave both out, since writing them would offer the player a "+0".
        Assert.Equal(LocalizationService.ComboPackDescription(1, 0, [Chest()]), card.DescriptionText);
        Assert.Contains(LocalizationService.ChestName(ChestType.Small), card.DescriptionText);
        Assert.DoesNotContain("+0", card.DescriptionText);
    }

    /// <summary>
    /// Combo cards follow the package, while the single boost and offline-time cards write their
    /// banner once on creation. Anyone who makes those banners reactive has to change this test on
    /// purpose.
    /// </summary>
    [Fact]
    public void A_reward_change_rewrites_the_combo_texts_and_leaves_the_boost_banner_as_it_was()
    {
        var combo = _rig.Package(IapId.ComboPack_2, Gems(300), Boost(0));
        var boost = _rig.Package(IapId.IncomeBoost_1, Boost(0));
        var idle = _rig.Package(IapId.IdleTime_1, Idle(0));
        var comboCard = _rig.Card<ComboIapLargeShopItemView>(IapId.ComboPack_2);
        var boostCard = _rig.Card<IapLargeShopItemView>(IapId.IncomeBoost_1);
        var idleCard = _rig.Card<IapLargeShopItemView>(IapId.IdleTime_1);
        // The banners are kept as text before the change. The two asserts below pin their content,
        // so "unchanged" can't be met by a banner that was empty all along.
        var boostBanner = boostCard.BannerText;
        var idleBanner = idleCard.BannerText;
        Assert.Equal(LocalizationService.AlwaysEarnPlusPercent(1.5), boostBanner);
        Assert.Equal(LocalizationService.InlineClockPlusOfflineTimeHours(3600), idleBanner);

        // Boosts of 1.5 and 2 now give 1 + 0.5 + 1 = 2.5, and the one offline-time reward gives
        // 7200 seconds. The boost and idle packages below also get new values, which would alter
        // their banners if these were written again.
        combo.SetRewardItems([Gems(800), Boost(0), Boost(1), Idle(1)]);
        boost.SetRewardItems([Boost(1)]);
        idle.SetRewardItems([Idle(1)]);

        Assert.Equal(LocalizationService.ComboPackDescription(2.5, 7200, []), comboCard.DescriptionText);
        Assert.Equal(LocalizationService.PlusGemsAmount(800), comboCard.GemBannerText);
        Assert.Equal(boostBanner, boostCard.BannerText);
        Assert.Equal(idleBanner, idleCard.BannerText);
        Assert.Equal(LocalizationService.IapPackageDescription(IapId.IncomeBoost_1), boostCard.DescriptionText);
    }

    [Fact]
    public void An_event_gem_pack_titles_all_its_gems_puts_the_free_ones_on_its_banner_lists_its_chest_and_follows_a_change()
    {
        // The order counts: the first reward is the paid gems and the second the free ones. The
        // title shows 100 + 20 = 120 and the banner 20.
        var package = _rig.Package(IapId.Event_GemPack_1, Gems(100), Gems(20), Chest());

        var card = _rig.Card<IapLargeShopItemView>(IapId.Event_GemPack_1);

        // The chest is no gem: the title counts base and free gems only, the chest has its own line.
        Assert.Equal(LocalizationService.AmountGemsWithIcon(120), Assert.Single(card.TitlesText).Text);
        Assert.Equal(LocalizationService.AmountFreeWithIcon(20), card.BannerText);
        Assert.Contains(LocalizationService.ChestName(ChestType.Small), card.DescriptionText);

        package.SetRewardItems([Gems(550), Gems(110)]);

        Assert.Equal(LocalizationService.AmountGemsWithIcon(660), card.TitlesText[0].Text);
        Assert.Equal(LocalizationService.AmountFreeWithIcon(110), card.BannerText);
        Assert.Equal("", card.DescriptionText);
    }

    [Fact]
    public void An_event_gem_pack_whose_second_reward_is_no_gems_is_a_set_up_error_not_a_free_chest()
    {
        // There are free gems in the pack, but in third place. The strategy goes by position and
        // doesn't search for them, so it has to refuse the chest in second place; otherwise the
        // banner would announce the chest's amount as free gems.
        _rig.Package(IapId.Event_GemPack_2, Gems(100), Chest(), Gems(20));

        var error = Assert.Throws<InvalidOperationException>(() => _rig.Card<IapLargeShopItemView>(IapId.Event_GemPack_2));

        Assert.Contains("Event_GemPack_2", error.Message);
    }

    [Fact]
    public void An_income_boost_whose_first_reward_is_no_boost_is_a_set_up_error()
    {
        // The offline-time item does exist in the collection, so the failure is about its type and
        // not about a missing item. The message has to name the package, which a bare cast error
        // would not do.
        _rig.Package(IapId.IncomeBoost_1, Idle(0));

        var error = Assert.Throws<InvalidCastException>(() => _rig.Card<IapLargeShopItemView>(IapId.IncomeBoost_1));

        Assert.Contains("IncomeBoost_1", error.Message);
    }

    /// <summary>
    /// The pack holds two things: a delivery of 50 gems on each of 7 days and 100 gems paid out at
    /// once. The title and the reward line use the daily 50, and the counter starts at day 0 of 7.
    /// </summary>
    [Fact]
    public void The_delivery_card_says_what_comes_at_once_and_every_day_and_counts_the_claimed_days()
    {
        _rig.Package(IapId.ScheduledDelivery_7_Days, Delivery(), Gems(100));

        var card = _rig.Card<ScheduledDeliveryLargeShopItemView>(IapId.ScheduledDelivery_7_Days);

        Assert.Equal(LocalizationService.IapScheduledDeliveryPackageTitle(IapId.ScheduledDelivery_7_Days, 50, 7), Assert.Single(card.TitlesText).Text);
        // The hundred gems of the purchase, then fifty a day: never the seven days' total as if it came every day.
        Assert.Equal(LocalizationService.PlusGemsAmount(100) + ", " + LocalizationService.IapScheduledDeliveryPackageReward(IapId.ScheduledDelivery_7_Days, 50),
            card.TotalRewardText);
        Assert.Equal(LocalizationService.IapPackageTitle(IapId.ScheduledDelivery_7_Days), card.OwnedTitle);
        Assert.Equal(LocalizationService.IapPackageDescription(IapId.ScheduledDelivery_7_Days), card.OfferSubtitleText);
        Assert.Equal(LocalizationService.IapPackageSubdescription(IapId.ScheduledDelivery_7_Days), card.OwnedSubdescription);
        Assert.Equal(LocalizationService.IapPackageBannerDescription(IapId.ScheduledDelivery_7_Days), card.BannerText);
        Assert.Equal(LocalizationService.DayWithNumberAndMaxSprite(GameItemType.Gems, 0, 7), card.CurrentDayText);

        // Only the delivery moves here, not the package, so the new day text shows that the card
        // listens to the delivery's own progress.
        _delivery.Claimed.Value = 3;

        Assert.Equal(LocalizationService.DayWithNumberAndMaxSprite(GameItemType.Gems, 3, 7), card.CurrentDayText);
    }

    [Fact]
    public void Where_the_items_hold_no_delivery_its_card_stays_blank_without_failing()
    {
        // Has to happen before the card is made, as the strategy looks up the delivery then. The
        // package still lists the delivery as a reward; just the item behind it is gone.
        _rig.Items.Items.Remove(_delivery);
        _rig.Package(IapId.ScheduledDelivery_7_Days, Delivery(), Gems(100));

        var card = _rig.Card<ScheduledDeliveryLargeShopItemView>(IapId.ScheduledDelivery_7_Days);

        // Blank texts are the agreed result for a missing delivery, unlike the wrong reward types
        // above, which throw.
        Assert.Equal("", card.TitlesText[0].Text);
        Assert.Equal("", card.TotalRewardText);
    }

    /// <summary>
    /// A delivery whose progress the test sets by hand. Its type and sub type match those of the
    /// Delivery() reward, which is how the card finds it.
    /// </summary>
    private sealed class FakeDelivery(IRewardItem reward, int total)
        : ToolTipFixture.FakeItem(GameItemType.ScheduledDelivery, (int)ScheduledDeliveryType.SevenDayGemOffer), IScheduledDeliveryGameItemProvider
    {
        /// <summary>
        /// The writable side of CurrentDelivery: setting it notifies whoever subscribed through the
        /// read-only property below.
        /// </summary>
        public ReactiveProperty<int> Claimed { get; } = new(0);
        public ScheduledDeliveryType ScheduledDeliveryType => ScheduledDeliveryType.SevenDayGemOffer;
        public int TotalDeliveries => total;
        public long IntervalSeconds => 86_400;
        public ReadOnlyReactiveProperty<int> CurrentDelivery => Claimed;
        public ReadOnlyReactiveProperty<DateTime> LastClaimedAt { get; } = new ReactiveProperty<DateTime>(default);
        public IRewardItem RewardItem => reward;
        /// <summary>
        /// The reward of one delivery times the number of deliveries, 50 * 7 = 350 gems here. The
        /// card must not present this sum as the daily amount.
        /// </summary>
        public IRewardItem[] TotalRewardItems => [new RewardItem(reward.GameItemType, reward.SubType, reward.Amount * total)];
        public int GetDaysMissedSinceLastClaim(DateTime localNow) => 0;
    }
}
