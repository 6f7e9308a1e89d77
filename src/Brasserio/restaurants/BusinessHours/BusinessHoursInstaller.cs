using Brasserio.Packages.Injection;

namespace Brasserio.Features.BusinessHours.Installation;

/// <summary>The restaurant's and its rooms' business hours on the game clock.</summary>
public sealed class BusinessHoursInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<RestaurantBusinessHoursModel>().As<IRestaurantBusinessHoursProvider>();
        bind.Eager<BusinessHoursCollectionModel>().As<IBusinessHoursCollectionProvider>();
    }
}
