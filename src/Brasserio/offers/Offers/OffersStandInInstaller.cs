using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Offers.Installation;

/// <summary>The offers' stand-in, until the stepped offers, the offer sections and the full-screen offers are built.</summary>
public sealed class OffersStandInInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => bind.Single<NoRunningOffers>().AsImplementedInterfaces();
}
