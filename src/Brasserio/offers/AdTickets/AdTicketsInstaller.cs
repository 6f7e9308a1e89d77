using Autofac;
using Brasserio.Features.AdTickets;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdTickets.Installation;

/// <summary>The ad tickets' bindings of the game scope; stand-ins until the feature replaces them here.</summary>
public sealed class AdTicketsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NeutralAdTicketsFactor>().As<IAdTicketsFactorProvider, IAdTicketsFactorModifier>();
        bind.Single<AdTicketConsumptionModel>().As<IGameItemConsumptionModifier>();
    }
}
