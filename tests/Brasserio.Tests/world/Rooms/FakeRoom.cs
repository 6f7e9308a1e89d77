/*
 * Gives tests a room where only the area, the unlock state and the count of upgraded levels
 * matter. The remaining members return zero, false or empty values, so code that sums or lists
 * over rooms can include it without effect.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Milestones;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Tests.World.Rooms;

/// <summary>A room that is only an area and an unlock flag: no components, no cost, no milestones.</summary>
public class FakeRoom(AreaType area, ReadOnlyReactiveProperty<bool> unlocked) : IRoomProvider
{
    /// <summary>
    /// Wraps a fixed flag for tests that never change it. To unlock the room partway through a
    /// test, pass your own reactive property to the primary constructor.
    /// </summary>
    public FakeRoom(AreaType area, bool unlocked = true) : this(area, new ReactiveProperty<bool>(unlocked)) { }

    public AreaType AreaType => area;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => unlocked;
    public ReadOnlyReactiveProperty<bool> CanUnlock { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(0);
    public int RequiredPower => 0;
    public IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; } = new Dictionary<int, IUpgradeableComponentModifier>();
    public IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects { get; } = new ReactiveDictionary<AreaInformationType, double>();
    public ReadOnlyReactiveProperty<double> UpgradePercentage { get; } = new ReactiveProperty<double>(0);
    /// <summary>
    /// Writable side of CurrentUpgradedLevels: setting it notifies whoever watches the read-only
    /// property.
    /// </summary>
    public ReactiveProperty<int> UpgradedLevels { get; } = new(0);
    public ReadOnlyReactiveProperty<int> CurrentUpgradedLevels => UpgradedLevels;
    public IMilestoneModifier[] Milestones => [];
    /// <summary>
    /// There are no components, so any id is out of range.
    /// </summary>
    public IUpgradeableComponentModifier FindById(int id) => throw new ArgumentOutOfRangeException(nameof(id));
}
