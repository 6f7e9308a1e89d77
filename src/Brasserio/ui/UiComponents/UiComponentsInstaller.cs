using Brasserio.Packages.Injection;

namespace Brasserio.Features.UiComponents.Installation;

/// <summary>The game scope's shared interface parts: the dividers its lists share.</summary>
public sealed class UiComponentsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<DividerView.Factory>().AsImplementedInterfaces().AsSelf();
    }
}
