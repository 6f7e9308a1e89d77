using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameTime.Installation;

/// <summary>The current restaurant's clock and the factory of the lighting controllers that follow it.</summary>
public sealed class GameTimeInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<GameTimeModel>().AsImplementedInterfaces();
        bind.Eager<GameTimeAnalyticsService>().AsImplementedInterfaces();
        bind.Factory<IGameTimePhaseView, GameTimeController, GameTimeController>();
    }
}
