using Autofac;
using Brasserio.Features.FriendBoosts;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FriendBoosts.Installation;

/// <summary>The friend boosts' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class FriendBoostsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NeutralFriendBoostAggregationModel>().As<IFriendBoostAggregationProvider>();
    }
}
