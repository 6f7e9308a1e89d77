using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Shop.Installation;

/// <summary>The shop's stand-in, until the shop panel and its sections are built.</summary>
public sealed class ShopStandInInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => bind.Single<NoShop>().AsImplementedInterfaces();
}
