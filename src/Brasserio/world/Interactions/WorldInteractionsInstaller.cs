/*
 * Registers the interaction system, the factories for points and tokens, the earning services and
 * the area-bound resolver for wandering managers.
 */
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Interactions.Installation;

/// <summary>The interaction system of the game scope; it and its token numbering restart with every restaurant switch.</summary>
public sealed class WorldInteractionsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Its constructor takes the resolvers bound as IInteractionResolver, so a room adds a kind
        // by binding its own resolver under its interfaces.
        bind.Single<InteractionSystemModel>().AsImplementedInterfaces();
        bind.Factory<IWaypoint, DefaultInteractionModel, DefaultInteractionModel>();
        // The id counter lives in the factory, so a second instance would hand out "Token_0"
        // again.
        bind.Single<InteractionToken.Factory>().As<IFactory<InteractionToken>>();
        bind.Single<EarnCashInteractionSystemModel>().As<IEarnCashInteractionSystem>();
        bind.Single<EarnCustomerPointsInteractionModel>().As<IEarnCustomerPointsInteraction>();
        bind.Eager<AreaBoundInteractionResolver>().WithParameter(TypedParameter.From(Interaction.ManagerWander)).AsImplementedInterfaces();
    }
}
