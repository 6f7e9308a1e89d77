using Autofac;
using Brasserio.Features.AdTickets;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdTickets.Installation;

/// <summary>The ad tickets of the game scope: the factor, the shown grant, the ticket spent on a skip, the labels and the introduction.</summary>
public sealed class AdTicketsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<AdTicketsFactorModel>().AsImplementedInterfaces();
        bind.Single<AdTicketConsumptionModel>().As<IGameItemConsumptionModifier>();
        bind.Eager<AdTicketRewardedVideoModel>().AsImplementedInterfaces().AsSelf();
    }
}
