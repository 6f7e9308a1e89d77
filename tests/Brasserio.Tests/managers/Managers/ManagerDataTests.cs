/*
 * Checks the importers that turn the manager tables into lookups for levels, promotions,
 * abilities, requirements and chest weights. Small hand-made tables pin the rules: where values
 * stop, which order is kept and which content is refused at construction. The shipped tables are
 * then run through the same importers, to show that they answer the lookups for the managers and
 * restaurants in the game and that their factors point the right way. The importers are read after
 * construction, except that the requirements one must first be told the current restaurant and
 * tier.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagerDataTests
{
    private readonly ManagerLevelsImporter _levels = ManagerSamples.Levels();
    private readonly ManagerPromotionsImporter _promotions = ManagerSamples.Promotions();

    /// <summary>
    /// Asking for the next level at the maximum returns the maximum again instead of failing, so
    /// callers need to check for the end themselves.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(ManagerSamples.MaxLevel - 1, ManagerSamples.MaxLevel)]
    [InlineData(ManagerSamples.MaxLevel, ManagerSamples.MaxLevel)]
    public void The_next_level_stops_at_the_last_one(int level, int next) =>
        Assert.Equal(next, _levels.GetNextLevel(ManagerRarity.Senior, level));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(ManagerSamples.MaxPromotion - 1, ManagerSamples.MaxPromotion)]
    [InlineData(ManagerSamples.MaxPromotion, ManagerSamples.MaxPromotion)]
    public void The_next_promotion_stops_at_the_last_one(int promotion, int next) =>
        Assert.Equal(next, _promotions.GetNextPromotion(ManagerRarity.Junior, promotion));

    [Fact]
    public void Promotions_cover_the_ranges_of_their_levels_and_a_manager_not_yet_obtained_reads_the_first()
    {
        Assert.Equal(new ReadOnlyRange<int>(1, 3), _levels.GetPromotionLevelRange(ManagerRarity.Junior, 1));
        Assert.Equal(new ReadOnlyRange<int>(4, 6), _levels.GetPromotionLevelRange(ManagerRarity.Junior, 2));
        // Promotion 0 has no range of its own and reads that of promotion 1, levels 1 to 3.
        Assert.Equal(_levels.GetPromotionLevelRange(ManagerRarity.Junior, 1), _levels.GetPromotionLevelRange(ManagerRarity.Junior, 0));
        Assert.Equal(2, _levels.GetPromotion(ManagerRarity.Junior, 4));
        Assert.Equal(40.0, _levels.GetCost(ManagerRarity.Junior, 4));
    }

    /// <summary>
    /// With the sample ranges 1 to 3 and 4 to 6, level 3 ends promotion 1, and level 4 is past it
    /// and counts too, while level 4 only begins promotion 2. Promotion 0 borrows the first range,
    /// so level 3 is its end as well.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(1, 3, true)]
    [InlineData(1, 4, true)]
    [InlineData(2, 4, false)]
    [InlineData(0, 3, true)]
    public void The_last_level_of_a_promotion_and_above_count_as_its_end(int promotion, int level, bool expected) =>
        Assert.Equal(expected, _levels.IsPromotionMaxLevel(ManagerRarity.Executive, promotion, level));

    [Fact]
    public void A_level_beyond_the_rows_and_a_rarity_without_rows_fail()
    {
        // Reading a cost past the last row throws, in contrast to GetNextLevel, which stops at the
        // maximum.
        Assert.Throws<ArgumentOutOfRangeException>(() => _levels.GetCost(ManagerRarity.Junior, ManagerSamples.MaxLevel + 1));
        var juniorsOnly = new ManagerLevelsImporter(new ManagerLevelsEntity { Params = [new() { ManagerRarity = 0, Level = 0 }] });
        // The importer builds without rows for a rarity; the failure comes at the lookup, and its
        // message has to name the rarity.
        Assert.Contains("Senior", Assert.Throws<KeyNotFoundException>(() => juniorsOnly.GetMaxLevel(ManagerRarity.Senior)).Message);
    }

    [Fact]
    public void Managers_of_a_rarity_come_in_table_order_and_a_rarity_without_any_gives_none()
    {
        var managers = new ManagersImporter(
            new ManagersEntity { Params = [new() { ManagerId = 5, ManagerRarity = 1 }, new() { ManagerId = 2, ManagerRarity = 0 }, new() { ManagerId = 1, ManagerRarity = 1 }] },
            new ManagerPassiveEffectsEntity { Params = [Passive(1, 1, 2), Passive(2, 1, 1), Passive(5, 1, 3), Passive(5, 2, 1)] });

        Assert.Equal([ManagerId.MarthaCunning, ManagerId.HenryJr], managers.GetManagerIdsByRarity(ManagerRarity.Senior));
        Assert.Empty(managers.GetManagerIdsByRarity(ManagerRarity.Executive));
        // Martha's rows give effect 3 at promotion 1 and effect 1 at promotion 2, and come back in
        // that order.
        Assert.Equal([ManagerPassiveEffect.SalaryCostRoom, ManagerPassiveEffect.IncomeRoom], managers.GetPassiveEffects(ManagerId.MarthaCunning));
    }

    /// <summary>
    /// Each action only constructs an importer, so a case passes only if the check is made at
    /// construction and not at a later lookup. The passive ability case repeats effect 4 for one
    /// manager at two different promotions, which is refused too.
    /// </summary>
    public static TheoryData<string, Action> BadTables => new()
    {
        { "two rows of one manager", () => _ = new ManagersImporter(
            new ManagersEntity { Params = [new() { ManagerId = 1 }, new() { ManagerId = 1 }] },
            new ManagerPassiveEffectsEntity { Params = [Passive(1, 1, 1)] }) },
        { "a manager without passive abilities", () => _ = new ManagersImporter(
            new ManagersEntity { Params = [new() { ManagerId = 1 }] }, new ManagerPassiveEffectsEntity()) },
        { "a passive ability twice", () => _ = new ManagerPassiveEffectsImporter(
            new ManagerPassiveEffectsEntity { Params = [Passive(1, 1, 4), Passive(1, 3, 4)] }) },
        { "a tier twice", () => _ = new ManagerActiveEffectRequirementsImporter(new ManagerActiveEffectRequirementEntity
            { Params = [new() { RestaurantId = 0, Tier = 1, Level = 2 }, new() { RestaurantId = 0, Tier = 1, Level = 3 }] }) },
        { "a rarity's weight twice", () => _ = new ManagerRollImporter(
            new ManagerRollDropWeightsEntity { Params = [new() { ManagerRarity = 0, Weight = 1 }, new() { ManagerRarity = 0, Weight = 2 }] }) },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void Bad_table_content_fails_when_the_importer_is_built(string what, Action build)
    {
        // The text serves to name the case in the test output. ThrowsAny accepts any exception
        // type, so the cases are free to fail in different ways.
        Assert.NotNull(what);
        Assert.ThrowsAny<Exception>(build);
    }

    [Fact]
    public void The_sum_of_weights_counts_every_row()
    {
        var roll = new ManagerRollImporter(new ManagerRollDropWeightsEntity
            { Params = [new() { ManagerRarity = 0, Weight = 3 }, new() { ManagerRarity = 2, Weight = 1 }, new() { ManagerRarity = 7, Weight = 6 }] });

        // Rarity 7 is none of the three known ones, yet its 6 is counted: 3 + 1 + 6 = 10.
        Assert.Equal(10, roll.GetSumOfWeights());
        Assert.Equal(1, roll.GetDropWeight(ManagerRarity.Executive));
    }

    [Fact]
    public void The_required_level_follows_a_restaurant_switch_and_chain_stages_share_their_chain_s_row()
    {
        var requirements = new ManagerActiveEffectRequirementsImporter(new ManagerActiveEffectRequirementEntity
        {
            Params = [new() { RestaurantId = 0, Tier = 0, Level = 1 }, new() { RestaurantId = 0, Tier = 2, Level = 4 },
                new() { RestaurantId = (int)RestaurantId.RC_City_0, Tier = 1, Level = 9 }],
        });

        requirements.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier2);
        Assert.Equal(4, requirements.GetRequiredLevel());
        // City 2 has no row of its own; the row of RC_City_0 for Tier1 answers with 9.
        requirements.OnRestaurantSwitch(RestaurantId.RC_City_2, RestaurantTier.Tier1);
        Assert.Equal(9, requirements.GetRequiredLevel());
        requirements.OnRestaurantSwitch(RestaurantId.Chinese, RestaurantTier.Tier0);
        // The switch to a restaurant without rows goes through quietly; the exception comes when
        // the level is asked for.
        Assert.Throws<KeyNotFoundException>(() => requirements.GetRequiredLevel());
    }

    [Fact]
    public void The_shipped_tables_answer_every_manager_every_level_and_every_restaurant_that_can_be_current()
    {
        var pack = ShippedPack.Value;
        var managers = new ManagersImporter(pack.Get<ManagersEntity>(), pack.Get<ManagerPassiveEffectsEntity>());
        var levels = new ManagerLevelsImporter(pack.Get<ManagerLevelsEntity>());
        var promotions = new ManagerPromotionsImporter(pack.Get<ManagerPromotionLevelsEntity>());
        var effects = new ManagerEffectLevelsImporter(pack.Get<ManagerPassiveEffectLevelsEntity>(), pack.Get<ManagerActiveEffectLevelsEntity>());
        var passives = new ManagerPassiveEffectsImporter(pack.Get<ManagerPassiveEffectsEntity>());
        var requirements = new ManagerActiveEffectRequirementsImporter(pack.Get<ManagerActiveEffectRequirementEntity>());
        var roll = new ManagerRollImporter(pack.Get<ManagerRollDropWeightsEntity>());

        foreach (var id in Enum.GetValues<ManagerId>())
        {
            var rarity = managers.GetRarity(id);
            Assert.NotEmpty(managers.GetManagerIdsByRarity(rarity));
            for (var level = 0; level <= levels.GetMaxLevel(rarity); level++)
            {
                // Within a rarity the rows must stand in level order from 0 without gaps, so that
                // the row's position equals its level.
                Assert.Equal(level, pack.Get<ManagerLevelsEntity>().Params.Where(r => r.ManagerRarity == (int)rarity).ElementAt(level).Level);
                // The cost is not compared with anything; the call is here because a missing row
                // would throw.
                levels.GetCost(rarity, level);
                // An active ability may have fewer levels than its manager, so the level is capped
                // at the ability's own maximum before the lookup.
                effects.GetFactor(rarity, managers.GetActiveEffect(id), Math.Min(level, effects.GetMaxLevel(rarity, managers.GetActiveEffect(id))));
            }
            for (var promotion = 0; promotion <= promotions.GetMaxPromotion(rarity); promotion++)
            {
                promotions.GetCost(rarity, promotion);
                var range = levels.GetPromotionLevelRange(rarity, promotion);
                // A passive starts at level 0 on the first level of a promotion and rises with
                // each level, so it must reach To − From. For a promotion spanning levels 1 to 3
                // that is 2.
                foreach (var passive in passives.GetPassiveEffects(id)) Assert.True(effects.GetMaxLevel(passive) >= range.To - range.From);
            }
        }
        // Keeps the restaurants that stand for themselves in the data and have a bundle in the
        // pack. Later stages of a chain map to another id and would only repeat its rows.
        foreach (var restaurant in Enum.GetValues<RestaurantId>().Where(r => r.AsDataSafeId() == r && pack.Bundles.Any(b => b.RestaurantId == r)))
        foreach (var tier in Enum.GetValues<RestaurantTier>())
        {
            requirements.OnRestaurantSwitch(restaurant, tier);
            // The upper bound is the juniors' last level, so a requirement can never be out of
            // reach for a junior manager.
            Assert.InRange(requirements.GetRequiredLevel(), 1, levels.GetMaxLevel(ManagerRarity.Junior));
        }
        // A rarity of weight 0 would never be drawn from a chest, so its managers could not come
        // from one.
        Assert.All(Enum.GetValues<ManagerRarity>(), rarity => Assert.True(roll.GetDropWeight(rarity) > 0));
    }

    [Theory]
    [InlineData(ManagerRarity.Junior, CardRarity.Common)]
    [InlineData(ManagerRarity.Senior, CardRarity.Rare)]
    [InlineData(ManagerRarity.Executive, CardRarity.Epic)]
    public void A_manager_rarity_borrows_the_card_rarity_of_its_rank(ManagerRarity rarity, CardRarity expected) =>
        Assert.Equal(expected, rarity.ToCardRarity());

    /// <summary>
    /// The values run from 0 to 2, so 3 is the first one outside.
    /// </summary>
    [Fact]
    public void A_rarity_outside_the_three_fails_naming_the_argument() =>
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => ((ManagerRarity)3).ToCardRarity()).ParamName);

    // The speed abilities multiply their room's durations (a meal, a dish, a check-in), so a faster room needs a factor below 1.
    [Theory]
    [InlineData(ManagerPassiveEffect.IncomeRoom, false)]
    [InlineData(ManagerPassiveEffect.UpgradeCostRoom, true)]
    [InlineData(ManagerPassiveEffect.SalaryCostRoom, true)]
    [InlineData(ManagerPassiveEffect.EmployeeSpeedRoom, true)]
    [InlineData(ManagerPassiveEffect.PowerCostRoom, true)]
    [InlineData(ManagerPassiveEffect.CustomerSpeedRoom, true)]
    public void Every_passive_level_moves_its_value_the_way_the_ability_promises(ManagerPassiveEffect passive, bool lowers)
    {
        var effects = ShippedEffects();

        // Counts from level 1, so nothing is asked of level 0 here. An exact 1 fails in both
        // directions, since a level without effect would break the promise.
        for (var level = 1; level <= effects.GetMaxLevel(passive); level++)
            Assert.True(lowers ? effects.GetFactor(passive, level) < 1 : effects.GetFactor(passive, level) > 1, $"{passive} at level {level}");
    }

    /// <summary>
    /// The direction depends on what is multiplied, not on the word speed: the walking speeds are
    /// raised above 1, while CustomerSpeedDining scales durations and has to stay below 1.
    /// </summary>
    [Theory]
    [InlineData(ManagerActiveEffect.WaitersWalkSpeed, false)]
    [InlineData(ManagerActiveEffect.IncomeRoom, false)]
    [InlineData(ManagerActiveEffect.UpgradeCostGlobal, true)]
    [InlineData(ManagerActiveEffect.CustomerSpawnRate, false)]
    [InlineData(ManagerActiveEffect.CustomerWalkSpeedGlobal, false)]
    [InlineData(ManagerActiveEffect.CustomerSpeedDining, true)]
    [InlineData(ManagerActiveEffect.IncomeGlobal, false)]
    [InlineData(ManagerActiveEffect.BuildCostGlobal, true)]
    public void Every_active_level_moves_its_value_the_way_the_ability_promises(ManagerActiveEffect active, bool lowers)
    {
        var effects = ShippedEffects();

        foreach (var rarity in Enum.GetValues<ManagerRarity>())
        for (var level = 0; level <= effects.GetMaxLevel(rarity, active); level++)
        {
            var value = effects.GetFactor(rarity, active, level);
            Assert.True(lowers ? value is < 1 and > 0 : value > 1, $"{active} of a {rarity} at level {level} is worth {value}");
        }
    }

    private static ManagerEffectLevelsImporter ShippedEffects() =>
        new(ShippedPack.Value.Get<ManagerPassiveEffectLevelsEntity>(), ShippedPack.Value.Get<ManagerActiveEffectLevelsEntity>());

    /// <summary>
    /// The three arguments are plain ints in the order manager, promotion, effect, so a swapped
    /// pair compiles without complaint.
    /// </summary>
    private static ManagerPassiveEffectsEntity.Param Passive(int manager, int promotion, int effect) =>
        new() { ManagerId = manager, Promotion = promotion, PassiveEffect = effect };
}
