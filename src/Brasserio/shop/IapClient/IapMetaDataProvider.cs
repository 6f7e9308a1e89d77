/*
 * Keeps the store's metadata keyed by IapId and rebuilds the whole map whenever the store
 * controller changes. A null controller gives a null map, which readers take as no answer yet. A
 * store with no matching product gives an empty map instead.
 */
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.IapClient;

public sealed class IapMetaDataProvider : AbstractDisposableFeature, IIapMetaDataProvider
{
    private readonly ReactiveProperty<IReadOnlyDictionary<int, ProductMetadata>?> _metaData = new(null);

    public IapMetaDataProvider(IStoreControllerProvider controllers, IIapProductCatalogue catalogue)
    {
        _metaData.AddTo(Disposer);
        controllers.GetController().Subscribe(adapter => _metaData.Value = adapter is null ? null : MapOf(adapter, catalogue)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<IReadOnlyDictionary<int, ProductMetadata>?> MetaDataDict => _metaData;

    // A product the catalogue does not sell has no package to show its price on.
    private static Dictionary<int, ProductMetadata> MapOf(IStoreControllerAdapter adapter, IIapProductCatalogue catalogue)
    {
        var map = new Dictionary<int, ProductMetadata>();
        foreach (var product in adapter.Products)
        {
            // Looked up by store id but stored by IapId; if two products share an IapId, the later
            // one wins.
            if (catalogue.GetIapProductData(product.Definition.StoreSpecificId) is { } data) map[data.IapId] = product.Metadata;
        }
        return map;
    }
}
