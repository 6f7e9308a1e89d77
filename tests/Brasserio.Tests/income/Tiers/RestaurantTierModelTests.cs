/*
 * Tests a restaurant's tier model and the table data it reads its income factor from. The models
 * are built over savegame records, either directly or through a collection with a small factory,
 * so each test can check the value shown and the record behind it. All tests share one set of
 * tables, created by Table from a list of factors where the position is the tier.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tiers.Data;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Ui.Statistics;
using R3;

namespace Brasserio.Tests.Income.Tiers;

public sealed class RestaurantTierModelTests
{
    /// <summary>
    /// Alpine and the later RC_City stages have no table here, which the last test relies on.
    /// </summary>
    private readonly RestaurantTiersImporter _data = new([Table(RestaurantId.Diner, 1, 1.5, 2), Table(RestaurantId.Event, 1, 3), Table(RestaurantId.RC_City_0, 1, 4)]);

    [Theory]
    [InlineData(RestaurantTier.Tier2, RestaurantTier.Tier1, RestaurantTier.Tier2)]
    [InlineData(RestaurantTier.Tier1, RestaurantTier.Tier1, RestaurantTier.Tier1)]
    [InlineData(RestaurantTier.Tier0, RestaurantTier.Tier2, RestaurantTier.Tier2)]
    public void Increasing_the_tier_never_lowers_it(RestaurantTier saved, RestaurantTier asked, RestaurantTier expected)
    {
        // The record is kept at hand so the test can see that the model writes the tier through to
        // it.
        var record = new RestaurantTierSavegame { Tier = saved };
        var model = new RestaurantTierModel(new RestaurantTierPersistence(record), RestaurantId.Diner, _data);

        model.IncreaseTier(asked);

        Assert.Equal((expected, expected), (model.Tier.CurrentValue, record.Tier));
    }

    [Fact]
    public void Raising_the_tier_changes_the_income_factor_at_once()
    {
        var model = new RestaurantTierModel(new RestaurantTierPersistence(new RestaurantTierSavegame()), RestaurantId.Diner, _data);
        var factors = new List<double>();
        using var _ = model.Factor.Subscribe(factors.Add);

        model.IncreaseTier(RestaurantTier.Tier2);

        // Subscribing delivers the current factor, 1, at once. The jump to Tier2 then gives 2
        // directly, without passing through Tier1's 1.5.
        Assert.Equal([1, 2], factors);
        Assert.Equal(Features.Boosts.BoostFactorType.Permanent, model.BoostFactorType);
    }

    [Fact]
    public void An_event_swap_moves_the_existing_model_onto_the_new_record()
    {
        var repository = new FakeRepository(RestaurantId.Diner, RestaurantId.Diner, RestaurantId.Event);
        var tiers = new RestaurantTierCollectionModel(repository, new Factory(_data));
        // Taken before the swap, so that the same object can be recognised afterwards. Holders of
        // the model must not be left with a stale one.
        var eventModel = tiers[RestaurantId.Event];

        repository.SwapEvent(new RestaurantSavegame { RestaurantId = RestaurantId.Event, TierSavegame = new RestaurantTierSavegame { Tier = RestaurantTier.Tier1 } });

        Assert.Same(eventModel, tiers[RestaurantId.Event]);
        // Tier1 comes from the swapped record, and 3.0 is the second factor in the Event table, so
        // the factor has followed the new tier.
        Assert.Equal((RestaurantTier.Tier1, 3.0), (eventModel.Tier.CurrentValue, eventModel.Factor.CurrentValue));
        Assert.Same(tiers[RestaurantId.Diner], tiers.Current);
    }

    [Fact]
    public void Chain_stages_read_their_chain_s_first_rows_and_a_missing_row_is_a_missing_key()
    {
        // RC_City_2 has no table of its own; the 4 is the Tier1 factor of RC_City_0.
        Assert.Equal(4, _data.GetIncomeBoostFactor(RestaurantId.RC_City_2, RestaurantTier.Tier1));
        Assert.True(_data.HasTier(RestaurantId.Diner, RestaurantTier.Tier2));
        Assert.False(_data.HasTier(RestaurantId.Diner, RestaurantTier.Tier3));
        // HasTier answers false for a missing tier, but reading its row throws. The Diner lacks
        // just this row and Alpine a whole table, yet callers get the same exception type for
        // both.
        Assert.Throws<KeyNotFoundException>(() => _data.GetMinStars(RestaurantId.Diner, RestaurantTier.Tier3));
        Assert.Throws<KeyNotFoundException>(() => _data.GetMinStars(RestaurantId.Alpine, RestaurantTier.Tier0));
    }

    /// <summary>
    /// Stars and seconds grow with the tier. The Diner's third factor, 2, becomes Tier 2 with 10
    /// stars, 120 seconds and a boost factor of 2.
    /// </summary>
    private static RestaurantData<RestaurantTiersEntity> Table(RestaurantId id, params double[] factors) => new(id, new RestaurantTiersEntity
    {
        Params = factors.Select((factor, tier) => new RestaurantTiersEntity.Param { Tier = tier, MinStars = 5 * tier, UnlockTimeSeconds = 60 * tier, IncomeBoostFactor = factor }).ToList(),
    });

    /// <summary>
    /// Lets the collection create its models over the same tables that the tests query directly.
    /// </summary>
    private sealed class Factory(IRestaurantTiersData data) : IFactory<IRestaurantTierPersistence, RestaurantId, RestaurantTierModel>
    {
        public RestaurantTierModel Create(IRestaurantTierPersistence persistence, RestaurantId id) => new(persistence, id, data);
    }
}
