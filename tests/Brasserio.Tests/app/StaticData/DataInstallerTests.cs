/*
 * Checks how the data installer binds the shipped tables in the root scope. Tables that belong to
 * a restaurant are bound once per bundle, and component tables are further keyed by room or table
 * kind, so a reader asks with a key and then picks its restaurant. Importers are built over those
 * collections when first resolved, which is also when duplicate bundles are noticed. Expected
 * numbers come from the component name tables or from the shipped data itself.
 */
using Brasserio.Services.Localization;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.App.StaticData;

public sealed class DataInstallerTests : IDisposable
{
    private readonly Scope _root = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller(ShippedPack.Value));

    public void Dispose() => _root.Dispose();

    [Theory]
    [InlineData(AreaType.Kitchen)]
    [InlineData(AreaType.Cleaning)]
    [InlineData(AreaType.Lobby)]
    public void A_room_kind_receives_only_its_own_components_once_per_bundle(AreaType area)
    {
        // The last id doubles as the number of components, since ids run from 1 without gaps.
        var components = ComponentNameTable.RoomsOf(RestaurantId.Diner)![area].LastId;
        // Resolving by area yields one entry per bundle, each cut down to the rows of that area.
        var bound = _root.ResolveKeyed<IEnumerable<RestaurantData<AreaComponentsEntity>>>(area).ToArray();

        // Both sides are sorted, so the order of the bundles doesn't matter, but a missing or
        // repeated one does.
        Assert.Equal(StaticDataLoader.BundleIds.Order(), bound.Select(b => b.RestaurantId).Order());
        Assert.All(bound, b => Assert.All(b.Entity.Params, c => Assert.Equal((int)area, c.AreaId)));
        // Components are numbered from 1 within their room.
        Assert.Equal(Enumerable.Range(1, components), bound.Single(b => b.RestaurantId == RestaurantId.Diner).Entity.Params.Select(c => c.ComponentId));
    }

    [Fact]
    public void A_table_kind_and_a_room_with_the_same_number_are_different_ids()
    {
        // The two keys have the same underlying number and differ only in enum type. If the
        // container compared bare numbers, both lookups would return the same mixed set.
        var outside = _root.ResolveKeyed<IEnumerable<RestaurantData<AreaComponentLevelsEntity>>>(TableType.Outside);
        var cleaning = _root.ResolveKeyed<IEnumerable<RestaurantData<AreaComponentLevelsEntity>>>(AreaType.Cleaning);

        var diner = RestaurantId.Diner;
        // Both number their components from 1; the terrace table's first level comes built, the cleaning room's is bought.
        Assert.Equal(0.0, outside.Single(b => b.RestaurantId == diner).Entity.Params[1].Cost);
        // Row 1 costs nothing for the outside table but something for the cleaning room, which
        // proves that the two keys lead to different rows.
        Assert.True(cleaning.Single(b => b.RestaurantId == diner).Entity.Params[1].Cost > 0);
        // Keyed-only: nothing reaches a reader that asks without an id.
        Assert.Empty(_root.Resolve<IEnumerable<RestaurantData<AreaComponentLevelsEntity>>>());
    }

    [Fact]
    public void Importers_answer_for_a_chain_stage_from_its_chains_first_bundle()
    {
        var kitchen = _root.Resolve<KitchenImporter>();

        // Stage 3 of the world chain gives the same components as stage 0, because the importer
        // maps the id before it looks for a bundle.
        Assert.Equal(kitchen.GetComponentIds(RestaurantId.RC_World_0), kitchen.GetComponentIds(RestaurantId.RC_World_3));
        Assert.Equal(Enumerable.Range(1, ComponentNameTable.Restaurant1[AreaType.Kitchen].LastId), kitchen.GetComponentIds(RestaurantId.Diner));
        // Component 1 of the Diner's kitchen comes at level 1, already built, while component 2
        // begins at 0 and has yet to be bought.
        Assert.Equal(1, kitchen.GetStartLevel(RestaurantId.Diner, 1));
        Assert.Equal(0, kitchen.GetStartLevel(RestaurantId.Diner, 2));
    }

    [Fact]
    public void Global_tables_are_bound_as_themselves_and_importers_are_single_instances()
    {
        // Same instance, not merely equal content: the global table is bound without being copied.
        Assert.Same(ShippedPack.Value.Get<RestaurantsEntity>(), _root.Resolve<RestaurantsEntity>());
        // The importer found in the collection must be the one the combined importer hands out, or
        // the two could hold different state after a switch.
        Assert.Same(_root.Resolve<IEnumerable<TableComponentsImporter>>().Single(k => k.TableType == TableType.Small),
            _root.Resolve<TableUpgradeableComponentImporter>().GetData(TableType.Small));
    }

    [Fact]
    public void Two_bundles_of_one_restaurant_fail_the_importers_that_read_them()
    {
        // The first bundle is the Diner's, as the expected message shows; appending it again makes
        // a pack with two bundles for one restaurant.
        var bundles = ShippedPack.Value.Bundles.Append(ShippedPack.Value.Bundles[0]).ToArray();
        using var scope = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller(new StaticDataPack(ShippedPack.Value.Globals, bundles, ShippedPack.Value.Layouts, ShippedPack.Value.TutorialArrowConfig, ShippedPack.Value.TutorialDialogConfig, ShippedPack.Value.WorldMap)));

        // Building the scope succeeds, and the failure appears only when an importer that reads
        // the bundles is resolved. The container wraps it, so the message is sought in the full
        // exception text.
        var error = Assert.Throws<DependencyResolutionException>(() => scope.Resolve<KitchenImporter>());

        Assert.Contains("Two bundles hold AreaComponentLevelsEntity for restaurant Diner (0)", error.ToString());
        // This check reports a duplicate by returning false, not by throwing, and an empty list of
        // bundles counts as unique.
        Assert.False(DataInstaller.AssertUniqueRestaurants(bundles));
        Assert.True(DataInstaller.AssertUniqueRestaurants(ShippedPack.Value.Bundles));
        Assert.True(DataInstaller.AssertUniqueRestaurants([]));
    }

    [Fact]
    public void A_new_table_holds_an_empty_row_list() => Assert.Empty(new RestaurantsEntity().Params);
}
