using Autofac;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The game scope's way to replace the local savegame; the cloud save joins it when it lands.</summary>
public sealed class CloudSaveInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<SavegameStorageModel>().AsImplementedInterfaces();
    }
}
