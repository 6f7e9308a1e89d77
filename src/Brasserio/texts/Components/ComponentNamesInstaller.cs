using Brasserio.Packages.Injection;

namespace Brasserio.Texts.Installation;

/// <summary>The components' names in the game scope, from the catalogue.</summary>
public sealed class ComponentNamesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CatalogueComponentNames>().As<IComponentNameProvider>();
    }
}
