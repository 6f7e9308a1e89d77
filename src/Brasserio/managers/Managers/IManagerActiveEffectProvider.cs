using Brasserio.Features.Boosts;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>One manager's timed ability in the current restaurant; its factor is neutral unless it runs.</summary>
public interface IManagerActiveEffectProvider : IBoostFactorProvider
{
    ManagerActiveEffect Effect { get; }
    ReadOnlyReactiveProperty<bool> IsActive { get; }
    ReadOnlyReactiveProperty<bool> IsInCooldown { get; }
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }
    ReadOnlyReactiveProperty<double> CooldownSeconds { get; }
    ReadOnlyReactiveProperty<bool> CanActivate { get; }
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }
    ReadOnlyReactiveProperty<double> EffectValue { get; }
    int RequiredLevel { get; }
}
