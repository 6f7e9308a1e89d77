using R3;

namespace Brasserio.Features.ComponentBoosts;

public interface IComponentBoostUpgradeCollectionProvider
{
    IComponentBoostUpgradeModifier this[ComponentBoostId id] { get; }

    /// <summary>Every delivery, in record order.</summary>
    IReadOnlyList<IComponentBoostUpgradeModifier> All { get; }

    /// <summary>Once per delivery that starts; one already running when the game starts does not count.</summary>
    Observable<Unit> OnAnyUpgradeStarted { get; }

    /// <summary>The first running delivery in record order, or null.</summary>
    ReadOnlyReactiveProperty<IComponentBoostUpgradeModifier?> CurrentlyUpgrading { get; }
}
