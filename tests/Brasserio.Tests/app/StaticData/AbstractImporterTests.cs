/*
 * Pins down how an importer turns a restaurant switch into its state: the id as given, the id
 * whose data it reads, and the tier. Stages of a chain read the data of the chain's first stage,
 * and other restaurants read their own. A small probe subclass counts how often the switch hook
 * runs, which also shows that a failed switch doesn't reach it.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;

namespace Brasserio.Tests.App.StaticData;

public sealed class AbstractImporterTests
{
    /// <summary>
    /// The second value is the expected data source: RC_World_4 reads from RC_World_0, whereas
    /// Alpine reads from itself.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner, RestaurantId.Diner)]
    [InlineData(RestaurantId.Chinese, RestaurantId.Chinese)]
    [InlineData(RestaurantId.Alpine, RestaurantId.Alpine)]
    [InlineData(RestaurantId.GreekTaverna, RestaurantId.GreekTaverna)]
    [InlineData(RestaurantId.SakuraSprings, RestaurantId.SakuraSprings)]
    [InlineData(RestaurantId.AzureOasis, RestaurantId.AzureOasis)]
    [InlineData(RestaurantId.Event, RestaurantId.Event)]
    [InlineData(RestaurantId.RC_City_0, RestaurantId.RC_City_0)]
    [InlineData(RestaurantId.RC_City_1, RestaurantId.RC_City_0)]
    [InlineData(RestaurantId.RC_City_2, RestaurantId.RC_City_0)]
    [InlineData(RestaurantId.RC_Continent_0, RestaurantId.RC_Continent_0)]
    [InlineData(RestaurantId.RC_Continent_1, RestaurantId.RC_Continent_0)]
    [InlineData(RestaurantId.RC_Continent_2, RestaurantId.RC_Continent_0)]
    [InlineData(RestaurantId.RC_Continent_3, RestaurantId.RC_Continent_0)]
    [InlineData(RestaurantId.RC_World_0, RestaurantId.RC_World_0)]
    [InlineData(RestaurantId.RC_World_1, RestaurantId.RC_World_0)]
    [InlineData(RestaurantId.RC_World_2, RestaurantId.RC_World_0)]
    [InlineData(RestaurantId.RC_World_3, RestaurantId.RC_World_0)]
    [InlineData(RestaurantId.RC_World_4, RestaurantId.RC_World_0)]
    public void An_importer_reads_the_data_safe_restaurant_and_keeps_the_id_and_tier_as_given(RestaurantId id, RestaurantId dataSafe)
    {
        var importer = new ProbeImporter();

        importer.OnRestaurantSwitch(id, RestaurantTier.Tier3);

        Assert.Equal((id, dataSafe, RestaurantTier.Tier3), (importer.CurrentRestaurantId, importer.DataSafeRestaurantId, importer.CurrentRestaurantTier));
        // The hook must run exactly once for one switch.
        Assert.Equal(1, importer.Switched);
    }

    [Theory]
    [InlineData(1999)]
    [InlineData(2003)]
    [InlineData(2104)]
    [InlineData(2205)]
    public void An_id_outside_every_chain_fails_after_setting_only_the_current_id(int raw)
    {
        var importer = new ProbeImporter();
        // A first successful switch leaves values that differ from the initial ones, so the checks
        // below can tell untouched state from reset state.
        importer.OnRestaurantSwitch(RestaurantId.Alpine, RestaurantTier.Tier2);

        // Only ids from 2000 up are matched against the chains. 1999 lies below that, so it is
        // accepted and serves as its own data source; the other three go on to the throw.
        if (raw < 2000)
        {
            importer.OnRestaurantSwitch((RestaurantId)raw, RestaurantTier.Tier1);
            Assert.Equal((RestaurantId)raw, importer.DataSafeRestaurantId);
            return;
        }
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => importer.OnRestaurantSwitch((RestaurantId)raw, RestaurantTier.Tier1));

        Assert.Equal("restaurantId", error.ParamName);
        // The current id is assigned before the data source is worked out, so it already holds the
        // rejected value when the exception leaves. The data source, the tier and the hook count
        // keep what the Alpine switch gave them.
        Assert.Equal((RestaurantId)raw, importer.CurrentRestaurantId);
        Assert.Equal((RestaurantId.Alpine, RestaurantTier.Tier2), (importer.DataSafeRestaurantId, importer.CurrentRestaurantTier));
        Assert.Equal(1, importer.Switched);
    }

    [Fact]
    public void Before_any_switch_an_importer_reads_the_diner_at_the_first_tier()
    {
        // Nothing has been switched, so these are the property defaults a reader would get when
        // asking too early.
        var importer = new ProbeImporter();
        Assert.Equal((RestaurantId.Diner, RestaurantId.Diner, RestaurantTier.Tier0),
            (importer.CurrentRestaurantId, importer.DataSafeRestaurantId, importer.CurrentRestaurantTier));
    }

    /// <summary>
    /// Exposes the protected hook as a counter; the behaviour under test is all in the base class.
    /// </summary>
    private sealed class ProbeImporter : AbstractImporter
    {
        public int Switched { get; private set; }
        protected override void OnRestaurantSwitched() => Switched++;
    }
}
