using Brasserio.Packages.Injection;

namespace Brasserio.Features.Kitchen.Installation;

/// <summary>The kitchen: its room, its controller and the cooks' interaction.</summary>
public sealed class KitchenInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CookInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Eager<KitchenRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<KitchenRoomController>().AsImplementedInterfaces();
    }
}
