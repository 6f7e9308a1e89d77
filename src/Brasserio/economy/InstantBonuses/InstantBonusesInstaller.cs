using Brasserio.Packages.Injection;

namespace Brasserio.Features.InstantBonuses.Installation;

/// <summary>The layer every instant bonus draws in, attached to the HUD; the bonuses install themselves after it.</summary>
public sealed class InstantBonusesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<InstantBonusLayerView>();
        bind.Eager<InstantBonusHudAttacher>();
    }
}
