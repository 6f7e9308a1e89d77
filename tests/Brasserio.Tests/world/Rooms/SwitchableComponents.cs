/*
 * Builds a room's set of components for tests, so that locks can be opened by id without game
 * data. The constructor fills the dictionary once, and Unlock reaches each lock through Part.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Tests.World.Rooms;

/// <summary>A room's components, 1 to n, each only a lock.</summary>
public sealed class SwitchableComponents : IAreaUpgradeableComponentsCollectionProvider
{
    public SwitchableComponents(AreaType area, int count)
    {
        AreaType = area;
        // The key equals the component's own id: a count of 3 gives 1, 2 and 3, a count of 0 an
        // empty room.
        UpgradeableComponents = Enumerable.Range(1, count).ToDictionary(id => id, id => (IUpgradeableComponentModifier)new SwitchableComponent(area, id));
    }

    public AreaType AreaType { get; }
    public IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; }
    public IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects { get; } = new ReactiveDictionary<AreaInformationType, double>();
    public ReadOnlyReactiveProperty<double> UpgradePercentage { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<int> CurrentUpgradedLevels { get; } = new ReactiveProperty<int>(0);
    public IUpgradeableComponentModifier FindById(int id) => UpgradeableComponents[id];
    /// <summary>
    /// The cast holds because the constructor stores nothing but SwitchableComponent; an unknown id
    /// throws KeyNotFoundException.
    /// </summary>
    public SwitchableComponent Part(int id) => (SwitchableComponent)UpgradeableComponents[id];

    public void Unlock(params int[] ids)
    {
        foreach (var id in ids) Part(id).Unlocked.Value = true;
    }
}
