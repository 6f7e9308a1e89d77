using Brasserio.Features.Restaurants;
using Brasserio.Services.Device;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorAnimation.Installation;

/// <summary>The actors' animation system of the game scope, with the current restaurant's resolvers.</summary>
public sealed class ActorAnimationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager(c => new AnimationSystem(
            AnimationResolverRegistry.Create(c.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue, c.Resolve<IRandomNumberService>()),
            c.Resolve<IRestaurantCollectionProvider>())).As<IAnimationSystem>();
    }
}
