using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Components;

/// <summary>One upgradeable component of a room or table: its level and what that level gives.</summary>
public interface IUpgradeableComponentProvider
{
    int ComponentId { get; }
    int GroupId { get; }

    /// <summary>The component's room; Dining for a table's.</summary>
    AreaType AreaId { get; }

    bool IsPremium { get; }
    CurrencyType CurrencyType { get; }
    bool RequiresPower { get; }
    int StartLevel { get; }
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    /// <summary>Emits its current value on subscription.</summary>
    ReadOnlyReactiveProperty<int> Level { get; }

    ReadOnlyReactiveProperty<bool> IsMaxLevel { get; }
    ReadOnlyReactiveProperty<bool> CanUpgrade { get; }

    /// <summary>The boosted price of the levels the current upgrade mode buys.</summary>
    ReadOnlyReactiveProperty<double> Cost { get; }

    ReadOnlyReactiveProperty<bool> CanAfford { get; }

    /// <summary>The value at the current level, times the component's boost.</summary>
    ReadOnlyReactiveProperty<double> CurrentValue { get; }

    /// <summary>The power drawn at the current level, rounded, after the area's power-cost boosts.</summary>
    ReadOnlyReactiveProperty<int> PowerRequirement { get; }

    ReadOnlyReactiveProperty<int> VisualLevel { get; }
    ReadOnlyReactiveProperty<int> NextVisualLevel { get; }
    IComponentUpgradeProvider UpgradeProvider { get; }

    /// <summary>The boosted value the component would have at that level.</summary>
    double GetEffectValueAtLevel(int level);
}
