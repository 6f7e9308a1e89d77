using Brasserio.Features.Currencies;
using R3;

namespace Brasserio.Features.Components;

/// <summary>One upgradeable component of a room or table, as the room and the power balance read it.</summary>
public interface IUpgradeableComponentProvider
{
    int ComponentId { get; }
    CurrencyType CurrencyType { get; }
    int StartLevel { get; }
    bool IsPremium { get; }

    /// <summary>Emits its current value on subscription.</summary>
    ReadOnlyReactiveProperty<int> Level { get; }

    /// <summary>The value at the current level.</summary>
    ReadOnlyReactiveProperty<double> CurrentValue { get; }

    /// <summary>The power drawn at the current level, rounded, after the area's power-cost boosts.</summary>
    ReadOnlyReactiveProperty<int> PowerRequirement { get; }
}
