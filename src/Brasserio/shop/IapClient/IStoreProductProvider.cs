/*
 * Finds the store product of a catalogue entry; IapService.Purchase needs it before buying.
 */
using Brasserio.Features.IapPackages.Data;

namespace Brasserio.Services.IapClient;

public interface IStoreProductProvider
{
    IProductWrapper GetStoreProduct(IapProductData data);
}
