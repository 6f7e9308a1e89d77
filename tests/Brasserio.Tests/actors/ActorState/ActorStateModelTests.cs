/*
 * Checks the actor state model through its public surface: spawning, reactions, attached data
 * components, equivalence and reset. Each test gets a new actor from TestActors, acts on it, and
 * reads the result from its observables, components or slots. Where order or number of events
 * matters, a subscription made before the action writes them to a list.
 */
using System.Numerics;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Parking;
using R3;
using static Brasserio.Tests.Actors.Pathfinding.AStarTests;

namespace Brasserio.Tests.Actors.ActorState;

public sealed class ActorStateModelTests
{
    [Fact]
    public void Spawning_sets_the_waypoint_before_the_position()
    {
        var actor = TestActors.Create();
        var door = Graph([Node("Door", 3, 4)])[0];
        var seen = new List<string>();
        // Skip(1) drops the value the property sends on subscribing, so only the changes made by
        // SpawnAt are listed. Both subscriptions write to one list, which is what shows their
        // order.
        actor.CurrentWaypoint.Skip(1).Subscribe(w => seen.Add("waypoint " + w!.Id));
        actor.CurrentPosition.Skip(1).Subscribe(p => seen.Add("position " + p));

        actor.SpawnAt(door);

        Assert.Equal(["waypoint Door_WP_0", "position " + new Vector2(3, 4)], seen);
    }

    /// <summary>
    /// Table, toilet, basin and parking have reactions of their own, and None stays None. The last
    /// three rows show that other known interactions share the lobby reaction.
    /// </summary>
    [Theory]
    [InlineData(Interaction.None, ActorReaction.None)]
    [InlineData(Interaction.Table, ActorReaction.FailedToGetTable)]
    [InlineData(Interaction.ToiletQueue, ActorReaction.FailedToGetToilet)]
    [InlineData(Interaction.WashBasin, ActorReaction.FailedToGetSink)]
    [InlineData(Interaction.ParkingGate, ActorReaction.FailedToGetParking)]
    [InlineData(Interaction.Entertainment2, ActorReaction.FailedToGetLobby)]
    [InlineData(Interaction.ManagerWander, ActorReaction.FailedToGetLobby)]
    [InlineData(Interaction.CookDelivery, ActorReaction.FailedToGetLobby)]
    public void A_failed_interaction_shows_its_reaction(Interaction interaction, ActorReaction expected)
    {
        var actor = TestActors.Create();
        var seen = new List<ActorReaction>();
        actor.OnReactionEvent.Subscribe(seen.Add);

        actor.ReactToFailedInteraction(interaction);

        Assert.Equal([expected], seen);
    }

    [Fact]
    public void Losing_patience_in_a_queue_shows_its_reaction_and_an_unknown_interaction_fails_naming_it()
    {
        var actor = TestActors.Create();
        var seen = new List<ActorReaction>();
        actor.OnReactionEvent.Subscribe(seen.Add);

        // The exact list in the next check also proves that one call raises one event. The value
        // 99 is no defined interaction and must throw instead of falling back to the lobby
        // reaction.
        actor.ReactToQuitQueue();

        Assert.Equal([ActorReaction.LostPatienceInQueue], seen);
        Assert.Equal("interaction", Assert.Throws<ArgumentOutOfRangeException>(() => actor.ReactToFailedInteraction((Interaction)99)).ParamName);
    }

    [Fact]
    public void Components_are_found_by_interface_in_attach_order_and_a_missing_one_is_named_with_the_actor()
    {
        var tokens = new InteractionToken.Factory();
        // Uses up the first token, so the actor gets Token_1 and the message check proves that the
        // actor's own token is named.
        _ = tokens.Create();
        var actor = TestActors.Create(tokens: tokens);

        // Asking for the base interface matches any component, so the result shows which one was
        // attached first.
        Assert.True(actor.TryGet<IActorDataComponent>(out var first));
        Assert.IsType<MoveSpeedDefaultDataComponent>(first);
        Assert.False(actor.TryGet<IAreaStub>(out _));
        Assert.Equal("No component IAreaStub in Actor Token_1", Assert.Throws<ArgumentException>(() => actor.Get<IAreaStub>()).Message);
    }

    [Fact]
    public void A_second_component_of_one_class_is_refused()
    {
        // A new actor already carries a MoveSpeedDefaultDataComponent, so the single Attach below
        // is the second of its class.
        var actor = TestActors.Create();

        Assert.Throws<ArgumentException>(() => actor.Attach(new MoveSpeedDefaultDataComponent(TestActors.Speeds)));
    }

    [Fact]
    public void Two_pedestrian_guests_are_equivalent_until_one_takes_a_car()
    {
        // Separate actors with separate tokens, so equivalence cannot rest on identity. It depends
        // on the way of moving and, as the last check shows, on the actor type.
        var (a, b) = (TestActors.Create(), TestActors.Create());
        Assert.True(a.IsEquivalent(b));

        b.Get<IMoveSpeedDataComponent>().SetLocomotionMode(LocomotionMode.Vehicle);

        Assert.False(a.IsEquivalent(b));
        Assert.False(a.IsEquivalent(TestActors.Create(ActorType.Staff)));
    }

    [Fact]
    public void Resetting_empties_all_five_slots_and_ends_the_walk()
    {
        var actor = TestActors.Create();
        // Four slots are filled before the reset; the table slot is left empty and only has to
        // stay so.
        actor.NextWaypoint.Store(Graph([Node("A", 0, 0)])[0]);
        actor.NextInteractionProvider.Store(new StubParkingSlot(waypoint: Graph([Node("Parking", 0, 0)])[0]));
        actor.EarnCurrencyInteraction.Store(new Earning());
        actor.ParkingInteraction.Store(new StubParkingSlot(waypoint: Graph([Node("Parking", 0, 0)])[0]));
        actor.Get<IAnimationDataComponent>().SetIsInTransit(true);

        actor.Reset();

        // Uses View to read each slot, in the order next waypoint, next interaction, table,
        // earning, parking.
        Assert.Equal([null, null, null, null, null],
            new object?[] { actor.NextWaypoint.View(), actor.NextInteractionProvider.View(), actor.TableInteractionProvider.View(),
                actor.EarnCurrencyInteraction.View(), actor.ParkingInteraction.View() });
        Assert.False(actor.Get<IAnimationDataComponent>().IsInTransit.CurrentValue);
    }

    /// <summary>
    /// No class implements this, so a lookup for it has to miss.
    /// </summary>
    private interface IAreaStub : IActorDataComponent;

    /// <summary>
    /// The smallest object the earning slot accepts; its amount plays no part in the test.
    /// </summary>
    private sealed class Earning : IEarnCurrencyInteraction
    {
        public double IncomeAmount => 5;
    }
}
