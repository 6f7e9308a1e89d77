using Autofac;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tiers.Installation;

/// <summary>The restaurant tiers' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class RestaurantTierInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NeutralRestaurantTierCollectionModel>().As<IRestaurantTierCollectionProvider>();
    }
}
