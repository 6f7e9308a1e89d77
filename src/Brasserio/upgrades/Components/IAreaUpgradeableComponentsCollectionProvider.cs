using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Components;

/// <summary>A room's or table's components, what they add up to and how far they are upgraded.</summary>
public interface IAreaUpgradeableComponentsCollectionProvider
{
    /// <summary>Dining for every table.</summary>
    AreaType AreaType { get; }

    /// <summary>By component id.</summary>
    IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; }

    /// <summary>The figures the management panel shows for the area, in the order the area adds them.</summary>
    IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects { get; }

    /// <summary>The share of the cash-paid levels reached, 0 to 1.</summary>
    ReadOnlyReactiveProperty<double> UpgradePercentage { get; }

    /// <summary>The cash-paid levels bought above the start levels.</summary>
    ReadOnlyReactiveProperty<int> CurrentUpgradedLevels { get; }

    /// <summary>Fails with an argument-out-of-range error when the area has no such component.</summary>
    IUpgradeableComponentModifier FindById(int id);
}
