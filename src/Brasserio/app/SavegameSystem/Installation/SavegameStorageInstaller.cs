using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The game scope's way to replace the local savegame, as a cloud savegame chosen over it does.</summary>
public sealed class SavegameStorageInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => bind.Eager<SavegameStorageModel>().AsImplementedInterfaces();
}
