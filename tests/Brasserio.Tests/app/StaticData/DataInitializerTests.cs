/*
 * Checks that creating a savegame scope tells the root scope's importers which restaurant and tier
 * are in play, before other initializables run. Importers live in the root scope and outlast
 * savegame scopes, so a switch of restaurant means disposing one child scope and creating another
 * that updates the same instances. The nested installer binds the data initializer together with a
 * probe, which records what an importer holds at the moment the probe itself is initialized.
 */
using Brasserio.Features.Components.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Installation;

namespace Brasserio.Tests.App.StaticData;

public sealed class DataInitializerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new test class instance for each test, so the importers start out unswitched
    /// every time. The data pack itself is shared.
    /// </summary>
    private readonly Scope _root = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller(ShippedPack.Value));

    public void Dispose() => _root.Dispose();

    [Fact]
    public void Importers_hear_of_the_restaurant_before_any_other_initializable_of_the_savegame_scope()
    {
        var seen = new List<(RestaurantId, RestaurantId, RestaurantTier)>();

        // Creating the scope already runs its eager initializables, so the probe has written its
        // entry by the time this returns.
        using var savegame = CreateSavegameScope(RestaurantId.RC_Continent_1, RestaurantTier.Tier2, seen);

        // Had the probe run first, it would have recorded the defaults: Diner twice and Tier0. A
        // single entry also shows that it was initialized once.
        Assert.Equal([(RestaurantId.RC_Continent_1, RestaurantId.RC_Continent_0, RestaurantTier.Tier2)], seen);
    }

    [Fact]
    public void Every_notified_importer_is_told_the_restaurant_its_data_safe_id_and_tier()
    {
        using var savegame = CreateSavegameScope(RestaurantId.RC_World_4, RestaurantTier.Tier1, []);

        var importers = _root.Resolve<IEnumerable<IImporter>>().Cast<AbstractImporter>().ToArray();
        // Needed because a check over all items passes on an empty list.
        Assert.NotEmpty(importers);
        Assert.All(importers, i => Assert.Equal((RestaurantId.RC_World_4, RestaurantId.RC_World_0, RestaurantTier.Tier1),
            (i.CurrentRestaurantId, i.DataSafeRestaurantId, i.CurrentRestaurantTier)));
    }

    [Fact]
    public void A_restaurant_switch_retells_the_same_importer_instances()
    {
        var kitchen = _root.Resolve<KitchenImporter>();
        // The first scope is disposed before the next is created, as in a real switch. The
        // importer comes from the root and so stays usable in between.
        using (CreateSavegameScope(RestaurantId.Diner, RestaurantTier.Tier0, [])) Assert.Equal(RestaurantId.Diner, kitchen.DataSafeRestaurantId);

        using (CreateSavegameScope(RestaurantId.GreekTaverna, RestaurantTier.Tier1, []))
        {
            Assert.Same(kitchen, _root.Resolve<KitchenImporter>());
            Assert.Equal((RestaurantId.GreekTaverna, RestaurantTier.Tier1), (kitchen.CurrentRestaurantId, kitchen.CurrentRestaurantTier));
        }
    }

    /// <summary>
    /// The list is passed in so that the caller can read it after the probe has filled it; tests
    /// that don't need it pass an empty one.
    /// </summary>
    private Scope CreateSavegameScope(RestaurantId id, RestaurantTier tier, List<(RestaurantId, RestaurantId, RestaurantTier)> seen) =>
        _root.CreateChild(DisposerType.Savegame, new SavegameInstaller(id, tier, seen));

    private sealed class SavegameInstaller(RestaurantId id, RestaurantTier tier, List<(RestaurantId, RestaurantId, RestaurantTier)> seen) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            // Bound first and only one step later, so nothing but the priority puts the data initializer ahead of it.
            bind.Instance(seen);
            // The probe is bound ahead of the data initializer on purpose: if binding order
            // decided, it would run first and the test would fail.
            bind.Eager<EarlyProbe>().AsImplementedInterfaces();
            bind.InitializeOrder<EarlyProbe>(DataInitializer.ExecutionOrder + 1);
            // This provider is where the data initializer gets the restaurant and tier it passes
            // on.
            bind.Instance(new RestaurantInstallProvider(id, tier)).As<IRestaurantInstallProvider>();
            bind.Eager<DataInitializer>().AsImplementedInterfaces();
            bind.InitializeOrder<DataInitializer>(DataInitializer.ExecutionOrder);
        }
    }

    /// <summary>
    /// Takes an importer as its dependency and copies its three values during initialization, which
    /// freezes what was visible at that moment.
    /// </summary>
    private sealed class EarlyProbe(RestaurantImporter restaurants, List<(RestaurantId, RestaurantId, RestaurantTier)> seen) : IInitializable
    {
        public void Initialize() =>
            seen.Add((restaurants.CurrentRestaurantId, restaurants.DataSafeRestaurantId, restaurants.CurrentRestaurantTier));
    }
}
