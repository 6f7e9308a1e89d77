using Brasserio.Packages.Injection;

namespace Brasserio.Services.StaticData;

/// <summary>Tells the static data which restaurant the savegame scope is for; the importers join it as they land.</summary>
public sealed class DataInitializer(IRestaurantInstallProvider provider) : IInitializable
{
    public IRestaurantInstallProvider Provider { get; } = provider;

    public void Initialize() { }
}
