using Autofac;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Injection;
using Brasserio.Services.CloudSave;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The game scope's way to replace the local savegame, the comparison of local and cloud savegames, and the player's sync.</summary>
public sealed class CloudSaveInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<SavegameStorageModel>().AsImplementedInterfaces();
        bind.Single<DefaultSavegameConflictDetector>().As<ISavegameConflictDetector>();
        bind.Eager<CloudSaveStatusModel>().AsImplementedInterfaces();
    }
}
