using Brasserio.Features.Cards.Config;
using Brasserio.Features.Cards;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cards.Installation;

/// <summary>The collectible cards' bindings of the game scope.</summary>
public sealed class CollectibleCardsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CardsCollectionModel>().AsImplementedInterfaces();
        bind.Single<PersonalizedCardConsumptionModel>().AsImplementedInterfaces();
        bind.Single(_ => DefaultCollectibleCardsConfig.Create());
        // Each placed card view gets a controller of its own.
        bind.Transient<InjectableCardController>();
        bind.Transient<PersonalizedCardGameItemController>().As<IInjectableViewController<PersonalizedCardGameItemView>>();
        bind.Transient<RewardCardGameItemController>().As<IInjectableViewController<RewardCardGameItemView>>();
    }
}
