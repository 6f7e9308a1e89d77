using Brasserio.Packages.Injection;

namespace Brasserio.Services.Installers;

/// <summary>The first scene's scope binds nothing of its own; the consent prompt lives there.</summary>
public sealed class InitSceneInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
