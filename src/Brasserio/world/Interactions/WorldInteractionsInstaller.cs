using Autofac;
using Brasserio.Features.Interactions;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Interactions.Installation;

/// <summary>The world interactions' bindings of the game scope; stand-ins until the feature replaces them here.</summary>
public sealed class WorldInteractionsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<StandInInteractionSystem>().As<IInteractionSystem>();
        bind.Single<NoOccupiedTables>().As<ITableInteractionResolver>();
    }
}
