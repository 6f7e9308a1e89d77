/*
 * Assembles actor state models with a speed and an animation component already attached.
 */
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors.Data;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Support;

/// <summary>Actors for tests: a real state model with the default speed (100 on foot, 250 by car) and the game's animations.</summary>
public static class TestActors
{
    /// <summary>
    /// Shared by the actors Create makes, so changing a row here changes the speed of them all.
    /// </summary>
    public static readonly ActorImporter Speeds = new(new LocomotionModesEntity
    {
        Params = [new() { Mode = 0, MoveSpeed = 100 }, new() { Mode = 1, MoveSpeed = 250 }],
    });

    public static ActorStateModel Create(ActorType type = ActorType.Customer, LocomotionMode mode = LocomotionMode.Pedestrian,
        InteractionToken.Factory? tokens = null, int entityCount = 1)
    {
        // Without a factory given, each actor gets its own; pass one to let several actors share
        // it.
        var actor = new ActorStateModel(type, entityCount, tokens ?? new InteractionToken.Factory());
        var speed = new MoveSpeedDefaultDataComponent(Speeds);
        // The mode is set before the component is attached, so the actor never holds it in another
        // mode.
        speed.SetLocomotionMode(mode);
        var animations = TestAnimations.System();
        // The animation component takes the actor itself, so it can only be built once the actor
        // exists.
        actor.Attach(speed).Attach(new AnimationDataComponent(actor, animations.GetResolver(type), animations.GetVehicleResolver()));
        return actor;
    }
}
