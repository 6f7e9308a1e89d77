/*
 * Binds the intro model eagerly under its interfaces, with its Priority (-200) as its initialize
 * order.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameIntro;

public sealed class GameInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.InitializeOrder<GameIntroModel>(GameIntroModel.Priority);
        bind.Eager<GameIntroModel>().AsImplementedInterfaces();
    }
}
