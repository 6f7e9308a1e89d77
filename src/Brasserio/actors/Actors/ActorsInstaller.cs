using Brasserio.Features.AreaStaff;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Actors.Installation;

/// <summary>How actors are made and the guests' spawner; the guests' strategy and the other spawners install themselves right after.</summary>
public sealed class ActorsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<StaffType, StaffMemberModel, StaffMemberModel>();
        bind.Single<ActorSpawningFactory>();
        bind.Eager<CustomerSpawner>();
    }
}
