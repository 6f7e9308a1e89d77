/*
 * Gives room tests an upgradeable component whose lock is the one thing that can change. A test
 * writes Unlocked, and code that knows only the interface sees the change through IsUnlocked. Area
 * and id come from the constructor; level, cost, power and effect stay at zero, false or Cash.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Tests.World.Rooms;

/// <summary>A component that is only a lock a test switches.</summary>
public sealed class SwitchableComponent(AreaType area, int id) : IUpgradeableComponentModifier
{
    public ReactiveProperty<bool> Unlocked { get; } = new(false);
    public int ComponentId => id;
    public int GroupId => 0;
    public AreaType AreaId => area;
    public bool IsPremium => false;
    public CurrencyType CurrencyType => CurrencyType.Cash;
    public bool RequiresPower => false;
    public int StartLevel => 0;
    /// <summary>
    /// Hands out the same property object as Unlocked, so a write there reaches subscribers here.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> IsUnlocked => Unlocked;
    public ReadOnlyReactiveProperty<int> Level { get; } = new ReactiveProperty<int>(0);
    public ReadOnlyReactiveProperty<bool> IsMaxLevel { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<bool> CanUpgrade { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<bool> CanAfford { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> CurrentValue { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<int> PowerRequirement { get; } = new ReactiveProperty<int>(0);
    public ReadOnlyReactiveProperty<int> VisualLevel { get; } = new ReactiveProperty<int>(0);
    public ReadOnlyReactiveProperty<int> NextVisualLevel { get; } = new ReactiveProperty<int>(0);
    /// <summary>
    /// Throws instead of returning null, so a test that strays into upgrade data stops at this
    /// call.
    /// </summary>
    public IComponentUpgradeProvider UpgradeProvider => throw new NotSupportedException();
    public double GetEffectValueAtLevel(int level) => 0;
    public bool TryUpgrade() => false;
}
