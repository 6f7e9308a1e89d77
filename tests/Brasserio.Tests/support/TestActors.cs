using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>Actors for tests: a real state model with hand-set speed and animation components.</summary>
public static class TestActors
{
    public static ActorStateModel Create(ActorType type = ActorType.Customer, LocomotionMode mode = LocomotionMode.Pedestrian,
        InteractionToken.Factory? tokens = null, int entityCount = 1)
    {
        var actor = new ActorStateModel(type, entityCount, tokens ?? new InteractionToken.Factory());
        actor.Attach(new Speed(mode)).Attach(new Animation());
        return actor;
    }

    public sealed class Speed(LocomotionMode mode) : IActorDataComponent, IMoveSpeedDataComponent
    {
        private readonly ReactiveProperty<LocomotionMode> _mode = new(mode);

        public ReadOnlyReactiveProperty<LocomotionMode> Mode => _mode;
        public ReadOnlyReactiveProperty<float> MoveSpeed { get; } = new ReactiveProperty<float>(1f);
        public void SetLocomotionMode(LocomotionMode value) => _mode.Value = value;
    }

    public sealed class Animation : IAnimationDataComponent
    {
        private readonly ReactiveProperty<bool> _isInTransit = new(false);

        public ReadOnlyReactiveProperty<bool> IsInTransit => _isInTransit;
        public void SetIsInTransit(bool isInTransit) => _isInTransit.Value = isInTransit;
    }
}
