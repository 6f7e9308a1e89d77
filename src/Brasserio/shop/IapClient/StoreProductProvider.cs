/*
 * Finds the store's product for a catalogue entry by matching StoreString with the store-specific
 * id, and throws instead of returning null.
 */
using Brasserio.Features.IapPackages.Data;

namespace Brasserio.Services.IapClient;

public sealed class StoreProductProvider(IStoreControllerProvider controllers) : IStoreProductProvider
{
    public IProductWrapper GetStoreProduct(IapProductData data)
    {
        // Only the current value is read; nothing here waits for a controller.
        var adapter = controllers.GetController().CurrentValue
            ?? throw new NullReferenceException("The store controller is not ready: wait until the store plug-in is initialized.");
        return adapter.Products.FirstOrDefault(p => p.Definition.StoreSpecificId == data.StoreString)
            ?? throw new InvalidOperationException($"The store has no product \"{data.StoreString}\" of package {data.IapName}.");
    }
}
