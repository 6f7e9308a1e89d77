using Autofac;
using Brasserio.Features.UiComponents;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.InputInterception.Installation;

/// <summary>The game scope's switch of the player's input and the dividers its lists share.</summary>
public sealed class UserInputInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<DividerView.Factory>().AsImplementedInterfaces().AsSelf();
        bind.Eager<UserInputModel>().AsImplementedInterfaces();
    }
}
