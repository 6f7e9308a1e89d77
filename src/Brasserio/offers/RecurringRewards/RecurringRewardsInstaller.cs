using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RecurringRewards.Installation;

/// <summary>The recurring rewards' bindings of the game scope: only a stand-in so far.</summary>
public sealed class RecurringRewardsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => bind.Single<NoRecurringRewards>().As<IRecurringRewardsModifier>();
}
