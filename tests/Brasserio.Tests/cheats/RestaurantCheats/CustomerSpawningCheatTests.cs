/*
 * Checks that the spawn buttons send exactly the group they stand for while regular customer
 * spawning is paused. The test listens to the spawn strategy's events, so it sees button spawns
 * and regular ones alike.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.RestaurantCheats;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Cheats.RestaurantCheats;

public sealed class CustomerSpawningCheatTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public CustomerSpawningCheatTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    [Fact]
    public void A_spawn_button_sends_its_group_while_the_regular_spawning_is_paused_and_nothing_else_comes()
    {
        var cheat = Game.Resolve<CustomerSpawningCheatContainer>();
        var data = Game.Resolve<ICustomerSpawnerData>();
        var spawned = new List<SpawnEvent>();
        // Pausing comes before subscribing, so regular customers spawned until now stay out of the
        // list.
        cheat.PauseCustomerSpawner();
        using var _ = Game.Resolve<ICustomerSpawnStrategy>().OnSpawnEntityCount.Subscribe(spawned.Add);

        // A minute of play with no button pressed: a regular spawn in this time would land ahead
        // of the two expected events and fail the comparison. The group sizes come from the
        // spawner data, not from fixed numbers.
        _boot.Pump.RunSeconds(60);
        cheat.SpawnCarBig();
        cheat.SpawnPedestrianSmall();

        Assert.Equal([new SpawnEvent(LocomotionMode.Vehicle, data.GetEntityCount(GroupSize.Big)),
            new SpawnEvent(LocomotionMode.Pedestrian, data.GetEntityCount(GroupSize.Small))], spawned);
    }
}
