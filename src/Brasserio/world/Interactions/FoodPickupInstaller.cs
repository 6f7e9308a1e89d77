using Brasserio.Packages.Injection;

namespace Brasserio.Features.Interactions.Installation;

/// <summary>The waiters' pick-up of the meals, between the tables' and the cooks' interactions.</summary>
public sealed class FoodPickupInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<FoodPickupInteractionResolver>().AsSelf().AsImplementedInterfaces();
    }
}
