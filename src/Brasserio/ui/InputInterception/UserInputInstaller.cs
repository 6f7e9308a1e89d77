using Brasserio.Packages.Injection;

namespace Brasserio.Features.InputInterception.Installation;

/// <summary>The game scope's switch of the player's input.</summary>
public sealed class UserInputInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<UserInputModel>().AsImplementedInterfaces();
    }
}
