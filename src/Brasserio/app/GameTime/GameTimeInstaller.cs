using Autofac;
using Brasserio.Features.GameTime.Data;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameTime.Installation;

public sealed class GameTimeInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<GameTimeModel>().AsImplementedInterfaces();
        bind.Factory<IGameTimePhaseView, GameTimeController, GameTimeController>();

        // The shipped table until the static data layer binds its own.
        bind.Container.Register(_ => GameTimeDataSource.LoadDefault()).SingleInstance().PreserveExistingDefaults();
        bind.Single<GameTimeImporter>().As<IGameTimeData>().PreserveExistingDefaults();
    }
}
