using Brasserio.Packages.Injection;

namespace Brasserio.Services.BackButton;

/// <summary>The back key's handling in the game scope.</summary>
public sealed class BackButtonInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<BackButtonModel>().AsImplementedInterfaces();
    }
}
