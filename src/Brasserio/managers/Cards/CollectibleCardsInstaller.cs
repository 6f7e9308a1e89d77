using Autofac;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Cards;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cards.Installation;

/// <summary>The collectible cards' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class CollectibleCardsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NeutralCardsCollection>().As<ICardsCollectionProvider>();
        bind.Single<SinglePersonalizedCardConsumption>().As<IPersonalizedCardConsumptionModifier>();
        bind.Single(_ => DefaultCollectibleCardsConfig.Create());
    }
}
