/*
 * Keeps a locomotion mode and the speed worked out from it. The speed is recomputed when the mode
 * is set, and a subclass that overrides GetBoostFactor calls UpdateWalkSpeed when its factor
 * changes.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Actors.Data;
using R3;

namespace Brasserio.Features.ActorDataComponents;

/// <summary>Walks or drives at the table's base speed for its mode, times a boost factor that does not depend on the mode.</summary>
public class MoveSpeedDefaultDataComponent : AbstractActorDataComponent, IMoveSpeedDataComponent
{
    private readonly ReactiveProperty<LocomotionMode> _mode;
    private readonly ReactiveProperty<float> _moveSpeed;

    public MoveSpeedDefaultDataComponent(IActorData actorData)
    {
        ActorData = actorData;
        _mode = new ReactiveProperty<LocomotionMode>(LocomotionMode.Pedestrian, EnumEquality<LocomotionMode>.Instance).AddTo(Disposer);
        // The plain table speed is used here because a call to the virtual GetBoostFactor would
        // run an override before the subclass constructor has set its fields.
        _moveSpeed = new ReactiveProperty<float>(actorData.GetMoveSpeed(LocomotionMode.Pedestrian)).AddTo(Disposer);
    }

    protected IActorData ActorData { get; }
    public ReadOnlyReactiveProperty<LocomotionMode> Mode => _mode;
    public ReadOnlyReactiveProperty<float> MoveSpeed => _moveSpeed;

    public void SetLocomotionMode(LocomotionMode mode)
    {
        // The mode is stored first, since UpdateWalkSpeed reads it back.
        _mode.Value = mode;
        UpdateWalkSpeed();
    }

    protected virtual float GetBoostFactor() => 1f;

    protected void UpdateWalkSpeed() => _moveSpeed.Value = ActorData.GetMoveSpeed(_mode.Value) * GetBoostFactor();
}
