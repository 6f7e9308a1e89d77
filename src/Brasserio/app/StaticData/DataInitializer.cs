using Brasserio.Packages.Injection;

namespace Brasserio.Services.StaticData;

/// <summary>
/// Tells every importer the restaurant of the savegame scope being built. Bound with priority -100 so it runs
/// before every other initializable of that scope; taking the collection is what creates the importers.
/// </summary>
public sealed class DataInitializer(IEnumerable<IImporter> importers, RestaurantInstallProvider provider) : IInitializable
{
    public const int ExecutionOrder = -100;

    private readonly IReadOnlyList<IImporter> _importers = importers.ToArray();

    public void Initialize()
    {
        foreach (var importer in _importers)
            importer.OnRestaurantSwitch(provider.CurrentRestaurantId, provider.CurrentRestaurantTier);
    }
}
