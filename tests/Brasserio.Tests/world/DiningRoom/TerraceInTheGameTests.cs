/*
 * Buys tables in a fully booted game and follows the effects to places outside the dining room:
 * the terrace objects in the world and the event queue of the analytics platform. Each test boots
 * its own game, runs it until play has begun, subscribes to what it wants to observe, and only
 * then buys through Buy. The subscription has to come before the purchase, or the change it causes
 * could be missed.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.Currencies;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.DiningRoom;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.World.DiningRoom;

public sealed class TerraceInTheGameTests
{
    [Fact]
    public void The_first_terrace_table_bought_opens_the_terrace_in_the_world_and_the_second_changes_nothing()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var terrace = game.Resolve<WorldView>().OutsideTablesView;
        var opened = new List<bool>();
        using var _ = game.Resolve<IDiningRoomProvider>().IsExtendedAreaUnlocked.Subscribe(opened.Add);
        // Assert.All passes on an empty collection, so without these two checks the later ones
        // would prove nothing in a world that had no terrace objects.
        Assert.NotEmpty(terrace.LockedObjects);
        Assert.NotEmpty(terrace.UnlockedObjects);
        Assert.All(terrace.LockedObjects, n => Assert.True(n.Active));
        Assert.All(terrace.UnlockedObjects, n => Assert.False(n.Active));

        Assert.True(Buy(game, TableType.Outside));
        boot.Pump.Step();
        Assert.All(terrace.LockedObjects, n => Assert.False(n.Active));
        Assert.All(terrace.UnlockedObjects, n => Assert.True(n.ActiveInHierarchy));

        Assert.True(Buy(game, TableType.Outside));
        boot.Pump.Step();
        // The false comes from subscribing and the true from the first purchase; the second
        // purchase must add nothing.
        Assert.Equal([false, true], opened);
        Assert.All(terrace.UnlockedObjects, n => Assert.True(n.ActiveInHierarchy));
    }

    [Fact]
    public void Every_table_bought_is_told_to_the_analytics_platform_by_its_type()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var published = new List<EventDto>();
        using var _ = boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>().Enqueued.Subscribe(published.Add);

        Assert.True(Buy(game, TableType.Small));

        // Other events may be queued as well, so the name picks out the one of interest, and
        // Single fails if the purchase is told twice.
        var envelope = Assert.Single(published, e => e.EventName == "TableUnlocked");
        Assert.Equal(("TableUnlocked", TableType.Small), (envelope.EventName, ((TableUnlockedEventPayload)envelope.Payload!).TableType));
    }

    // As the build list buys it: the table's price in cash, then the purchase.
    private static bool Buy(Packages.Injection.Scope game, TableType type)
    {
        var tables = game.Resolve<ITablesUnlockModifier>();
        // Costs is read anew on each call, so a second table of the same type is paid for at the
        // price that holds by then.
        game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(tables.Costs[type]);
        return tables.UnlockTable(type);
    }
}
