/*
 * Checks the groups that are already seated when the game loads and those a manager's effect
 * brings in a burst. The first tests call the static rules of WarmupCustomerSpawner: how many
 * seconds count as warm-up, and which tables the groups get. The last two boot a game and look at
 * the actors made, where a group's size has to follow from its table. For the burst the test
 * builds its own spawner from the game's services and triggers it through a Subject.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.Actors;
using Brasserio.Features.Interactions;
using Brasserio.Features.Managers;
using Brasserio.Features.Tables;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Actors.Actors;

/// <summary>The guests already inside at load, and the manager's instant customers who take the same road to a table.</summary>
public sealed class WarmupCustomersTests
{
    private static readonly Dictionary<TableType, int> OneOfEach = new() { [TableType.Small] = 1, [TableType.Big] = 1, [TableType.Outside] = 1 };

    /// <summary>
    /// One game minute counts as one second, so minutes and expected seconds in the rows below
    /// compare directly.
    /// </summary>
    private static TimeSpan OneSecondAMinute(int minutes) => TimeSpan.FromSeconds(minutes);

    /// <summary>
    /// From 360 to 460 is 100 seconds, cut to the limit of 60; up to 400 it is 40, which stays. A
    /// limit of 0 gives 0 however long the lobby has been open.
    /// </summary>
    [Theory]
    // Loading before the lobby opens: nothing has passed.
    [InlineData(300, 360, 60, 0)]
    [InlineData(460, 360, 60, 60)]
    [InlineData(400, 360, 60, 40)]
    [InlineData(460, 360, 0, 0)]
    public void The_warm_up_counts_the_seconds_since_the_lobby_opened_up_to_the_warm_up_time(int minute, int opensAt, int warmup, int expected) =>
        Assert.Equal(expected, WarmupCustomerSpawner.WarmupSeconds(minute, opensAt, warmup, OneSecondAMinute));

    [Fact]
    public void Three_groups_sit_at_the_first_three_unlocked_tables_small_first()
    {
        // 0.05 guests a second over 60 counted seconds.
        var groups = (int)Math.Floor(0.05 * WarmupCustomerSpawner.WarmupSeconds(460, 360, 60, OneSecondAMinute));
        var tables = new Dictionary<TableType, int> { [TableType.Small] = 2, [TableType.Big] = 1, [TableType.Outside] = 2 };

        // Three groups come from 0.05 × 60. The two small tables are used up first, then the big
        // one, and the outside tables get nobody.
        Assert.Equal([TableType.Small, TableType.Small, TableType.Big], WarmupCustomerSpawner.TablesFor(tables, groups));
    }

    /// <summary>
    /// With three tables, 0 groups are raised to 1, 2 stay 2 and 10 are cut to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(10, 3)]
    public void At_least_one_group_comes_and_never_more_than_the_unlocked_tables(int groups, int expected) =>
        Assert.Equal(expected, WarmupCustomerSpawner.TablesFor(OneOfEach, groups).Count());

    /// <summary>
    /// The minimum of one group gives way here: without tables even five groups give an empty
    /// result.
    /// </summary>
    [Fact]
    public void Without_an_unlocked_table_nobody_is_warmed_up() =>
        Assert.Empty(WarmupCustomerSpawner.TablesFor(new Dictionary<TableType, int>(), 5));

    [Fact]
    public void Loading_the_Diner_brings_one_warm_up_group_sized_for_its_small_table()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var group = Assert.Single(game.Resolve<WarmupCustomerSpawner>().Actors);
        Assert.True(group.BehaviourTreeModel.IsActive.CurrentValue);
        // The expected size is read from the game's data rather than written out, so the test
        // holds when that number changes.
        Assert.Equal(game.Resolve<ICustomerSpawnerData>().GetEntityCount(Features.ActorDataComponents.GroupSize.Small), group.ActorStateProvider.EntityCount);
    }

    [Fact]
    public void Instant_customers_bring_one_group_per_empty_unlocked_table_sized_for_it_and_reuse_finished_groups_of_that_size()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var tables = game.Resolve<ITableCollectionProvider>();
        var data = game.Resolve<ICustomerSpawnerData>();
        var burst = new Subject<Unit>();
        // Built by hand so that it listens to the test's own signal, while actors, trees, data and
        // tables come from the booted game.
        var spawner = new InstantCustomersCustomerSpawner(game.Resolve<ActorSpawningFactory>(), game.Resolve<WarmupCustomerBehaviourTreeFactory>(),
            game.Resolve<IFactory<Features.ActorState.IActorBlackboard, Packages.BehaviourTree.BehaviourTree, BehaviourTreeModel>>(), new NoActorViews(), data, tables,
            new Burst(burst));
        // Has to come before the first burst, since a Subject does not repeat past signals to
        // later subscribers.
        spawner.Initialize();
        // All tables but the last unlocked, the first left dirty.
        foreach (var table in tables.All.SkipLast(1)) table.SetIsUnlocked(true);
        boot.Pump.Step();
        // Picked among the empty tables, so being dirty is the reason it gets no group, not being
        // occupied.
        var dirty = tables.All.First(t => tables.InteractionsByType[t].State.CurrentValue == TableInteractionState.Empty);
        ((TableInteractionModel)tables.InteractionsByType[dirty]).SetDirty();

        // Worked out before the burst, while the tables still show who is free. Sizes are sorted
        // here and below because the order in which groups are made does not matter.
        var expected = tables.All.SkipLast(1)
            .Where(t => t != dirty && tables.InteractionsByType[t].State.CurrentValue == TableInteractionState.Empty)
            .Select(t => data.GetEntityCount(t.DiningTableType.ToGroupSize())).Order().ToList();
        Assert.True(expected.Count >= 2, "the fixture needs two empty tables");
        burst.OnNext(Unit.Default);

        Assert.Equal(expected, spawner.Actors.Select(a => a.ActorStateProvider.EntityCount).Order());
        Assert.All(spawner.Actors, a => Assert.True(a.BehaviourTreeModel.IsActive.CurrentValue));

        // Stopping the trees frees the actors. The second burst needs the same sizes again, so it
        // has to find them in the pool and the count must not grow.
        foreach (var actor in spawner.Actors) actor.BehaviourTreeModel.Stop();
        boot.Pump.Step();
        var made = spawner.Actors.Count;
        burst.OnNext(Unit.Default);
        Assert.Equal(made, spawner.Actors.Count);
    }

    private sealed class Burst(Observable<Unit> signal) : IInstantCustomersManagerActiveEffectExecutor
    {
        public Observable<Unit> OnSpawnCustomers => signal;
    }
}
