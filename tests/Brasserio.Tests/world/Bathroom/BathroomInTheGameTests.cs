/*
 * Checks the bathroom with the bindings of a fully booted game instead of fakes. Each test boots
 * its own game, resolves the room and the interaction system from that game's scope, and changes
 * component levels or the upgrade value directly. It then compares what the room publishes in
 * AreaEffects with what the resolvers and the cash system report.
 */
using Brasserio.Features.Components.Data;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Bathroom;
using Brasserio.Features.Components;
using Brasserio.Features.Interactions;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Bathroom;

/// <summary>The bathroom as the booted Diner builds it: component 1 opens its toilet, component 2 its basin.</summary>
public sealed class BathroomInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;

    public BathroomInTheGameTests()
    {
        // The game has to be running before GameScope is read and kept.
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
    }

    public void Dispose() => _boot.Dispose();

    private BathroomRoomModel Room => _game.Resolve<BathroomRoomModel>();
    private IInteractionSystem Interactions => _game.Resolve<IInteractionSystem>();

    [Fact]
    public void Two_guests_count_per_unlocked_toilet_and_a_toilet_is_handed_out_only_once_its_stall_is_built()
    {
        var points = _game.Resolve<BathroomInteractionImporter>();
        var (stall, sink) = (points.ToiletInteractionIds[0], points.WashBasinInteractionIds[0]);
        // Both components are put at level 0 first, so the checks below do not depend on the
        // levels the boot leaves behind.
        Level(stall, 0);
        Level(sink, 0);
        Assert.Equal(0, Room.AreaEffects[AreaInformationType.Customers]);
        Assert.False(Interactions.GetResolver(Interaction.Toilet).TryFindInteraction(1, out _));
        Assert.False(Interactions.GetResolver(Interaction.WashBasin).TryFindInteraction(1, out _));

        // A built basin can be used but adds no customers; only the stall raises that effect.
        Level(sink, 1);
        Assert.Equal(0, Room.AreaEffects[AreaInformationType.Customers]);
        Assert.True(Interactions.GetResolver(Interaction.WashBasin).TryFindInteraction(1, out _));

        Level(stall, 1);
        Assert.Equal(BathroomRoomModel.StallsPerComponent, Room.AreaEffects[AreaInformationType.Customers]);
        Assert.True(Interactions.GetResolver(Interaction.Toilet).TryFindInteraction(1, out var toilet));
        // The toilet handed out reports the room's current duration, which ties the visit to the
        // room's time effect.
        Assert.Equal(Room.DurationSeconds.CurrentValue, ((ITimedInteraction)toilet!).DurationSeconds);
    }

    [Fact]
    public void The_income_follows_the_combined_value_into_the_cash_effect_and_the_visit_s_pay_and_the_time_does_not()
    {
        // Only the ratio is compared: going from 10 to 15 must multiply the income by 1.5,
        // whatever other factors are in it.
        Room.SetValueFromUpgrades(10);
        var income = Room.IncomeAmount.CurrentValue;
        var time = Room.AreaEffects[AreaInformationType.Time];

        Room.SetValueFromUpgrades(15);

        Assert.Equal(income * 1.5, Room.IncomeAmount.CurrentValue, 9);
        Assert.Equal(Room.IncomeAmount.CurrentValue, Room.AreaEffects[AreaInformationType.Cash]);
        // The cash system must show the same new amount, or guests would pay something other than
        // the panel displays.
        Assert.Equal(Room.IncomeAmount.CurrentValue, _game.Resolve<IEarnCashInteractionSystem>()[EarnCashInteraction.Bathroom].IncomeAmount);
        Assert.Equal(time, Room.AreaEffects[AreaInformationType.Time]);
        Assert.Equal(Room.DurationSeconds.CurrentValue, time);
    }

    [Fact]
    public void The_effects_come_in_the_order_cash_time_power_customers()
    {
        // Compares the keys as a sequence, so a right set of effects in another order fails.
        Assert.Equal([AreaInformationType.Cash, AreaInformationType.Time, AreaInformationType.Power, AreaInformationType.Customers],
            Room.AreaEffects.Select(e => e.Key));
        Assert.Equal(Room.RequiredPower, Room.AreaEffects[AreaInformationType.Power]);
    }

    [Fact]
    public void Guests_wait_for_a_toilet_in_the_bathroom_s_line()
    {
        var queue = (IQueueInteractionResolver)Interactions.GetResolver(Interaction.ToiletQueue);

        // A party of three gets the head of the line, and that waypoint must differ from the one
        // where guests enter the queue.
        Assert.True(queue.TryFindInteraction(3, out var head));
        Assert.NotSame(head!.Waypoint, queue.GetQueueEntry());
    }

    /// <summary>
    /// Sets the level through the debug interface, so no upgrade has to be bought; FindById must
    /// return a component that implements it.
    /// </summary>
    private void Level(int component, int level) => ((IDebugUpgradeModifier)Room.FindById(component)).SetLevel(level);
}
