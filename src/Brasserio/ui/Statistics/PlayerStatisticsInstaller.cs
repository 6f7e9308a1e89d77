/*
 * Binds both models eagerly under their implemented interfaces, so consumers ask for a provider or
 * modifier, not the class.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Installation;

/// <summary>The player's purchase and advert statistics.</summary>
public sealed class PlayerStatisticsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<IapStatisticsModel>().AsImplementedInterfaces();
        bind.Eager<AdStatisticsModel>().AsImplementedInterfaces();
    }
}
