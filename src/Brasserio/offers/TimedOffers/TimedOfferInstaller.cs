using Brasserio.Packages.Injection;

namespace Brasserio.Features.TimedOffers.Installation;

/// <summary>The timed offers' start rules, one model per offer made by the package factory.</summary>
public sealed class TimedOfferInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<OneTimeOfferScheduleModel.Factory>();
        bind.Single<ProgressionOfferScheduleModel.Factory>();
    }
}
