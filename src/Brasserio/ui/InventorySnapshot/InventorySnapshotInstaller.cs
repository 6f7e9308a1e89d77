using Brasserio.Packages.Injection;

namespace Brasserio.Features.InventorySnapshot.Installation;

/// <summary>The snapshot of the player's inventory, taken once the features it counts have started.</summary>
public sealed class InventorySnapshotInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<InventorySnapshotModel>().AsImplementedInterfaces().AsSelf();
        bind.InitializeOrder<InventorySnapshotModel>(InventorySnapshotModel.InitializePriority);
    }
}
