using R3;

namespace Brasserio.Features.Rooms;

/// <summary>The unlock of an area without a room record (Dining, Office): always unlocked and free.</summary>
public sealed class DefaultRoomUnlockModel(AreaType areaType) : IRoomUnlockModifier
{
    public AreaType AreaType { get; } = areaType;
    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
    public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<bool> CanAfford { get; } = new ReactiveProperty<bool>(true);

    public bool TryUnlock() => true;

    public void SetIsUnlocked(bool value) { }

    public void SetIsGiven(bool value) { }
}
