using Autofac;
using Brasserio.Features.EventSeasons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventSeasons.Installation;

/// <summary>The event seasons' bindings of the game scope; stand-ins until the feature replaces them here.</summary>
public sealed class EventSeasonInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoRunningEventSeason>().As<IEventSeasonCollectionModel>();
        bind.Single<NeutralEventSeasonPassBoostModel>().As<IEventSeasonPassBoostModel>();
        bind.Single<NoEventSeasonGameItemCollection>().As<IEventSeasonGameItemCollectionProvider>();
    }
}
