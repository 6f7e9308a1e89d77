using Brasserio.Packages.Injection;

namespace Brasserio.Services.CloudSave;

/// <summary>The game scope's comparison of local and cloud savegames, and the player's sync.</summary>
public sealed class CloudSaveInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<DefaultSavegameConflictDetector>().As<ISavegameConflictDetector>();
        bind.Eager<CloudSaveStatusModel>().AsImplementedInterfaces();
    }
}
