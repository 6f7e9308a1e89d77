/*
 * Exercises the importers that turn static tables into per-room answers: interaction points,
 * shared gem values, base values and difficulty factors. Each test builds an importer over a tiny
 * hand-written table, selects a restaurant and tier with OnRestaurantSwitch where the data depends
 * on them, and then reads. That order matters, because the reads answer for the last switch.
 * Missing rows surface as exceptions at the read, not at the switch, and the tests pin that down.
 */
using Brasserio.Features.Components.Data;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class AreaDataImporterTests
{
    /// <summary>
    /// Component 801 is listed twice because one component can offer several interactions; each
    /// kind must still return it once. Component 802 carries tier 1, so it tells a tier filter
    /// apart from an area filter.
    /// </summary>
    private static readonly RestaurantData<InteractableComponentsEntity>[] Interactions =
    [
        new(RestaurantId.Diner, new InteractableComponentsEntity
        {
            Params =
            [
                Point(AreaType.Bathroom, 801, Interaction.Toilet, 0), Point(AreaType.Bathroom, 801, Interaction.WashBasin, 0),
                Point(AreaType.Bathroom, 802, Interaction.Toilet, 1), Point(AreaType.Entertainment1, 901, Interaction.Entertainment1, 0),
            ],
        }),
    ];

    [Fact]
    public void Each_room_sees_only_its_own_points_and_those_of_later_tiers_once_reached()
    {
        var bathroom = new BathroomInteractionImporter(Interactions);
        var bar = new EntertainmentInteractionImporter(AreaType.Entertainment1, Interaction.Entertainment1, Interactions);
        bathroom.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier0);
        bar.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier0);

        Assert.Equal([801], bathroom.ToiletInteractionIds);
        Assert.Equal([801], bathroom.WashBasinInteractionIds);
        Assert.Equal([901], bar.InteractionIds);

        // Switching the same importer again must rebuild its lists: tier 1 adds 802 and keeps 801
        // from tier 0, so tiers accumulate.
        bathroom.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier1);
        Assert.Equal([801, 802], bathroom.ToiletInteractionIds);
    }

    [Fact]
    public void A_room_without_points_of_a_kind_or_without_any_table_is_an_error()
    {
        // The table has rows for the restaurant but none for Entertainment3. The switch has to go
        // through quietly, and only reading the ids throws; an importer without any table already
        // fails in its constructor.
        var karaoke = new EntertainmentInteractionImporter(AreaType.Entertainment3, Interaction.Entertainment3, Interactions);
        karaoke.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier4);

        Assert.Throws<KeyNotFoundException>(() => karaoke.InteractionIds);
        Assert.Equal("BathroomInteractionImporter: entities cannot be empty",
            Assert.Throws<ArgumentException>(() => new BathroomInteractionImporter([])).Message);
    }

    /// <summary>
    /// Two conditions must hold together: the tier is at least Tier1 and the area is one of the
    /// guests' rooms. Kitchen flips from false to true between Tier0 and Tier1, while Lobby stays
    /// false even at Tier4. At Tier0 the area does not matter, so even the value 0 gets a plain
    /// false.
    /// </summary>
    [Theory]
    [InlineData(RestaurantTier.Tier0, AreaType.Kitchen, false)]
    [InlineData(RestaurantTier.Tier1, AreaType.Kitchen, true)]
    [InlineData(RestaurantTier.Tier1, AreaType.Dining, true)]
    [InlineData(RestaurantTier.Tier2, AreaType.Delivery, true)]
    [InlineData(RestaurantTier.Tier3, AreaType.Entertainment4, true)]
    [InlineData(RestaurantTier.Tier1, AreaType.Lobby, false)]
    [InlineData(RestaurantTier.Tier4, AreaType.Lobby, false)]
    [InlineData(RestaurantTier.Tier1, AreaType.Cleaning, false)]
    [InlineData(RestaurantTier.Tier1, AreaType.Power, false)]
    [InlineData(RestaurantTier.Tier1, AreaType.Office, false)]
    [InlineData(RestaurantTier.Tier0, (AreaType)0, false)]
    public void Shared_gem_values_replace_a_rooms_own_only_in_the_guests_rooms_from_the_second_tier(RestaurantTier tier, AreaType area, bool overrides)
    {
        var premium = Premium();
        premium.OnRestaurantSwitch(RestaurantId.Diner, tier);

        Assert.Equal(overrides, premium.OverrideGemUpgrades(area));
    }

    [Fact]
    public void An_area_outside_the_enumeration_has_no_gem_answer_from_the_second_tier_and_a_missing_level_is_named()
    {
        var premium = Premium();
        premium.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier1);

        // Once the tier condition is met the area is examined, so a value the importer does not
        // know throws instead of counting as false.
        Assert.Throws<ArgumentOutOfRangeException>(() => premium.OverrideGemUpgrades((AreaType)14));
        Assert.Equal(12.5, premium.GetGemUpgradeAtLevel(2));
        Assert.Equal("Param does not exist for component level 3 in PremiumComponentImporter!",
            Assert.Throws<KeyNotFoundException>(() => premium.GetGemUpgradeAtLevel(3)).Message);
    }

    [Fact]
    public void The_stages_of_a_chain_share_the_base_values_of_its_first_stage()
    {
        var baseValues = new AreaBaseValuesImporter([new(RestaurantId.RC_World_0, new AreaBaseValuesEntity
        {
            Params = [new() { AreaId = (int)AreaType.Kitchen, IncomeAmount = 6, DurationSeconds = 7 }],
        })]);
        // Only RC_World_0 has a row, yet switching to RC_World_3 finds 6 and 7, so the lookup goes
        // through the chain's first stage. An area absent from that row set still throws.
        baseValues.OnRestaurantSwitch(RestaurantId.RC_World_3, RestaurantTier.Tier0);

        Assert.Equal((6, 7), (baseValues.GetBaseIncomeAmount(AreaType.Kitchen), baseValues.GetBaseDurationSeconds(AreaType.Kitchen)));
        Assert.Throws<KeyNotFoundException>(() => baseValues.GetBaseIncomeAmount(AreaType.Lobby));
    }

    /// <summary>
    /// The single difficulty row holds an effect factor of 1.5. Exempt areas get a neutral 1
    /// instead, while the cost factor of 3 is the same whichever area is asked about.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Kitchen, 1.5)]
    [InlineData(AreaType.Dining, 1.5)]
    [InlineData(AreaType.Lobby, 1)]
    [InlineData(AreaType.Cleaning, 1)]
    [InlineData(AreaType.Power, 1)]
    [InlineData(AreaType.Parking, 1)]
    public void The_difficulty_never_scales_the_lobby_cleaning_power_and_parking_effects(AreaType area, double factor)
    {
        var difficulty = Difficulty();
        difficulty.OnRestaurantSwitch(RestaurantId.RC_City_1, RestaurantTier.Tier0);

        Assert.Equal(factor, difficulty.GetComponentEffectFactor(area));
        Assert.Equal(3, difficulty.ComponentCostFactor);
    }

    [Fact]
    public void Each_restaurant_reads_its_own_difficulty_row_and_one_without_a_row_is_an_error()
    {
        var difficulty = Difficulty();
        // Only RC_City_1 has a row. Unlike the base values, difficulty is not borrowed from
        // another stage of the chain, so reading it for RC_City_0 throws.
        difficulty.OnRestaurantSwitch(RestaurantId.RC_City_0, RestaurantTier.Tier0);

        Assert.Throws<KeyNotFoundException>(() => difficulty.ComponentCostFactor);
    }

    private static PremiumComponentImporter Premium() =>
        new(new PremiumComponentLevelsEntity { Params = [new() { Level = 1, EffectValue = 10 }, new() { Level = 2, EffectValue = 12.5 }] });

    private static DifficultyImporter Difficulty() => new(new DifficultyFactorsEntity
    {
        Params = [new() { RestaurantId = (int)RestaurantId.RC_City_1, ComponentCostFactor = 3, ComponentEffectFactor = 1.5 }],
    });

    private static InteractableComponentsEntity.Param Point(AreaType area, int component, Interaction interaction, int tier) =>
        new() { AreaType = (int)area, ComponentId = component, Interaction = (int)interaction, Tier = tier };
}
